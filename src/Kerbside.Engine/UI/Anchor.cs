namespace Kerbside.Engine.UI;

/// <summary>One of the nine places in a rectangle.</summary>
public enum Anchor
{
    BottomLeft, Bottom, BottomRight,
    Left, Center, Right,
    TopLeft, Top, TopRight,
}

public static class Anchors
{
    /// <summary>The place as fractions of the rectangle, from its lower left.</summary>
    public static Vector2 Fraction(this Anchor anchor) => new Vector2((int)anchor % 3, (int)anchor / 3) * 0.5f;
}
