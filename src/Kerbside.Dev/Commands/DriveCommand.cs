/*
 * Turns the options into a DrivingTrial and a list of level numbers, and makes sure that the
 * levels and the vehicle exist before any is played. The runs are then printed as they are
 * enumerated, and their results are combined into the exit code. Progress goes to the error
 * stream, which leaves standard output to the JSON lines.
 */
using System.CommandLine;
using System.CommandLine.Parsing;
using Kerbside.Content;
using Kerbside.Dev.Driving;
using Kerbside.Game.Play.Rules;

namespace Kerbside.Dev;

/// <summary>Has the autopilot play levels without a window, and prints one JSON line for each.</summary>
public sealed class DriveCommand : IWorkshopCommand
{
    private const string School = "school";

    private readonly Option<string> mode = new Option<string>("--mode") { Description = "Which mode's levels.", Required = true }
        .AcceptOnlyFromAmong("level", School);

    /// <summary>
    /// The whole list is one token, such as "1-3,12", which ParseLevels splits itself; hence an
    /// arity of one for an array.
    /// </summary>
    private readonly Option<int[]> levels = new("--levels")
    {
        Description = "Such as 7, 1-40 or 1-3,12.",
        HelpName = "A-B",
        Required = true,
        Arity = ArgumentArity.ExactlyOne,
        CustomParser = ParseLevels,
    };

    private readonly Option<string> bus =
        new("--bus") { Description = "The vehicle.", HelpName = "KEY", DefaultValueFactory = _ => "car1" };

    private readonly Option<int> jobs = new("--jobs")
    {
        Description = "How many levels are played at once.",
        HelpName = "N",
        DefaultValueFactory = _ => Environment.ProcessorCount,
    };

    private readonly Option<bool> newcomer = new("--newcomer")
    {
        Description = "Drive with a newcomer's hands: late, and unsteady on the wheel, each seed in its own way.",
    };

    private readonly Option<float> reaction = new("--reaction")
    {
        Description = "A newcomer's reaction time, in seconds.",
        HelpName = "SECONDS",
        DefaultValueFactory = _ => Newcomer.UsualReaction,
    };

    public Command Create()
    {
        var command = new Command("drive", "Let the autopilot play levels. It fails unless it wins them all with no exception.")
        {
            mode, levels, bus, WorkshopOptions.Seed, jobs, newcomer, reaction,
        };
        // The range is tested whether or not --newcomer is given, though the value is used only
        // with it.
        reaction.Validators.Add(result =>
        {
            if (result.GetValueOrDefault<float>() is < 0f or > 5f)
                result.AddError("--reaction: give a time from 0 to 5 seconds.");
        });
        command.SetAction(Drive);
        return command;
    }

    private static int[] ParseLevels(ArgumentResult argument)
    {
        // Bounds the highest number, so that a mistyped range is refused before it is expanded.
        const int MostLevels = 1000;
        List<int> numbers = [];
        foreach (string part in argument.Tokens[0].Value.Split(','))
        {
            // "7" splits into one piece, which is then both first and last; "1-40" gives 1 and 40.
            // "-5" leaves an empty first piece and is refused, as is "3-1", whose ends are the
            // wrong way round.
            string[] ends = part.Split('-', 2);
            if (int.TryParse(ends[0], out int first) && int.TryParse(ends[^1], out int last) && first <= last && last <= MostLevels)
                numbers.AddRange(Enumerable.Range(first, last - first + 1));
            else
                argument.AddError($"--levels: \"{part}\" is neither a level nor a range such as 1-40.");
        }

        // Overlapping parts play a level once: "1-3,2" gives 1, 2, 3.
        return [.. numbers.Distinct()];
    }

    private int Drive(ParseResult options)
    {
        // The last argument is null for a drive without a newcomer's hands, so the reaction time
        // also serves as the switch.
        var trial = new DrivingTrial(
            options.GetValue(mode) == School,
            options.GetRequiredValue(bus),
            options.GetValue(WorkshopOptions.Seed),
            options.GetValue(newcomer) ? options.GetValue(reaction) : null);
        int[] numbers = options.GetRequiredValue(levels);
        // The parser knows only the form of the numbers. Whether a level exists depends on the
        // mode, so it is looked up here.
        foreach (int number in numbers)
            RequireTemplate(CarParkGameRule.TemplatePath(trial.SchoolBusMode, number), $"--levels: that mode has no level {number}.");
        RequireTemplate($"Bus/{trial.Bus}", $"--bus: there is no vehicle \"{trial.Bus}\".");

        // There are never more processes than levels: 8 jobs for 3 levels give 3. With 1 or fewer,
        // the levels are played by Play instead.
        int processes = Math.Min(options.GetValue(jobs), numbers.Length);
        bool allClean = true;
        IEnumerable<LevelRun> runs =
            processes > 1 ? trial.PlayInParallel(numbers, processes, Console.Error) : trial.Play(numbers, Console.Error);
        foreach (LevelRun run in runs)
        {
            Console.WriteLine(run.ToJson());
            // One run that is not clean settles the exit code, but the loop goes on so that the
            // other levels still get their lines.
            allClean &= run.IsClean;
        }

        return allClean ? 0 : 1;
    }

    /// <summary>
    /// Looks the path up as a template and throws a PlayException with the complaint if there is
    /// none, which ends the command before a level starts.
    /// </summary>
    private static void RequireTemplate(string path, string complaint)
    {
        if (GameContent.Library.FindEntry<Template>(path) is null)
            throw new PlayException(complaint);
    }
}
