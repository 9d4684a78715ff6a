namespace Kerbside.Desktop.Tests;

/// <summary>A test scene in the real window: its buttons and the switcher's selector answer the real mouse.</summary>
[Collection(nameof(VirtualDisplay))]
public sealed class TestSceneWindowTests(VirtualDisplay display)
{
    [Fact]
    public void The_hints_scene_answers_a_button_and_its_selector_switches_to_another_scene()
    {
        using var folder = new TempFolder();
        using var game = new GameProcess(folder.Path, "--scene TestHints --size 1280x720");
        string window = display.Xdotool("search --sync --onlyvisible --name ^Kerbside$");
        display.Xdotool($"windowfocus --sync {window}");
        game.WaitUntil(() => game.Log.Any(line => line.Contains("第一句话")));

        // Positions on the 1280 × 720 canvas, which this window shows at one pixel a unit.
        display.Xdotool($"mousemove --window {window} 1153 378 click 1");
        game.WaitUntil(() => game.Log.Any(line => line.Contains("测试命令成功")));

        display.Xdotool($"mousemove --window {window} 866 37 click 1 sleep 1 mousemove --window {window} 866 159 click 1");
        game.WaitUntil(() => game.Log.Any(line => line.Contains("ApplicationLoadLevel -> name:TestAds -> isAsync:True")));
        game.WaitUntil(() => game.Log.Any(line => line.Contains("LoadBannerAd")));
        Assert.Equal((0, ""), game.AskToQuit());
        Assert.DoesNotContain(game.Log, line => line.Contains("Exception"));
    }
}
