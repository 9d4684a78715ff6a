using System.Globalization;
using Kerbside.Content.City;

namespace Kerbside.Content.Levels;

/// <summary>
/// Where a step happens. "Green-Elm" is half way along that direction of a street, "Green-Elm@30" is 30 m along it, "Diner" is the
/// street outside that place, and "Depot:lot" is on its forecourt.
/// </summary>
public sealed record Spot(Way Way, float Distance, Place? Place = null, bool IsInLot = false)
{
    private const string LotSuffix = ":lot";

    /// <summary>Far enough into a lot for the longest bus to clear its gate.</summary>
    private const float IntoLot = 11f;

    /// <summary>In the traffic lane; in a lot, just inside its front, facing in.</summary>
    public StreetPose Lane => IsInLot ? Place!.Front.Moved(0f, 0f, IntoLot) : Way.Lane(Distance);

    /// <summary>Where a bay lies: in the kerb-side lane, or on the forecourt.</summary>
    public StreetPose Bay => IsInLot ? Place!.Forecourt : Way.KerbLane(Distance);

    public static Spot Parse(string text)
    {
        StreetPlan plan = StreetPlan.City;
        if (text.Split('-', '@') is not [string from, string to, .. string[] along])
        {
            bool isInLot = text.EndsWith(LotSuffix, StringComparison.Ordinal);
            Place place = plan.Place(isInLot ? text[..^LotSuffix.Length] : text);
            return new Spot(place.Way, place.Distance, place, isInLot);
        }

        Way way = plan.Way(from, to);
        float distance = along is [string metres] ? float.Parse(metres, CultureInfo.InvariantCulture) : way.Length * 0.5f;
        return distance <= way.Length ? new Spot(way, distance) : throw new FormatException($"{way} is only {way.Length:0} m long.");
    }

    /// <summary>So many metres further along the same street.</summary>
    public Spot Ahead(float metres) => new(Way, Distance + metres);

    public override string ToString() => IsInLot ? Place!.Name + LotSuffix : FormattableString.Invariant($"{Way}@{Distance:0}");
}
