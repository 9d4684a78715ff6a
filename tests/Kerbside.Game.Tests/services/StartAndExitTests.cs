/*
 * Covers the game's outer edges: reaching the title, leaving through the exit dialog, saving when
 * the disk refuses, opening web pages, version actions, screen sleep and the timed quit. Full
 * starts use TestGame with a temporary folder, and a second start on the same folder shows what
 * was kept. Small behaviours run in a bare TestHost or an empty game instead.
 */
using Kerbside.Content.Screens;
using Kerbside.Dev;
using Kerbside.Game.Core.Data;
using Kerbside.Game.Services.App;
using Kerbside.Game.Services.Interstitials;
using Kerbside.Game.Services.Pages;
using Kerbside.Game.Services.Rating;
using Kerbside.Game.UI.Hints;

namespace Kerbside.Game.Tests;

public sealed class StartAndExitTests
{
    [Fact]
    public void Every_start_reaches_the_title_right_after_the_logo_and_Escape_leads_out_with_the_save_intact()
    {
        using var folder = new TempFolder();
        for (int start = 1; start <= 2; start++)
        {
            using var game = new TestGame(new GameSetup { DataFolder = folder.Path });
            game.RunUntilScene("Cover");
            // The title must come no sooner than one second and at most three steps later.
            Assert.InRange(Clock.RealTime, 1f, 1f + 3f * Clock.StepSeconds);
            // The exit count lags the start count by one, because each round ends with a click on
            // "Exit". In round two the pair is (2, 1), which also proves that the first exit was
            // saved.
            Assert.Equal((start, start - 1), (Prefs.GetInt("splashscreen display times {0}"), Prefs.GetInt("exit page exit tap times {0}")));

            game.Run(1f);
            game.Tap(Key.Escape);
            game.Click("Stay");
            game.Tap(Key.Escape);
            // Pressing Escape again must not stack a second dialog.
            game.Tap(Key.Escape);
            Assert.Single(SceneGraph.FindAll<ExitGame>());
            game.Click("Exit");
            Assert.True(Host.Current.QuitRequested);
        }
    }

    [Fact]
    public void Saving_that_fails_is_told_on_the_screen_once_the_exit_dialog_claims_no_save_and_nothing_is_lost_once_it_works()
    {
        using var folder = new TempFolder();
        using var game = new TestGame(new GameSetup { DataFolder = folder.Path });
        game.RunUntilScene("Cover");
        game.Run(1f);
        game.Tap(Key.Escape);
        Assert.True(game.Shows(SaveNotice.SavedLine));
        game.Click("Stay");

        // A folder where the temporary file should go stops even the superuser. It waits for a save under way to finish.
        game.AwaitRealTime(() =>
        {
            try
            {
                // Throws an IOException while a file of that name exists, so the wait tries again
                // until the name is free.
                return Directory.CreateDirectory(folder["preferences.json.tmp"]).Exists;
            }
            catch (IOException)
            {
                return false;
            }
        });
        // Worked out before the money is earned, so that the file can be checked for it at the
        // end.
        int coins = Main.GetUserData().money + 1234;
        Main.GetUserData().Earn(1234);
        game.AwaitRealTime(() => Prefs.SaveProblem is not null);
        int Notices() => game.Texts.Count(text => text.StartsWith("Progress is not being saved: ", StringComparison.Ordinal));
        // The notice must be there, exactly once, in each of nine seconds. The 5 further seconds
        // below must see it gone.
        for (int second = 0; second < 9; second++)
        {
            game.AwaitRealTime(() => Notices() == 1);
            game.Run(1f);
        }

        game.Run(5f);
        Assert.Equal(0, Notices());
        // Opening the exit dialog brings the notice back, and the dialog must not claim that
        // progress is saved.
        game.Tap(Key.Escape);
        Assert.Equal((1, false), (Notices(), game.Shows(SaveNotice.SavedLine)));

        // With the obstacle gone, saving recovers without a new change to the data. The open
        // dialog then switches to the saved line, and the file holds the money earned during the
        // failure.
        Directory.Delete(folder["preferences.json.tmp"]);
        game.AwaitRealTime(() => game.Shows(SaveNotice.SavedAgainLine));
        Assert.Equal((0, true), (Notices(), game.Shows(SaveNotice.SavedLine)));
        Assert.Contains($"\"UserData_money\": {coins}", File.ReadAllText(folder["preferences.json"]));
        // However many attempts failed, the log has the failure once.
        Assert.Single(game.Errors, error => error.StartsWith("The game could not be saved", StringComparison.Ordinal));
    }

