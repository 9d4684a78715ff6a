/*
 * Walks through choosing a mode and a level from the garage. ChooseMode opens the mode panel and
 * picks a card, and a play button there leads to the level grids or straight into a scene. The two
 * level modes have their own grid, their own stored last level and their own level records, and
 * several tests set the two sides differently to catch one being used for the other. Most of the
 * state is prepared in Prefs and the user data before the garage loads.
 */
using Kerbside.Game.Core.Data;
using Kerbside.Game.Core.Modes;
using Kerbside.Game.Frontend.Levels;
using Kerbside.Game.Frontend.Modes;
using Kerbside.Game.UI.Lists;
using Kerbside.Game.UI.Stack;
using static Kerbside.Testing.TestGame;

namespace Kerbside.Game.Tests.Frontend;

public sealed class ModeAndLevelSelectTests
{
    private static LevelAndScenePanelControl Chooser => SceneGraph.Find<LevelAndScenePanelControl>()!;

    private static TblLevelDataData Level(string key) => TblDataExtensions.GetCustom<TblLevelDataData>(key);

    /// <summary>
    /// The chooser holds both grids and shows the one for the mode being played.
    /// </summary>
    private static LevelSelect Grid(bool schoolBus) =>
        (schoolBus ? Chooser.SchoolBusPanel : Chooser.normalPanel).Require<LevelSelect>();

    /// <summary>
    /// Leaves the panel with the card chosen. Starting or unlocking the mode is a further press
    /// that the test makes itself.
    /// </summary>
    private static void ChooseMode(TestGame game, string mode)
    {
        game.Click("Play");
        game.RunUntilText("Where to, driver?", timeout: 2f);
        game.Run(1f);
        game.Click(mode);
        game.Run(1f);
    }

    [Fact]
    public void The_first_level_mode_play_starts_at_level_1_and_stores_the_bus_on_show_only_when_it_is_owned()
    {
        // Level 6 is stored, but the campaign has not begun, so the first play must go back to 1.
        using var game = InGarage(prepare: () => Main.GetUserData().nowlevel = 6);
        // The bus now on show is not owned, so car1 must stay the stored one. After it is bought
        // for exactly its price, the same steps store car2.
        game.PickFromShelf(1);
        ChooseMode(game, "Play Bus Mode");
        Assert.Equal(("car1", 1, 1), (Main.GetUserData().nowcar, Main.GetUserData().nowlevel, Prefs.GetInt(ModeChoice.CampaignBegunKey)));
        Assert.True(Chooser.isShow && Grid(false).Owner.ActiveSelf && !Grid(true).Owner.ActiveSelf);
        Assert.True(game.Shows("First Day"));

        game.Click("Back");
        game.Run(1f);
        Assert.False(Chooser.isShow);
        Main.GetUserData().money = Saved("car2").money;
        game.Click("Buy bus");
        ChooseMode(game, "Play Bus Mode");
        Assert.Equal(("car2", 1), (Main.GetUserData().nowcar, Main.GetUserData().nowlevel));
    }

    /// <summary>The last page of the level mode's grid, of ten levels each.</summary>
    private static int LastPage => (TestGame.LastLevel(false) - 1) / 10;

    /// <summary>
    /// Mode, stored last level and page expected. Level 15 is on page (15 - 1) / 10 = 1. The stored
    /// 400 must open the last page and -3 the first, so neither may run out of the grid.
    /// </summary>
    public static TheoryData<bool, int, int> PagesOpened => new()
    {
        { false, 15, 1 },
        { false, 400, LastPage },
        { true, 16, 1 },
        { true, -3, 0 },
    };

