namespace Kerbside.Engine.UI;

/// <summary>A direction on a canvas. Its number is the index of that part of a vector.</summary>
public enum Axis
{
    Horizontal,
    Vertical,
}

public static class Axes
{
    public static Axis Across(this Axis axis) => axis == Axis.Horizontal ? Axis.Vertical : Axis.Horizontal;

    public static float Along(this Vector2 vector, Axis axis) => vector[(int)axis];

    public static Vector2 With(this Vector2 vector, Axis axis, float value) => vector.WithElement((int)axis, value);
}
