using Kerbside.Content.City;

namespace Kerbside.Dev.Driving;

/// <summary>
/// The bus's place on its course, and the steering that keeps it there. A copy can be rolled ahead to see where it leads.
/// </summary>
public struct Pursuit(Course course, StreetPose rearAxle)
{
    /// <summary>A lane change takes about this many seconds.</summary>
    private const float LaneChangeSeconds = 1.8f;

    public readonly Course Course => course;
    public StreetPose RearAxle { get; private set; } = rearAxle;

    /// <summary>The index of the course's nearest point.</summary>
    public int Progress { get; private set; }

    /// <summary>How far to the right of the course it aims; this drifts towards <see cref="Lane"/>.</summary>
    public float Shift { get; set; } = course[0].ShiftOf(rearAxle.Position);

    /// <summary>The shift of the lane that it has chosen.</summary>
    public float Lane { get; set; }

    /// <summary>Seconds of travel by which it aims further ahead, for hands that act that much late.</summary>
    public float Foresight { get; set; }

    /// <summary>One over the radius to steer on now, positive to the right.</summary>
    public float Curvature { get; private set; }

    public readonly float Astray => (course[Progress].Pose.Position - RearAxle.Position).Flat().Length();

    /// <summary>Takes a new pose, and finds the arc from it through a point a little way ahead on the course.</summary>
    public void MoveTo(StreetPose pose, float speed)
    {
        float drift = Vector3.Distance(pose.Position, RearAxle.Position) * CrossSection.LaneWidth
            / (LaneChangeSeconds * MathF.Max(speed, 7f));
        (RearAxle, Progress) = (pose, course.Nearest(pose.Position, Progress - 3, Progress + 5));

        // Close for a bay, and far at speed, where the steering's delay would set the bus weaving.
        float reach = 5f + MathF.Max(speed, 0f) * (0.35f + Foresight + 0.015f * speed);
        Waypoint here = course[Progress], aim = course[Progress + (int)reach];
        Shift = aim.Allow(Scalar.MoveTowards(Shift, Lane, drift));

        // Points are a metre apart; the aim slides between them, or the wheel would twitch at each.
        float between = Vector3.Dot(pose.Position - here.Pose.Position, here.Pose.Forward) + reach % 1f;
        Vector3 offset = (aim.Pose.Point(Shift, 0f, between) - pose.Position).Flat();
        float aside = Vector3.Dot(offset, pose.Right);
        Curvature = Vector3.Dot(offset, pose.Forward) < 0f ? MathF.CopySign(1f, aside) : 2f * aside / offset.LengthSquared();
    }

    /// <summary>Moves on in thought, as a bus with that much lock would.</summary>
    public void Roll(float metres, float speed, float fullLock)
    {
        float turn = Math.Clamp(Curvature, -fullLock, fullLock) * metres;
        Vector3 forward = RearAxle.Forward.Flat().Normalized(), right = RearAxle.Right;
        Vector3 position = RearAxle.Position + (forward + right * turn / 2f) * metres;
        MoveTo(new StreetPose(position, (forward + right * turn).Normalized()), speed);
    }
}
