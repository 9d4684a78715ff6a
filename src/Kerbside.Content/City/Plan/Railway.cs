namespace Kerbside.Content.City;

/// <summary>The viaduct that runs east over the streets, from a station at its western end.</summary>
public sealed record Railway(float Z, float FromX, float ToX, float StationLength, float StationWidth, float Clearance)
{
    /// <summary>The space under the station's deck, where no rain falls.</summary>
    public Bounds Underpass =>
        new(new Vector3(FromX, 0f, Z - StationWidth * 0.5f), new Vector3(FromX + StationLength, Clearance, Z + StationWidth * 0.5f));
}
