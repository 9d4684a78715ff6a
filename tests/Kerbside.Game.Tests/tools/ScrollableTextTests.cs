/*
 * Tests the scrolling text console: how it splits and colours messages, and how its text area is
 * sized. The constructor builds one in a 400 by 300 group and steps the game once, so the size and
 * the character limit can be read from a laid-out console. Later tests append to it or clear it
 * and compare the text, the stored messages and the height.
 */
using Kerbside.Content.Screens;
using Kerbside.Game.Tools.Widgets;

namespace Kerbside.Game.Tests.Tools;

public sealed class ScrollableTextTests : IDisposable
{
    private readonly TestGame game = TestGame.Empty();
    private readonly ScrollableText console;

    public ScrollableTextTests()
    {
        console = Ui.Canvas().Group("Room").At(Anchor.Center, 0f, 0f, 400f, 300f).Console();
        game.Step();
    }

    public void Dispose() => game.Dispose();

    /// <summary>
    /// With a limit of 10, 25 letters give pieces of 10, 10 and 5. The four spaces before a
    /// continued piece do not count towards the limit. A line exactly as long as the limit stays
    /// whole, trailing spaces go, and a limit of zero or less turns cutting off.
    /// </summary>
    [Theory]
    [InlineData(10, "abcdefghijklmnopqrstuvwxy", "abcdefghij|    klmnopqrst|    uvwxy")]
    [InlineData(10, "first\n\nthird   ", "first|third")]
    [InlineData(4, "abcd", "abcd")]
    [InlineData(0, "a line that no limit cuts", "a line that no limit cuts")]
    [InlineData(-3, "too narrow\nfor a letter", "too narrow|for a letter")]
    public void Long_lines_are_cut_and_indented_and_blank_ones_dropped(int limit, string message, string lines)
    {
        console.widthCharLimit = limit;
        Assert.Equal(
            lines.Split('|').Select(line => $"<color=#FFFFFFFF>{line}</color>"),
            console.splitMessage(message, new Kerbside.Game.UI.Colours.Color32(255, 255, 255)));
    }

    /// <summary>
    /// Channels are clamped to 0–1 and scaled to 255: 0.5 gives 127.5, rounded to 128 or 80 in hex,
    /// while 1.5 becomes FF and −1 becomes 00.
    /// </summary>
    [Theory]
    [InlineData(1f, 0f, 0f, 1f, "#FF0000FF")]
    [InlineData(0.5f, 0f, 1.5f, -1f, "#8000FF00")]
    public void Colours_become_four_hex_pairs(float r, float g, float b, float a, string hex)
    {
        console.Append("x", new Color(r, g, b, a));
        Assert.StartsWith($"<color={hex}>", console.messages[^1]);
    }

    [Fact]
    public void The_area_grows_with_the_lines_and_never_falls_below_a_page()
    {
        float line = console.fontSizeScale.Y * console.textCompoment.FontSize;
        Assert.Equal(line * console.pageCount, console.textCompoment.UiRect.Size.Y, 0.01f);

        console.Append("");
        // An empty message leaves a line break in the text but stores no message, so it does not
        // count as a line.
        Assert.Equal(("\n", 0), (console.textCompoment.Value, console.messages.Count));
        for (int i = 0; i < 14; i++)
            console.Append($"line {i}");
        Assert.Equal(line * 14, console.textCompoment.UiRect.Size.Y, 0.01f);
        Assert.EndsWith("\n<color=#FFFFFFFF>line 13</color>", console.textCompoment.Value);

        console.ClearMessage();
        Assert.Equal(("", 0, 1f), (console.textCompoment.Value, console.messages.Count, console.scrollbar!.Value));
    }

    [Fact]
    public void The_limit_is_the_characters_that_fit_across()
    {
        float width = console.textCompoment.UiRect.Size.X;
        // The cast drops the fraction, since a letter that fits only in part must not count.
        Assert.Equal((int)(width / (console.fontSizeScale.X * console.textCompoment.FontSize)), console.widthCharLimit);
    }
}
