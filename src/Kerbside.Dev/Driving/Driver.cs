using Kerbside.Content.City;
using Kerbside.Content.Screens;
using Kerbside.Game.Play.Rules;

namespace Kerbside.Dev.Driving;

/// <summary>Works the steering and the pedals to take the bus to a goal, past the traffic where there is room.</summary>
public sealed class Driver
{
    /// <summary>Further from its course than this, in metres, the bus has been put somewhere else.</summary>
    private const float Lost = 9f;

    /// <summary>In metres a second.</summary>
    private const float Walking = 2f;

    // Seconds without getting on, after which it nudges whatever is in the way, backs off from it, and gives up and resets.
    private const float NudgesAfter = 2.5f, BacksOffAfter = 9f, TriesAgainAfter = 11f, ResetsAfter = 17f;

    /// <summary>
    /// A car that stands for the bus while the bus stands for it would wait for good, so a nudge goes on until they are clear.
    /// </summary>
    private const float NudgeSeconds = 3f;

    private readonly CarParkGameRule level;
    private readonly Keyboard keys;
    private readonly Newcomer? hands;
    private readonly CarController bus;
    private readonly Hull hull;
    private readonly Lookout lookout;
    private Pursuit pursuit;
    private bool hasCourse;
    private int furthest;
    private float heldUp, nudgesUntil;

    /// <param name="view">The level to drive in, and the fingers.</param>
    /// <param name="hands">A newcomer's, who looks further ahead for being late and keeps to a gentle speed; else a practised player's.</param>
    public Driver(PlayerView view, Newcomer? hands = null)
    {
        (level, keys, this.hands) = (view.Level, view.Keys, hands);
        (bus, hull) = (level.userCar, Hull.Of(level.userCar));
        lookout = new Lookout(bus, hull);
    }

    public int Resets { get; private set; }

    private StreetPose RearAxle => new(bus.Transform.Position - bus.Transform.Forward * hull.Middle, bus.Transform.Forward);
    private bool IsUnderWay => hasCourse && pursuit.Progress < pursuit.Course.End && pursuit.Astray < Lost;

    /// <summary>Forgets the course, for when the game has taken the bus over.</summary>
    public void LetGo()
    {
        (hasCourse, heldUp) = (false, 0f);
        keys.LetGo();
    }

    /// <summary>One frame's work. Between two targets it carries on along the street.</summary>
    public void Drive(Transform? target)
    {
        if (hasCourse)
            pursuit.MoveTo(RearAxle, bus.ForwardSpeed);
        if (target is not null && (!IsUnderWay || pursuit.Course.Goal.Target != target))
            PlanTo(Goal.At(target));

        if (!IsUnderWay)
        {
            LetGo();
        }
        else if (pursuit.Course.Goal.Holds(bus.Transform.Position))
        {
            keys.Pedals(brake: true);
        }
        else if (heldUp > ResetsAfter)
        {
            Resets++;
            keys.Tap(Key.R);
            LetGo();
        }
        else
        {
            (heldUp, furthest) = pursuit.Progress > furthest ? (0f, pursuit.Progress) : (heldUp + Clock.Delta, furthest);
            Follow(bus.ForwardSpeed);
        }
    }

    private void PlanTo(Goal goal)
    {
        bool goesOn = IsUnderWay;
        Course course = CoursePlanner.Lay(RearAxle, goesOn ? pursuit.Course.From(pursuit.Progress) : [], goal);
        CourseLimits.Apply(course, hull, CourseLimits.HazardsOf(level), hands?.Berth ?? 0f);
        var fresh = new Pursuit(course, RearAxle);
        (fresh.Shift, fresh.Lane) = goesOn ? (pursuit.Shift, pursuit.Lane) : (fresh.Shift, CrossSection.LaneWidth);
        fresh.Foresight = hands?.Reaction ?? 0f;
        fresh.MoveTo(RearAxle, bus.ForwardSpeed);
        (pursuit, hasCourse, furthest) = (fresh, true, 0);
    }

    private void Follow(float speed)
    {
        const float Tolerance = 0.6f, TooLate = 3f, Grip = 5f;
        float safe = ChooseLane();
        bool backsOff = heldUp is > BacksOffAfter and < TriesAgainAfter;
        keys.Steer(pursuit.Curvature / bus.CurvatureAtFullLock(speed) * (backsOff ? -1f : 1f));

        // A hard swerve is taken slowly, or the lock, which narrows with speed, would not reach.
        float wanted = MathF.Min(
            MathF.Min(pursuit.Course[pursuit.Progress + 2].Speed, hands?.TopSpeed ?? float.MaxValue),
            MathF.Sqrt(Grip / MathF.Max(MathF.Abs(pursuit.Curvature), 1e-4f)));
        if (heldUp > NudgesAfter)
            nudgesUntil = Clock.Time + NudgeSeconds;
        wanted = MathF.Min(wanted, Clock.Time < nudgesUntil ? MathF.Max(safe, Walking) : safe);
        bool stopsDead = safe < Walking && speed > wanted + TooLate;
        keys.Pedals(
            onwards: !stopsDead && !backsOff && speed < wanted - 0.1f,
            backwards: !stopsDead && (backsOff || speed > wanted + Tolerance),
            brake: stopsDead);
    }

    /// <summary>Keeps to the traffic lane unless the other is quicker, and gives the speed that is safe in the lane chosen.</summary>
    private float ChooseLane()
    {
        const float Margin = 4f;
        lookout.Look();
        float other = CrossSection.LaneWidth - pursuit.Lane, enough = bus.MaxSpeed / CarController.SpeedUnitsPerMetreASecond + Margin;
        float here = MathF.Min(lookout.SafeSpeed(pursuit), enough);
        float there = MathF.Min(lookout.SafeSpeed(pursuit with { Lane = other }), enough);
        bool changes = other == 0f
            ? there >= MathF.Min(here + 1f, enough) : there >= here + 1f && pursuit.Course.HasRoomToPass(pursuit.Progress);
        if (!changes)
            return here;

        pursuit.Lane = other;
        return there;
    }
}
