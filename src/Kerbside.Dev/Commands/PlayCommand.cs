/*
 * Reads a script, sets up a stepped game from the options, with a window if one is asked for, and
 * lets the script drive it. The script's output goes to standard output.
 */
using System.CommandLine;
using Kerbside.Desktop;

namespace Kerbside.Dev;

/// <summary>Starts the real game on a stepped clock and plays a script.</summary>
public sealed class PlayCommand : IWorkshopCommand
{
    private readonly Argument<FileInfo> file =
        new Argument<FileInfo>("FILE") { Description = "The script, one step a line." }.AcceptExistingOnly();

    private readonly Option<DateTime?> now =
        new("--now") { Description = "The local date and time at the first frame.", HelpName = "DATETIME" };

    public Command Create()
    {
        var command = new Command("play", "Play a script. Without --data it starts from an empty save and leaves none.")
        {
            file, WorkshopOptions.Window, CommandLine.Data, WorkshopOptions.Seed, now, CommandLine.Scene, CommandLine.Size,
        };
        command.SetAction(Play);
        return command;
    }

    private void Play(ParseResult options)
    {
        // The script is read and parsed before the window and the game are made, so an unreadable
        // file opens nothing.
        Script script = Script.Parse(File.ReadAllText(options.GetRequiredValue(file).FullName));
        WindowSize size = options.GetValue(CommandLine.Size);
        using GameWindow? window = options.GetValue(WorkshopOptions.Window) ? new GameWindow(size) : null;
        // Declared after the window it draws to, and so disposed before it. Both get the same
        // size.
        using var game = new SteppedGame(new GameSetup
        {
            Scene = options.GetValue(CommandLine.Scene),
            DataFolder = options.GetValue(CommandLine.Data),
            Seed = options.GetValue(WorkshopOptions.Seed),
            Now = options.GetValue(now) ?? GameSetup.StandardDate,
            Size = size,
            Window = window,
        });
        script.Play(game, Console.Out);
        // Reached only when the script has played to its end; an exception goes straight to the
        // disposals.
        game.Finish();
    }
}
