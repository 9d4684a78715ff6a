/*
 * Builds the soak command, which runs SceneSoak for the asked number of switches and prints its
 * summary as one line of output. The same option objects are added to the command and used to read
 * the parsed values.
 */
using System.CommandLine;
using Kerbside.Desktop;
using Kerbside.Dev.Bench;

namespace Kerbside.Dev;

/// <summary>Prints, for each scene of a ring of switches, what its second and its last visit held.</summary>
public sealed class SoakCommand : IWorkshopCommand
{
    private readonly Option<int> switches =
        new("--switches") { Description = "How many scene switches.", HelpName = "N", DefaultValueFactory = _ => 200 };

    public Command Create()
    {
        var command = new Command("soak", "Switch scenes again and again, and show whether memory, objects and pictures level off.")
        {
            switches, WorkshopOptions.Window,
        };
        // Without --window the window is null, which using accepts, and SceneSoak gets that null.
        command.SetAction(options =>
        {
            using GameWindow? window = options.GetValue(WorkshopOptions.Window) ? new GameWindow(WindowSize.Standard) : null;
            List<SceneSoak.Visit> visits = new SceneSoak(window).Run(options.GetValue(switches));
            Console.WriteLine(SceneSoak.Summarise(visits).ToJsonString());
        });
        return command;
    }
}
