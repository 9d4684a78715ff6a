namespace Kerbside.Engine.Splines;

/// <summary>What a move along a spline does when it runs out of spline.</summary>
public enum SplineEnd
{
    Clamp,
    Loop,
    PingPong,
}
