using Kerbside.Game.Catalogue;
using Kerbside.Game.Core.Extensions;
using Kerbside.Game.Play.Rules;
using Kerbside.Game.World.Roads;

namespace Kerbside.Game.World.Traffic;

/// <summary>
/// Keeps ambient cars in a bubble around the player's vehicle, and remembers where that vehicle was last on a road. The roads and
/// the spawn points lie below its object.
/// </summary>
public sealed class EasyTrafficSystem : Behaviour
{
    /// <summary>The name of the vehicle's large trigger volume.</summary>
    public const string BubbleName = "CarMainTrigger";

    /// <summary>The template of a spawn point, and the name of each.</summary>
    public const string SpawnPointName = "CarTriggerPoint";

    private const int PercentSkipped = 31;
    private const float FacingStep = 0.1f, RoadsHiddenAfter = 0.1f, SpawningAfter = 1f;

    /// <summary>In metres: the room kept between a vehicle that is reset and the middle of an ambient car, beyond its reach.</summary>
    private const float CarRoom = 3.5f;

    /// <summary>How many times a reset steps back along the lane, at most, to find room among the traffic.</summary>
    private const int MostStepsBack = 12;

    /// <summary>In metres. A reset goes to a stored safe pose only while the vehicle is still this near it.</summary>
    private const float StoredPoseReach = 60f;

    /// <summary>In metres: a destination nearer than this gives no way to face.</summary>
    private const float DestinationReached = 1f;

    /// <summary>How near the middle of a lane, in metres, and how nearly along it a vehicle stands that is on that lane already.</summary>
    private const float OnTheLane = 1f, AlongTheLane = 0.97f;

    public Spline[] roads = [];
    public Template[] cars = [];
    public float creatPointDistance = 10f;
    public List<NpcCar> npcList = [];
    public int maxNpc = 10;
    public bool canUse;

    /// <summary>Where a reset puts the vehicle. A scene sets it to a spot on its own roads, for a reset in the first second.</summary>
    public Vector3 oldCarPosition = new(-535.71f, -14.11899f, 778.52f);

    public Vector3 oldCarAngle = new(0f, 85.42484f, 0f);

    /// <summary>A spawn point has stored the safe pose since the scene began, so that it lies on a road that the vehicle drove.</summary>
    public bool hasRoadPose;

    /// <summary>
    /// Cars that have left the road, by template, ready to set off again: a car built anew costs its meshes, colliders and body, and
    /// one appears every few seconds.
    /// </summary>
    private List<NpcCar>[] spare = [];

    /// <summary>Cars taken back in this frame, which leave the road at its end, as a destroyed one would.</summary>
    private readonly List<NpcCar> leaving = [];

    /// <summary>The spawn points below, found once, so that a car that leaves is no longer counted as standing on any.</summary>
    private List<CreatCarTrigger>? points;

    /// <summary>The bubble has reached a free spawn point.</summary>
    public void CreatCar(CreatCarTrigger creatPoint)
    {
        if (!canUse || Rng.Range(0, 100) < PercentSkipped)
            return;

        npcList.ClearNullItem();
        if (npcList.Count >= maxNpc || cars.Length == 0)
            return;

        int kind = Rng.Range(0, cars.Length);
        Transform spot = creatPoint.Transform;
        (Vector3 position, Quaternion rotation) = (spot.Position, Quaternion.LookRotation(spot.Forward));
        if (TakeSpare(kind) is { } kept)
        {
            kept.SetOff(position, rotation, creatPoint.target);
            npcList.Add(kept);
            return;
        }

        NpcCar spawned = Build(kind, position, rotation);
        spawned.target = creatPoint.target;
        npcList.Add(spawned);
    }

    /// <summary>A car of ours has left the road; it is kept at the end of the frame for another trip.</summary>
    public void TakeBack(NpcCar car)
    {
        if (!IsRunning)
            car.Owner.Destroy();
        else if (!leaving.Contains(car))
            leaving.Add(car);
    }

    public void FreashPoint(Vector3 targetPosition, Vector3 targetAngle) => (oldCarPosition, oldCarAngle) = (targetPosition, targetAngle);

    /// <summary>The vehicle's probe has passed a spawn point, whose pose is the safe one from now on.</summary>
    public void PassedPoint(Transform point)
    {
        FreashPoint(point.Position, point.EulerAngles);
        hasRoadPose = true;
    }

    /// <summary>
    /// Where a reset puts a vehicle, as the spot under its middle: the safe pose that a spawn point stored, or with none near by the
    /// nearest lane behind the vehicle. It faces the way to its destination where it has one, else its own way: a stored pose that
    /// faces the other way gives way to the lane beside it that drives towards the destination. Either way it is moved back along the
    /// lane until no ambient car is within reach.
    /// </summary>
    /// <param name="vehicle">The vehicle.</param>
    /// <param name="reach">How far the vehicle reaches ahead and behind its middle, with some room to spare.</param>
    /// <param name="destination">Where the driver is bound, if anywhere.</param>
    public (Vector3 Position, Quaternion Rotation) ResetPose(Transform vehicle, float reach, Vector3? destination = null)
    {
        var stored = (oldCarPosition, Quaternion.Euler(oldCarAngle));
        IEnumerable<Spline> lanes = roads.Length > 0 ? roads : GetAllInChildren<Spline>(includeInactive: true);

        // A spawn point passed long ago would send the driver back down the whole road.
        bool isNear = hasRoadPose && (oldCarPosition - vehicle.Position).Flat().Length() < StoredPoseReach;
        Vector3 from = isNear ? oldCarPosition : vehicle.Position;
        Vector3 storedWay = stored.Item2 * Vector3.Forward, ownWay = isNear ? storedWay : vehicle.Forward;
        Vector3 heading = destination is { } goal && (goal - from).Flat().Length() > DestinationReached ? goal - from : ownWay;
        if (LaneSpot.Nearest(lanes, from, heading) is not { } spot)
            return stored;
        bool isStoredWay = isNear && Vector3.Dot(storedWay.Flat(), heading.Flat()) >= 0f;
        if (isStoredWay && IsClear(oldCarPosition, reach))
            return stored;

        // A vehicle that a reset has just put on this lane stays where it was put, so that pressing again does not walk it back. Else
        // it goes back along the lane by its reach, which also keeps it out of the crossing at the lane's end.
        bool isOnIt = (spot.Position - vehicle.Position).Flat().Length() < OnTheLane
            && Vector3.Dot(vehicle.Forward.Flat().Normalized(), spot.Forward.Flat().Normalized()) > AlongTheLane;
        spot = isStoredWay || isOnIt ? spot : spot.Back(reach);
        for (int step = 0; step < MostStepsBack && !IsClear(spot.Position, reach); step++)
            spot = spot.Back(reach);
        return (spot.Position, Quaternion.LookRotation(spot.Forward));
    }

