using static Kerbside.Content.Screens.IconPaths;

namespace Kerbside.Content.Screens;

/// <summary>The game's icons, painted at whatever size they are shown. They are white, to be tinted, except for the rewards here.</summary>
public static partial class Icons
{
    internal const string StarPath = "M12 2.6L14.9 8.4L21.3 9.4L16.7 13.9L17.8 20.3L12 17.3L6.2 20.3L7.3 13.9L2.7 9.4L9.1 8.4Z";

    public static Sprite Coin { get; } = Icon(
        Solid(Disc(12, 12, 10.8), Color.Hex(0xC9780C)),
        Solid(Disc(12, 11.5, 9.9), Gold),
        Solid(Disc(12, 11.5, 6.9), Color.Hex(0xEE9C16)),
        Line("M10 8V15M14.5 8L10.3 11.8M11.9 10.8L14.8 15", 2.1f, Color.Hex(0xFFF1B8)));

    public static Sprite GoldStar { get; } = Icon(
        Solid(StarPath, Color.Hex(0xD9850F), 1.6f),
        Solid(StarPath, Gold, 0.7f),
        Line("M12 4.6L9.9 9.3L5.4 10", 1f, Color.White.WithAlpha(0.6f)));

    /// <summary>The same outline as <see cref="GoldStar"/>: tinted dark, it is a star not yet earned.</summary>
    public static Sprite Star { get; } = Icon(Solid(StarPath, rounding: 1.6f));

    public static Sprite Heart { get; } =
        Icon(Solid("M12 20.6C5 15.8 2.4 12.4 2.4 8.8A5 5 0 0 1 12 6.8A5 5 0 0 1 21.6 8.8C21.6 12.4 19 15.8 12 20.6Z"));

    public static Sprite Gift { get; } = Icon(
        Solid(Block(4.5, 13.5, 15, 8, 1)), Solid(Block(3, 8, 18, 3.2, 0.6)), Slit("M12 8V23", 2f),
        Line("M12 7C10 1 5.5 3 7 5.8Q8 7.2 12 7C14 1 18.5 3 17 5.8Q16 7.2 12 7", 1.8f));

    public static Sprite Trophy { get; } = Icon(
        Solid("M7 3H17V9.5A5 5 0 0 1 7 9.5Z"), Line("M7 5.2H3.2Q3 11 8 11.6M17 5.2H20.8Q21 11 16 11.6", 1.7f),
        Line("M12 14V19", 2.6f), Solid(Block(7.5, 19, 9, 2, 0.6)));

    public static Sprite Video { get; } = Icon(Solid(Block(2, 5, 20, 14, 3.2)), Solid("M10 8.8L15.4 12L10 15.2Z", Brush.Eraser));

    public static Sprite NoVideo { get; } = Icon(Video.Paint!, Slit("M3 22L21 2", 5f), Line("M3.6 21.3L20.4 2.7", 2f));

    public static Sprite Lock { get; } = Icon(Line("M8 10V7A4 4 0 0 1 16 7V10"), Padlock);

    public static Sprite Unlock { get; } = Icon(Line("M8 10V6.6A4 4 0 0 1 15.7 5"), Padlock);

    public static Sprite Calendar { get; } = Icon(
        Solid(Block(3.5, 5, 17, 16, 2.2)), Slit("M2 9.6H22", 1.4f), Line("M8 2.6V5M16 2.6V5"), Slit("M8.5 15.4L11 17.8L15.6 13.2", 2f));

    public static Sprite Cart { get; } = Icon(
        Line("M2.5 4H5L8 16H18.5", 2f), Solid("M6 6.8H21.2L19.2 13H7.4Z"), Solid(Disc(9, 20, 1.3) + Disc(17.2, 20, 1.3)));

    private static Brush Gold => Brush.Vertical(2f, 21f, Color.Hex(0xFFE477), Color.Hex(0xFFB524));

    private static Action<Painter> Padlock => painter =>
    {
        Solid(Block(5, 10.5, 14, 10.5, 2))(painter);
        Slit("M12 14.4V17.2", 2.4f)(painter);
    };

    /// <summary>The tint for an icon among lettering of some colour: none for those that have colours of their own.</summary>
    public static Color InkFor(Sprite icon, Color ink) => icon == Coin || icon == GoldStar ? Color.White : ink;
}
