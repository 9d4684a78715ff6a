namespace Kerbside.Content.City;

/// <summary>
/// A named, level lot behind the pavement on the right of a way. Its front is an open forecourt at the pavement's height, which a bus
/// can drive onto and people can cross; its building stands behind that.
/// </summary>
public sealed record Place(string Name, PlaceKind Kind, Way Way, float Distance, float Width, float Depth)
{
    /// <summary>How far the forecourt reaches into the lot.</summary>
    public const float ForecourtDepth = 18f;

    /// <summary>The clear width of a car park's gateway.</summary>
    public const float GateWidth = 12f;

    public District District => Way.Street.District;

    /// <summary>Where a bus stops in the street outside.</summary>
    public StreetPose Bay => Way.KerbLane(Distance);

    /// <summary>The middle of the lot's front edge, facing into the lot. A car park has its gateway here.</summary>
    public StreetPose Front => Way.Pavement(Distance, CrossSection.Edge - CrossSection.Kerb).Turned(90f);

    /// <summary>Where a bus stands on the forecourt, facing as the street does, with its doors towards the building.</summary>
    public StreetPose Forecourt => Front.Moved(0f, 0f, 7f).Turned(-90f);

    /// <summary>The building's main door, facing the street.</summary>
    public StreetPose Door => Front.Moved(0f, 0f, ForecourtDepth).Reversed;

    /// <summary>Whether a point, seen from above, is on the lot or within a margin of it.</summary>
    public bool Contains(Vector3 point, float margin = 0f)
    {
        StreetPose front = Front;
        Vector3 offset = point - front.Position;
        return MathF.Abs(Vector3.Dot(offset, front.Right)) <= Width * 0.5f + margin
            && MathF.Abs(Vector3.Dot(offset, front.Forward) - Depth * 0.5f) <= Depth * 0.5f + margin;
    }
}
