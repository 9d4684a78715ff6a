using System.CommandLine;
using Kerbside.Content.Levels;
using Kerbside.Desktop;
using Kerbside.Dev.Bench;

namespace Kerbside.Dev;

/// <summary>Prints one JSON object with the speed of the busiest level.</summary>
public sealed class BenchCommand : IWorkshopCommand
{
    private readonly Option<Route?> level = new("--level")
    {
        Description = "Another level to measure, such as school:28 or level:12.",
        HelpName = "MODE:N",
        CustomParser = result =>
        {
            string[] parts = result.Tokens[0].Value.Split(':');
            Route? found = parts is [var mode and ("level" or "school"), var number] && int.TryParse(number, out int n)
                ? Campaign.Find(mode == "school", n)
                : null;
            if (found is null)
                result.AddError($"--level: there is no level \"{result.Tokens[0].Value}\"; give level:N or school:N.");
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
