using Kerbside.Content.City;
using Kerbside.Content.City.Scenery;

namespace Kerbside.Dev.Driving;

/// <summary>The line that the rear axle follows to a goal. Its points are about a metre apart, so an index is also a distance.</summary>
public sealed class Course(Waypoint[] points, Goal goal)
{
    /// <summary>In metres a second squared: well within the brakes, which leaves room to be late.</summary>
    public const float Braking = 4f;

    private const float Cornering = 4.2f;

    /// <summary>Metres sideways for each metre driven: at a crawl, and out of a lane that ends, which may be at top speed.</summary>
    private const float Swerve = 0.28f, Merge = 0.12f;

    public Goal Goal => goal;
    public int End => points.Length - 1;

    public ref Waypoint this[int index] => ref points[Math.Clamp(index, 0, End)];

    /// <summary>The speed from which the bus can slow to another within a distance.</summary>
    public static float SpeedBefore(float speed, float distance) => MathF.Sqrt(speed * speed + 2f * Braking * MathF.Max(distance, 0f));

    public IEnumerable<Waypoint> From(int index) => points.Skip(index);

    /// <summary>The index of the point that is nearest to a place, within a stretch.</summary>
    public int Nearest(Vector3 place, int from, int to)
    {
        (int nearest, float least) = (from, float.MaxValue);
        for (int i = Math.Max(from, 0); i <= Math.Min(to, End); i++)
        {
            if ((points[i].Pose.Position - place).Flat().LengthSquared() is var gap && gap < least)
                (nearest, least) = (i, gap);
        }

        return nearest;
    }

    /// <summary>Whether the kerb-side lane is open for long enough to be worth moving into.</summary>
    public bool HasRoomToPass(int from)
    {
        const int Stretch = 30;
        for (int i = from; i < from + Stretch; i++)
        {
            if (this[i].MostShift < CrossSection.LaneWidth * 0.75f)
                return false;
        }

        return true;
    }

    /// <summary>Narrows what is allowed on a stretch.</summary>
    public void Limit(int from, int to, float leastShift = 0f, float mostShift = float.MaxValue, float speed = float.MaxValue)
    {
        for (int i = Math.Max(from, 0); i <= Math.Min(to, End); i++)
        {
            ref Waypoint point = ref points[i];
            point.LeastShift = MathF.Max(point.LeastShift, leastShift);
            point.MostShift = MathF.Min(point.MostShift, mostShift);
            point.Speed = MathF.Min(point.Speed, speed);
        }
    }

    /// <summary>Slows the bends down, and spreads every limit to its neighbours so that the bus can get from one to the next.</summary>
    public void Smooth()
    {
        const int Span = 3;
        for (int i = 0; i <= End; i++)
        {
            float curvature = MathF.Abs(Scalar.DeltaAngle(this[i - Span].Pose.Yaw, this[i + Span].Pose.Yaw)) * Scalar.DegToRad / (2 * Span);
            Limit(i, i, speed: MathF.Sqrt(Cornering / MathF.Max(curvature, 1e-4f)));
        }

        for (int i = End - 1; i >= 0; i--)
            Limit(i, i, points[i + 1].LeastShift - Swerve, points[i + 1].MostShift + Merge, SpeedBefore(points[i + 1].Speed, 1f));
        for (int i = 1; i <= End; i++)
            Limit(i, i, points[i - 1].LeastShift - Swerve, points[i - 1].MostShift + Swerve);
    }
}
