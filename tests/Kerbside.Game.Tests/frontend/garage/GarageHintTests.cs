/*
 * Checks the help the garage gives a player: red dots on pages where something can be bought,
 * guided tips that lead through a page, and the camera that circles the bus. The dots are set up
 * through coins, upgrade level and the bus on show. The tips are followed by clicking their
 * buttons and reading the garage's state after each step.
 */
using Kerbside.Game.Frontend.Garages;
using static Kerbside.Testing.TestGame;

namespace Kerbside.Game.Tests.Frontend;

public sealed class GarageHintTests
{
    /// <summary>
    /// With 200 coins wheels are within reach, and 199 gets no dot. At level 4, 300 coins also
    /// cover an upgrade and a paint; at level 5 the upgrade dot stays off however many coins there
    /// are. With the unowned car2 on show, just the buses page is marked.
    /// </summary>
    [Theory]
    [InlineData(199, 0, 0, "")]
    [InlineData(200, 0, 0, "Wheels")]
    [InlineData(300, 4, 0, "Upgrade Paint Wheels")]
    [InlineData(5000, 5, 0, "Buses Paint Wheels")]
    [InlineData(5000, 0, 1, "Buses")]
    public void Red_dots_mark_the_pages_with_something_affordable(int coins, int level, int busShown, string pages)
    {
        using var game = InGarage(coins, () => Saved("car1").nowLevel = level);
        game.PickFromShelf(busShown);
        // Gives the dots a moment to catch up with the bus that was picked.
        game.Run(0.25f);

        GarageUnlockCheck check = game.Find<GarageUnlockCheck>();
        SceneObject[] dots = [check.buyCarAvailable, check.upgradeAvailable, check.paintUnlockAvailable, check.tyreUnlockAvailable];
        // A dot is named after the page button it hangs on, and the array's order fixes the order
        // of the words expected above.
        Assert.Equal(pages, string.Join(' ', dots.Where(dot => dot.ActiveSelf).Select(dot => dot.Transform.Parent!.Owner.Name)));
    }

    [Fact]
    public void The_paint_tips_take_each_step_and_open_the_next()
    {
        using var game = InGarage();
        game.Garage.ShowGarege_PaintTip1();
        game.Click("Show me");
        Assert.Equal(GarageState.Paint, game.Garage.currentState);

        game.Click("Try one");
        // The tip tries on a paint that has not been bought, so going back must return the bus to
        // its first paint.
        Assert.Equal("car1_Paint2", Saved("car1").nowpaint.key);

        game.Click("Go back");
        game.RunUntilText("Let's go", timeout: 1f);
        // The flag is stored once the tour has reached its last step.
        Assert.Equal(("car1_Paint1", 1), (Saved("car1").nowpaint.key, Prefs.GetInt("GuardPaintTip")));
    }

    [Fact]
    public void The_bus_tips_turn_the_carousel_and_can_be_closed()
    {
        using var game = InGarage();
        game.Click("Tips");
        game.Click("Show me");
        Assert.Equal("car2", game.Garage.GetNowCar().key);

        game.RunUntilText("Next");
        game.Click("Close");
        game.Run(1f);
        Assert.Null(SceneGraph.Find<tipSHow>());
    }

    [Fact]
    public void The_camera_spins_follows_a_drag_within_its_limits_and_goes_home_for_a_locked_bus()
    {
        using var game = InGarage();
        CameraTouchCtrl orbit = game.Find<CameraTouchCtrl>();
        float yaw = orbit.angle.Y;
        game.Run(2f);
        // Left alone, the camera turns by 3 degrees a second, which makes 6 in two seconds.
        Assert.Equal(yaw - 6f, orbit.angle.Y, tolerance: 0.05f);

        game.Drag(new Vector2(400f, 600f), new Vector2(700f, 200f));
        // The drag is long enough to overshoot, so the pitch ends exactly on its upper limit of
        // 89; the opposite drag below ends on the lower limit of 10.
        Assert.Equal(89f, orbit.angle.X);
        Assert.InRange(orbit.angle.Y - yaw, 80f, 110f);
        game.Drag(new Vector2(640f, 260f), new Vector2(640f, 620f));
        Assert.Equal(10f, orbit.angle.X);

        game.PickFromShelf(1);
        // A bus that is not owned brings the camera back to its starting angle, whatever the drags
        // left behind.
        Assert.InRange(Vector3.Distance(orbit.oldAngle, orbit.nowAngle), 0f, 0.1f);
    }
}
