/*
 * Clicks through the services scene: message boxes, the time scale, analytics events, the ad
 * position, the rating prompt and wiping the preferences. Each test starts a game of its own, but
 * SDKDemoScene.count is static and outlives a scene, so the test that counts events sets it first.
 * Results are read from the screen, from component fields and from files in the data folder. The
 * last test starts a second game on a prepared folder to show that the test scenes use a save of
 * their own.
 */
using Kerbside.Content.Screens;
using Kerbside.Game.CrossPromo;
using Kerbside.Game.Tools.DevScenes;

namespace Kerbside.Content.Tests.Screens;

/// <summary>Works the services scene's controls with the mouse.</summary>
public sealed class ServicesSceneTests : IDisposable
{
    private readonly TestGame game = TestGame.InScene(ServicesScene.Name);

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData("Tip,Get it", "You click Ok")]
    [InlineData("Yes or no,Yes", "You click Yes")]
    [InlineData("Yes or no,No", "You click No")]
    [InlineData("Options,Die", "You choose Die")]
    [InlineData("Options,Live", "You choose Live")]
    [InlineData("Offer wall reward", "Offer Wall Reward (250)")]
    [InlineData("Rate prompt", "Are you enjoying Kerbside ?")]
    public void The_message_box_answers_each_button(string clicks, string words)
    {
        // "Tip,Get it" opens a box and then answers it. An entry without a comma only opens one,
        // and the expected words are the box's own.
        foreach (string click in clicks.Split(','))
            game.Click(click);
        game.Step();
        Assert.True(game.Shows(words), string.Join(" | ", game.Texts));
    }

    [Fact]
    public void Giving_up_the_options_is_told_too()
    {
        game.Click("Options");
        // Found through the message box and clicked at its centre, not by a caption.
        game.Click(Point(Kerbside.Game.UI.Dialogs.MessageBox.Instance.cancelButton.UiRect));
        Assert.True(game.Shows("You just give up!"));
    }

    [Fact]
    public void While_time_stands_still_the_marker_stops_and_then_goes_all_the_way()
    {
        game.Click("Freeze");
        game.Step(2);
        Assert.True(game.Shows("Time scale") && game.Find<SDKDemoScene>().timeScaleText!.Value == "0");

        UiRect marker = game.Find<SDKDemoScene>().dot!;
        Vector3 before = marker.Position;
        var target = new Vector2(400f, 300f);
        // A click on the scene gives the marker a target, but with the time scale at 0 it must not
        // move towards it.
        game.Click(target);
        game.Run(1f);
        Assert.Equal(before, marker.Position);

        // The press on the button is one more for the marker to head for.
        Vector2 button = UiQuery.FindClickPoint("Normal")!.Value;
        game.Click("Normal");
        game.Run(2f);
        // The comparison is exact, so the marker must land on its target and not just near it.
        Assert.Equal(button, marker.Position.XY());
    }

    [Fact]
    public void Each_event_raises_the_counter_and_the_next_start_reports_it()
    {
        // The counter is static and may hold a value from another test.
        SDKDemoScene.count = 0;
        game.Click("Send the event");
        game.Click("Send the event");
        Assert.Equal(2, SDKDemoScene.count);

        game.Click("Again");
        // The scene loads again under the same name, so the level field turning to 2 is the sign
        // that the new start is done.
        game.RunUntil(() => game.Find<SDKDemoScene>().levelIndexInputField!.Value == "2");
        // Gives the game time to get its events into the file before it is read.
        game.Run(11f);
        string[] events = File.ReadAllLines(DataFolder.PathOf("analytics.jsonl"));
        // Both events must carry 2, the number of times the event was sent before the restart.
        Assert.Contains(events, line => line.Contains("\"event\":\"Level_1\"") && line.Contains("{\"Count:\":2}"));
        Assert.Contains(events, line => line.Contains("\"event\":\"Change_Scene\"") && line.Contains("{\"Count:\":2}"));
    }

    [Fact]
    public void The_counter_field_sets_the_counter()
    {
        game.Click("Counter field");
        // Held down, the key repeats and empties the field. Otherwise the 7 would be added to the
        // old number.
        game.Hold(Key.Backspace, 0.5f);
        InputSystem.Current.Type("7");
        game.Step();
        game.Tap(Key.Enter);
        Assert.Equal(7, SDKDemoScene.count);
    }

    [Fact]
    public void The_position_selector_chooses_where_the_interstitial_would_show()
    {
        game.Click("Ad position");
        game.Click("GamePause");
        Assert.Equal(InterstitialAdPosition.GamePause, game.Find<SDKDemoScene>().adPosition);
        game.Click("Show at the position");
        game.Click("Show an ad");
        game.Click("Complete");
        Assert.True(game.Shows("Are you enjoying Kerbside ?"));
        game.Click("No");
        game.Click("Let the prompt come again");
        // The prompt was answered with No just before, and after the button it must not be
        // disabled.
        Assert.False(Kerbside.Game.Services.Facade.SDKManager.Instance.IsRatemeDisabled());
    }

    [Fact]
    public void Cover_leaves_for_the_title()
    {
        game.Click("Cover");
        game.RunUntilScene("Cover");
    }

    [Fact]
    public void Wiping_the_preferences_asks_to_quit_and_no_only_closes_the_box()
    {
        // A value of the test's own, so that its absence afterwards proves the wipe.
        Prefs.SetInt("Kept", 1);
        game.Click("Delete all preferences");
        Assert.True(game.Shows("Has Delete all preferences data. quit to restart now"));
        game.Click("No");
        game.Step();
        Assert.False(game.Shows("quit to restart now") || Prefs.Has("Kept"));

        // No closed the box without quitting, so the wipe is asked for again to try the other
        // answer.
        game.Click("Delete all preferences");
        game.Click("Yes");
        Assert.True(game.Host.QuitRequested);
    }

    [Fact]
    public void The_test_scenes_keep_the_players_save_out_of_reach()
    {
        using var folder = new TempFolder();
        // A player's save with 500 coins, written before the game starts so that the game could
        // find it.
        const string Players = """{"ints":{"coins":500},"floats":{},"texts":{}}""";
        File.WriteAllText(folder["preferences.json"], Players);
        using (var player = new TestGame(new Kerbside.Dev.GameSetup { Scene = ServicesScene.Name, DataFolder = folder.Path }))
        {
            player.Step();
            // The scene has switched to its own save, which holds no coins, so the 500 are not
            // seen.
            Assert.Equal((TestSceneSave.SaveName, 0), (Prefs.SaveName, Prefs.GetInt("coins")));
            player.Click("Delete all preferences");
            player.Click("No");
            Prefs.SetInt("tried", 1);
        }

        // Read only after the inner game is disposed. The player's file must be unchanged to the
        // letter, although the scene wiped its preferences and set a value.
        Assert.Equal(Players, File.ReadAllText(folder["preferences.json"]));
        // The test never saves explicitly, so the value must have been written by the time the
        // game was disposed.
        Assert.Contains("\"tried\": 1", File.ReadAllText(folder[TestSceneSave.SaveName + ".json"]));
    }

    private static Vector2 Point(UiRect rect) => rect.ScreenCenter;
}
