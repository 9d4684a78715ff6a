/*
 * Walks the title screen's ways into the game modes and checks what each press unlocks, charges
 * and loads. OnTitle opens the Cover scene with chosen coins and saved flags, and the tests then
 * click as a player would and wait for the next scene. The chosen mode and the unlocks are kept in
 * ModeInfo's saved flags, while coins and the current level sit in the user data. Prices come from
 * the unlock table, so the tests hold when a price changes. The remaining tests cover the promoted
 * games button, the settings and the help.
 */
using Kerbside.Content.Screens;
using Kerbside.Game.Core.Data;
using Kerbside.Game.Core.Modes;
using Kerbside.Game.Frontend.Modes;
using Kerbside.Game.Frontend.Title;
using Kerbside.Game.Frontend.Windows;

namespace Kerbside.Game.Tests.Frontend;

public sealed class TitleTests
{
    /// <summary>
    /// The order in the callback matters: GameStartSet runs first and prepare last, so flags and
    /// coins set by a test are not overwritten by the set-up before them.
    /// </summary>
    private static TestGame OnTitle(int coins = 0, Action? prepare = null)
    {
        TestGame game = TestGame.InScene("Cover", () =>
        {
            ModeInfo.GameStartSet();
            Main.GetUserData().money = coins;
            prepare?.Invoke();
        });
        game.Run(1f);
        return game;
    }

    [Fact]
    public void The_first_press_of_the_level_mode_starts_level_1_and_later_ones_open_the_garage()
    {
        using var game = OnTitle(prepare: () =>
        {
            Main.GetUserData().nowlevel = 7;
            Prefs.SetFlag(ModeInfo.IsFreeMode, true);
        });
        // Having the free mode flag set is not the same as having unlocked it: the unlock is
        // stored under a key of its own.
        Assert.Equal(0, Prefs.GetInt(ModeInfo.FreeModeIsUnLock));

        game.Click("Bus Mode");
        game.RunUntilScene("ingameSchool");
        // The first press drops the saved level 7 back to 1 and leaves free mode, besides
        // recording that the campaign has begun.
        Assert.Equal((1, 1, false), (Prefs.GetInt(ModeChoice.CampaignBegunKey), Main.GetUserData().nowlevel, ModeInfo.IsInFreeMode()));

        game.Load("Cover");
        game.Run(1f);
        // With that record in place the same button goes to the garage and leaves the level alone.
        game.Click("Bus Mode");
        game.RunUntilScene("Garage");
        Assert.Equal(1, Main.GetUserData().nowlevel);
    }

    [Fact]
    public void Free_drive_is_sold_for_exactly_its_price_once_and_the_title_stays()
    {
        using var game = OnTitle();
        int price = TblDataExtensions.GetCustom<TblUnLockItemData>("FreeMode").coin;
        // One coin short, the panel offers the video in place of the purchase.
        Main.GetUserData().money = price - 1;
        game.Click("Free Run Mode");
        game.Run(1f);
        Assert.True(game.CanClick("Unlock with a video"));
        Assert.False(game.CanClick("Buy Free Run"));

        Main.GetUserData().money = price;
        // The panel is still open and was not clicked again, so it has to notice the new coins by
        // itself.
        game.Run(1f);
        Assert.False(game.CanClick("Unlock with a video"));
        game.Click("Buy Free Run");
        game.Run(1f);
        Assert.Equal((true, 0, "Cover"), (ModeInfo.UnlockFreeMode(), game.Coins, game.Scene));
        Assert.True(game.Shows("Unlocked: try it!"));

        // Coins that came in since buy nothing more.
        Main.GetUserData().money = price;
        // Calls the purchase directly, past whatever the buttons allow, to show that an unlocked
        // mode is not charged for again.
        game.Find<Cover>().BuyFreeMode();
        Assert.Equal(price, game.Coins);

        game.Click("Free Run Mode");
        game.RunUntilScene("Garage");
        Assert.True(ModeInfo.IsInFreeMode() && ModeInfo.HasEnterFreeMode());
    }

