/*
 * Drives the coin rewards of the front end: captions and counting labels, the video offered when
 * coins run short, the free videos of the top bar and the coin label. RewardResponses pays in two
 * ways that the tests keep apart: the WithAnim methods add the coins at once and let the labels
 * catch up, while CoinReward with a caption holds the payment until the caption has played or the
 * scene is left. Balance and visible text are therefore checked separately.
 */
using Kerbside.Content.Screens;
using Kerbside.Dev;
using Kerbside.Game.Core.Data;
using Kerbside.Game.Core.Modes;
using Kerbside.Game.Core.Time;
using Kerbside.Game.Frontend.Daily;
using Kerbside.Game.Frontend.Money;
using static Kerbside.Testing.TestGame;

namespace Kerbside.Game.Tests.Frontend;

public sealed class CoinRewardTests
{
    /// <summary>
    /// The first row pays 150 × 1, so the labels go to 150 + 150 = 300 and 40 + 150 = 190, and x1
    /// becomes x2. The second pays a fixed 150 and reads the numbers out of the words around them,
    /// which are gone afterwards. In the third a label without digits counts as 0, so both end at
    /// 150. The fixed amount leaves the multiplier at x0.
    /// </summary>
    [Theory]
    [InlineData("150", "40", true, "300", "190", "x2")]
    [InlineData("Reward: 150", "Total 40", false, "300", "190", "x0")]
    [InlineData("none", "-", false, "150", "150", "x0")]
    public void A_video_pays_and_counts_the_labels_up_even_when_they_show_no_number(
        string shown, string total, bool asMultiple, string shownAfter, string totalAfter, string multiplierAfter)
    {
        using var game = TestGame.Empty();
        UiRect canvas = Ui.Canvas();
        Text caption = canvas.Label("", TextStyle.Body);
        var responses = canvas.Owner.Add(new RewardResponses
        {
            TargetText = canvas.Label(shown, TextStyle.Body),
            TargetTotalText = canvas.Label(total, TextStyle.Body),
            TargetMultiText = canvas.Label("x1", TextStyle.Body),
            cashAnimText = caption,
            cashAnim = caption.Owner.Add(new GetRewardAnim { targetText = caption.Owner }),
        });
        Main.GetUserData().money = 0;
        game.Step();

        if (asMultiple)
            responses.CoinRewardWithAnim(1f);
        else
            responses.CoinCountRewardWithAnim(150);
        // No frame has run since the call, so the coins and the caption must be set by the call
        // itself.
        Assert.Equal((150, "+150"), (game.Coins, caption.Value));
        game.Run(5f);
        Assert.Equal((shownAfter, totalAfter, multiplierAfter),
            (responses.TargetText!.Value, responses.TargetTotalText!.Value, responses.TargetMultiText!.Value));
        // An error is expected exactly when the total label holds no digit, as in the third row.
        Assert.Equal(total.Any(char.IsDigit), !game.Errors.Any());
        game.Entries.Clear();
    }

    [Fact]
    public void A_coin_reward_with_a_caption_is_paid_when_it_has_played_or_when_the_scene_goes()
    {
        using var game = InGarage();
        UiRect canvas = Ui.Canvas();
        Text caption = canvas.Label("", TextStyle.Body);
        var responses = canvas.Owner.Add(new RewardResponses
        {
            cashAnimText = caption,
            cashAnim = caption.Owner.Add(new GetRewardAnim { targetText = caption.Owner }),
        });
        game.Step();
        responses.CoinReward(200);
        // The caption is still playing after 1 second, so nothing is paid yet; by 2.5 seconds the
        // coins are in.
        game.Run(1f);
        Assert.Equal(0, game.Coins);
        game.Run(1.5f);
        Assert.Equal(200, game.Coins);

        // The scene is left before this caption can finish, so loading must pay at once: 200 + 300
        // = 500. The 3 seconds that follow show that it is not paid a second time.
        responses.CoinReward(300);
        game.Load("Cover");
        Assert.Equal(500, game.Coins);
        game.Run(3f);
        Assert.Equal(500, game.Coins);
    }

