/*
 * Checks that the player's bus stays visible, first by the hidden time measured over whole level
 * runs, then by placing the bus among scenery and counting the points of its body that the camera
 * can see.
 */
using Kerbside.Dev.Driving;
using Kerbside.Game.Play.Cameras;

namespace Kerbside.Dev.Tests.Driving;

public sealed class SightTests
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Over_the_first_five_levels_the_bus_is_never_out_of_sight_for_more_than_half_a_second(bool schoolBusMode)
    {
        var problems = new StringWriter();
        List<LevelRun> runs = new DrivingTrial(schoolBusMode).PlayInParallel([1, 2, 3, 4, 5], 5, problems);
        Assert.Equal("", problems.ToString());
        Assert.All(runs, run => Assert.True(run.Hidden <= 0.5f, run.ToJson()));
    }

    /// <summary>Where a newcomer leaves the bus: off the lane, skewed, by the trees and houses along the streets of the second level.</summary>
    [Theory]
    [InlineData(CameraViews.Chase, 0f, 0f, -60f)]
    [InlineData(CameraViews.Chase, 30f, 6f, -30f)]
    [InlineData(CameraViews.FarRear, 70f, -9f, 60f)]
    [InlineData(CameraViews.NearRear, 70f, -6f, 60f)]
    public void Scenery_in_front_of_the_bus_fades_at_once_so_that_it_stays_in_sight(string view, float ahead, float aside, float yaw)
    {
        using var game = TestGame.InLevel(2);
        game.GetUnderWay();
        Transform bus = game.Rule.userCar.Transform;
        Quaternion heading = bus.Rotation;
        // The offset is turned by the bus's heading, so ahead and aside follow its own axes, not
        // the world's; the yaw is then added to that heading.
        bus.SetPose(bus.Position + heading * new Vector3(aside, 0f, ahead), heading * Quaternion.Euler(0f, yaw, 0f));
        game.Rule.UserCarBody.Halt();
        game.Rule.followCamera.ChangeCameraByName(view, smooth: false);
        var watch = new SightWatch(game.Rule.userCar);

        game.Run(0.3f);

        Camera camera = Camera.Main!;
        // Counts the points with a clear line from the camera, ignoring the bus itself. Too few
        // must be clear, or the place would have no blocking scenery and the last check would
        // prove nothing about fading.
        int bare = BodyBox.Sightings(BodyBox.Of(bus)).Count(point => !Sightlines.Meets(camera, bus.TransformPoint(point), bus, default, out _));
        Assert.True(bare < SightWatch.Seen, $"With nothing faded, {bare} points of the bus show here.");
        Assert.InRange(watch.Shown(), SightWatch.Seen, 9);
    }
}
