namespace Kerbside.Content.Vehicles;

/// <summary>How a body unfolds onto the picture of its livery: both flanks, the roof, the two ends and a swatch of each colour.</summary>
internal static class LiverySheet
{
    public const int Width = 1024, Height = 832;

    /// <summary>Pixels that are painted around each part, so that a distant, blurred bus does not pick up a neighbour's colour.</summary>
    public const float Bleed = 6f;

    public static Rect RoofPixels => new Rect(0f, 416f, Width, 128f).Grown(-Bleed);

    /// <summary>On these walls u runs to the left for someone who looks at them.</summary>
    public static bool ReadsBackwards(Side side) => side is Side.Left or Side.Front;

    public static Rect Pixels(Side side) => (side switch
    {
        Side.Right => new Rect(0f, 0f, Width, 208f),
        Side.Left => new Rect(0f, 208f, Width, 208f),
        Side.Rear => new Rect(0f, 544f, 512f, 288f),
        _ => new Rect(512f, 544f, 416f, 288f),
    }).Grown(-Bleed);

    public static Rect Pixels(Coat coat) => new(928f, 544f + 96f * (int)coat, 96f, 96f);

    /// <summary>The roof from above, as (z, x).</summary>
    public static Rect RoofExtent(BusDesign design) => Area.Between(design.Tail, design.Front, -design.HalfWidth, design.HalfWidth);

    public static Vector2 Uv(Hull hull, Side side, Vector2 place) => Uv(hull.Extent(side), Pixels(side), place);

    public static Vector2 RoofUv(BusDesign design, Vector3 point) => Uv(RoofExtent(design), RoofPixels, new Vector2(point.Z, point.X));

    public static Vector2 Swatch(Coat coat) => Uv(Pixels(coat).Center);

    private static Vector2 Uv(Rect extent, Rect pixels, Vector2 place)
    {
        Vector2 share = (place - extent.Min) / extent.Size;
        return Uv(pixels.Min + pixels.Size * new Vector2(share.X, 1f - share.Y));
    }

    private static Vector2 Uv(Vector2 pixel) => new(pixel.X / Width, 1f - pixel.Y / Height);
}
