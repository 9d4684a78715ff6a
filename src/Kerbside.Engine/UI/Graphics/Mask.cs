namespace Kerbside.Engine.UI;

/// <summary>Shows its children, and lets them take the pointer, only inside its own rectangle, which may be turned.</summary>
public sealed class Mask : Component
{
    private const int SidesOfCorner = 12;

    /// <summary>Keeps to the circle that fits in the rectangle.</summary>
    public bool IsRound { get; set; }

    public float CornerRadius { get; set; }

    internal bool Reveals(Vector2 pixel)
    {
        (Rect core, float radius) = Shape();
        return this.UiRect.TryScreenToLocal(pixel, out Vector2 local)
            && Vector2.Distance(local, Vector2.Clamp(local, core.Min, core.Max)) <= radius;
    }

    internal void Clip(UiPen pen)
    {
        (Rect core, float radius) = Shape();
        int sides = radius > 0f ? SidesOfCorner * 4 : 4;
        for (int side = 0; side < sides; side++)
        {
            (float sin, float cos) = float.SinCosPi(2f * side / sides);
            var outwards = new Vector2(cos, sin);
            var corner = new Vector2(cos > 0f ? core.Max.X : core.X, sin > 0f ? core.Max.Y : core.Y);
            pen.Clip(corner + outwards * radius, -outwards);
        }
    }

    /// <summary>The mask is everything within the radius of the core.</summary>
    private (Rect Core, float Radius) Shape()
    {
        Rect rect = this.UiRect.Rect;
        float largest = MathF.Max(MathF.Min(rect.Width, rect.Height) * 0.5f, 0f);
        float radius = IsRound ? largest : MathF.Min(CornerRadius, largest);
        return (IsRound ? Rect.Between(rect.Center, rect.Center) : new Edges(radius).Inside(rect), radius);
    }
}
