using Kerbside.Content.City;

namespace Kerbside.Dev.Driving;

/// <summary>A point of a <see cref="Course"/>. A shift is a distance to the right of it, in metres.</summary>
/// <param name="Pose">In the middle of the traffic lane, where it is on a street.</param>
/// <param name="Way">None in a crossing or a lot.</param>
/// <param name="Distance">Along the way.</param>
public record struct Waypoint(StreetPose Pose, Way? Way = null, float Distance = 0f)
{
    public float LeastShift { get; set; }

    /// <summary>Holds where it is below <see cref="LeastShift"/>: something stands in the way.</summary>
    public float MostShift { get; set; } = CrossSection.LaneWidth;

    /// <summary>In metres a second.</summary>
    public float Speed { get; set; } = float.MaxValue;

    public readonly float Allow(float shift) => MathF.Min(MathF.Max(shift, LeastShift), MostShift);

    public readonly float ShiftOf(Vector3 point) => Vector3.Dot(point - Pose.Position, Pose.Right);
}
