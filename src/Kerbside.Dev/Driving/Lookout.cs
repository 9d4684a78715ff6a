using Kerbside.Content.People;
using Kerbside.Game.World;

namespace Kerbside.Dev.Driving;

/// <summary>Watches the traffic, and says how fast the bus can go along a line of its course.</summary>
public sealed class Lookout(Hull hull)
{
    /// <summary>How far along the course it looks, in metres.</summary>
    public const int Range = 70;

    private const int FramesBetweenCounts = 20;
    private const float CarHalfLength = 2.4f, CarHalfWidth = 1f, SideMargin = 0.35f, Headway = 2.5f;

    /// <summary>A car that crosses the course is in the way wherever it will be within so many seconds.</summary>
    private const float Foresight = 1.6f;

    private readonly List<Sighting> sightings = [];
    private List<NpcCar> cars = [];

    public void Look(Course course, int progress)
    {
        if (Clock.FrameCount % FramesBetweenCounts == 0)
            cars = SceneGraph.FindAll<NpcCar>();

        sightings.Clear();
        foreach (NpcCar car in cars)
        {
            if (!car.IsAlive() || Vector3.Distance(car.Transform.Position, course[progress].Pose.Position) > Range)
                continue;

            (Vector3 middle, Vector3 forward) = (car.Transform.Position, car.Transform.Forward);
            float speed = car.state == NpcCar.NpcCarState.run ? car.nowSpeed : 0f;
            float agreement = Vector3.Dot(forward, course[course.Nearest(middle, progress, progress + Range)].Pose.Forward);
            float reach = CarHalfLength + (MathF.Abs(agreement) < 0.9f ? speed * Foresight : 0f);
            for (float ahead = -CarHalfLength; ahead <= reach; ahead += CarHalfLength)
                Note(course, progress, middle + forward * ahead, MathF.Max(agreement * speed, 0f));
        }
    }

    /// <summary>The top speed at which the bus keeps its distance, if it moves from its present shift to a lane's.</summary>
    public float SafeSpeed(Course course, float shift, float lane, float drift)
    {
        float safe = float.MaxValue;
        foreach (Sighting car in sightings)
        {
            // What counts is where the rear axle is when the nose gets there, and where the nose then points.
            float gap = car.Ahead - hull.Nose;
            float planned = course[car.Index].Allow(Scalar.MoveTowards(shift, lane, MathF.Max(gap, 0f) * drift));
            if (gap > -1f && MathF.Abs(car.Shift - planned) < hull.HalfWidth + CarHalfWidth + SideMargin)
                safe = MathF.Min(safe, gap < Headway ? car.Speed * 0.5f : Course.SpeedBefore(car.Speed, gap - Headway));
        }

        return safe;
    }

    /// <summary>Whether a car is beside the bus in a lane.</summary>
    public bool IsAlongside(float lane)
    {
        foreach (Sighting car in sightings)
        {
            if (car.Ahead < hull.Nose + Headway && MathF.Abs(car.Shift - lane) < hull.HalfWidth + CarHalfWidth)
                return true;
        }

        return false;
    }

    private void Note(Course course, int progress, Vector3 place, float speed)
    {
        int index = course.Nearest(place, progress, progress + Range);
        Waypoint point = course[index];
        float beyond = Vector3.Dot(place - point.Pose.Position, point.Pose.Forward);
        if (beyond > -hull.Tail - Headway && beyond < 2f && MathF.Abs(place.Y - point.Pose.Position.Y) < 3f)
            sightings.Add(new Sighting(index, index - progress + beyond, point.ShiftOf(place), speed));
    }

    /// <summary>A point of a car, as it lies to the course; its speed is that along the course.</summary>
    private readonly record struct Sighting(int Index, float Ahead, float Shift, float Speed);
}
