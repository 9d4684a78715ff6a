/*
 * Builds the tour command and runs it: Discover supplies the tours, --only narrows them, and each
 * remaining one visits its stops with a guide of its own. All guides share one window, which lives
 * until the last tour is over. A PlayException ends only its own tour, and the exit code tells
 * whether any failed.
 */
using System.CommandLine;
using Kerbside.Desktop;
using Kerbside.Dev.Tours;

namespace Kerbside.Dev;

/// <summary>Saves a screenshot of every screen, district, weather, camera and bus, and prints each one's path.</summary>
public sealed class TourCommand : IWorkshopCommand
{
    private readonly Argument<string> folder = new("DIR") { Description = "Where the pictures go." };

    private readonly Option<string> only = new("--only")
    {
        Description = "Only the pictures whose names begin with this: a tour, or a tour, a hyphen and a stop.",
        HelpName = "NAME",
    };

    public Command Create()
    {
        var command = new Command("tour", "Save a screenshot of everything there is to see.") { folder, only, CommandLine.Size };
        command.SetAction(Run);
        return command;
    }

    private int Run(ParseResult options)
    {
        string wanted = options.GetValue(only) ?? "";
        List<ITour> all = Discover.All<ITour>();
        // The first test takes a prefix of a tour's name, the second a name with a stop:
        // "city-night" keeps the tour "city", since it begins with "city-". An empty text keeps
        // them all.
        List<ITour> tours = all.FindAll(tour => Begins(tour.Name, wanted) || Begins(wanted, tour.Name + "-"));
        if (tours.Count == 0)
            throw new PlayException($"--only: \"{wanted}\" is none of {string.Join(", ", all.Select(tour => tour.Name))}.");

        WindowSize size = options.GetValue(CommandLine.Size);
        using var window = new GameWindow(size);
        int failures = 0;
        foreach (ITour tour in tours)
        {
            // Null for a stop that --only leaves out, as a chosen tour may have unwanted stops.
            string? PathOf(string stop) =>
                Begins($"{tour.Name}-{stop}", wanted) ? Path.Combine(options.GetRequiredValue(folder), $"{tour.Name}-{stop}.png") : null;

            var guide = new TourGuide(new GameSetup { Window = window, Size = size }, PathOf);
            try
            {
                tour.Visit(guide);
                // Inside the try, so that a PlayException from ending counts as the tour's failure
                // too.
                guide.End();
            }
            catch (PlayException exception)
            {
                Console.Error.WriteLine($"The tour \"{tour.Name}\" failed. {exception.Message}");
                failures++;
            }
        }

        return failures == 0 ? 0 : 1;
    }

    private static bool Begins(string text, string start) => text.StartsWith(start, StringComparison.OrdinalIgnoreCase);
}
