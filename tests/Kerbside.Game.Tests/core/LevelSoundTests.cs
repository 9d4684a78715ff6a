/*
 * Checks that a level's engine sound goes quiet while the game is paused or the time scale is
 * zero, and is heard again once that ends.
 */
using Kerbside.Game.Core.Time;

namespace Kerbside.Game.Tests;

public sealed class LevelSoundTests
{
    [Fact]
    public void The_engine_falls_silent_whenever_a_level_stands_still_and_is_heard_again_afterwards()
    {
        using var game = TestGame.InLevel(1);
        game.GetUnderWay();
        AudioSource engine = SceneGraph.Find("engineSound")!.Require<AudioSource>();

        bool IsHeardAfter(Action change)
        {
            change();
            game.Run(1f);
            return engine is { Mute: false, Volume: > 0f };
        }

        // The order matters, since each change starts from the state the one before it left.
        Action[] changes =
            [() => game.Click("Pause"), () => game.Click("Resume"), () => TimeManager.scale = 0f, () => TimeManager.scale = 1f];
        Assert.Equal([false, true, false, true], changes.Select(IsHeardAfter));
    }
}
