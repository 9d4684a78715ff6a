/*
 * Follows the rating prompt from a won level to the player's answer. Win reports a level with a
 * continuation that raises continued, which shows whether the prompt is holding the game up or has
 * let it go on. The answers are then judged by the open box, the disabled flag and the logged
 * store link.
 */
using Kerbside.Game.Services.Facade;
using Kerbside.Game.Services.Rating;
using Kerbside.Game.UI.Dialogs;

namespace Kerbside.Game.Tests;

public sealed class RatingTests : IDisposable
{
    private readonly TestGame game = TestGame.Empty();
    private int continued;

    private static bool IsAsking => SceneGraph.Find<MessageBox>() is not null;

    private bool OpenedStore => game.Entries.Any(entry => entry.Text.StartsWith("Opening https://store.example.com/store/apps/details?id=com."));

    public void Dispose() => game.Dispose();

    [Fact]
    public void The_prompt_comes_with_every_third_new_level_and_twice_a_launch()
    {
        List<int> asked = [];
        // Level 2 comes twice and counts once, so the prompt falls on 3 and 6. Level 9 would be
        // next, but two prompts were already shown, and levels after 6 are no longer recorded. The
        // continuation still runs for all eleven wins.
        int[] wins = [1, 2, 2, 3, 4, 5, 6, 7, 8, 9, 10];
        foreach (int level in wins)
        {
            Win(level);
            if (!IsAsking)
                continue;

            asked.Add(level);
            Assert.True(game.Shows("Are you enjoying Kerbside ?"));
            game.Click("No");
        }

        Assert.Equal([3, 6], asked);
        Assert.Equal((wins.Length, "1,2,3,4,5,6"), (continued, Prefs.GetText("Rateme_preLevel")));
    }

    [Theory]
    [InlineData(nameof(StarHandler.StarClicked), true, true)]
    [InlineData(nameof(StarHandler.NeverClicked), true, false)]
    [InlineData(nameof(StarHandler.MaybeClicked), false, false)]
    public void The_star_panel_holds_the_continuation_until_it_is_answered(string answer, bool disables, bool opensStore)
    {
        // The third win opens the box, so its continuation waits: "Yes" leads on to the star panel
        // and continued stays at 2.
        Array.ForEach([1, 2, 3], Win);
        game.Click("Yes");
        Assert.Equal(2, continued);

        game.Find<StarHandler>().Send(answer);
        game.Step();
        Assert.Equal((3, false, disables, opensStore), (continued, IsAsking, SDKManager.Instance.IsRatemeDisabled(), OpenedStore));
    }

    [Theory]
    [InlineData("Yes")]
    [InlineData("No")]
    public void In_the_one_step_form_both_buttons_close_the_box(string answer)
    {
        // Without the second step, "Yes" opens the store directly.
        RatemeLevelHandler.Instance.hasTwoLevel = false;
        Array.ForEach([1, 2, 3], Win);
        game.Click(answer);
        Assert.Equal((3, false, answer == "Yes"), (continued, IsAsking, OpenedStore));
    }

    /// <summary>
    /// The half second gives the prompt time to appear before the caller looks for it.
    /// </summary>
    private void Win(int level)
    {
        RatemeLevelHandler.Instance.CompleteLevel($"{level}", () => continued++);
        game.Run(0.5f);
    }
}
