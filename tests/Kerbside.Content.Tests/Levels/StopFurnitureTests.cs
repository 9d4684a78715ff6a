/*
 * Drives a real bus at the first stop of level 1 to check what its furniture blocks. One test runs
 * head-on into the sign's pole, the other passes along the kerb; both take their positions from
 * the stop's own axes.
 */
using Kerbside.Content.City;
using Kerbside.Game.Play.Stops;

namespace Kerbside.Content.Tests.Levels;

public sealed class StopFurnitureTests
{
    [Fact]
    public void A_bus_that_runs_onto_the_pavement_at_a_stop_meets_the_signs_pole_where_it_is_drawn()
    {
        using TestGame game = AtFirstStop(out GetOnBusNode stop, out Transform bus, out Vector3 body);
        Vector3 pole = stop.busStationPost!.Transform.Position;
        Vector3 runUp = pole - stop.Transform.Right * 12f;
        bus.SetPose(runUp, Quaternion.LookRotation(stop.Transform.Right));
        game.Rule.UserCarBody.Halt();

        game.Hold(Key.W, 5f);
        // Seen from the bus, the pole's Z less half the body's length is the gap before the nose:
        // 5.2 m with a body of 10 m leaves 0.2 m.
        Vector3 met = bus.InverseTransformPoint(pole);
        Assert.InRange(game.Rule.userCar.Speed, 0f, 0.5f);
        Assert.InRange(met.Z - body.Z / 2f, 0f, 0.3f);
    }

    /// <summary>Running wide into the bay, with its near side well over the kerb, a bus meets nothing of the stop's.</summary>
    [Fact]
    public void A_bus_with_its_near_side_over_the_kerb_passes_the_stop()
    {
        using TestGame game = AtFirstStop(out GetOnBusNode stop, out Transform bus, out Vector3 body);
        const float OverTheKerb = 1.4f;
        // Puts the near side, not the middle, 1.4 m past the kerb. With the kerb 2 m from the
        // lane's line and a body 2.5 m wide, the shift is 2 + 1.4 - 1.25 = 2.15 m.
        Vector3 kerbside = stop.Transform.Right * (CrossSection.Kerb - CrossSection.KerbLane + OverTheKerb - body.X / 2f);
        bus.SetPose(stop.Transform.Position + kerbside - stop.Transform.Forward * 20f, stop.Transform.Rotation);
        game.Rule.UserCarBody.Halt();

        game.RunUntil(() =>
        {
            game.Hold(Key.W, 0.25f);
            // A bus that snags never gets this far, and the test fails by its timeout.
            return stop.Transform.InverseTransformPoint(bus.Position).Z > 10f + body.Z;
        }, timeout: 20f);
    }

    /// <summary>
    /// The caller owns the returned game and must dispose of it.
    /// </summary>
    private static TestGame AtFirstStop(out GetOnBusNode stop, out Transform bus, out Vector3 body)
    {
        var game = TestGame.InLevel(1);
        game.GetUnderWay();
        stop = game.Rule.getOnMissionList[0];
        bus = game.Rule.userCar.Transform;
        body = game.Rule.userCar.Require<BoxCollider>().Size;
        return game;
    }
}
