/*
 * Plays the developer test scenes in a headless run of the game, with a fresh game for each case.
 * One theory enters a scene through the switcher of another and plays a short script there. A
 * second starts in the scene itself and clicks its buttons in turn, clearing away what each press
 * opened before it looks for the next. A last fact holds the list of scene names against the
 * content library.
 */
using Kerbside.Content.Screens;
using Kerbside.Game.CrossPromo.InGame;
using Kerbside.Game.Services.Network;
using Kerbside.Game.Tools.DevScenes;
using Kerbside.Game.Tools.Widgets;
using Kerbside.Game.UI.Dialogs;

namespace Kerbside.Content.Tests.Screens;

/// <summary>Every test scene is reached through the switcher of another, and answers its presses, as a workshop script plays it.</summary>
public sealed class TestSceneSwitchingTests
{
    /// <summary>Those that leave the scene or the game have tests of their own.</summary>
    private static readonly string[] Leaving = ["Quit", "Exit", "Leave", "Cover", "Again", "Load again", "Reload"];

    [Theory]
    [InlineData(OverlaysScene.Name, "click Find its parts")]
    [InlineData(ServicesScene.Name, "click Tip\nuntil text this is a tip!")]
    [InlineData(AdsScene.Name, "click Fetch ads\nuntil text AdNetworkManagers.Fetch")]
    [InlineData(PromotionScene.Name, "click Time out\nuntil text Show MoreGameList With forceTimeOut:True Fail")]
    [InlineData(VideoScene.Name, "click Faster\nclick Normal speed")]
    [InlineData(PathsScene.Name, "click List the folders\nuntil text CachesDir:")]
    [InlineData(HintsScene.Name, "click Click\nuntil text 点击按钮!")]
    public void Each_test_scene_is_reached_from_the_switcher_and_works(string scene, string steps)
    {
        using TestGame game = TestGame.InScene(scene == HintsScene.Name ? ServicesScene.Name : HintsScene.Name);
        // The game starts in another scene, the hints scene for all but itself, so that arriving
        // in the scene proves the switch.
        game.Play($"click Scene\nclick {scene}\nuntil scene {scene}\nwait 0.2\n{steps}");
        Assert.Equal(scene, game.Find<SceneLoading>().changeButton[0].Value);
    }

    [Theory]
    [InlineData(OverlaysScene.Name)]
    [InlineData(ServicesScene.Name)]
    [InlineData(AdsScene.Name)]
    [InlineData(PromotionScene.Name)]
    [InlineData(VideoScene.Name)]
    [InlineData(PathsScene.Name)]
    [InlineData(HintsScene.Name)]
    public void Every_button_of_each_scene_can_be_pressed_in_turn(string scene)
    {
        using TestGame game = TestGame.InScene(scene);
        // Collected once, before the first press, so a button that a press creates is not in the
        // list. Entries of a drop-down that have a check image are left out too.
        List<Button> buttons =
            [.. SceneGraph.FindAll<Button>().Where(button => !Leaving.Contains(button.Owner.Name) && button.Get<DropDownItemElement>() is not { checkImage: not null })];
        List<string> pressed = [];
        foreach (Button button in buttons)
        {
            // A button skipped here still counts in the list, so the comparison of the counts at
            // the end fails and names those that were pressed.
            if (!button.IsAlive() || !button.Owner.ActiveInHierarchy || UiQuery.FindClickPoint(button.Owner.Name) is null)
                continue;

            game.Click(button.UiRect.ScreenCenter);
            game.Step(5);
            pressed.Add(button.Owner.Name);
            CloseWhatOpened(game);
        }

        Assert.Equal(scene, game.Scene);
        Assert.True(pressed.Count == buttons.Count, $"Pressed only {string.Join(", ", pressed)} of {buttons.Count}.");
    }

    [Fact]
    public void The_switcher_offers_every_test_scene()
    {
        // The list may hold other names besides these seven, but each name in it must lead to a
        // scene in the library.
        Assert.Equal(7, TestSceneKit.SceneNames.Count(name => name.StartsWith("Test", StringComparison.Ordinal)));
        Assert.All(TestSceneKit.SceneNames, name => Assert.NotNull(GameContent.Library.FindScene(name)));
    }

    /// <summary>Closes the selector, the box, the bonus, the ad or the overlay that a press opened, so that the next button is in reach.</summary>
    private static void CloseWhatOpened(TestGame game)
    {
        // A selector whose foldFlag is false stands open and may cover other buttons.
        foreach (DropDownItem selector in SceneGraph.FindAll<DropDownItem>().Where(selector => !selector.foldFlag))
            selector.ToggleFold(true);
        SceneGraph.Find<MessageBox>()?.CloseMessageBox();
        SceneGraph.Find(DailyBonusExample.DailyBonusCanvas)?.Destroy();
        SceneGraph.Find<AdCard>()?.Close();
        if (SceneGraph.Find<TazmoMoreGamesList>() is { InShowingTazmoMoregameList: true } list)
            list.CloseGameList();
        game.Step(2);
    }
}
