using Kerbside.Content.City;
using Kerbside.Content.People;
using Kerbside.Game.World.Traffic;

namespace Kerbside.Dev.Driving;

/// <summary>Watches the traffic, and says how fast the bus can go without running into any of it.</summary>
public sealed class Lookout(CarController bus, Hull hull)
{
    // In metres.
    private const float Range = 56f, Stride = 1.5f, Headway = 1.5f;

    /// <summary>A car is taken as three discs in a row.</summary>
    private const float DiscRadius = 1.2f, DiscSpacing = 1.5f;

    /// <summary>A car is in the way wherever it will be within so many seconds, unless it goes the bus's way.</summary>
    private const float Foresight = 2f;

    /// <summary>The cosine of the widest angle at which a car counts as going the bus's way.</summary>
    private const float SameWay = 0.8f;

    private const int FramesBetweenCounts = 20;

    private readonly List<Car> near = [];
    private readonly List<NpcCar> cars = [];

    public void Look()
    {
        // Those that a search of the scene would find: the cars on objects that are active. Their order does not matter, since
        // the speed is the least that any of them allows.
        if (Clock.FrameCount % FramesBetweenCounts == 0)
        {
            cars.Clear();
            foreach (NpcCar car in NpcCar.All)
            {
                if (car.Owner.ActiveInHierarchy)
                    cars.Add(car);
            }
        }

        near.Clear();
        foreach (NpcCar car in cars)
        {
            // A car that has left the road waits out of the scene for its next trip.
            if (!car.IsAlive() || !car.Owner.ActiveInHierarchy)
                continue;

            // Those behind keep their own distance.
            Vector3 place = bus.Transform.InverseTransformPoint(car.Transform.Position) + Vector3.Forward * hull.Middle;
            float speed = car.state == NpcCar.NpcCarState.run ? car.nowSpeed : 0f;
            if (place.Length() < Range + hull.Nose && place.Z > -hull.Tail - DiscSpacing)
                near.Add(new Car(car.Transform.Position, car.Transform.Forward.Flat(), speed, IsAhead: place.Z > hull.Nose + DiscSpacing));
        }
    }

    /// <summary>
    /// Rolls the bus ahead along its pursuit, and gives the speed from which it can still keep clear of every car on the way.
    /// </summary>
    public float SafeSpeed(Pursuit ghost)
    {
        float safe = float.MaxValue, now = MathF.Max(bus.ForwardSpeed, 0f), seconds = 0f;
        for (float gone = Stride; gone < Range && near.Count > 0 && ghost.Progress < ghost.Course.End; gone += Stride)
        {
            float speed = MathF.Min(ghost.Course[ghost.Progress].Speed, MathF.Sqrt(now * now + bus.Acceleration * gone));
            ghost.Roll(Stride, speed, bus.CurvatureAtFullLock(speed));
            seconds += Stride / speed;
            foreach (Car car in near)
                safe = MathF.Min(safe, SpeedFor(car, ghost.RearAxle, gone - Stride - Headway, seconds));
        }

        return safe;
    }

    /// <summary>What one car means for the bus's speed, at a pose that is so far off and so many seconds away.</summary>
    private float SpeedFor(Car car, StreetPose rearAxle, float distance, float seconds)
    {
        float agreement = Vector3.Dot(car.Forward, rearAxle.Forward);
        if (agreement < SameWay)
            return Touches(rearAxle, car, car.Speed * Foresight, hull.Middle) ? Course.SpeedBefore(0f, distance) : float.MaxValue;
        if (car.IsAhead)
            return Touches(rearAxle, car, 0f, hull.Middle) ? Course.SpeedBefore(car.Speed, distance) : float.MaxValue;

        // A car beside the bus may keep pace or brake; either way the bus drops back before it moves over.
        float flank = car.Speed > 0f ? -hull.Tail : hull.Middle;
        return Touches(rearAxle, car, car.Speed * seconds, flank) ? Course.SpeedBefore(0f, distance / 2f) : float.MaxValue;
    }

    /// <summary>Whether the bus, from so far ahead of its rear axle to its nose, covers the car or the next metres of its way.</summary>
    private bool Touches(StreetPose rearAxle, Car car, float travel, float flank)
    {
        Vector3 right = rearAxle.Right;
        for (float along = -DiscSpacing; along <= travel + DiscSpacing; along += DiscSpacing)
        {
            Vector3 offset = car.Middle + car.Forward * along - rearAxle.Position;
            float ahead = Vector3.Dot(offset, rearAxle.Forward), aside = MathF.Abs(Vector3.Dot(offset, right));
            if (ahead > flank && ahead < hull.Nose + DiscRadius && aside < hull.HalfWidth + DiscRadius)
                return true;
        }

        return false;
    }

    /// <param name="IsAhead">All of it is beyond the bus's nose.</param>
    private readonly record struct Car(Vector3 Middle, Vector3 Forward, float Speed, bool IsAhead);
}
