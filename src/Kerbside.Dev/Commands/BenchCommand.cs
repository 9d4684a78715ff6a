/*
 * Runs the benchmark on the level asked for, or on its own choice when the level is null, and
 * writes the result to standard output. A window is made only when asked for, and is disposed once
 * the result is printed.
 */
using System.CommandLine;
using Kerbside.Desktop;
using Kerbside.Dev.Bench;

namespace Kerbside.Dev;

/// <summary>Prints one JSON object with the speed of the busiest level.</summary>
public sealed class BenchCommand : IWorkshopCommand
{
    private readonly Option<BenchDrive?> level = new("--level")
    {
        Description = "Another level to measure, such as school:28 or level:12, or free drive from an hour, such as free:22.",
        HelpName = "MODE:N|free:HOUR",
        CustomParser = result =>
        {
            // Parsing here turns an unknown level into a command-line error, so the action does
            // not run with the null that is then returned.
            BenchDrive? found = BenchDrive.Parse(result.Tokens[0].Value);
            if (found is null)
                result.AddError($"--level: there is no level \"{result.Tokens[0].Value}\"; give level:N, school:N or free:HOUR.");
            return found;
        },
    };

    public Command Create()
    {
        var command = new Command("bench", "Measure the busiest level; with the window, its drawing too.") { WorkshopOptions.Window, level };
        command.SetAction(options =>
        {
            using GameWindow? window = options.GetValue(WorkshopOptions.Window) ? new GameWindow(WindowSize.Standard) : null;
            Console.WriteLine(new Benchmark(window, options.GetValue(level)).Run().ToJsonString());
        });
        return command;
    }
}
