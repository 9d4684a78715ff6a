using System.CommandLine;
using System.Runtime.InteropServices;
using Kerbside.Content;

namespace Kerbside.Desktop;

/// <summary>The game as the player starts it.</summary>
internal static class Program
{
    private static readonly Option<bool> FullScreen = new("--fullscreen") { Description = "Fill the screen. F11 switches while playing." };

    private static int Main(string[] arguments)
    {
        var command = new RootCommand("Kerbside, a bus-driving game.")
        {
            CommandLine.Data, CommandLine.Size, FullScreen, CommandLine.Scene,
        };
        command.SetAction(Play);
        return CommandLine.Run(command, arguments);
    }

    private static void Play(ParseResult options)
    {
        // The host comes first, so that bad settings or a second copy are refused before a window shows.
        using var host = new Host(new HostOptions
        {
            Content = GameContent.Library,
            DataFolder = options.GetValue(CommandLine.Data) ?? DataFolder.Default,
            Seed = Random.Shared.Next(),
        });

        // Before the window, which a desktop may be asked to close as soon as it shows, and while the first scene is still building.
        void QuitInGoodOrder(PosixSignalContext signal)
        {
            signal.Cancel = true;
            host.Post(host.Quit);
        }

        using var interrupted = PosixSignalRegistration.Create(PosixSignal.SIGINT, QuitInGoodOrder);
        using var terminated = PosixSignalRegistration.Create(PosixSignal.SIGTERM, QuitInGoodOrder);
        using var window = new GameWindow(options.GetValue(CommandLine.Size), waitsForDisplay: true);
        if (options.GetValue(FullScreen))
            window.ToggleFullScreen();

        (host.Graphics, host.Draw) = (window.Renderer, window.Present);
        SceneLoader.Load(options.GetValue(CommandLine.Scene) ?? SceneLoader.NameAt(0));
        RunFrames(host, window);

        // The last callbacks may still ask for a picture, so the run ends before its window does.
        host.Dispose();
    }

    private static void RunFrames(Host host, GameWindow window)
    {
        using var speaker = new Speaker();
        var input = new WindowInput(window);
        var pacer = new FramePacer();
        while (!host.QuitRequested && !window.IsClosing)
        {
            float seconds = pacer.NextFrame();
            input.Deliver();
            host.Step(seconds);
            speaker.Feed();
        }
    }
}
