/*
 * Covers the gift that flies through a level and the weighted draw of its rewards. The first two
 * tests play a level and bring the gift out through LaunchGift, then accept or refuse the offer.
 * They watch the time scale, the music and the gift's own countdown, which the offer and the
 * flight change between them. The last test needs no level: it hands counting actions to
 * FlyRewards and compares the tallies.
 */
using Kerbside.Game.Core.Time;
using Kerbside.Game.Frontend.Gifts;

namespace Kerbside.Game.Tests.Frontend;

public sealed class FlyingGiftTests
{
    /// <summary>
    /// Runs the gift's countdown down to zero, so that it appears within the next second instead of
    /// after its full interval.
    /// </summary>
    private static void LaunchGift(TestGame game)
    {
        game.Find<FlyRewardControl>().nowTime = 0f;
        game.Run(1f);
    }

    [Fact]
    public void A_gift_for_a_video_pays_once_brings_back_the_music_that_played_and_sets_the_game_going()
    {
        using var game = TestGame.InLevel(3, schoolBus: true);
        game.GetUnderWay();
        // The radio's station, rather than the one that the level started with.
        string playlist = Music.PlaylistName == "dance" ? "game3" : "dance";
        Music.StartPlaylist(playlist);
        // Read before the launch, so that the final check measures the gift alone.
        int coins = game.Coins;

        LaunchGift(game);
        Assert.Equal("GIFT", Music.PlaylistName);
        game.Click("Flying gift");
        game.RunUntilText("Get a gift by watching a short video!", timeout: 1f);
        Assert.Equal(0f, TimeManager.scale);

        game.WatchVideoOf("Watch video");
        // Checked straight after the video, before any more time runs: the game must already be
        // moving and the earlier playlist back, while the coins may take up to three seconds.
        Assert.Equal((1f, playlist, false), (TimeManager.scale, Music.PlaylistName, game.Find<FlyRewardControl>().isShowing));
        game.Run(3f);
        Assert.Equal(coins + 6000, game.Coins);
    }

    [Fact]
    public void Turning_the_gift_down_leaves_it_flying_and_one_that_flies_off_comes_again_after_its_interval()
    {
        using var game = TestGame.InLevel(1);
        game.GetUnderWay();
        FlyRewardControl gift = game.Find<FlyRewardControl>();
        LaunchGift(game);
        game.Click("Flying gift");
        game.RunUntilText("Get a gift by watching a short video!", timeout: 1f);
        game.Click("No thanks");
        Assert.Equal((1f, true), (TimeManager.scale, gift.isShowing));

        game.RunUntil(() => !gift.isShowing, timeout: 30f);
        // The countdown starts afresh when the gift has flown off, give or take a second. Half an
        // interval later it must therefore still be away.
        Assert.Equal(gift.intervalTime, gift.nowTime, 1f);
        game.Run(gift.intervalTime / 2f);
        Assert.False(gift.isShowing);
    }

    [Fact]
    public void The_rewards_are_drawn_by_weight_and_the_first_gift_pays_its_own_once_on_a_device()
    {
        using var game = TestGame.Empty();
        var rewards = new SceneObject("Rewards").Add<FlyRewards>();
        var drawn = new int[3];
        // Weights 1, 0 and 3 make about 100, 0 and 300 of the 400 draws. The ratio is near 3, and
        // the range of 2 to 4.5 leaves room for chance.
        rewards.SetActionList([new(() => drawn[0]++, 1f), new(() => drawn[1]++, 0f), new(() => drawn[2]++, 3f)]);
        for (int i = 0; i < 400; i++)
            rewards.InvokeRandomAction();
        Assert.Equal(0, drawn[1]);
        Assert.InRange(drawn[2] / (float)drawn[0], 2f, 4.5f);

        int first = 0;
        for (int scene = 0; scene < 2; scene++)
        {
            // A new component in each pass shows that the first reward is remembered outside the
            // component. The first pass gives one first reward and one ordinary, the second two
            // ordinary ones, which makes 1 and 3.
            var again = new SceneObject("Again").Add(new FlyRewards { firstRewardAction = new(() => first++, 1f) });
            again.SetActionList([new(() => drawn[1]++, 1f)]);
            again.InvokeRandomAction();
            again.InvokeRandomAction();
        }

        Assert.Equal((1, 3), (first, drawn[1]));
    }
}
