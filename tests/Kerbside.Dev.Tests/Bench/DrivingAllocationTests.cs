using Kerbside.Dev.Bench;
using Kerbside.Dev.Driving;

namespace Kerbside.Dev.Tests.Bench;

public sealed class DrivingAllocationTests
{
    private const float Minute = 60f;

    /// <summary>
    /// The busiest level, the rainiest, the one with the most people at a stop, and free drive at night, each with the most bytes a
    /// frame that it may leave: a little over what the route line worked out along crossings it has not taken before, the ad
    /// service's log, ambient cars that come back onto the road, and free drive's gift captions still cost. A per-frame list, string
    /// or closure anywhere in the game, a timed call asked for in every frame, a checkpoint built anew for each gift, or traffic that
    /// builds a car for each spawn again, would add its own size in every frame and show at once.
    /// </summary>
    public static TheoryData<string, double> Drives => new()
    {
        { "school:57", 19.0 },
        { "school:58", 19.0 },
        { "school:25", 15.0 },
        { "free:22", 15.0 },
    };

    [Theory]
    [MemberData(nameof(Drives))]
    public void A_minute_of_driving_the_real_game_leaves_the_collector_next_to_nothing(string drive, double mostBytesPerFrame)
    {
        BenchDrive chosen = BenchDrive.Parse(drive)!;

        // The first ride pays once for what the process meets for the first time (compiled code, loaded types, built caches), as
        // the bench's measured ride comes after one too; without it the figure would depend on which tests ran before.
        Ride(chosen);
        (FrameCost[] driving, int frames) = Ride(chosen);

        Assert.True(driving.Length > frames / 2, $"driven in {driving.Length} of {frames} frames");
        Assert.InRange(driving.Average(frame => frame.Bytes), 0.0, mostBytesPerFrame);
    }

    private static (FrameCost[] Driving, int Frames) Ride(BenchDrive chosen)
    {
        using var game = new MeasuredGame(new GameSetup { Scene = "", Prepare = chosen.Prepare });
        game.Load(chosen.Scene);
        game.Step();
        var pilot = new Autopilot(game);
        pilot.PlayUntil(() => game.Frames[^1].Driving);
        game.Frames.Clear();
        float end = Clock.RealTime + Minute;
        pilot.PlayUntil(() => Clock.RealTime >= end);
        return ([.. game.Frames.Where(frame => frame.Driving)], game.Frames.Count);
    }
}