    [Fact]
    public void A_caption_that_plays_again_takes_up_the_copy_of_its_last_play_as_the_caption_now_is()
    {
        using var game = InGarage();
        UiRect canvas = Ui.Canvas();
        Text caption = canvas.Label("+1", TextStyle.Body);
        SceneObject badge = caption.Owner.Child("Badge");
        caption.Owner.SetActive(false);
        var anim = canvas.Owner.Add(new GetRewardAnim { targetText = caption.Owner });
        game.Step();
        anim.PlayAnim();
        game.Run(3f);
        // The copy made by the first play is part of this count, so a second copy would raise it.
        int children = canvas.Transform.Children.Count;

        // The caller writes the caption and picks its parts before each play.
        caption.Value = "+2";
        badge.SetActive(false);
        anim.PlayAnim();
        game.Step();
        // The caption itself is inactive, so the other active child is the copy. Its text, hidden
        // badge, full opacity and height near the caption show that it was refreshed and not left
        // as its last play ended. A missing CanvasGroup counts as opaque.
        Transform shown = Assert.Single(canvas.Transform.Children, child => child.Owner.ActiveSelf && child.Owner != caption.Owner);
        Assert.Equal(children, canvas.Transform.Children.Count);
        Assert.Equal(("+2", false, 1f), (shown.Require<Text>().Value, shown.Children[0].Owner.ActiveSelf, shown.Get<CanvasGroup>()?.Alpha ?? 1f));
        Assert.InRange(shown.LocalPosition.Y - caption.Transform.LocalPosition.Y, 0f, 10f);
    }

    [Theory]
    [InlineData("Garage", true)]
    [InlineData("Garage", false)]
    [InlineData("Cover", true)]
    [InlineData("Cover", false)]
    public void Yes_to_too_few_coins_plays_the_coin_video_or_says_that_none_is_ready(string scene, bool videos)
    {
        using var game = new TestGame(new GameSetup
        {
            Scene = scene,
            Settings = new Settings { Ads = new() { Rewarded = videos } },
            Prepare = () =>
            {
                ModeInfo.GameStartSet();
                DailyBonusControl.TodayIsFirstEnterGame();
                // With no coins, neither bus can be bought, which brings up the question.
                Main.GetUserData().money = 0;
            },
        });
        game.Run(2.5f);
        string buy = scene == "Garage" ? "Buy bus" : "Buy School Bus";
        if (scene == "Garage")
            game.PickFromShelf(1);
        else
            game.Click("School Bus Mode");
        game.Run(1f);
        game.Click(buy);
        game.RunUntilText("Not enough coins!");

        if (videos)
        {
            game.WatchVideoOf("Yes");
            Assert.Equal(1000, game.Coins);
        }
        else
        {
            game.Click("Yes");
            game.RunUntilText("No video is available right now.");
            game.Click("OK");
        }

        Assert.Empty(game.Errors);
        game.Run(1f);
        // The buy button must be within reach again, so no dialog may be left covering it.
        Assert.True(game.CanClick(buy));
    }

    [Fact]
    public void The_top_bar_pays_three_videos_and_then_counts_down_ten_minutes()
    {
        using var game = InGarage();
        for (int video = 1; video <= 3; video++)
        {
            game.WatchVideoOf("Free coins");
            Assert.Equal(1000 * video, game.Coins);
        }

        game.Run(1f);
        Assert.False(game.CanClick("Free coins"));
        Assert.True(game.Shows("10"));
        // With the second before it, 71 seconds have passed, so one whole minute is gone from the
        // ten.
        game.Run(70f);
        Assert.True(game.Shows("9"));

        // Overwriting the stored stamp ends the wait within the next 3 seconds, without running
        // the remaining minutes.
        YearSecondStamp.Store("LastReTime", 1.0);
        game.Run(3f);
        Assert.True(game.CanClick("Free coins"));
        Assert.Equal(1, Prefs.GetInt("CanWatch"));
    }

    [Fact]
    public void The_coin_label_counts_to_every_change_it_finds()
    {
        using var game = InGarage(coins: 500);
        Assert.True(game.Shows("500"));
        // The balance is written directly and the label is not told, so it has to notice the
        // change itself: 0.3 seconds is too soon, 1.8 is enough.
        Main.GetUserData().money = 900;
        game.Run(0.3f);
        Assert.True(game.Shows("500"));
        game.Run(1.5f);
        Assert.True(game.Shows("900"));
        // With the time scale at 0 the label must still reach 100, so its count cannot depend on
        // scaled time.
        TimeManager.scale = 0f;
        Main.GetUserData().money = 100;
        game.Run(1.5f);
        Assert.True(game.Shows("100"));
    }
}
