/*
 * Turns the cabin's measurements into the things that passengers move through: waypoints, seats
 * and ground triggers. Furnish is the way in. It links a BusRoadInfo on the probe with a
 * BusSeatManager on a new Saloon child, then for each door has LayDoorway fill the outdoor paths
 * and LayAisles the indoor ones, where LayRow makes the seats. The floor and the driver come last.
 * Each path off reuses the transforms of the path on, in reverse.
 */
using Kerbside.Game.Catalogue;
using Kerbside.Game.Play.Passengers;
using static Kerbside.Game.Play.Passengers.BusRoadInfo;

namespace Kerbside.Content.People;

// The ways that passengers walk, and the floor that they walk on.
public sealed partial record Cabin
{
    private const float Clearance = 0.85f, StepDepth = 0.5f, StepRise = 0.3f, LowestStep = 0.4f, DoorwayWidth = 0.9f;

    /// <summary>Nothing is longer, so a way round this far ahead clears every nose.</summary>
    private const float LongestNose = 6f;

    /// <summary>Makes a vehicle carry people: the door flow on its parking probe, seats, routes, a floor and the driver.</summary>
    public BusRoadInfo Furnish(SceneObject vehicle, SceneObject probe)
    {
        SceneObject saloon = vehicle.Child("Saloon");
        BusRoadInfo flow = probe.Add(new BusRoadInfo
        {
            doorGetOnGetOffLimit = DoorGetOnGetOffLimit.RequireGetOffFirstInSameDoor,
            doorGetOnGetOffMinInterval = 0.6f,
            minInterval = 0.7f,
            maxInterval = 0.9f,
            maxAnimationLength = 7f,
        });
        BusSeatManager seats = flow.seatManager = saloon.Add(new BusSeatManager { roadInfo = flow, seatedStateRotationlerpSpeed = 6f });
        for (int door = 0; door < Doors.Length; door++)
        {
            SceneObject points = saloon.Child($"Door{door}");
            LayDoorway(flow, points, Doors[door]);
            LayAisles(seats, points, door);
        }

        // The BusSeatPosition components come from LayRow, so both calls wait until every door has
        // laid its rows.
        seats.GetSeatPositionArray();
        seats.CaculateSeatInfo();
        LayFloor(saloon);
        SeatDriver(vehicle);
        return flow;
    }

    private static PathInfo Path(params IEnumerable<Transform> points) => new() { pathPoints = [.. points] };

    private void LayDoorway(BusRoadInfo flow, SceneObject points, float z)
    {
        // With a half-width of 1.2 the two crossing points stand at x = ±2.05 and z = 6.85, ahead
        // of the vehicle.
        float beside = HalfWidth + Clearance, ahead = LongestNose + Clearance;
        Transform outside = points.Child("Outside", new Vector3(beside, 0f, z)).Transform;
        Transform step = points.Child("UphillWalk", new Vector3(HalfWidth + 0.2f, 0f, z)).Transform;
        Transform inside = points.Child("Inside", new Vector3(HalfWidth - StepDepth - 0.3f, FloorHeight, z)).Transform;
        Transform farSide = points.Child("FarSide", new Vector3(-beside, 0f, ahead)).Transform;
        Transform nearSide = points.Child("NearSide", new Vector3(beside, 0f, ahead)).Transform;

        flow.getInPathList.Add(Path(outside, step, inside));
        flow.getInInverseInitPathList.Add(Path(farSide, nearSide));
        flow.inDoorPositionList.Add(inside);
        flow.getOffPathList.Add(Path(inside, step, outside));
        flow.getOffInverseInitPathList.Add(Path(nearSide, farSide));
        flow.outDoorPositionList.Add(outside);
    }

