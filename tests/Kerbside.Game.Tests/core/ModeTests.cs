/*
 * Checks the stored state behind the game modes: first-run defaults, unlock flags, star counts,
 * the free-drive bus and copied mode data. Tests set or read raw Prefs keys beside the calls on
 * ModeInfo and GameConfiguration, so the spelling of those keys is part of what they hold fixed.
 */
using Kerbside.Game.Core.Data;
using Kerbside.Game.Core.Modes;

namespace Kerbside.Game.Tests;

public sealed class ModeTests : IDisposable
{
    private readonly TestGame game = TestGame.Empty();

    public void Dispose() => game.Dispose();

    [Fact]
    public void First_run_defaults_are_written_once()
    {
        GameConfiguration.SetUnlockMode();
        ModeInfo.GetSington();
        game.Step();
        Assert.Equal((false, 1), (GameConfiguration.GetModeUnlockState(), Prefs.GetInt("FristTime_Set")));

        // With the marker moved from 1 to 2, GameStartSet must leave the free-mode flag just
        // stored as it is.
        Prefs.SetInt("IsFreeMode", 1);
        Prefs.SetInt("FristTime_Set", 2);
        ModeInfo.GameStartSet();
        Assert.True(GameConfiguration.isFreeMode());
    }

    [Theory]
    [InlineData(1, true)]
    [InlineData(2, false)]
    public void A_stored_flag_counts_only_when_it_is_one(int stored, bool counts)
    {
        Array.ForEach(["IsSchoolBusMode", "IsCitylBusMode", "CityBusModeIsUnlock"], key => Prefs.SetInt(key, stored));
        Assert.Equal((counts, counts, counts), (ModeInfo.IsInSchoolBusMode(), ModeInfo.IsInCityBusMode(), ModeInfo.UnlockCityBusMode()));
    }

    [Fact]
    public void Free_drive_unlocks_with_the_stars_of_unlocked_level_mode_levels()
    {
        // Nine stars are stored over three levels but only three count, so two of the levels stay
        // out of the sum.
        Array.ForEach(["schoollevel1", "schoollevel3", "level1"], level => Prefs.SetInt(level + "_nowStars", 3));
        Assert.Equal(3, ModeInfo.NowStarNumber());

        // 35 and 36 lie on either side of the threshold, and after the successful check the unlock
        // flag reads 1 in Prefs.
        Main.GetUserData().nowStars = 35;
        Assert.False(ModeInfo.UnlockFreeMode());
        Main.GetUserData().nowStars = 36;
        Assert.True(ModeInfo.UnlockFreeMode());
        Assert.Equal(1, Prefs.GetInt("FreeModeIsUnLock"));
    }

    [Fact]
    public void The_bus_of_free_drive_is_stored_axis_by_axis()
    {
        ModeInfo.StoreCarPosition(new Vector3(1f, 2f, 3f), new Vector3(4f, 5f, 6f));
        Assert.Equal((3f, 5f), (Prefs.GetFloat("carPosition_Z"), Prefs.GetFloat("carAngle_Y")));
        Assert.Equal((new Vector3(1f, 2f, 3f), new Vector3(4f, 5f, 6f)), (ModeInfo.oldCarPosition(), ModeInfo.oldCarAngle()));
    }

    [Fact]
    public void A_copied_mode_takes_the_others_name_and_with_it_its_progress()
    {
        var tank = new OilData { oilName = "Tank", maxOil = 60f, nowOil = 12f };
        var night = new ModeItem { modeName = "Night", oilData = tank, unlockStar = 9, unlock = true, oldAngle = Vector3.Up };
        // Storage keys are built from the names, so the copy must take over Night and Tank before
        // it stores anything; otherwise values would land under FreeMode1 or Oil_1.
        var copy = new ModeData { modes = [new ModeItem()] };
        copy.CopyData(new ModeData { modes = [night] });

        ModeItem item = copy.modes[0];
        Assert.Equal((9, true, 60f, 12f), (item.unlockStar, item.unlock, item.oilData.maxOil, item.oilData.nowOil));
        Assert.Equal((1, 1f, 12f), (Prefs.GetInt("Nightunlock"), Prefs.GetFloat("NightoldAngleY"), Prefs.GetFloat("Tank_nowOil")));
        Assert.False(Prefs.Has("FreeMode1unlock") || Prefs.Has("Oil_1_nowOil"));
    }

    [Fact]
    public void The_game_mode_is_not_carried_into_the_next_run()
    {
        GameConfiguration.ChangeGameMode(GameMode.Normal);
        Assert.True(GameConfiguration.isNormalMode());
        // A second host starts while the first game still exists, and must report Treasure_hunt
        // instead of the Normal set above.
        using (new TestHost())
            Assert.Equal(GameMode.Treasure_hunt, GameConfiguration.GetGameMode());
    }
}
