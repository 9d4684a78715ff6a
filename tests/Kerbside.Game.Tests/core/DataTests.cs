/*
 * Checks the game's data records, whose fields start from built-in tables and are stored in Prefs
 * as they are set, under the record's key, an underscore and the field's name. Most tests write
 * through one record and read through a newly made one, or straight from Prefs, so a value can't
 * pass merely by staying in memory. Those about a restart run two games in turn on one data
 * folder; the first must be disposed before the second opens.
 */
using Kerbside.Content.Levels;
using Kerbside.Content.Vehicles;
using Kerbside.Dev;
using Kerbside.Game.Core.Data;
using Kerbside.Game.Core.Modes;
using Kerbside.Game.Core.Time;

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
            // The third paint is car2_Paint3. The reference is stored as that key, and the flag as
            // the number 1.
            TblCarData bus = Car("car2");
            (bus.isunlcok, bus.speed, bus.nowpaint) = (true, 50.5f, bus.paint_list[2]);
        }

        using (new TestGame(setup))
        {
            Assert.Equal(
                (1234, 1, 50.5f), (Prefs.GetInt("UserData_money"), Prefs.GetInt("car2_isunlcok"), Prefs.GetFloat("car2_speed")));
            Assert.Equal("car2_Paint3", Prefs.GetText("car2_nowpaint"));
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
        int pastTheLast = TestGame.LastLevel(false) + 1;
        Assert.Equal("", Main.GetNowLevelData(pastTheLast).key);
        // Bus keys count up from car1, so one past the fleet's size has no record. This look-up
        // answers null, where the one for levels still returns an object.
        Assert.Null(TblDataExtensions.TryGetCustom<TblCarData>($"car{Fleet.All.Count + 1}"));

        // The school-bus mode has more levels, under the other records.
        Prefs.SetFlag(ModeInfo.IsSchoolBusMode, true);
        Assert.Equal($"level{pastTheLast}", Main.GetNowLevelData(pastTheLast).key);
    }

    [Fact]
    public void Colours_and_lists_come_back_as_they_were_stored()
    {
        using var game = TestGame.Empty();
        // Parts are held to 0 to 1 and stored in steps of 1/255: 2 becomes 1, -1 becomes 0, and
        // 0.5 is 127.5 steps, rounded up to 128. The second record in the list is scene2.
        TblDataExtensions.GetDataList<TblSceneDataData>()[1].skyColor = new Color(2f, 0.5f, -1f, 0f);
        TblCarData bus = Car("car1");
        (bus.paint_list, bus.wheel_list) = ([bus.paint_list[3], bus.paint_list[0]], []);

        Assert.Equal(new Color(1f, 128f / 255f, 0f, 0f), TblDataExtensions.GetCustom<TblSceneDataData>("scene2").skyColor);
        Assert.Equal(["car1_Paint4", "car1_Paint1"], Car("car1").paint_list.GetKeysList());
        // An emptied list stays empty and does not fall back to the table's wheels.
        Assert.Empty(Car("car1").wheel_list);
    }

    [Fact]
    public void Records_are_listed_by_schema_and_found_in_lists_by_key()
    {
        using var game = TestGame.Empty();
        string[] schemas = ["UserData", "LevelData", "Car", "Item", "SceneData"];
        // Each bus has five paints, five wheels and five boards.
        int fleet = Fleet.All.Count;
        Assert.Equal([1, Campaign.Routes.Count, fleet, 15 * fleet, 4], schemas.Select(schema => Main.GetKeysBySchema(schema).Count));
        Assert.Equal("Item", Main.GetGameDate()["car16_Borad5"].Schema);

        List<TblCarData> buses = [new(), Car("car1"), Car("car2")];
        Assert.True(buses.TryGetCustom("car2", out TblCarData? found) && found == buses[2]);
        // Car makes a new object, so finding it at index 2 shows that lists are searched by key,
        // not by identity.
        Assert.Equal((2, -1, false), (buses.GetElementIndex(Car("car2")), buses.GetElementIndex(""), TblDataExtensions.ExistKey("car0")));
        Assert.Equal(["Error : list[0] is null!", "Data Key is null", "Null Item Of Target Key:car0"], game.Errors);
    }

    [Theory]
    [InlineData("nothing")]
    [InlineData("car1")]
    public void A_stored_reference_to_no_fitting_record_gives_way_to_the_table(string stored)
    {
        using var game = TestGame.Empty();
        // The first row names no record at all; the second names a real one, but a bus where a
        // paint is needed.
        Prefs.SetText("car1_nowpaint", stored);
        Assert.Equal("car1_Paint1", Car("car1").nowpaint.key);
    }

    [Fact]
    public void A_stored_negative_balance_reads_as_none_and_pays_on_from_there()
    {
        using var game = TestGame.Empty();
        Prefs.SetInt("UserData_money", -2_147_483_000);
        TblUserDataData player = TblDataExtensions.GetCustom<TblUserDataData>("UserData");
        Assert.Equal(0, player.money);
        // Earning starts from the 0 that was read, not from the stored number, so 300 is stored
        // and not -2,147,482,700.
        player.Earn(300);
        Assert.Equal(300, Prefs.GetInt("UserData_money"));
    }

    /// <summary>
    /// Each wait is 600 s. Four minutes use up 240 and leave 360; six minutes over New Year leave
    /// 240. The last row crosses the end of a leap year, and its 900 s give -300: an overdue wait
    /// goes below zero.
    /// </summary>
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
            // The form that keeps its last reading follows the stored text as it changes.
            (string?, double) read = default;
            Assert.Equal(left, YearSecondStamp.SecondsUntil("wait", 600));
            Assert.Equal(left, YearSecondStamp.SecondsUntil("wait", 600, ref read));
            // Text that can't be read gives null, and the reading kept in the caller's variable
            // must not hide that.
            Prefs.SetText("wait", "soon");
            Assert.Null(YearSecondStamp.SecondsUntil("wait", 600));
            Assert.Null(YearSecondStamp.SecondsUntil("wait", 600, ref read));
            // The answer is the newly stored 60, not the 600 passed in.
            YearSecondStamp.Store("wait", 60);
            Assert.Equal(60, YearSecondStamp.SecondsUntil("wait", 600, ref read));
        }
    }

    private static TblCarData Car(string key) => TblDataExtensions.GetCustom<TblCarData>(key);
}