    /// <summary>Each door serves the rows nearest to it, by one aisle that leads forwards from it and one that leads back.</summary>
    private void LayAisles(BusSeatManager manager, SceneObject points, int door)
    {
        float z = Doors[door];
        Transform landing = points.Child("Landing", new Vector3(AisleX, FloorHeight, z)).Transform;
        manager.getOnDoorPath.Add(Path(landing));
        manager.getOffDoorPath.Add(Path(landing));

        // On a tie MinBy keeps the first door listed: with doors at 2 and -2, a seat at 0 belongs
        // to the door at 2. The exact comparison works because both sides come unchanged from
        // Doors.
        IEnumerable<Vector3> served = Seats.Where(seat => Doors.MinBy(other => MathF.Abs(other - seat.Z)) == z);
        // A row level with the door falls in the backward group. A direction without seats forms
        // no group, and so gets no path.
        foreach (IGrouping<bool, Vector3> direction in served.GroupBy(seat => seat.Z > z))
        {
            List<Transform> aisle =
                [landing, .. direction.GroupBy(seat => seat.Z).OrderBy(row => MathF.Abs(row.Key - z)).Select(row => LayRow(points, row))];
            manager.walkOnPath.Add(Path(aisle));
            // Called through Enumerable, as aisle.Reverse() would turn the list round in place and
            // return nothing.
            manager.walkOffPath.Add(Path(Enumerable.Reverse(aisle)));
        }
    }

    private Transform LayRow(SceneObject points, IGrouping<float, Vector3> row)
    {
        // People walk in along the leg room, and sit back from there.
        const float LegRoom = 0.3f, SitBack = 0.05f;
        var aisle = new Vector3(AisleX, FloorHeight, row.Key + LegRoom);
        SceneObject point = points.Child("Row", aisle);
        foreach (Vector3 cushion in row)
        {
            SceneObject seat = point.Child("Seat", Vector3.Right * (cushion.X - AisleX));
            // Takes back the leg room and 0.05 more, so the figure ends 0.05 behind the cushion's
            // middle. SeatHeight comes off the height because a seated figure's origin is on the
            // floor below its hips.
            seat.Child("Seated", new Vector3(0f, cushion.Y - SeatHeight - FloorHeight, -LegRoom - SitBack));
            seat.Add<BusSeatPosition>().GetSeatedStatePosition();
        }

        return point.Transform;
    }

    /// <summary>Triggers, which feet find and nothing else meets: the deck, with a step let into it at each door.</summary>
    private void LayFloor(SceneObject saloon)
    {
        float[] stations = [.. Doors, .. Seats.Select(seat => seat.Z)];
        float edge = HalfWidth - StepDepth, from = stations.Min() - DoorwayWidth, front = stations.Max() + DoorwayWidth;
        // The step lies at 0.4, but at most 0.3 below the deck and never above it: a deck at 0.9
        // gives 0.6, one at 0.5 gives 0.4, and one at 0.35 gives 0.35.
        float step = MathF.Max(FloorHeight - StepRise, MathF.Min(FloorHeight, LowestStep));
        Slab(-HalfWidth, edge, from, front, FloorHeight);
        // The variable from marks how far forward the door side is laid, and it only advances, so
        // the doors must come in ascending order, at least DoorwayWidth apart.
        foreach (float door in Doors.Order())
        {
            Slab(edge, HalfWidth, from, door - DoorwayWidth / 2f, FloorHeight);
            from = door + DoorwayWidth / 2f;
            Slab(edge, HalfWidth, from - DoorwayWidth, from, step);
        }

        Slab(edge, HalfWidth, from, front, FloorHeight);

        void Slab(float left, float right, float back, float ahead, float top)
        {
            var bounds = new Bounds(new Vector3(left, top - 0.05f, back), new Vector3(right, top, ahead));
            SceneObject slab = saloon.Child(SetGroundPosition.GroundName);
            slab.Layer = GameLayers.Ground.Number;
            slab.Add(new BoxCollider { Center = bounds.Center, Size = bounds.Size, IsTrigger = true });
        }
    }
}
