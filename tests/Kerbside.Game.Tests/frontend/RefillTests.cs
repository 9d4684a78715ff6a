/*
 * Checks how fuel and lives are refilled, by coins, by a rewarded video or by waiting. The fuel
 * tests open the same offer, first from the garage button and then because the tank ran dry on the
 * road. The lives test builds its own small screen and moves time on to earn lives. The amounts
 * are read from the live user data, which the tests also change directly to set up each case.
 */
using Kerbside.Content.Screens;
using Kerbside.Game.Core.Data;
using Kerbside.Game.Core.Time;
using Kerbside.Game.Frontend.Refills;
using static Kerbside.Testing.TestGame;

namespace Kerbside.Game.Tests.Frontend;

public sealed class RefillTests
{
    /// <summary>
    /// Reads the user data on each call, so a value compared after a purchase is the current one.
    /// </summary>
    private static float Fuel => Main.GetUserData().gameOil;

    private static void OpenFuelPanel(TestGame game)
    {
        game.Click("Fuel");
        game.RunUntilText("Fill up", timeout: 1f);
        game.Run(0.5f);
    }

    [Fact]
    public void Coins_buy_fuel_up_to_a_full_tank_and_a_full_tank_costs_nothing()
    {
        using var game = InGarage(prepare: () => Main.GetUserData().gameOil = 70f);
        OpenFuelPanel(game);
        int price = game.Find<OilAddCanvas>().coinPrice;
        // Ten coins over the price: the 10 left afterwards show that the full price was charged
        // although the tank lacked just 30 of 100.
        Main.GetUserData().money = price + 10;
        Assert.False(game.Find<OilAddCanvas>().watchADsMask.ActiveSelf);
        game.Click("Buy fuel");
        game.Run(0.5f);
        Assert.Equal((100f, 10, false), (Fuel, game.Coins, game.Shows("Fill up")));

        Main.GetUserData().money = price;
        OpenFuelPanel(game);
        // With a full tank the video offer is masked, and the purchase below leaves the coins
        // alone.
        Assert.True(game.Find<OilAddCanvas>().watchADsMask.ActiveSelf);
        game.Click("Buy fuel");
        Assert.Equal((100f, price), (Fuel, game.Coins));
    }

    [Fact]
    public void An_empty_tank_in_free_drive_offers_fuel_and_a_video_puts_the_bus_back_on_the_road()
    {
        using var game = TestGame.InFreeDrive(() => Main.GetUserData().gameOil = 0.5f);
        // Six seconds of driving are enough to burn the 0.5 of fuel set above, which brings up the
        // offer unasked.
        game.Hold(Key.W, 6f);
        game.RunUntilText("Fill up", timeout: 3f);
        Assert.True(game.CanClick("Garage") && Fuel <= 0f);

        game.WatchVideoOf("Watch");
        // The video fills half a tank, closes the offer and gives the player control again.
        Assert.Equal((50f, true, false), (Fuel, game.Rule.userCar.CanControl, game.Shows("Fill up")));
    }

    [Fact]
    public void Lives_come_back_one_an_interval_up_to_the_cap_and_a_video_gives_one()
    {
        using var game = TestGame.Empty();
        TblUserDataData user = Main.GetUserData();
        user.gamePP = 2;
        // The empty game has no screen, so the canvas and its dialog layer are made first for the
        // slider and the offer it opens.
        UiRect canvas = Ui.Canvas();
        canvas.DialogLayer();
        Resource.Instantiate(nameof(LifeSlider), canvas.Owner);
        PPAdder lives = PPAdder.GetSington();
        game.Step(2);

        // One second past a single interval earns one life, from 2 to 3, and not a second.
        game.Run(user.ppAddTime + 1f);
        Assert.Equal(3, user.gamePP);
        game.Click("Lives");
        game.Run(0.5f);
        game.WatchVideoOf("One life");
        Assert.Equal((4, 4), (user.gamePP, Prefs.GetInt(PPAdder.LivesKey)));

        // Puts the stored time ten intervals back, as after a long absence. The lives owed stop at
        // maxPP, and with none left to wait for the shown wait is 0.
        YearSecondStamp.Store("lastRemainTime", -10.0 * user.ppAddTime);
        game.Run(1f);
        Assert.Equal((user.maxPP, 0f), (user.gamePP, lives.ShownWait));
    }
}
