namespace Kerbside.Content.Screens;

/// <summary>The sprites that panels and controls are made of. All but <see cref="Panel"/> are white, to be tinted.</summary>
public static class Shapes
{
    /// <summary>The corner radius that the sliced shapes are painted with.</summary>
    public const float Radius = 32f;

    /// <summary>The stretched middle. It is wide enough for a blurred corner to have straightened out.</summary>
    private const float Middle = 16f;

    private const float Side = Radius * 2f + Middle;

    public static Sprite Rounded { get; } = Sliced(0f, painter => Body(painter, Color.White));

    public static Sprite Outline { get; } = Sliced(0f, painter => Rim(painter, Color.White, 5f));

    /// <summary>Rounded, with a soft shadow.</summary>
    public static Sprite Raised { get; } = Sliced(28f, painter =>
    {
        Shadow(painter, drop: 7f, blur: 8f, alpha: 0.35f);
        Body(painter, Color.White);
    });

    /// <summary>Raised, with a darker lip along the lower edge.</summary>
    public static Sprite Button { get; } = Sliced(28f, painter =>
    {
        Shadow(painter, drop: 8f, blur: 8f, alpha: 0.3f);
        Body(painter, Color.Hex(0xBDB4B4));
        painter.Box(0f, 0f, Side, Side - 8f, Color.White, Radius);
    });

    /// <summary>The navy panel, with a fine light rim and a deep shadow.</summary>
    public static Sprite Panel { get; } = Sliced(56f, painter =>
    {
        Shadow(painter, drop: 12f, blur: 16f, alpha: 0.5f);
        Body(painter, Theme.Navy);
        Rim(painter, Theme.Line, 2f);
    });

    public static Sprite Circle { get; } = new(64f, 64f, painter => painter.Circle(32f, 32f, 31.5f, Color.White));

    public static Sprite Ring { get; } = new(64f, 64f, painter => painter.Circle(32f, 32f, 28.5f, ((Brush)Color.White).Stroke(6f)));

    /// <summary>Bright in the middle and fading to nothing.</summary>
    public static Sprite Glow { get; } = new(Painting.Texture(128, 128, painter => painter.Fill(
        Brush.Radial(
            new Vector2(64f), 64f, Color.White, Color.White.WithAlpha(0.55f), Color.White.WithAlpha(0.16f), Color.White.WithAlpha(0f)))));

    private static Sprite Sliced(float overhang, Action<Painter> paint) =>
        new(Side + overhang * 2f, Side + overhang * 2f, painter => painter.At(overhang, overhang, paint))
        {
            Border = new Edges(Radius + overhang),
            Overhang = overhang,
        };

    private static void Body(Painter painter, Brush brush) => painter.Box(0f, 0f, Side, Side, brush, Radius);

    private static void Rim(Painter painter, Brush brush, float width) =>
        painter.Box(width / 2f, width / 2f, Side - width, Side - width, brush.Stroke(width), Radius - width / 2f);

    private static void Shadow(Painter painter, float drop, float blur, float alpha) =>
        painter.Box(0f, drop, Side, Side, ((Brush)Color.Black.WithAlpha(alpha)).Blurred(blur), Radius);
}
