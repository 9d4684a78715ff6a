/*
 * Checks the toasts, the black screen fades and the typed console, all reached through static
 * calls while an empty test game runs. Times are measured with RunUntil, which gives the seconds
 * that passed. The console answers with toasts, so its test reads them from the texts on the
 * screen.
 */
using Kerbside.Game.Core.Time;
using Kerbside.Game.UI.Hints;

namespace Kerbside.Game.Tests.UI;

public sealed class HintTests : IDisposable
{
    private readonly TestGame game = TestGame.Empty();

    /// <summary>
    /// These tests put nothing else in the middle of the screen, so whatever is hit there is the
    /// black cover.
    /// </summary>
    private static bool IsCovered => HitTest.TopAt(Screen.Size / 2f) is not null;

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Twenty narrow letters take 120, or 6 each. Thirty-one would take 186, which is over the
    /// widest line of 180, so the toast gets a second line of 20. Wide characters reach that limit
    /// after twelve.
    /// </summary>
    [Theory]
    [InlineData('a', 20, 120f, 20f)]
    [InlineData('a', 31, 180f, 40f)]
    [InlineData('命', 12, 180f, 20f)]
    [InlineData('命', 13, 180f, 40f)]
    public void A_toast_is_sized_by_its_characters_and_lifts_the_older_ones(char letter, int count, float width, float height)
    {
        HintInfo older = HintInfoManage.ShowHint("Older")!, toast = HintInfoManage.ShowHint(new string(letter, count))!;

        Assert.Equal(new Vector2(width, height), toast.UiRect.Size);
        // A toast rests at 70 plus its own height, so the older one starts at 90 and is lifted by
        // the height of the new one.
        Assert.Equal((70f + height, 90f + height), (toast.UiRect.AnchoredPosition.Y, older.UiRect.AnchoredPosition.Y));
    }

    [Fact]
    public void A_toast_fades_in_real_time_and_is_used_again()
    {
        TimeManager.scale = 0f;
        HintInfo toast = HintInfoManage.ShowHint("Hello", 1f)!;
        // The second that was asked for is followed by the fade, which brings the total close to
        // two.
        Assert.InRange(game.RunUntil(() => !toast.isActivate), 1.8f, 2f);
        Assert.Same(toast, HintInfoManage.ShowHint("Again"));
        Assert.Equal(["Again"], game.Texts);
    }

    [Fact]
    public void A_black_fade_calls_back_at_full_black_and_at_its_end()
    {
        TimeManager.scale = 0f;
        bool black = false, over = false;
        HintInfoManage.PlayBlackEffect(() => black = true, () => over = true);

        Assert.Equal(0.5f, game.RunUntil(() => black), tolerance: 0.04f);
        Assert.True(IsCovered);
        // Counted from full black, so the whole effect takes about two seconds.
        Assert.Equal(1.5f, game.RunUntil(() => over), tolerance: 0.04f);
        Assert.False(IsCovered);
    }

    [Fact]
    public void A_black_fade_uncovers_the_screen_though_its_caller_has_gone_or_throws()
    {
        var caller = new SceneObject("Caller");
        HintInfoManage.PlayBlackEffect(() => throw new InvalidOperationException(), caller.Add<ConsoleStart>().ShowConsole);
        caller.DestroyNow();
        // Long enough for the whole fade of about two seconds, including both callbacks.
        game.Run(2.2f);

        Assert.False(IsCovered);
        // The callback at the end belongs to the destroyed caller. A console here would mean that
        // it was run all the same.
        Assert.Null(SceneGraph.Find<ConsoleCenter>());
        Assert.Single(game.Exceptions);
        game.Entries.Clear();
    }

    [Fact]
    public void The_dedicated_screen_stays_black_until_it_is_told_to_go()
    {
        HintInfoManage.HideBlackScreen();
        HintInfoManage.ShowBlackScreen();
        game.Run(10f);
        HintInfoManage.ShowBlackScreen();
        HintInfoManage.HideBlackScreen();

        Assert.Equal(0.5f, game.RunUntil(() => !IsCovered), tolerance: 0.04f);
        // The first error comes from hiding when nothing is shown, the second from showing twice.
        Assert.Equal(["还没有显示的黑屏!", "黑屏已经显示!"], game.Errors);
    }

    /// <summary>
    /// A line is a command and an optional whole number, and words after the number are ignored. A
    /// negative, overflowing or empty number is refused as not being one. Naming a command without
    /// its fitting form, as in Clean 5, counts as an unknown command.
    /// </summary>
    [Theory]
    [InlineData("", "")]
    [InlineData("Help", "命令1: Clean|命令2: Help|命令3: ReSize|命令4: Say|执行命令: Help")]
    [InlineData("Say 12 more", "12|执行命令: Say 12 more")]
    [InlineData("Say 0", "Error!不存在该指令->Say")]
    [InlineData("Clean 5", "Error!不存在该指令->Clean")]
    [InlineData("Say -1", "Error!附带参数不是整数!")]
    [InlineData("Say 99999999999", "Error!附带参数不是整数!")]
    [InlineData("ReSize ", "Error!附带参数不是整数!")]
    public void The_console_answers_a_line_with_toasts(string line, string toasts)
    {
        new SceneObject("Console").Add<ConsoleStart>();
        // Dividing by the number makes 12 answer 12, and makes 0 throw inside the command, which
        // the console reports as an unknown command.
        ConsoleCenter.RegisterCallFunction("Say", number => HintInfoManage.ShowHint($"{144 / number}"));

        // The first Enter opens the console and the second sends the typed line.
        game.Tap(Key.Enter);
        InputSystem.Current.Type(line);
        game.Tap(Key.Enter);

        Assert.Equal(toasts, string.Join('|', game.Texts));
    }
}
