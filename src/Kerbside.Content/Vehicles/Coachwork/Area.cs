namespace Kerbside.Content.Vehicles;

/// <summary>Rectangles on the walls of a <see cref="Hull"/>.</summary>
internal static class Area
{
    public static Rect Between(float from, float to, float bottom, float top) =>
        new(MathF.Min(from, to), bottom, MathF.Abs(to - from), top - bottom);

    public static Rect Around(float u, float y, float width, float height) => new(u - width / 2f, y - height / 2f, width, height);

    public static Rect Grown(this Rect area, float margin) =>
        Around(area.Center.X, area.Center.Y, area.Size.X + 2f * margin, area.Size.Y + 2f * margin);

    /// <summary>The area and its mirror image across the middle of an end.</summary>
    public static Rect[] Paired(this Rect area) => [area, Around(-area.Center.X, area.Center.Y, area.Size.X, area.Size.Y)];
}