    [Fact]
    public void Thirty_six_stars_unlock_free_drive_and_a_video_unlocks_it_straight_into_the_garage()
    {
        // Reaching the title with 36 stars is enough; no button is pressed before the unlock is
        // stored.
        using (var game = OnTitle(prepare: () => StarLevels(36)))
            Assert.Equal(1, Prefs.GetInt(ModeInfo.FreeModeIsUnLock));

        // One star short keeps the mode locked and leaves the video as the way in.
        using (var game = OnTitle(prepare: () => StarLevels(35)))
        {
            Assert.False(ModeInfo.UnlockFreeMode());
            game.Click("Free Run Mode");
            game.Run(1f);
            game.WatchVideoOf("Unlock with a video");
            game.RunUntilScene("Garage");
            // Entering by video leaves HasEnterFreeMode false, unlike the press on the unlocked
            // mode's button in the test above.
            Assert.Equal((true, true, false), (ModeInfo.UnlockFreeMode(), ModeInfo.IsInFreeMode(), ModeInfo.HasEnterFreeMode()));
        }
    }

    [Fact]
    public void The_free_drive_panel_shows_the_stars_so_far_and_hints_at_the_rest_once_at_a_time()
    {
        using var game = OnTitle(prepare: () => StarLevels(12));
        game.Click("Free Run Mode");
        game.Run(1f);
        UnlockStarShow progress = game.Find<UnlockStarShow>();
        Assert.Equal(("12/", "36"), (progress.nowNum.Value, progress.needNum.Value));
        // The bar's position is proportional to the stars: 12 of 36 puts it a third of the way
        // from minMaskPos to maskPos.
        Assert.Equal(float.Lerp(progress.minMaskPos.X, progress.maskPos.X, 12f / 36f), progress.scheduleImage.UiRect.AnchoredPosition.X, 0.01f);

        game.Click("Track");
        game.Click("Track");
        // Two quick presses leave a single entry in the list, so the hint does not stack. The
        // entry is removed when the hint has gone, within four seconds.
        Assert.Equal([UnlockStarShow.notUnlockInfo], FreeModHit.showinfos);
        game.RunUntil(() => FreeModHit.showinfos.Any() is false, timeout: 4f);
    }

    [Fact]
    public void The_school_bus_mode_is_sold_once_and_leads_to_the_garage_in_that_mode()
    {
        // Starts in free mode to show that pressing the school bus button leaves that mode at
        // once, before anything has been bought.
        using var game = OnTitle(prepare: () => Prefs.SetFlag(ModeInfo.IsFreeMode, true));
        int price = TblDataExtensions.GetCustom<TblUnLockItemData>("SchoolBusMode").coin;
        Main.GetUserData().money = price - 1;
        game.Click("School Bus Mode");
        game.Run(1f);
        Assert.False(ModeInfo.IsInFreeMode());

        game.Click("Buy School Bus");
        // One coin short, the purchase ends in a message, and declining it changes neither the
        // coins nor the unlock.
        game.RunUntilText("Not enough coins!");
        game.Click("No");
        Assert.Equal((price - 1, false), (game.Coins, ModeInfo.UnlockSchoolBusMode()));

        Main.GetUserData().money = price;
        game.Click("Buy School Bus");
        // The purchase takes the coins, unlocks the mode and switches to it in one go; the garage
        // loads afterwards.
        Assert.Equal((0, true, true), (game.Coins, ModeInfo.UnlockSchoolBusMode(), ModeInfo.IsInSchoolBusMode()));
        Main.GetUserData().money = price;
        // A second purchase while the garage is still on its way must not charge again.
        game.Find<SchoolModePanel>().UnlockedByCoin();
        Assert.Equal(price, game.Coins);
        game.RunUntilScene("Garage");
    }

