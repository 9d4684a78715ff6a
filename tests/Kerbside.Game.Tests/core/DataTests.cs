using Kerbside.Dev;

namespace Kerbside.Game.Tests;

public sealed class DataTests
{
    [Fact]
    public void Changed_fields_survive_a_restart_under_their_keys()
    {
        using var folder = new TempFolder();
        var setup = new GameSetup { Scene = "", DataFolder = folder.Path };
        using (new TestGame(setup))
        {
            Main.GetUserData().money = 1234;
            TblCarData bus = Car("car2");
            (bus.isunlcok, bus.speed, bus.nowpaint) = (true, 50.5f, bus.paint_list[2]);
        }

        using (new TestGame(setup))
        {
            Assert.Equal(
                (1234, 1, 50.5f, "car2_Paint3"),
                (Prefs.GetInt("UserData_money"), Prefs.GetInt("car2_isunlcok"), Prefs.GetFloat("car2_speed"), Prefs.GetText("car2_nowpaint")));
            Assert.Equal((1234, true, "car2_Paint3"), (Main.GetUserData().money, Car("car2").isunlcok, Car("car2").nowpaint.key));
            Assert.False(Prefs.Has("car2_money"));
        }
    }

    [Fact]
    public void Look_ups_make_new_records_and_a_missing_one_is_empty()
    {
        using var game = TestGame.Empty();
        Assert.NotSame(Car("car1"), Car("car1"));
        Assert.Same(Main.GetUserData(), Main.GetUserData());
        Assert.Equal("", Main.GetNowLevelData(41).key);
        Assert.Null(TblDataExtensions.TryGetCustom<TblCarData>("car17"));

        Prefs.SetFlag(ModeInfo.IsSchoolBusMode, true);
        Assert.Equal("level41", Main.GetNowLevelData(41).key);
    }

    [Theory]
    [InlineData("nothing")]
    [InlineData("car1")]
    public void A_stored_reference_to_no_fitting_record_gives_way_to_the_table(string stored)
    {
        using var game = TestGame.Empty();
        Prefs.SetText("car1_nowpaint", stored);
        Assert.Equal("car1_Paint1", Car("car1").nowpaint.key);
    }

    [Fact]
    public void Free_drive_unlocks_with_the_stars_of_unlocked_level_mode_levels()
    {
        using var game = TestGame.Empty();
        Array.ForEach(["schoollevel1", "schoollevel3", "level1"], level => Prefs.SetInt(level + "_nowStars", 3));
        Assert.Equal(3, ModeInfo.NowStarNumber());

        Main.GetUserData().nowStars = 35;
        Assert.False(ModeInfo.UnlockFreeMode());
        Main.GetUserData().nowStars = 36;
        Assert.True(ModeInfo.UnlockFreeMode());
        Assert.Equal(1, Prefs.GetInt("FreeModeIsUnLock"));
    }

    [Fact]
    public void First_run_defaults_are_written_once()
    {
        using var game = TestGame.Empty();
        ModeInfo.GameStartSet();
        Prefs.SetInt("IsFreeMode", 1);
        ModeInfo.GameStartSet();
        Assert.True(ModeInfo.IsInFreeMode());
    }

    [Theory]
    [InlineData("2026-06-15 12:00", "2026-06-15 12:04", 360)]
    [InlineData("2026-12-31 23:55", "2027-01-01 00:01", 240)]
    [InlineData("2028-12-31 23:55", "2029-01-01 00:10", -300)]
    public void A_stored_wait_counts_on_over_New_Year(DateTime stored, DateTime later, double left)
    {
        using var folder = new TempFolder();
        using (new TestGame(new GameSetup { Scene = "", DataFolder = folder.Path, Now = stored }))
            YearSecondStamp.Store("wait", 600);
        using (new TestGame(new GameSetup { Scene = "", DataFolder = folder.Path, Now = later }))
        {
            Assert.Equal(left, YearSecondStamp.SecondsUntil("wait", 600));
            Prefs.SetText("wait", "soon");
            Assert.Null(YearSecondStamp.SecondsUntil("wait", 600));
        }
    }

    private static TblCarData Car(string key) => TblDataExtensions.GetCustom<TblCarData>(key);
}
