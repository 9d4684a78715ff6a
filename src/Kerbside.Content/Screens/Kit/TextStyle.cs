namespace Kerbside.Content.Screens;

/// <summary>A face, a size and a colour. Vary one with <c>with</c>.</summary>
public sealed record TextStyle(Font Font, float Size, Color Color, float LetterSpacing = 0f)
{
    public static TextStyle Title { get; } = new(Font.Heavy, 48f, Theme.Text);
    public static TextStyle Heading { get; } = new(Font.Heavy, 32f, Theme.Text);

    /// <summary>Buttons, figures and names.</summary>
    public static TextStyle Strong { get; } = new(Font.Bold, 23f, Theme.Text);

    public static TextStyle Body { get; } = new(Font.Regular, 22f, Theme.Text);
    public static TextStyle Small { get; } = new(Font.Regular, 17f, Theme.Muted);

    /// <summary>A few spaced capitals above a figure or a heading.</summary>
    public static TextStyle Caption { get; } = new(Font.Bold, 14f, Theme.Muted, LetterSpacing: 0.09f);
}
