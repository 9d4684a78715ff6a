/*
 * Keeps one curve per channel, and adds a key at the same hour to all three whenever a colour is
 * recorded.
 */
namespace Kerbside.Game.World.Daylight;

/// <summary>An opaque colour that changes with the hour.</summary>
public sealed class ColorCurveData : ICopiedWithOwner
{
    public KeyedCurve R = KeyedCurve.Empty;
    public KeyedCurve G = KeyedCurve.Empty;
    public KeyedCurve B = KeyedCurve.Empty;

    public Color GetColor(float time) => new(R.Evaluate(time), G.Evaluate(time), B.Evaluate(time));

    /// <summary>
    /// The alpha of inputColor is dropped, as no curve holds it.
    /// </summary>
    public void AddColor(Color inputColor, float time) =>
        (R, G, B) = (R.With(new(time, inputColor.R)), G.With(new(time, inputColor.G)), B.With(new(time, inputColor.B)));

    public void Clear() => R = G = B = KeyedCurve.Empty;
}
