using Kerbside.Content.City;
using Kerbside.Content.Screens;
using Kerbside.Game.Play;

namespace Kerbside.Dev.Driving;

/// <summary>Works the steering and the pedals to take the bus to a goal, past the traffic where there is room.</summary>
public sealed class Driver(CarParkGameRule level, Keyboard keys)
{
    /// <summary>Further from its course than this, in metres, the bus has been put somewhere else.</summary>
    private const float Lost = 9f;

    /// <summary>A lane change takes about this many seconds.</summary>
    private const float LaneChangeSeconds = 1.8f;

    // Seconds of standing still, after which it nudges whatever is in the way, backs off from it, and gives up and resets.
    private const float NudgesAfter = 5f, BacksOffAfter = 9f, TriesAgainAfter = 11f, ResetsAfter = 17f;

    private readonly CarController bus = level.userCar;
    private readonly Hull hull = Hull.Of(level.userCar);
    private readonly Lookout lookout = new(Hull.Of(level.userCar));
    private Course? course;
    private int progress, furthest;
    private float shift, lane, heldUp;

    public int Resets { get; private set; }

    private Vector3 RearAxle => bus.Transform.Position - bus.Transform.Forward * hull.Middle;

    /// <summary>Forgets the course, for when the game has taken the bus over.</summary>
    public void LetGo()
    {
        (course, heldUp) = (null, 0f);
        keys.LetGo();
    }

    /// <summary>One frame's work. Between two targets it carries on along the street.</summary>
    public void Drive(Transform? target)
    {
        if (course is not null)
        {
            progress = course.Nearest(RearAxle, progress - 3, progress + 5);
            if ((course[progress].Pose.Position - RearAxle).Flat().Length() > Lost)
                course = null;
        }

        if (target is not null && (course?.Goal.Target != target || progress >= course.End))
            PlanTo(Goal.At(target));
        if (course is null || progress >= course.End)
        {
            keys.LetGo();
            return;
        }

        heldUp = progress > furthest || IsInBay(course) ? 0f : heldUp + Clock.Delta;
        furthest = Math.Max(furthest, progress);
        Follow(course);
    }

    private void PlanTo(Goal goal)
    {
        Course? old = course;
        IEnumerable<Waypoint> underWay = old is null ? [] : Enumerable.Range(progress, old.End - progress + 1).Select(index => old[index]);
        course = CoursePlanner.Lay(new StreetPose(RearAxle, bus.Transform.Forward), underWay, goal);
        CourseLimits.Apply(course, hull, CourseLimits.HazardsOf(level));
        (progress, furthest) = (0, 0);
        if (old is null)
            lane = (shift = course[0].ShiftOf(RearAxle)) > CrossSection.LaneWidth / 2f ? CrossSection.LaneWidth : 0f;
    }

    private void Follow(Course line)
    {
        float speed = bus.ForwardSpeed;
        lookout.Look(line, progress);
        float safe = ChooseLane(line, speed);
        float curvature = Pursue(line, speed);
        if (heldUp > ResetsAfter)
        {
            Resets++;
            keys.Tap(Key.R);
            LetGo();
            return;
        }

        bool backsOff = heldUp is > BacksOffAfter and < TriesAgainAfter;
        keys.Steer(curvature / bus.CurvatureAtFullLock(speed) * (backsOff ? -1f : 1f));

        // A hard swerve is taken slowly, or the lock, which narrows with speed, would not reach.
        const float Walking = 2f, Tolerance = 0.6f, Grip = 5f;
        float wanted = MathF.Min(line[progress + 2].Speed, MathF.Sqrt(Grip / MathF.Max(MathF.Abs(curvature), 1e-4f)));
        wanted = MathF.Min(wanted, heldUp > NudgesAfter ? MathF.Max(safe, Walking) : safe);
        bool stopsDead = IsInBay(line) || (safe < Walking && speed > wanted + 3f);
        keys.Pedals(
            onwards: !stopsDead && !backsOff && speed < wanted - 0.1f,
            backwards: !stopsDead && (backsOff || speed > wanted + Tolerance),
            brake: stopsDead);
    }

    /// <summary>Keeps to the traffic lane unless the other is quicker, and gives the speed that is safe in the lane chosen.</summary>
    private float ChooseLane(Course line, float speed)
    {
        float drift = CrossSection.LaneWidth / (LaneChangeSeconds * MathF.Max(speed, 7f));
        float other = CrossSection.LaneWidth - lane, enough = bus.MaxSpeed / CarController.SpeedUnitsPerMetreASecond + 4f;
        float here = MathF.Min(lookout.SafeSpeed(line, shift, lane, drift), enough);
        float there = MathF.Min(lookout.SafeSpeed(line, shift, other, drift), enough);
        if ((other == 0f ? there >= here : there > here + 1f) && !lookout.IsAlongside(other))
            (lane, here) = (other, there);

        shift = Scalar.MoveTowards(shift, lane, MathF.Max(speed, 0f) * drift * Clock.Delta);
        return here;
    }

    /// <summary>The curvature of the arc that takes the rear axle through a point a little way ahead on the course.</summary>
    private float Pursue(Course line, float speed)
    {
        float reach = 5f + 0.45f * MathF.Max(speed, 0f);
        Waypoint aim = line[progress + (int)reach];
        shift = aim.Allow(shift);

        // Points are a metre apart; the aim slides between them, or the wheel would twitch at each.
        float between = Vector3.Dot(RearAxle - line[progress].Pose.Position, line[progress].Pose.Forward) + reach % 1f;
        Vector3 offset = (aim.Pose.Point(shift, 0f, between) - RearAxle).Flat();
        float aside = Vector3.Dot(offset, bus.Transform.Right);
        bool isBehind = Vector3.Dot(offset, bus.Transform.Forward) < 0f;
        return isBehind ? MathF.CopySign(1f, aside) : 2f * aside / offset.LengthSquared();
    }

    private bool IsInBay(Course line)
    {
        StreetPose bay = line.Goal.Pose;
        Vector3 offset = bus.Transform.Position - bay.Position;
        return line.Goal.IsBay && line.Goal.Target.GetInChildren<ParkArea>() is { IsBeingEntered: true } && Vector3.Dot(offset, bay.Forward) > -0.3f;
    }
}
