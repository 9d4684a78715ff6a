/*
 * Tests each pull-in of a level against the parking probe of every drivable vehicle, without
 * moving a vehicle. The probe is kept as a box in its vehicle's own space, and Touches brings a
 * bay volume into the space of the start or end pose, as if the vehicle stood there.
 */
using Kerbside.Content.Levels;
using Kerbside.Game.Core.Data;
using Kerbside.Game.Play.Errands;
using Kerbside.Game.Play.Script;
using Kerbside.Game.Play.Stops;

namespace Kerbside.Dev.Checks;

/// <summary>
/// Wherever a stop's pull-in puts a vehicle, its probe is in the bay's centre; where it ends, the probe is clear of the sides.
/// </summary>
public sealed class BaysFitVehicles : LevelRule
{
    /// <summary>
    /// Filled at the first level judged and kept for the rest, since reading it builds every
    /// vehicle.
    /// </summary>
    private Dictionary<string, Bounds>? probes;

    public override string Name => "bay-fits";

    protected override IEnumerable<string> Judge(SceneObject level, TblLevelDataData record, Route route)
    {
        // Single makes a vehicle without exactly one parking probe throw.
        probes ??= OfEveryVehicle(bus => BoxIn(bus.Transform, bus.GetAllInChildren<BoxCollider>().Single(ParkingProbe.IsParkingProbe)));
        foreach ((MissionNode step, ParkArea bay, Transform start, Transform end) in PullIns(level))
        {
            foreach ((string bus, Bounds probe) in probes)
            {
                bool Touches(Transform pose, ParkTriger volume) => BoxIn(pose, volume.Require<BoxCollider>()).Overlaps(probe);

                if (!Touches(start, bay.center) || !Touches(end, bay.center))
                    yield return $"{step.nodeName} pulls {bus} out of the bay's centre.";
                // Sides are tested at the end pose only; at the start the probe may still touch
                // them.
                if (bay.Sides.Length != 4 || bay.Sides.Any(side => Touches(end, side)))
                    yield return $"{step.nodeName} does not leave {bus} clear of four sides.";
            }
        }
    }

    private static IEnumerable<(MissionNode, ParkArea, Transform, Transform)> PullIns(SceneObject level) =>
    [
        .. level.GetAllInChildren<BusStopNode>().Select(stop => (stop, stop.parkAre, stop.startPoint, stop.endPoint1)),
        .. level.GetAllInChildren<ParkCarNode>().Select(errand => (errand, errand.parckAre, errand.startPoint, errand.endPoint2)),
    ];

    private static Bounds BoxIn(Transform space, BoxCollider box)
    {
        // The box goes from its own space to the world, then into the given space; the order of
        // the product matters.
        Matrix4x4.Invert(space.LocalToWorld, out Matrix4x4 toSpace);
        return Bounds.Around(box.Center, box.Size).Transformed(box.Transform.LocalToWorld * toSpace);
    }
}
