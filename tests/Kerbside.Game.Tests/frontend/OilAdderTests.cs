/*
 * Checks how the fuel tank fills and drains. Outside a level it fills by the time that has passed
 * since a stored due time, and in a level it does not refill but drains while the pedal is held.
 */
using Kerbside.Game.Core.Data;
using Kerbside.Game.Core.Time;
using Kerbside.Game.Frontend.Refills;

namespace Kerbside.Game.Tests.Frontend;

public sealed class OilAdderTests
{
    /// <summary>
    /// Whole intervals count, so 1.5 overdue gives 1 unit and 3.5 gives 3. At -0.5 the unit is not
    /// due yet, and 500 fills the tank to its limit of 100.
    /// </summary>
    [Theory]
    [InlineData(-0.5f, 10f)]
    [InlineData(1.5f, 11f)]
    [InlineData(3.5f, 13f)]
    [InlineData(500f, 100f)]
    public void Outside_a_level_the_tank_gets_a_unit_for_each_interval_overdue(float intervalsOverdue, float after)
    {
        using var game = TestGame.Empty();
        TblUserDataData user = Main.GetUserData();
        OilAdder fuel = OilAdder.GetSington();
        game.Step();
        user.gameOil = 10f;

        // The minus sign puts an overdue time in the past and turns the -0.5 row into half an
        // interval ahead.
        YearSecondStamp.Store(fuel.lastRemainTime_Oil, -intervalsOverdue * fuel.oneLifeWaitTime);
        game.Step(2);

        Assert.Equal(after, user.gameOil);
    }

    [Fact]
    public void Nothing_comes_back_while_driving_and_only_a_held_pedal_drains_the_tank()
    {
        using var game = TestGame.InFreeDrive(() => Main.GetUserData().gameOil = 50f);
        OilAdder fuel = OilAdder.GetSington();
        // Long enough for a unit to come back if refilling went on in a level.
        game.Run(fuel.oneLifeWaitTime * 1.5f);
        Assert.Equal(50f, Main.GetUserData().gameOil);

        game.Hold(Key.W, 3f);
        game.Run(3f);
        // Three seconds of pedal cost about three steps, with just over one step allowed either
        // way for when the steps fall.
        Assert.Equal(50f - 3f * fuel.DecreaseOilPerStep, Main.GetUserData().gameOil, fuel.DecreaseOilPerStep * 1.01f);
    }
}
