using Kerbside.Dev.Driving;
using Kerbside.Game.Core.Data;
using static Kerbside.Engine.Input.ControllerButton;

namespace Kerbside.Dev.Tests.Driving;

public sealed class ControllerPlayTests
{
    [Fact]
    public void A_controller_alone_starts_the_first_level_wins_it_and_buys_a_bus_in_the_garage()
    {
        // Enough for the next bus, with what the level and the daily bonus bring.
        using var game = TestGame.Launch(() => Main.GetUserData().money = 1500);
        TestGame.Pad.Connect("Fake");
        game.RunUntilText("Bus Mode");
        game.Run(1f);

        // A presses what Enter would, until the d-pad moves the focus.
        game.Press(A);
        var pilot = new Autopilot(game, controller: TestGame.Pad);
        pilot.Finish();
        Assert.Equal(0, pilot.Resets);
        game.RunUntilText("Next level");
        game.Run(1f);
        Assert.Equal("Next level", game.Focused);
        Assert.True(game.Find<FocusFrame>().frame.Owner.ActiveInHierarchy, "The focus has no frame.");
        Assert.Equal(3, Main.GetNowLevelData(1).nowStars);

        game.FocusOn("Garage", Left);
        game.Press(A);
        game.RunUntilText("Claim");
        game.Run(1f);
        int coins = game.Coins;
        game.Press(A);
        game.Run(2f);
        Assert.True(game.Coins > coins, "The daily bonus was not claimed.");
        game.Press(B);

        // The next bus on the shelf lies left of the play button, two cells from the middle one.
        game.Run(1f);
        Assert.Equal("Play", game.Focused);
        game.Press(Left, Left, A);
        game.Run(1f);
        Assert.Equal("car2", Assert.Single(game.Garage.carShows, model => model.ActiveSelf).Name);
        (int price, coins) = (TestGame.Saved("car2").money, game.Coins);
        game.FocusOn("Buy bus", Up);
        game.Press(A);
        Assert.Equal((true, coins - price), (TestGame.Saved("car2").isunlcok, game.Coins));

        game.Press(B);
        game.RunUntilText("Free Run Mode");
        Assert.Equal(InputDevice.Controller, InputSystem.Current.LastUsed);
    }
}
