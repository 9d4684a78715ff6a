namespace Kerbside.Content.Vehicles;

/// <summary>The look of a wheel from the side: a rim with a ring of openings, in a tyre. Colours are 0xRRGGBB.</summary>
/// <param name="Openings">How many gaps the rim has.</param>
/// <param name="Spoke">The share of the rim between the gaps; 0 makes them round holes.</param>
internal sealed record WheelFace(uint Rim, uint Hub, int Openings, float Spoke, bool WhiteWall = false)
{
    /// <summary>The rim's radius, as a share of the tyre's.</summary>
    public const float RimShare = 0.64f;

    public static IReadOnlyList<WheelFace> All { get; } =
    [
        new(0xC4CAD2, 0x4A505A, Openings: 8, Spoke: 0f),
        new(0xEEF2F6, 0x2F6FD0, Openings: 5, Spoke: 0.42f),
        new(0xD3222A, 0xEEF2F6, Openings: 10, Spoke: 0f, WhiteWall: true),
        new(0x3A3F48, 0x35E0C8, Openings: 7, Spoke: 0.35f),
        new(0xF2C14E, 0x20242C, Openings: 14, Spoke: 0.4f),
    ];

    /// <summary>Fills a square picture.</summary>
    public void Paint(Painter painter) => painter.At(painter.Width / 2f, painter.Height / 2f, Draw, scale: painter.Width / 200f);

    private void Draw(Painter painter)
    {
        const float RimRadius = RimShare * 100f;
        Color dark = Color.Hex(0x0E1013), rim = Color.Hex(Rim), hub = Color.Hex(Hub);
        painter.Circle(0f, 0f, 100f, Color.Hex(Finishes.Rubber));
        painter.Circle(0f, 0f, 75f, ((Brush)Color.Hex(WhiteWall ? 0xF1EEE4 : 0x30343Bu)).Stroke(WhiteWall ? 15f : 3f));
        painter.Circle(0f, 0f, RimRadius, Brush.Radial(default, RimRadius, rim, rim, rim, rim.Shaded(0.72f)));
        painter.Circle(0f, 0f, RimRadius - 2f, ((Brush)Color.Lerp(rim, hub, 0.35f)).Stroke(5f));
        for (int i = 0; i < Openings; i++)
            painter.At(0f, 0f, Opening, degrees: 360f * i / Openings);

        painter.Circle(0f, 0f, 17f, hub);
        for (int i = 0; i < 8; i++)
            painter.At(0f, 0f, nut => nut.Circle(0f, 23f, 2.4f, dark.WithAlpha(0.6f)), degrees: 45f * i);

        void Opening(Painter gap)
        {
            float slope = MathF.Tan(MathF.PI / Openings * (1f - Spoke));
            if (Spoke > 0f)
                gap.Polygon(((Brush)dark).Grown(1.5f), new(-22f * slope, 31f), new(22f * slope, 31f), new(47f * slope, 50f), new(0f, 54f),
                    new(-47f * slope, 50f));
            else
                gap.Circle(0f, 43f, 6.5f, dark);
        }
    }
}
