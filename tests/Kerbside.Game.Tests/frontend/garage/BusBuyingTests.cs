/*
 * Covers the garage's bus page: which bus is on show, how it is bought or claimed, and how far it
 * can be upgraded. PickFromShelf moves the shelf by a number of places from the current bus, and
 * OnShow names the one model that is active. Purchases are checked against the saved bus records
 * and the coins, often followed by a direct call to the garage to show that nothing is paid for
 * twice.
 */
using Kerbside.Content;
using Kerbside.Game.Core.Data;
using Kerbside.Game.Core.Modes;
using Kerbside.Game.Frontend.Garages;
using static Kerbside.Testing.TestGame;

namespace Kerbside.Game.Tests.Frontend;

public sealed class BusBuyingTests
{
    [Fact]
    public void The_garage_opens_on_the_players_bus_and_shows_one_at_a_time()
    {
        using var game = InGarage(prepare: () => Main.GetUserData().nowcar = "car16");
        Assert.Equal("car16", OnShow(game));

        // Picks are relative and the shelf is a ring: two places on from car16 comes round to
        // car2.
        game.PickFromShelf(2);
        Assert.Equal("car2", OnShow(game));
        Assert.True(game.Shows("Hopper"));
        // Coming to rest on car2 clears its new mark, while car3, which was just passed, keeps its
        // own.
        Assert.Equal((false, true), (Saved("car2").showNewCarFlag, Saved("car3").showNewCarFlag));

        // A drag of 280 to the left moves the shelf on by two buses.
        game.Drag(new Vector2(780f, 90f), new Vector2(500f, 90f));
        game.Run(1.5f);
        Assert.Equal("car4", OnShow(game));
        // The chosen bus sits in the third active cell, and numbers count from 0, so car4 has
        // number 3.
        Assert.Equal(3, ((BuyCarItemView)game.Garage.buyCarScroller.ActiveCells[2]).number);
    }

    [Theory]
    [InlineData(false, 16, "car10")]
    [InlineData(true, 6, "car11")]
    public void A_bus_that_is_not_listed_gives_way_to_one_that_is(bool schoolMode, int listed, string shown)
    {
        using var game = TestGame.Empty();
        Prefs.SetFlag(ModeInfo.IsSchoolBusMode, schoolMode);
        // A saved name that matches no bus stands for a save the current list cannot satisfy; the
        // garage must still put a listed bus on show.
        Main.GetUserData().nowcar = "no such bus";
        // The scene is built inside a template so that the flag is already false when the garage
        // starts and fills its list.
        new Template(() =>
        {
            GameContent.Library.FindScene("Garage")!.Build();
            SceneGraph.Find<Garage>()!.isShowAllOnBusMode = false;
            return new SceneObject("Built");
        }).Instantiate();
        game.Step();

        // Both lists must have the same length, since a bus and its model share an index.
        Assert.Equal((listed, listed, shown), (game.Garage.cars.Count, game.Garage.carShows.Count, OnShow(game)));
    }

    [Fact]
    public void A_bus_costs_exactly_its_price_once_and_then_opens_the_other_pages()
    {
        using var game = InGarage();
        int price = Saved("car2").money;
        Main.GetUserData().money = price - 1;
        game.PickFromShelf(1);
        // The pages for changing a bus stay shut until it is owned.
        Assert.False(game.CanClick("Paint"));

        game.Click("Buy bus");
        game.RunUntilText("Not enough coins!");
        game.Click("No");
        Assert.Equal((false, price - 1), (Saved("car2").isunlcok, game.Coins));

        Main.GetUserData().money = price;
        game.Click("Buy bus");
        Assert.Equal((true, 0), (Saved("car2").isunlcok, game.Coins));
        Assert.Equal((true, false), (game.CanClick("Paint"), game.CanClick("Buy bus")));

        Main.GetUserData().money = price;
        // The button is gone by now, so the call goes to the garage directly: an owned bus costs
        // nothing more.
        game.Garage.BuyCar();
        Assert.Equal(price, game.Coins);
    }

