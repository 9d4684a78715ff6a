namespace Kerbside.Content.Screens;

/// <summary>The game's own marks.</summary>
public static class Brand
{
    private static readonly Color Glass = Color.Hex(0xBFE6FF);

    /// <summary>A yellow bus from the side, facing right, with its wheels on the lower edge.</summary>
    public static Sprite Bus { get; } = new(240f, 104f, PaintBus);

    /// <summary>The bus on a kerb, above the name.</summary>
    public static Sprite Logo { get; } = new(560f, 260f, painter =>
    {
        painter.At(160f, 4f, PaintBus);
        for (int stone = 0; stone < 10; stone++)
            painter.Box(32f + stone * 50f, 110f, 46f, 10f, stone % 2 == 0 ? Theme.Accent : Theme.Text, 5f);
        painter.Text(Product.Name, 280f, 196f, 122f, Theme.TextShadow, Font.Heavy);
        painter.Text(Product.Name, 280f, 190f, 122f, Theme.Text, Font.Heavy);
    });

    /// <summary>The game's icon, for the window and the desktop: the bus on its kerb, on a navy tile.</summary>
    public static Texture Icon(int pixels) => Painting.Texture(pixels, pixels, painter => painter.At(0f, 0f, PaintIcon, pixels / IconSize));

    /// <summary>The icon's own units, which the painting is drawn in at any size.</summary>
    private const float IconSize = 256f;

    private static void PaintIcon(Painter painter)
    {
        painter.Box(8f, 8f, 240f, 240f, Brush.Vertical(8f, 248f, Theme.Slate, Theme.Navy), 54f);
        painter.At(18f, 70f, PaintBus, 0.92f);
        for (int stone = 0; stone < 5; stone++)
            painter.Box(30f + stone * 40f, 176f, 36f, 12f, stone % 2 == 0 ? Theme.Accent : Theme.Text, 6f);
    }

    internal static void PaintBus(Painter painter)
    {
        painter.Box(40f, 1f, 64f, 10f, Theme.AccentDeep, 4f);
        painter.Path("M16 7H212Q229 7 232 24L238 58V80Q238 88 230 88H10Q2 88 2 80V21Q2 7 16 7Z",
            Brush.Vertical(7f, 88f, Theme.Accent, Theme.AccentDeep));
        painter.Box(2f, 58f, 236f, 6f, Theme.Navy);
        for (int window = 0; window < 4; window++)
            painter.Box(14f + window * 38f, 19f, 32f, 31f, Glass, 5f);
        painter.Box(167f, 19f, 13f, 44f, Glass, 3f);
        painter.Box(182f, 19f, 13f, 44f, Glass, 3f);
        painter.Path("M206 19H218Q224 19 225 26L230 54H206Q202 54 202 50V23Q202 19 206 19Z", Glass);
        painter.Box(229f, 69f, 9f, 8f, Theme.Text, 3f);
        painter.Box(2f, 68f, 5f, 10f, Theme.Bad, 2f);
        foreach (float axle in (float[])[54f, 190f])
        {
            painter.Circle(axle, 86f, 17f, Theme.Night);
            painter.Circle(axle, 86f, 8f, Theme.Muted);
        }
    }
}
