namespace Kerbside.Engine.UI;

/// <summary>A width for each side of a rectangle: a padding or a border.</summary>
public readonly record struct Edges(float Left, float Top, float Right, float Bottom)
{
    public Edges(float all) : this(all, all, all, all) { }

    public Edges(float horizontal, float vertical) : this(horizontal, vertical, horizontal, vertical) { }

    public Vector2 LowerLeft => new(Left, Bottom);
    public Vector2 UpperRight => new(Right, Top);

    /// <summary>The width and the height that the four sides take together.</summary>
    public Vector2 Total => LowerLeft + UpperRight;

    public Rect Inside(Rect rect) => Rect.Between(rect.Min + LowerLeft, rect.Max - UpperRight);
}
