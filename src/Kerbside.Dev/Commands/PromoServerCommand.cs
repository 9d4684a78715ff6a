using System.CommandLine;
using Kerbside.Dev.Promotion;

namespace Kerbside.Dev;

/// <summary>Runs the stand-in promotion server until it is stopped, printing each request that it receives.</summary>
public sealed class PromoServerCommand : IWorkshopCommand
{
    private static readonly Option<int> Port = new("--port") { Description = "The loopback port; a free one when not given.", DefaultValueFactory = _ => 0 };

    public Command Create()
    {
        var command = new Command("promo-server", "Serve invented games, pictures, a video and broadcasts on this machine.") { Port };
        command.SetAction(options =>
        {
            using var server = new PromoServer(Console.Out, options.GetValue(Port));
            Console.WriteLine("Put this in the data folder's settings.json:");
            Console.WriteLine(server.SettingsJson);
            Console.WriteLine($"Listening on {server.Address}; Ctrl+C stops.");
            using var stop = new ManualResetEventSlim();
            Console.CancelKeyPress += (_, press) =>
            {
                press.Cancel = true;
                stop.Set();
            };
            stop.Wait();
        });
        return command;
    }
}
