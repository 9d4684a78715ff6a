/*
 * Clicks through a panel of buttons that open game windows and checks the manager's bookkeeping,
 * the sound switches and the five-day bonus. Each test builds its game with WithPanel, which puts
 * the panel into a game without a scene, and looks windows up by kind through the manager's static
 * registry. Clicks start animations, so the tests run game time before they read a window's state.
 * Daily bonus progress lives in Prefs, which carries it from one game to the next over the same
 * data folder.
 */
using System.Globalization;
using Kerbside.Dev;
using Kerbside.Game.Core.Sound;
using Kerbside.Game.Frontend.Daily;
using Kerbside.Game.Frontend.Windows;

namespace Kerbside.Game.Tests.Frontend;

/// <summary>The window manager, its windows and the panel that drives them, which stand in no scene of the player's.</summary>
public sealed class OlderWindowsTests
{
    /// <summary>
    /// The step after instantiating gives the panel a frame before the first click. A caller that
    /// passes a folder can build a second game on what the first one saved.
    /// </summary>
    private static TestGame WithPanel(DateTime? now = null, string? folder = null)
    {
        var game = new TestGame(new GameSetup { Scene = "", Now = now ?? GameSetup.StandardDate, DataFolder = folder });
        Resource.Instantiate(nameof(TestWindow));
        game.Step();
        return game;
    }

    /// <summary>
    /// The lookup can come back null for a kind without a window, so ask here just for kinds the
    /// panel has registered.
    /// </summary>
    private static GameWindowInterface Window(GameWindow kind) => GameWindowInterface.GetWindow(kind)!;

    [Fact]
    public void One_window_is_open_at_a_time_and_the_settings_button_opens_and_shuts_its_own()
    {
        using var game = WithPanel();
        game.Click("Daily");
        game.Run(1.5f);
        Assert.True(Window(GameWindow.DailyBonus).isActivate && game.Find<TestWindow>().Mask.ActiveSelf);

        game.Click("Levels");
        game.Run(1f);
        Assert.Equal((false, true), (Window(GameWindow.DailyBonus).isActivate, Window(GameWindow.LevelSelect).isActivate));
        // The mask was up for the daily bonus and is down for the level window, so it depends on
        // which window is open.
        Assert.False(game.Find<TestWindow>().Mask.ActiveSelf);
        Assert.Equal(GameWindow.LevelSelect, GameWindowInterface.LastWindow);

        game.Click("Settings");
        game.Run(1f);
        // An open settings window also blocks the buttons beneath it: Garage can be clicked again
        // once the second press has shut it.
        Assert.Equal((false, true, false), (Window(GameWindow.LevelSelect).isActivate, Window(GameWindow.Setting).isActivate, game.CanClick("Garage")));
        game.Click("Settings");
        game.Run(1f);
        Assert.Equal((false, true), (Window(GameWindow.Setting).isActivate, game.CanClick("Garage")));
        // Opening and shutting must not add another registry entry for the same kind.
        Assert.Single(GameWindowInterface.allWindow, window => window.windowType == GameWindow.Setting);
    }

    [Fact]
    public void A_kind_without_a_row_or_registered_twice_is_logged_and_ignored()
    {
        using var game = WithPanel();
        game.Click("Garage");
        Assert.Null(GameWindowInterface.OpenWindow(GameWindow.Help, false));
        // One error comes from the Garage button, which asks for the kind Help, and one from the
        // direct call above.
        Assert.Equal(2, game.Errors.Count(error => error.Contains("no window of the kind Help", StringComparison.Ordinal)));

        GameWindowInterface first = Window(GameWindow.Setting);
        var second = new SceneObject("Second").Add(new GameWindowInterface { windowType = GameWindow.Setting, isInitLive = true });
        Assert.Same(first, Window(GameWindow.Setting));
        Assert.Contains(game.Errors, error => error.Contains("a window of the kind Setting already", StringComparison.Ordinal));
        // Clears the errors this test provoked on purpose before the game is disposed. The
        // rejected duplicate stays alive; it is just not registered.
        game.Entries.Clear();
        Assert.True(second.IsAlive());
    }

    [Fact]
    public void The_sound_and_music_switches_flip_their_setting_and_their_look()
    {
        using var game = WithPanel();
        game.Click("Settings");
        game.Run(1f);
        game.Click("Drawer");
        game.Run(1f);
        game.Click("Music");
        EasySetting drawer = game.Find<EasySetting>();
        Assert.Equal((false, true), (SoundSetting.MixerMuted, SoundSetting.MusicMuted));
        // The first On object stands for the lit look: music loses it and sound keeps it, so each
        // switch touches its own setting.
        Assert.Equal((true, false), (drawer.sound.On[0].ActiveSelf, drawer.music.On[0].ActiveSelf));
        game.Click("Music");
        Assert.False(SoundSetting.MusicMuted);
    }

    /// <summary>
    /// A showing on the day before moves the index on (2 to 3), a gap of two days restarts at 0,
    /// and the last index, 4, wraps to 0. The last row crosses the new year, where day 365 is
    /// followed by day 1 and must still count as consecutive.
    /// </summary>
    [Theory]
    [InlineData("2026-06-14", "2026-06-15", 2, 3)]
    [InlineData("2026-06-13", "2026-06-15", 2, 0)]
    [InlineData("2026-06-14", "2026-06-15", 4, 0)]
    [InlineData("2025-12-31", "2026-01-01", 1, 2)]
    public void The_five_day_window_marks_the_next_day_of_its_cycle_once_a_day(string lastShown, string day, int lastIndex, int today)
    {
        DateTime now = DateTime.Parse(day, CultureInfo.InvariantCulture).AddHours(9);
        using var folder = new TempFolder();
        // The second game opens on the same day over the same folder without seeding, so an index
        // that advanced twice in a day would show here.
        for (int opening = 0; opening < 2; opening++)
        {
            using var game = WithPanel(now, folder.Path);
            if (opening == 0)
            {
                Prefs.SetInt(DailyBonusControl.NowDay, DateTime.Parse(lastShown, CultureInfo.InvariantCulture).DayOfYear);
                Prefs.SetInt(DailyBonusCtrl.CycleKey, lastIndex);
            }

            game.Click("Daily");
            game.Run(2.5f);
            DailyBonusCtrl window = game.Find<DailyBonusCtrl>();
            Assert.Equal((today, now.DayOfYear), (Prefs.GetInt(DailyBonusCtrl.CycleKey), Prefs.GetInt(DailyBonusControl.NowDay)));
            // Indices up to and including today's are marked: with today at 3, the first four
            // images are on and the fifth is off.
            Assert.Equal(Enumerable.Range(0, 5).Select(day => day <= today), window.list.Select(day => day.hasImage.Enabled));
            Assert.True(window.closeButton.ActiveSelf);
        }
    }
}
