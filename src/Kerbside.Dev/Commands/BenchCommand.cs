using System.CommandLine;
using Kerbside.Desktop;
using Kerbside.Dev.Bench;

namespace Kerbside.Dev;

/// <summary>Prints one JSON object with the speed of the busiest level.</summary>
public sealed class BenchCommand : IWorkshopCommand
{
    public Command Create()
    {
        var command = new Command("bench", "Measure the busiest level; with the window, its drawing too.") { WorkshopOptions.Window };
        command.SetAction(options =>
        {
            using GameWindow? window = options.GetValue(WorkshopOptions.Window) ? new GameWindow(WindowSize.Standard) : null;
            Console.WriteLine(new Benchmark(window).Run().ToJsonString());
        });
        return command;
    }
}