    [Fact]
    public void A_bus_without_a_coin_price_is_had_for_a_video()
    {
        // Changes the way this bus is unlocked before the garage opens, which replaces the coin
        // button with a video.
        using var game = InGarage(prepare: () => Saved("car2").unlockCarType = "WatchAd");
        game.PickFromShelf(1);
        Assert.False(game.CanClick("Buy bus"));

        game.WatchVideoOf("Bus for a video");

        Assert.Equal((true, 0), (Saved("car2").isunlcok, Saved("car2").nowLevel));
    }

    /// <summary>
    /// From car1, place 1 is a bus of the ordinary mode and place -1 one of the school bus mode. On
    /// sale in its own mode, a bus elsewhere shows that mode's name, or the lock when the school
    /// bus mode is not open.
    /// </summary>
    [Theory]
    [InlineData("", true, 1, "for sale")]
    [InlineData("", false, 1, "for sale")]
    [InlineData("", true, -1, "School Bus Mode")]
    [InlineData("", false, -1, "mode locked")]
    [InlineData(ModeInfo.IsSchoolBusMode, true, -1, "for sale")]
    [InlineData(ModeInfo.IsSchoolBusMode, true, 1, "Bus Mode")]
    [InlineData(ModeInfo.IsFreeMode, false, 1, "Bus Mode")]
    [InlineData(ModeInfo.IsFreeMode, true, -1, "School Bus Mode")]
    [InlineData(ModeInfo.IsFreeMode, false, -1, "mode locked")]
    public void A_bus_is_sold_in_its_own_mode_which_the_others_name(string mode, bool schoolModeOpen, int place, string expected)
    {
        using var game = InGarage(prepare: () =>
        {
            Prefs.SetFlag(mode, true);
            Main.GetUserData().ThirdModeIsUlock = schoolModeOpen;
        });
        game.PickFromShelf(place);

        Garage garage = game.Garage;
        (SceneObject Area, string Means)[] areas =
        [
            (garage.availableUnlockRoot, "for sale"),
            (garage.unAvailableUnlockRoot, garage.modeInfoText.Value),
            (garage.unlockModeRoot, "mode locked"),
        ];
        // Fails when no area or more than one is showing. The middle area is compared by the text
        // the player reads, the other two by a fixed word.
        Assert.Equal(expected, Assert.Single(areas, each => each.Area.ActiveSelf).Means);
    }

    [Fact]
    public void Upgrades_stop_at_five_by_coins_or_by_video()
    {
        // Two levels short of the limit: coins take the bus to 4 and the video to 5.
        using var game = InGarage(coins: 10_000, () => Saved("car1").nowLevel = 3);
        game.Click("Upgrade");
        game.Click("Buy upgrade");
        game.WatchVideoOf("Upgrade for a video");

        Garage garage = game.Garage;
        // Both ways are tried once more at level 5; the coins show a single upgrade paid for.
        garage.UpgradeYes();
        garage.OnRewardAdCompleted();
        Assert.Equal((5, 10_000 - Saved("car1").upDateMoney), (Saved("car1").nowLevel, game.Coins));
        Assert.Equal((1f, garage.speedMaxLevel.Value), (garage.NowLevel.Value, garage.speedLevel2.Value));
        Assert.Equal((true, false), (game.Shows("Fully upgraded"), game.CanClick("Buy upgrade")));
    }

    [Fact]
    public void The_claim_tip_shows_for_three_seconds_or_until_the_next_bus()
    {
        using var game = InGarage();
        game.PickFromShelf(1);
        game.Click("How to claim");
        // The button cannot be clicked while its tip is up, so the time RunUntil returns is how
        // long the tip lasted.
        Assert.InRange(game.RunUntil(() => game.CanClick("How to claim")), 2.8f, 3.1f);

        game.Click("How to claim");
        game.PickFromShelf(1);
        Assert.False(game.Garage.claimTips.ActiveSelf);
    }

    /// <summary>
    /// Also asserts that exactly one model is active, so each test that asks for the name checks
    /// this too.
    /// </summary>
    private static string OnShow(TestGame game) => Assert.Single(game.Garage.carShows, model => model.ActiveSelf).Name;
}
