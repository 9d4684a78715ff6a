/*
 * Carries the raw rows of the city file to StreetPlan, which resolves the crossing names in them
 * and builds the linked crossings, streets and places.
 */
namespace Kerbside.Content.City;

/// <summary>The street plan as it is written in its file.</summary>
internal sealed record PlanFile(
    float ShoreZ,
    float WaterLevel,
    PlanFile.CrossingLine[] Crossings,
    PlanFile.StreetLine[] Streets,
    PlanFile.PlaceLine[] Places,
    Railway Railway)
{
    internal sealed record CrossingLine(string Name, District District, float X, float Z, float Height = 0f);

    internal sealed record StreetLine(string From, string To, Bend[]? Bends = null);

    /// <summary>
    /// At is a distance from From's mouth.
    /// </summary>
    internal sealed record PlaceLine(string Name, PlaceKind Kind, string From, string To, float Width, float Depth, float? At = null);
}
