using Kerbside.Content.City;
using Kerbside.Game.Play.Rules;
using Kerbside.Game.Play.Zones;

namespace Kerbside.Dev.Driving;

/// <summary>Keeps a course off what stands in the kerb-side lane, and brings it into its bay.</summary>
public static class CourseLimits
{
    /// <summary>In metres a second.</summary>
    private const float BaySpeed = 5f;

    /// <summary>The room left beside a parked car or a trench.</summary>
    private const float Clearance = 0.6f;

    /// <summary>The rear axle is in line with a bay this far before it.</summary>
    private const int LinedUp = 6;

    /// <param name="berth">Room kept from hazards beyond the usual, in metres.</param>
    public static void Apply(Course course, Hull hull, IEnumerable<Collider> hazards, float berth = 0f)
    {
        // A marker spans the street, and is passed in any lane.
        int arrival = course.End;
        if (course.Goal is { IsBay: true, Pose: var bay })
        {
            arrival = LastPass(course, bay);
            float shift = course[arrival].ShiftOf(bay.Position);
            course.Limit(arrival - LinedUp, course.End, shift, shift, BaySpeed);
        }

        foreach (Collider hazard in hazards)
            Avoid(course, hull, hazard, Clearance + berth, until: arrival);
        course.Smooth();
    }

    /// <summary>What a level has put in the street that must not be driven into.</summary>
    public static IEnumerable<Collider> HazardsOf(CarParkGameRule level) =>
        level.levelCreator?.GetAllInChildren<Collider>()
            .Where(collider => !collider.IsTrigger || collider.Get<DeadZone>() is not null) ?? [];

    /// <summary>A course round the block may pass its goal's place twice.</summary>
    private static int LastPass(Course course, StreetPose goal)
    {
        const float Near = CrossSection.LaneWidth * 2f;
        int index = course.End;
        while (index > 0 && (course[index].Pose.Position - goal.Position).Flat().Length() > Near)
            index--;
        return course.Nearest(goal.Position, index - (int)Near * 2, index);
    }

    private static void Avoid(Course course, Hull hull, Collider hazard, float clearance, int until)
    {
        const float KerbSide = CrossSection.Kerb - CrossSection.TrafficLane;
        Vector3 middle = hazard.Bounds.Center;
        Vector3 half = hazard is BoxCollider box ? box.Size * box.Transform.WorldScale / 2f : hazard.Bounds.Size / 2f;
        for (int i = 0; i <= until; i++)
        {
            Waypoint point = course[i];
            float shift = point.ShiftOf(middle), ahead = Vector3.Dot(middle - point.Pose.Position, point.Pose.Forward);
            if (point.Way is not null && MathF.Abs(ahead) < 1f && shift is > 1f and < KerbSide
                && MathF.Abs(middle.Y - point.Pose.Position.Y) < 3f)
            {
                float room = MathF.Max(shift - half.X - clearance - hull.HalfWidth, 0f);
                course.Limit(i - (int)(half.Z + hull.Nose) - 1, i + (int)half.Z, mostShift: room);
            }
        }
    }
}
