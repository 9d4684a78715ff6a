namespace Kerbside.Engine.Splines;

/// <summary>How a spline runs between its control points. Either way it passes through every one of them.</summary>
public enum Interpolation
{
    Linear,
    CatmullRom,
}
