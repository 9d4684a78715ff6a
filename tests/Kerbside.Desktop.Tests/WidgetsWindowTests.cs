namespace Kerbside.Desktop.Tests;

/// <summary>The test scene of the widgets in a real window: each control is pressed or dragged with the mouse, and must answer.</summary>
[Collection(nameof(VirtualDisplay))]
public sealed class WidgetsWindowTests(VirtualDisplay display)
{
    // What a control changes when it works, in a window of 1280 × 720. A dialog covers the middle; the scene's own loops are avoided.
    // A field is left by a click beside it.
    private static readonly Area Middle = new(420, 290, 440, 80), Screen = new(300, 250, 680, 200);
    private static readonly Area Square = new(470, 150, 150, 150), Sample = new(470, 332, 190, 36);
    private static readonly Area List = new(50, 455, 330, 150), Stars = new(1060, 318, 80, 40), Heading = new(24, 20, 140, 40);

    private static readonly (string Control, string Events, Area Answer)[] Controls =
    [
        ("Pages", Click(886, 37), Screen), ("the next page", Click(974, 424), new(360, 300, 540, 200)), ("the close button", Click(980, 232), Screen),
        ("Tabs", Click(1036, 37), Screen), ("the tab Horn", Click(738, 302), new(600, 400, 480, 100)), ("Cache", Click(1186, 37), Screen),
        ("Question", Click(133, 157), Middle), ("Yes", Click(757, 457), Middle),
        ("Offer", Click(315, 157), Middle), ("Buy", Click(522, 457), Middle),
        ("Message", Click(133, 208), Middle), ("OK", Click(640, 456), Middle),
        ("Toast", Click(315, 208), new(70, 575, 300, 30)), ("Black fade", Click(133, 260), Square),
        ("Console", Click(330, 260), new(440, 708, 400, 12)), ("a console line", "type --delay 40 Clean ; key Return", new(440, 708, 400, 12)),
        ("the colour square", Drag(585, 200, 500, 250), Sample), ("the hue strip", Drag(655, 290, 655, 180), Square),
        ("the hue field", Click(772, 153) + " sleep 0.2 key BackSpace BackSpace BackSpace BackSpace type --delay 40 120 ; " + Click(620, 112), Square),
        ("the gauge's slider", Drag(1088, 270, 950, 270), new(1000, 150, 200, 40)),
        ("More stars", Click(1170, 338), Stars), ("Fewer stars", Click(1025, 338), Stars),
        ("the list", Drag(200, 590, 200, 470), List), ("the list's bar", Drag(400, 570, 400, 460), List),
        ("Play the flipbook", Click(640, 664), new(765, 462, 50, 50)),
        ("Hide Steps", Click(1042, 485), new(1070, 460, 170, 55)), ("Steps", Click(944, 485), new(1070, 460, 170, 55)),
        ("Hide Groups", Click(1042, 569), new(1070, 545, 170, 50)), ("Groups", Click(944, 569), new(1070, 545, 170, 50)),
        ("Hide by name", Click(1042, 653), new(1070, 630, 170, 50)), ("By name", Click(944, 653), new(1070, 630, 170, 50)),
        ("Cover", Click(133, 312), Square), ("Reload", Click(315, 312), Square),
    ];

    [Fact]
    public void Every_control_answers_the_mouse()
    {
        using var folder = new TempFolder();
        using var game = new GameProcess(folder.Path, "--scene Widgets --size 1280x720");
        string window = display.Xdotool("search --sync --onlyvisible --name ^Kerbside$");
        display.Xdotool($"windowfocus --sync {window}");
        var pixels = new WindowPixels(window);
        game.WaitUntil(() => pixels.Grab(Heading) is var heading && heading.Max() - heading.Min() > 100);
        Settle(pixels, Middle);

        foreach ((string control, string events, Area answer) in Controls)
        {
            byte[] before = pixels.Grab(answer);
            // Typing takes the rest of a command line, so what follows it is a command of its own.
            foreach (string command in string.Format(events, window).Split(" ; "))
                display.Xdotool(command);

            // A flipbook or a fade may be back where it was by the end, so any moment in which it differs counts.
            bool answered = SpinWait.SpinUntil(() => WindowPixels.Difference(before, pixels.Grab(answer)) > 2d, TimeSpan.FromSeconds(20));
            Assert.True(answered, $"Nothing happened at {answer} when the mouse worked {control}.");
            Settle(pixels, answer);
        }

        Assert.Equal((0, ""), game.AskToQuit());
        Assert.DoesNotContain(game.Log, line => line.Contains("Exception"));
    }

    private static string Click(int x, int y) => $"mousemove --window {{0}} {x} {y} sleep 0.1 click 1";

    private static string Drag(int x1, int y1, int x2, int y2) =>
        $"mousemove --window {{0}} {x1} {y1} mousedown 1 sleep 0.1 mousemove --window {{0}} {(x1 + x2) / 2} {(y1 + y2) / 2} sleep 0.1 " +
        $"mousemove --window {{0}} {x2} {y2} sleep 0.2 mouseup 1";

    /// <summary>Waits for what a control started to come to rest, so that the next control is judged on its own.</summary>
    private static void Settle(WindowPixels pixels, Area area)
    {
        byte[] last = pixels.Grab(area);
        for (int still = 0, tries = 0; still < 3 && tries < 100; tries++)
        {
            Thread.Sleep(150);
            byte[] now = pixels.Grab(area);
            still = WindowPixels.Difference(last, now) < 0.5d ? still + 1 : 0;
            last = now;
        }
    }
}