    [Fact]
    public void A_data_folder_that_can_take_no_file_asks_at_the_title_whether_to_play_on_without_saving()
    {
        using var folder = new TempFolder();
        // A plain file used as the data folder cannot hold any files, so every save there must
        // fail.
        File.WriteAllText(folder["file"], "");
        using (var game = new TestGame(new GameSetup { DataFolder = folder["file"] }))
        {
            game.RunUntilScene("Cover");
            game.Run(1f);
            Assert.True(game.Shows($"Kerbside cannot keep its save in {folder["file"]}: "));
            game.Click("Play on");
            game.Run(1f);
            Assert.False(game.Shows("Kerbside cannot keep its save"));
            // Having chosen to play on, the player must not be asked again after changing scene.
            game.Click("Garage");
            game.RunUntilScene("Garage");
            game.Run(1f);
            Assert.False(game.Shows("Kerbside cannot keep its save"));
        }

        using (var game = new TestGame(new GameSetup { DataFolder = folder["file"] }))
        {
            game.RunUntilScene("Cover");
            game.Run(1f);
            game.Click("Quit");
            Assert.True(Host.Current.QuitRequested);
        }
    }

    [Fact]
    public void Each_page_button_opens_its_page()
    {
        using var game = TestGame.Empty();
        // Each behaviour is paired with the end of the address it must open. The last two carry
        // their own address.
        UiRect column = Ui.Canvas().Group("buttons").AsColumn();
        (Behaviour Button, string Page)[] buttons =
        [
            (new FaceBookButton(), Settings.Current.Links.Facebook),
            (new TwitterButton(), Settings.Current.Links.Twitter),
            (new RatemeButton(), "details?id=com.example.kerbside"),
            (new MoreGameButton(), "developer?id=Kerbside"),
            (new InterstitalHouseAdPanelButton(), "developer?id=Kerbside"),
            (new FourGameButton { GameUrl = "https://example.com/four" }, "/four"),
            (new OpenApp { url = Settings.Current.Links.Store + "details?id=other" }, "details?id=other"),
        ];
        column.With(new InterstitalHouseAdPanel { itemRoot = new SceneObject("panel") });
        foreach ((Behaviour button, string page) in buttons)
        {
            column.Button(button.GetType().Name).With(button);
            game.Step();
            // Emptied before each click, so the single "Opening" entry found belongs to this
            // button.
            game.Entries.Clear();
            game.Click(button.GetType().Name);
            Assert.EndsWith(page, Assert.Single(game.Entries, entry => entry.Text.StartsWith("Opening")).Text);
        }
    }

    [Fact]
    public void A_version_action_runs_once_even_when_it_fails()
    {
        using var game = new TestHost();
        int runs = 0;
        // The second round stands for a later start and must run nothing. The null action fails in
        // the first round and is not tried again, hence one error in total. The record is kept in
        // Prefs under version and build, as in "1.2:7".
        for (int start = 0; start < 2; start++)
            AppVersionAction.VersionAction.CheckAndInvoke([new("1.1", "6", null), new("1.2", "7", () => runs++)]);
        Assert.Equal((1, 1, 1), (runs, game.Errors.Count(), Prefs.GetInt("VersionAction (1.2:7)")));
    }

    [Fact]
    public void The_screen_stays_awake_only_with_focus_and_a_timed_quit_counts_game_time()
    {
        using var game = new TestHost();
        new SceneObject("app").With(new ScreenSleepManager()).With(new AutoQuitApplication());
        // With the clock stopped, two seconds of running must not bring the quit nearer. At normal
        // speed 1.1 seconds are enough.
        Clock.Scale = 0f;
        game.Run(2f);
        Assert.Equal((true, false), (Device.ScreenNeverSleeps, game.Host.QuitRequested));

        (game.Host.Focused, Clock.Scale) = (false, 1f);
        game.Run(1.1f);
        Assert.Equal((false, true), (Device.ScreenNeverSleeps, game.Host.QuitRequested));
    }
}
