using System.Globalization;

namespace Kerbside.Engine.UI;

/// <summary>Lettering. "&lt;color=#RRGGBB&gt;" or "&lt;color=red&gt;" colours what follows, up to "&lt;/color&gt;".</summary>
public sealed class Text : Graphic
{
    private static readonly Vector2 ShadowOffset = new(0f, -0.07f);
    private static readonly Rect CaretShape = new(0f, -0.18f, 0.08f, 1.08f);

    private readonly TextLayout layout = new();
    private char[] characters = [];
    private int length;
    private string? wording = "";

    public string Value
    {
        get => wording ??= new string(characters, 0, length);
        set
        {
            Set(value);
            wording = value;
        }
    }

    /// <summary>The wording without its tags.</summary>
    public string PlainValue => HasTags ? ColorTags.Strip(Value) : Value;

    public Font Font { get; set; } = Font.Regular;
    public float FontSize { get; set; } = 24f;
    public Anchor Alignment { get; set; } = Anchor.Center;

    /// <summary>Breaks lines between words at the edge of the rectangle.</summary>
    public bool Wraps { get; set; }

    /// <summary>Takes a smaller size where the wording would not fit the rectangle.</summary>
    public bool ShrinksToFit { get; set; }

    /// <summary>From one baseline to the next, as a multiple of the font size.</summary>
    public float LineHeight { get; set; } = 1.25f;

    /// <summary>Extra room between letters, as a fraction of the font size.</summary>
    public float LetterSpacing { get; set; }

    /// <summary>Gives every digit the same width, so that a counter does not jiggle.</summary>
    public bool EvenDigits { get; set; }

    /// <summary>Reads colour tags; off for whatever the player has typed.</summary>
    public bool HasTags { get; set; } = true;

    /// <summary>A drop shadow, for lettering that lies straight over the world.</summary>
    public Color Shadow { get; set; } = Color.Clear;

    /// <summary>The number of letters after which an input field's caret stands.</summary>
    internal int? Caret { get; set; }

    /// <summary>What the wording takes at the full font size, wrapped to the present width if it wraps.</summary>
    public override Vector2 PreferredSize => LaidOut(shrinks: false).Size;

    /// <summary>Changes the wording without making a string: the form for every frame.</summary>
    public void Set(ReadOnlySpan<char> text)
    {
        if (text.SequenceEqual(characters.AsSpan(0, length)))
            return;

        if (characters.Length < text.Length)
        {
            // The layout's room comes with the wording's, which a copy is given as it is made, rather than at its first picture.
            characters = new char[text.Length + 8];
            layout.MakeRoom(characters.Length);
        }

        text.CopyTo(characters);
        (length, wording) = (text.Length, null);
        layout.Forget();
    }

    /// <summary>Shows a number without making a string.</summary>
    public void Set<T>(T number, ReadOnlySpan<char> format = default) where T : struct, ISpanFormattable
    {
        Span<char> digits = stackalloc char[64];
        number.TryFormat(digits, out int written, format, CultureInfo.InvariantCulture);
        Set(digits[..written]);
    }

    internal override void Draw(UiPen pen, Rect rect)
    {
        TextLayout laid = LaidOut(ShrinksToFit);
        Vector2 place = Alignment.Fraction();
        var top = new Vector2(rect.X + rect.Width * place.X, rect.Y + (rect.Height - laid.Size.Y) * place.Y + laid.Size.Y);
        if (Shadow.A > 0f)
            DrawLetters(pen, laid, top + ShadowOffset * laid.FontSize, Shadow.WithAlpha(Shadow.A * Alpha));
        DrawLetters(pen, laid, top, null);
        if (Caret is { } caret)
            DrawCaret(pen, laid, top, Math.Min(caret, laid.Letters.Length));
    }

    private void DrawCaret(UiPen pen, TextLayout laid, Vector2 top, int caret)
    {
        float size = laid.FontSize;
        Vector2 baseline = top + (caret > 0 && laid.Letters[caret - 1] is var before
            ? before.Position + new Vector2(Font.Advance(before.Character) * size, 0f)
            : laid.Letters is [var first, ..] ? first.Position : new Vector2(0f, (LineHeight + Font.CapHeight) * size * -0.5f));
        pen.Color = Color;
        pen.Quad(
            new Rect(baseline.X, baseline.Y + CaretShape.Y * size, CaretShape.Width * size, CaretShape.Height * size), pen.Atlas.White);
    }

    private void DrawLetters(UiPen pen, TextLayout laid, Vector2 top, Color? shadow)
    {
        foreach (TextLayout.Letter letter in laid.Letters)
        {
            if (char.IsWhiteSpace(letter.Character))
                continue;

            pen.Color = shadow ?? (letter.Color is { } tagged ? tagged.WithAlpha(tagged.A * Alpha) : Color);
            pen.Letter(Font, letter.Character, laid.FontSize, top + letter.Position);
        }
    }

    private TextLayout LaidOut(bool shrinks)
    {
        Vector2 room = this.UiRect.Size;
        var style = new TextLayout.Style(Font, FontSize, LineHeight, LetterSpacing, EvenDigits, HasTags, Alignment.Fraction().X, Wraps);
        layout.Update(characters.AsSpan(0, length), style, new Vector2(Wraps || shrinks ? room.X : 0f, shrinks ? room.Y : 0f), shrinks);
        return layout;
    }
}
