/*
 * Starts a PromoServer, sets its catalogue from the options, and prints the settings that point a
 * game at it. The command then blocks until Ctrl+C, and the server is disposed on the way out.
 */
using System.CommandLine;
using Kerbside.Dev.Promotion;

namespace Kerbside.Dev;

/// <summary>Runs the stand-in promotion server until it is stopped, printing each request that it receives.</summary>
public sealed class PromoServerCommand : IWorkshopCommand
{
    /// <summary>
    /// The default of 0 asks the system for a free port, so the real one is read from the server's
    /// address below.
    /// </summary>
    private static readonly Option<int> Port = new("--port") { Description = "The loopback port; a free one when not given.", DefaultValueFactory = _ => 0 };

    private static readonly Option<bool> NoMoreGamesPage = new("--no-more-games-page")
    {
        Description = "Switch the more-games page off as an interstitial, so that the house interstitials show in its place.",
    };

    private static readonly Option<bool> IconsOnly = new("--icons-only") { Description = "Send every game with its icon alone." };

    public Command Create()
    {
        var command = new Command("promo-server", "Serve invented games, pictures, a video and broadcasts on this machine.") { Port, NoMoreGamesPage, IconsOnly };
        command.SetAction(options =>
        {
            using var server = new PromoServer(Console.Out, options.GetValue(Port));
            // The option is worded as a refusal and the property as a permission, hence the
            // negation.
            server.Catalogue.MoreGamesPage = !options.GetValue(NoMoreGamesPage);
            server.Catalogue.IconsOnly = options.GetValue(IconsOnly);
            Console.WriteLine("Put this in the data folder's settings.json:");
            Console.WriteLine(server.SettingsJson);
            Console.WriteLine($"Listening on {server.Address}; Ctrl+C stops.");
            using var stop = new ManualResetEventSlim();
            Console.CancelKeyPress += (_, press) =>
            {
                // Without this the runtime would end the process at once, and the server would not
                // be disposed. Cancelled, the key press only releases the wait below.
                press.Cancel = true;
                stop.Set();
            };
            stop.Wait();
        });
        return command;
    }
}