    [Theory]
    [MemberData(nameof(PagesOpened))]
    public void Each_grid_opens_on_the_page_of_its_own_modes_last_level(bool schoolBus, int lastLevel, int page)
    {
        using var game = InGarage(prepare: () =>
        {
            // The other mode is put on level 1, so its grid must open on page 0. A grid that read
            // the wrong mode's number would show it.
            TblUserDataData user = Main.GetUserData();
            (user.professionLevel, user.schoolLevel) = schoolBus ? (1, lastLevel) : (lastLevel, 1);
        });
        (SelectType1 mine, SelectType1 other) = (Grid(schoolBus).pageSelect, Grid(!schoolBus).pageSelect);
        Assert.Equal((page, 0), (mine.nowPage, other.nowPage));
        // An arrow can be pressed only while there is a page on its side.
        Assert.Equal(page != 0, Grid(schoolBus).prePageButtons[0].Interactable);
        Assert.Equal(page != mine.maxPage - 1, Grid(schoolBus).nextPageButtons[0].Interactable);
    }

    [Fact]
    public void The_arrows_and_the_keys_turn_the_pages_and_stop_at_the_ends()
    {
        using var game = InGarage();
        ChooseMode(game, "Play Bus Mode");
        SelectType1 pager = Grid(false).pageSelect;
        game.Click("Next page");
        game.Run(1f);
        Assert.Equal(1, pager.nowPage);
        Assert.True(game.Shows("LEVELS 11 TO 20"));
        // The pager is already on page 1, so this makes one press more than there are pages left.
        // The last one must have no effect.
        for (int page = 1; page <= LastPage; page++)
            game.Tap(Key.Right);
        game.Run(1f);
        Assert.Equal((LastPage, false, true), (pager.nowPage, Grid(false).nextPageButtons[0].Interactable, Grid(false).prePageButtons[0].Interactable));
        game.Click("Previous page");
        game.Run(1f);
        Assert.Equal(LastPage - 1, pager.nowPage);
    }

    [Fact]
    public void A_level_icon_shows_its_stars_and_starts_its_level_in_its_modes_scene_unless_it_is_locked()
    {
        using var game = InGarage(prepare: () =>
        {
            ModeInfo.GameStartSet();
            Prefs.SetFlag(ModeInfo.SchoolBusModeIsUnlock, true);
            Prefs.SetFlag(ModeChoice.CampaignBegunKey, true);
            (Level("level2").isunlcok, Level("level2").nowStars) = (true, 2);
        });
        ChooseMode(game, "School Bus Mode");
        game.Click("Play School Bus Mode");
        game.Run(1f);
        Assert.True(Grid(true).Owner.ActiveSelf && !Grid(false).Owner.ActiveSelf);
        // Keeps to the icons that are visible, as the hidden grid has icons for the same level
        // numbers.
        LevelIcon[] icons = [.. SceneGraph.FindAll<LevelIcon>().Where(icon => icon.Owner.ActiveInHierarchy && icon.level <= 3)];
        Assert.Equal(["Level1", "Level2", "Level3"], icons.Select(icon => icon.levelText.Value));
        Assert.Equal([false, false, true], icons.Select(icon => icon.islock));
        // Two stars are stored, so two are drawn and the third is transparent.
        Assert.Equal([true, true, false], icons[1].stars.Select(star => star.Color.A > 0f));
        Assert.Equal([false, true], icons.Take(2).Select(icon => icon.starBg?.ActiveSelf ?? false));

        // The third level is locked, so pressing it must neither leave the garage nor change the
        // stored level.
        game.Click(icons[2].Owner.Name);
        game.Run(1f);
        Assert.Equal(("Garage", 1), (game.Scene, Main.GetUserData().nowlevel));

        game.Click(icons[1].Owner.Name);
        game.RunUntilScene("ingame");
        // Starting level 2 moves this mode's last level as well and leaves the other mode's at 1.
        Assert.Equal((2, 2, 1), (Main.GetUserData().nowlevel, Main.GetUserData().schoolLevel, Main.GetUserData().professionLevel));
    }