    public void IntOldPosition()
    {
        if (CarParkGameRule.single.OrNull()?.userCar.OrNull()?.Transform is { } vehicle)
            FreashPoint(vehicle.Position, vehicle.EulerAngles);
    }

    public void SetCanUse() => canUse = true;

    private bool IsClear(Vector3 spot, float reach)
    {
        npcList.ClearNullItem();
        return !npcList.Exists(car => car.IsAlive() && (car.Transform.Position - spot).Flat().Length() < reach + CarRoom);
    }

    /// <summary>Cars need only the positions and the order of the control points, which inactive roads keep.</summary>
    public void SetAllRoadNoActive() => Array.ForEach(roads, static road => road.OrNull()?.Owner.SetActive(false));

    /// <summary>Authoring: lays spawn points along every road, in place of those there were.</summary>
    [Operation]
    public void CreatPoints()
    {
        if (creatPointDistance <= 0f)
        {
            Log.Error($"{Owner.Name}: {nameof(creatPointDistance)} must be above 0.");
            return;
        }

        ClearPoints();
        roads = [.. GetAllInChildren<Spline>()];
        Template template = Resource.Require<Template>(SpawnPointName);
        foreach (Spline road in roads)
        {
            road.Refresh();
            for (float distance = 0f; distance < road.Length; distance += creatPointDistance)
                AddSpawnPoint(template, road, road.DistanceToTf(distance));
        }
    }

    [Operation]
    public void ClearPoints()
    {
        GetAllInChildren<CreatCarTrigger>(includeInactive: true).ForEach(static point => point.Owner.DestroyNow());
        points = null;
    }

    protected override void Started()
    {
        FillGarage();
        points = GetAllInChildren<CreatCarTrigger>(includeInactive: true);
        CallAfter(SetAllRoadNoActive, RoadsHiddenAfter);
        CallAfter(SetCanUse, SpawningAfter);
        CallAfter(IntOldPosition, SpawningAfter);
    }

    protected override void EndOfFrame()
    {
        foreach (NpcCar car in leaving)
        {
            if (!car.IsAlive() || !car.Owner.ActiveSelf)
                continue;

            car.Park();
            npcList.Remove(car);
            foreach (CreatCarTrigger point in points ??= GetAllInChildren<CreatCarTrigger>(includeInactive: true))
                point.occupyCars.Remove(car.Owner);
            Spare(car.Kind).Add(car);
        }

        leaving.Clear();
    }

    /// <summary>
    /// Builds, while the level loads, as many cars of each kind as would be out at once if every kind came up alike, and two more
    /// for the kinds that chance brings up together, so that driving seldom builds any.
    /// </summary>
    private void FillGarage()
    {
        if (cars.Length == 0 || maxNpc <= 0)
            return;

        int each = (maxNpc + cars.Length - 1) / cars.Length + 2;
        for (int kind = 0; kind < cars.Length; kind++)
        {
            for (int count = 0; count < each; count++)
            {
                NpcCar car = Build(kind, Transform.Position, Quaternion.Identity);
                car.Park();
                Spare(kind).Add(car);
            }
        }
    }

    private NpcCar Build(int kind, Vector3 position, Quaternion rotation)
    {
        NpcCar car = cars[kind].Instantiate(position, rotation).Require<NpcCar>();
        car.KeptBy(this, kind);
        return car;
    }

    private List<NpcCar> Spare(int kind)
    {
        if (spare.Length != cars.Length)
            spare = [.. cars.Select(static _ => new List<NpcCar>())];
        return spare[kind];
    }

    private NpcCar? TakeSpare(int kind)
    {
        List<NpcCar> kept = Spare(kind);
        while (kept.Count > 0)
        {
            NpcCar car = kept[^1];
            kept.RemoveAt(kept.Count - 1);
            if (car.IsAlive())
                return car;
        }

        return null;
    }

    private void AddSpawnPoint(Template template, Spline road, float tf)
    {
        Vector3 At(float position) => TrafficNavigationRoadAdapter.WorldPosition(road, position);

        float step = road.DistanceToTf(FacingStep);
        Vector3 along = tf < 0.5f ? At(tf + step) - At(tf) : At(tf) - At(tf - step);
        SceneObject point = template.Instantiate(At(tf), Quaternion.LookRotation(along), this);
        (point.Name, point.Layer) = (SpawnPointName, GameLayers.CarTriggerPoint.Number);

        CreatCarTrigger trigger = point.Require<CreatCarTrigger>();
        (trigger.rootSystem, trigger.target) = (this, road.ControlPoints.Find(control => control.Tf >= tf));
    }
}
