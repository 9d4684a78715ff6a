/*
 * Scans compiled code with GameWrites to show that the driving types leave the game's state alone,
 * and tries the same scan on a class that cheats on purpose. Neither test plays the game; the code
 * is only read.
 */
using Kerbside.Dev.Driving;
using Kerbside.Game.Play.Rules;

namespace Kerbside.Dev.Tests.Driving;

/// <summary>A level counts as winnable because the autopilot wins it, so the autopilot must win by playing.</summary>
public sealed class HonestyTests
{
    [Fact]
    public void The_autopilot_writes_no_game_state_and_reaches_the_game_only_through_what_a_player_sees_and_presses()
    {
        // The prefix takes in nested namespaces too. The check for Driver below guards against an
        // empty group, which would pass without proving anything.
        Type[] driving = [.. typeof(Autopilot).Assembly.GetTypes().Where(type => type.Namespace?.StartsWith(typeof(Autopilot).Namespace!) == true)];
        Assert.Contains(typeof(Driver), driving);
        Assert.Empty(GameWrites.In(driving, typeof(PlayerView), typeof(LevelRun)));
    }

    [Fact]
    public void The_check_finds_a_pose_a_clock_or_a_short_cut_written_by_hand()
    {
        List<string> found = GameWrites.In([typeof(Cheat)]);
        // Offences come in the order of the statements. Reading stop.Position is not one, and Tap
        // is reported because no gateway is given.
        Assert.Equal(
            ["Cheat.Win: calls Transform.set_Position", "Cheat.Win: writes CarParkGameRule.time", "Cheat.Win: calls Staging.PutBusAt",
                "Cheat.Win: calls SteppedGame.Tap", "Cheat.Win: calls Transform.SetPose"],
            found);
    }

    /// <summary>What a dishonest autopilot could do.</summary>
    private static class Cheat
    {
        public static void Win(SteppedGame game, CarParkGameRule rule, Transform stop)
        {
            rule.userCar.Transform.Position = stop.Position;
            rule.time = 99f;
            game.PutBusAt(stop);
            game.Tap(Key.Enter);
            stop.SetPose(Vector3.Zero, Quaternion.Identity);
        }
    }
}