    [Fact]
    public void Enter_starts_the_level_that_waits_to_be_played_and_never_a_won_one()
    {
        using var game = InGarage(prepare: () =>
        {
            // Marks the campaign as begun, since a first play would set the level to 1 and hide
            // what is tested here.
            Prefs.SetFlag(ModeChoice.CampaignBegunKey, true);
            Main.GetUserData().professionLevel = 2;
            // The level mode's records are the ones named after the school. Won levels on both sides catch a cap that shows through.
            (Level("schoollevel1").isunlcok, Level("schoollevel1").nowStars) = (true, 3);
            // Level 2 is open but has no stars, between two won ones, so it is the one that Enter
            // must start.
            Level("schoollevel2").isunlcok = true;
            (Level("schoollevel3").isunlcok, Level("schoollevel3").nowStars) = (true, 1);
        });
        ChooseMode(game, "Play Bus Mode");
        game.Tap(Key.Enter);
        game.RunUntilScene("ingameSchool");
        Assert.Equal(2, Main.GetUserData().nowlevel);
    }

    [Fact]
    public void A_locked_mode_is_bought_in_the_panel_and_then_played()
    {
        using var game = InGarage();
        int price = TblDataExtensions.GetCustom<TblUnLockItemData>("FreeMode").coin;
        // Holds exactly the price, so the purchase must go through and leave 0.
        Main.GetUserData().money = price;
        ChooseMode(game, "Free Run Mode");
        Assert.False(game.CanClick("Play Free Run Mode"));
        game.Click("Unlock Free Run Mode");
        game.RunUntilText("Unlock Free Run Mode Now?", timeout: 2f);
        game.Click("Buy mode");
        game.Run(1f);
        Assert.Equal((0, true), (game.Coins, ModeInfo.UnlockFreeMode()));

        game.Click("Play Free Run Mode");
        game.RunUntilScene("ingame");
        Assert.True(ModeInfo.IsInFreeMode() && ModeInfo.HasEnterFreeMode());
    }

    /// <summary>
    /// Index 1 is a mode that exists and is kept. Index 7 has no mode, so the first is chosen and 0
    /// is stored in its place.
    /// </summary>
    [Theory]
    [InlineData(1, "Free Run Mode")]
    [InlineData(7, "Bus Mode")]
    public void The_last_mode_chosen_is_chosen_again_and_one_that_is_not_there_gives_way_to_the_first(int stored, string chosen)
    {
        using var game = InGarage(prepare: () => Prefs.SetInt(ModeSelect.LastChooseModeIndexPrefKey, stored));
        // The two fields are set after the panel is pushed but before time runs, so that it makes
        // its choice from the stored index.
        WidgetManager.Instance!.Push(WidgetName.ModesSelectPanel);
        var select = SceneGraph.Find<ModeSelect>()!;
        (select.initWithLastMode, select.currentModeButton) = (true, null);
        game.Run(1f);

        Assert.Equal(chosen, select.currentModeButton!.modeName);
        Assert.Equal(chosen == "Bus Mode" ? 0 : stored, ModeSelect.LastChooseModeIndex);
    }

    [Fact]
    public void The_school_bus_choice_stores_no_flag_while_the_mode_is_not_offered()
    {
        using var game = InGarage(prepare: () =>
        {
            // Free mode is on and the school bus mode is unlocked, so the switched-off third mode
            // is all that holds the choice back. Pressing play must leave the free mode flag as it
            // was and stay in the garage.
            ModeInfo.GameStartSet();
            Prefs.SetFlag(ModeInfo.IsFreeMode, true);
            Prefs.SetFlag(ModeInfo.SchoolBusModeIsUnlock, true);
            Main.GetUserData().ThirdModeIsUlock = false;
        });
        ChooseMode(game, "School Bus Mode");
        game.Click("Play School Bus Mode");
        game.Run(1f);
        Assert.Equal((true, false, "Garage"), (ModeInfo.IsInFreeMode(), ModeInfo.IsInSchoolBusMode(), game.Scene));
    }
}
