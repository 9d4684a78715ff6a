/*
 * Drives the on-screen scene switcher through a whole game that starts in the hints scene.
 * Requests go in by clicks or by direct calls to SceneLoading, and the tests then run game time
 * and look at which scene has arrived. With a progress panel a switch is held back for about a
 * second; without one it happens on the next step.
 */
using Kerbside.Content.Screens;
using Kerbside.Game.Tools.DevScenes;

namespace Kerbside.Game.Tests.Tools;

/// <summary>The switcher of the test scenes, between the scenes themselves.</summary>
public sealed class SceneLoadingTests : IDisposable
{
    private readonly TestGame game = TestGame.InScene(HintsScene.Name);

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Looked up anew on each use, because the switcher found after a scene change need not be the
    /// one from before.
    /// </summary>
    private SceneLoading Switcher => game.Find<SceneLoading>();

    [Fact]
    public void The_selector_shows_the_running_scene_and_choosing_another_holds_it_back_for_a_second()
    {
        Assert.Equal(HintsScene.Name, SceneLoading.GetCurrentSceneName());
        Assert.Equal(HintsScene.Name, Switcher.changeButton[0].Value);

        game.Click("Scene");
        game.Click(AdsScene.Name);
        Assert.True(game.Shows("Loading the scene"));
        float seconds = game.RunUntilScene(AdsScene.Name);
        Assert.InRange(seconds, 0.9f, 1.2f);
        Assert.Contains(game.Errors, line => line.StartsWith($"ApplicationLoadLevel -> name:{AdsScene.Name} -> isAsync:True-> Time "));
    }

    [Fact]
    public void The_percent_shows_the_progress_with_two_decimals()
    {
        SceneLoading switcher = Switcher;
        switcher.Reload();
        game.Step(3);
        float fill = switcher.loadingSprite!.FillAmount;
        // Makes sure the bar is caught part of the way; a fill of 0.25 would have to read
        // "25.00%".
        Assert.InRange(fill, 0.1f, 0.9f);
        Assert.Equal((fill * 100f).ToString("F2", System.Globalization.CultureInfo.InvariantCulture) + "%", switcher.loadingPercentText!.Value);
    }

    [Fact]
    public void A_second_request_while_one_is_held_is_ignored_and_the_first_still_arrives()
    {
        SceneLoading switcher = Switcher;
        switcher.LoadScene(ServicesScene.Name);
        game.Run(0.5f);
        switcher.LoadScene(AdsScene.Name);
        game.RunUntilScene(ServicesScene.Name, timeout: 2f);
        // Runs longer than the one-second hold, so a second request that had only been queued
        // would show up here.
        game.Run(1.5f);
        Assert.Equal(ServicesScene.Name, game.Scene);
    }

    [Fact]
    public void Without_a_progress_panel_a_switch_is_at_once_and_an_empty_name_is_the_first_scene()
    {
        SceneLoading switcher = Switcher;
        switcher.loadingProcessInfoRoot = null;
        switcher.LoadScene(ServicesScene.Name);
        game.Step();
        Assert.Equal(ServicesScene.Name, game.Scene);

        // The switcher in the new scene has its own panel, so it must be taken away again before
        // the next direct switch.
        game.Find<SceneLoading>().loadingProcessInfoRoot = null;
        game.Find<SceneLoading>().LoadScene("");
        game.Step();
        Assert.Equal(SceneLoader.NameAt(0), game.Scene);
    }
}
