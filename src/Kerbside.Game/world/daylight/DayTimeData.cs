namespace Kerbside.Game.World.Daylight;

/// <summary>The colours of one kind of day, as curves over the hour.</summary>
public sealed class DayTimeData : ICopiedWithOwner
{
    public string name = "";

    /// <summary>The ambient light.</summary>
    public ColorCurveData skyColorCurve = new();

    /// <summary>The sky's tint.</summary>
    public ColorCurveData skyBoxColorCurve = new();

    public ColorCurveData lightColorCurve = new();
    public KeyedCurve shadowCurve = KeyedCurve.Empty;
}
