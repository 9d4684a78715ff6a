using Kerbside.Content.City;
using Kerbside.Game.World.Guidance;
using Kerbside.Game.World.Roads;
using Kerbside.Game.World.Traffic;

namespace Kerbside.Content.World;

/// <summary>The street plan as a scene's road graph, with the traffic that drives on it and the guidance that searches it.</summary>
public sealed partial class RoadNetwork
{
    private const float StraightSpacing = 24f, BendSpacing = 11f, SpawnSpacing = 26f;
    private const int MostCars = 14;

    private readonly StreetPlan plan = StreetPlan.City;
    private readonly Dictionary<Way, Spline> roads = [];

    private RoadNetwork()
    {
        var root = new SceneObject("Roads");
        Traffic = root.Child("Traffic").Add(new EasyTrafficSystem
        {
            cars = TrafficCars.Templates,
            creatPointDistance = SpawnSpacing,
            maxNpc = MostCars,
        });

        // Streets in the country are long enough to pass nearer to another crossing than to their own, so every search is wide.
        SceneObject guidance = root.Child("Guidance");
        Navigation = guidance.Add(new TrafficNavigation
        {
            roadParent = Traffic.Transform,
            crossParent = guidance.Child("Crossings").Transform,
            specialNavigationAreaParent = guidance.Child("Lots").Transform,
            crossSearchType = TrafficCrossSearchOption.AllCross,
        });

        foreach (Way way in plan.Ways)
            roads[way] = Spline.Create(way.ToString(), Traffic, LanePoints(way), Interpolation.Linear);

        // Turning lanes lie outside the traffic system: they get no spawn points, and the guidance knows nothing of them.
        SceneObject turns = root.Child("Turns");
        foreach (Crossing crossing in plan.Crossings)
            AddCrossing(crossing, turns);
        foreach (Place place in plan.Places)
            AddLot(place);

        StreetPose home = plan.Ways[0].Lane(plan.Ways[0].Length / 2f);
        Traffic.FreashPoint(home.Position, home.Rotation.ToEuler());
        Traffic.CreatPoints();
        Navigation.GetRoadsAndCross();
        FillPathCache();
    }

    public EasyTrafficSystem Traffic { get; }
    public TrafficNavigation Navigation { get; }

    public Spline this[Way way] => roads[way];

    /// <summary>Adds the network to the scene that is being built.</summary>
    public static RoadNetwork Build()
    {
        using (Construction.Begin())
            return new RoadNetwork();
    }

    private static IEnumerable<Vector3> LanePoints(Way way) =>
        way.Sample(way.Street.IsStraight ? StraightSpacing : BendSpacing).Select(pose => pose.Position);

    /// <summary>From the back of a lot another street may be nearer than the one that it opens onto.</summary>
    private void AddLot(Place place)
    {
        const float Height = 10f;
        SceneObject lot =
            Navigation.specialNavigationAreaParent!.Owner.Child(place.Name, place.Front.Position, Vector3.Up * place.Front.Yaw);
        Transform outside = lot.Child("Outside").Transform;
        outside.Position = place.Bay.Position;
        var extent = new BoxCollider
        {
            Center = Vector3.Forward * place.Depth / 2f,
            Size = new Vector3(place.Width, Height, place.Depth),
            Enabled = false,
        };
        lot.Add(new TrafficNavigationSpecialArea { navigationPoint = outside, areaRangeList = [lot.Add(extent)] });
    }
}