    [Fact]
    public void A_mode_that_is_not_offered_says_so_and_changes_nothing()
    {
        using var game = OnTitle(prepare: () =>
        {
            // This flag decides whether the school bus mode is offered at all. When it is off, the
            // press leaves the current mode as it was.
            Main.GetUserData().ThirdModeIsUlock = false;
            Prefs.SetFlag(ModeInfo.IsFreeMode, true);
        });
        Assert.False(game.Shows("NEW"));
        game.Click("School Bus Mode");
        game.RunUntilText("This mode is not open yet.");
        Assert.True(ModeInfo.IsInFreeMode());
        Assert.False(game.Shows("Sixty more routes"));
        game.Click("OK");
        game.Run(1f);
        Assert.False(game.Shows("This mode is not open yet."));
    }

    [Fact]
    public void With_games_to_show_the_star_of_the_games_button_twinkles_and_the_button_bounces_after_it()
    {
        using var server = new Kerbside.Dev.Promotion.PromoServer();
        using var folder = new TempFolder();
        using TestGame game = TestGame.AgainstServer("Cover", server.Settings, folder.Path);
        MoreGameAnimation games = SceneGraph.FindAll<MoreGameAnimation>(includeInactive: true).Single();
        Assert.False(games.hasObject.ActiveInHierarchy);

        // Waits in real time, as the server's answer does not come from stepping the game clock.
        game.AwaitRealTime(() => games.isPlaying, 30f);
        Assert.True(games.hasObject.ActiveSelf && !games.noObject.ActiveSelf);
        Assert.Contains(games.yoAnimation.Get<Image>()!.Sprite, (Sprite[])[Icons.Star, Icons.GoldStar]);
        game.RunUntil(() => !games.isPlaying, timeout: 2f, "the end of the twinkle");
        // The bounce starts as the twinkle ends, so the button is caught slightly shrunk at this
        // moment.
        Assert.InRange(games.Owner.UiRect.LocalScale.X, 0.85f, 0.99f);
        // The twinkle repeats: after about five seconds it is playing again.
        game.Run(5.1f);
        Assert.True(games.isPlaying);
    }

    [Fact]
    public void The_settings_open_on_the_next_press_after_their_close_button()
    {
        using var game = OnTitle();
        // The second round is the real check: a close button that left the window half open would
        // swallow the next press.
        for (int round = 0; round < 2; round++)
        {
            game.Click("Settings");
            game.RunUntilText("Music", timeout: 2f);
            game.Click("Close");
            game.Run(1f);
            Assert.False(game.Shows("Music"));
        }
    }

    [Fact]
    public void The_help_and_its_level_chooser_lead_back_to_the_title()
    {
        using var game = OnTitle();
        game.Click("Help");
        game.RunUntilScene("Help");
        game.Run(1f);
        Assert.Contains(game.Texts, text => text.Contains("Esc", StringComparison.Ordinal));
        game.Click("Choose a level");
        game.RunUntilScene("LevelSelect");
        game.Run(1f);
        game.Click("Back");
        // The chooser goes back to the help and not straight to the title, so it takes two presses
        // of Back to get there.
        game.RunUntilScene("Help");
        game.Run(1f);
        game.Click("Back");
        game.RunUntilScene("Cover");
    }

    /// <summary>Gives the first levels of the level mode three stars each, up to a total.</summary>
    private static void StarLevels(int stars)
    {
        // Hands out three stars a level and the remainder to the last: 35 stars fill eleven levels
        // and give the twelfth 2, and 36 fill twelve. Levels beyond that keep their records.
        for (int level = 1; stars > 0; level++, stars -= 3)
        {
            TblLevelDataData record = TblDataExtensions.GetCustom<TblLevelDataData>("schoollevel" + level);
            (record.isunlcok, record.nowStars) = (true, Math.Min(stars, 3));
        }
    }
}
