using System.Globalization;
using System.Text.RegularExpressions;

namespace Kerbside.Desktop.Tests;

/// <summary>
/// The real program in a real window, worked by real events. The proving ground logs where the bus was whenever it is reset.
/// </summary>
[Collection(nameof(VirtualDisplay))]
public sealed class RealWindowTests(VirtualDisplay display)
{
    private const int Margin = 45;

    [Fact]
    public void Keys_drive_the_bus_and_the_mouse_presses_the_button()
    {
        using var folder = new TempFolder();
        using var game = new GameProcess(folder.Path, "--scene ProvingGround --size 640x360");
        string window = display.Xdotool("search --sync --onlyvisible --name ^Kerbside$");
        display.Xdotool($"windowfocus --sync {window}");

        // Down and up within one frame, as a touchpad sends it.
        Vector2 ClickReset(int width) =>
            AfterReset(game, $"mousemove --window {window} {width - Margin * width / 640} {width / 25} click 1");
        game.WaitUntil(() => game.Log.Length > 0);
        Assert.InRange(ClickReset(640).Length(), 0f, 0.2f);

        // Longer each time, since a busy machine gives the game fewer frames.
        Vector2 reached = default;
        for (int seconds = 2; reached.Length() < 3f && seconds < 30; seconds *= 2)
            reached = AfterReset(game, $"keydown w keydown Right sleep {seconds} keyup Right keyup w key r");
        Assert.True(reached is { X: > 0.3f, Y: > 1f }, $"Forward and right led to {reached}.");

        display.Xdotool($"windowsize --sync {window} 960 540 sleep 1");
        ClickReset(960);
        Assert.Equal((0, ""), game.AskToQuit());
        Assert.DoesNotContain(game.Log, line => line.Contains("Exception"));
    }

    [Fact]
    public void The_window_has_the_games_icon_in_the_sizes_that_desktops_pick_from()
    {
        using var folder = new TempFolder();
        using var game = new GameProcess(folder.Path, "--scene ProvingGround --size 640x360");
        string window = display.Xdotool("search --sync --onlyvisible --name ^Kerbside$");

        // The window shows before its icon is set.
        game.WaitUntil(() => IconsOf(window).Length > 0);
        Assert.Equal(["16 x 16", "32 x 32", "48 x 48", "64 x 64", "128 x 128", "256 x 256"], IconsOf(window));
        Assert.Equal((0, ""), game.AskToQuit());
    }

    /// <summary>The sizes of the icons that the window offers the desktop.</summary>
    private static string[] IconsOf(string window)
    {
        // Unless told to read it all, the tool stops part way through a property as long as the largest icon.
        var reading = new System.Diagnostics.ProcessStartInfo("xprop", $"-id {window} -len 100000000 _NET_WM_ICON")
        {
            RedirectStandardOutput = true,
        };
        using var tool = System.Diagnostics.Process.Start(reading)!;
        string icons = tool.StandardOutput.ReadToEnd();
        tool.WaitForExit();
        return [.. Regex.Matches(icons, @"Icon \((\d+ x \d+)\)").Select(icon => icon.Groups[1].Value)];
    }

    private Vector2 AfterReset(GameProcess game, string events)
    {
        Match[] Resets() => [.. Regex.Matches(string.Join('\n', game.Log), @"Reset from x=(\S+) z=(\S+)").Cast<Match>()];
        float Last(int group) => float.Parse(Resets()[^1].Groups[group].Value, CultureInfo.InvariantCulture);

        int before = Resets().Length;
        display.Xdotool(events);
        game.WaitUntil(() => Resets().Length > before);
        Assert.Equal(before + 1, Resets().Length);
        return new Vector2(Last(1), Last(2));
    }
}
