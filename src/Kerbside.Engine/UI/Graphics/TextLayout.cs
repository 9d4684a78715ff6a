using System.Runtime.InteropServices;

namespace Kerbside.Engine.UI;

/// <summary>Breaks a text into lines and places its letters, again only when the wording, the style or the room has changed.</summary>
internal sealed class TextLayout
{
    private const float ShrinkStep = 0.94f;
    private const float SmallestSize = 6f;
    private const float Slack = 0.01f;

    /// <summary>Chinese has no spaces: a line may break after any character from here on.</summary>
    private const char FirstIdeograph = '\u2E80';

    private readonly List<Letter> letters = [];
    private (Style Style, Vector2 Room, bool Shrinks)? laidFor;

    public Span<Letter> Letters => CollectionsMarshal.AsSpan(letters);
    public Vector2 Size { get; private set; }
    public float FontSize { get; private set; }

    public void Forget() => laidFor = null;

    /// <summary>
    /// Room for so many letters at once, rather than a list grown step by step the first time a caption or a counter is shown while
    /// driving.
    /// </summary>
    public void MakeRoom(int count)
    {
        if (letters.Capacity < count)
            letters.Capacity = count;
    }

    public void Update(ReadOnlySpan<char> text, Style style, Vector2 room, bool shrinks)
    {
        if (laidFor == (style, room, shrinks))
            return;

        laidFor = (style, room, shrinks);
        ReadLetters(text, style.HasTags);
        FontSize = style.FontSize;
        while (PlaceLines(style, room.X) is var lines && shrinks && FontSize > SmallestSize && Overflows(room, lines))
            FontSize *= ShrinkStep;
    }

    private bool Overflows(Vector2 room, int lines) => Size.X > room.X + Slack || (lines > 1 ? Size.Y : FontSize) > room.Y + Slack;

    private void ReadLetters(ReadOnlySpan<char> text, bool hasTags)
    {
        letters.Clear();
        if (letters.Capacity < text.Length)
            MakeRoom(text.Length + 8);
        Color? color = null;
        for (int at = 0; at < text.Length;)
        {
            if (hasTags && ColorTags.Read(text[at..], out Color? tagged) is var tag and > 0)
                (color, at) = (tagged, at + tag);
            else
                letters.Add(new Letter(text[at++], color));
        }
    }

    private int PlaceLines(in Style style, float width)
    {
        int lines = 0;
        float widest = 0f, pitch = style.LineHeight * FontSize;
        for (Span<Letter> rest = Letters; !rest.IsEmpty; lines++)
        {
            int count = LineLength(rest, style, style.Wraps ? width : float.MaxValue);

            // Capitals sit in the middle of the line, which is where the eye expects a label in its button.
            float baseline = -pitch * (lines + 0.5f) - FontSize * Font.CapHeight * 0.5f;
            widest = MathF.Max(widest, PlaceLine(rest[..count], style, baseline));
            rest = rest[count..];
        }

        Size = new Vector2(widest, pitch * Math.Max(lines, 1));
        return lines;
    }

    private int LineLength(ReadOnlySpan<Letter> rest, in Style style, float width)
    {
        float x = 0f;
        int lastBreak = 0;
        for (int i = 0; i < rest.Length; i++)
        {
            char character = rest[i].Character;
            if (character == '\n')
                return i + 1;

            x += Advance(character, style);
            if (x > width + Slack && character != ' ' && i > 0)
                return lastBreak > 0 ? lastBreak : i;
            if (character is ' ' or '-' or >= FirstIdeograph)
                lastBreak = i + 1;
        }

        return rest.Length;
    }

    private float PlaceLine(Span<Letter> line, in Style style, float baseline)
    {
        float x = 0f, width = 0f;
        foreach (ref Letter letter in line)
        {
            float advance = Advance(letter.Character, style);
            letter.Position = new Vector2(x + (advance - style.Font.Advance(letter.Character) * FontSize) * 0.5f, baseline);
            x += advance;
            if (!char.IsWhiteSpace(letter.Character))
                width = x;
        }

        foreach (ref Letter letter in line)
            letter.Position -= new Vector2(width * style.Align, 0f);
        return width;
    }

    private float Advance(char character, in Style style)
    {
        char measured = char.IsControl(character) ? ' ' : style.EvenDigits && char.IsAsciiDigit(character) ? '0' : character;
        return (style.Font.Advance(measured) + style.LetterSpacing) * FontSize;
    }

    public readonly record struct Style(
        Font Font, float FontSize, float LineHeight, float LetterSpacing, bool EvenDigits, bool HasTags, float Align, bool Wraps);

    /// <summary>Its position is the start of its baseline, from the top of the block at the point that the lines align on.</summary>
    public record struct Letter(char Character, Color? Color, Vector2 Position = default);
}
