/*
 * Builds crossings, roads and their links for the road tests without a loaded scene, and turns
 * paths back into short strings. The constructor places the crossings, Street or OneWay lays lanes
 * through Lane and ties their ends to the crossings through AddSide, and Built then initialises
 * the crossings. Streets does the last two in one call; after OneWay or Street the caller has to
 * call Built.
 */
using Kerbside.Game.World.Guidance;
using Kerbside.Game.World.Roads;

namespace Kerbside.Game.Tests.World;

/// <summary>A small road graph for a test to draw: crossings named by letters, and streets with a lane 2 m right of their middle.</summary>
internal sealed class RoadSketch
{
    /// <summary>
    /// Lanes stop 10 m short of the centre of a crossing, so a 100 m street has lanes of 80 m.
    /// </summary>
    private const float Mouth = 10f, LaneOffset = 2f;

    private readonly Dictionary<char, TrafficCross> crossings = [];

    public RoadSketch(params (char Name, float X, float Z)[] places)
    {
        // Navigation is a property with an initialiser, so it exists before this body runs. The
        // list keeps the order of the places, which decides ties in searches.
        foreach ((char name, float x, float z) in places)
            Navigation.crossList.Add(crossings[name] = Thing(x, z, name.ToString()).Owner.Add<TrafficCross>());
    }

    public TrafficNavigation Navigation { get; } = new SceneObject("Navigation").Add<TrafficNavigation>();

    public TrafficCross this[char name] => crossings[name];

    /// <summary>A at the origin, B 100 m north of it, C 100 m east of B and D south of C, joined in that order.</summary>
    public static RoadSketch Horseshoe() =>
        new RoadSketch(('A', 0, 0), ('B', 0, 100), ('C', 100, 100), ('D', 100, 0)).Streets("AB", "BC", "CD");

    public static Transform Thing(float x, float z, string name = "Thing")
    {
        Transform thing = new SceneObject(name).Transform;
        thing.Position = new Vector3(x, 0f, z);
        return thing;
    }

    /// <summary>
    /// Gives each point as x,z rounded to whole metres and leaves the height out, so "2,20" stands
    /// for (2, 0, 20).
    /// </summary>
    public static string Spell(TrafficNavigationPath route) =>
        string.Join(' ', route.crossPath.worldPathPoints.Select(point => $"{point.X:0},{point.Z:0}"));

    public RoadSketch Streets(params string[] pairs)
    {
        foreach (string pair in pairs)
            Street(pair[0], pair[1]);
        return Built();
    }

    public void Street(char from, char to, float bulge = 0f)
    {
        (Spline there, Spline back) = (Lane(from, to, bulge), Lane(to, from, -bulge));
        // One street makes one side at either crossing, holding the lane that leaves and the lane
        // that arrives.
        AddSide(from, there.First, back.Last);
        AddSide(to, back.First, there.Last);
    }

    /// <summary>A road on sides of its own, whose middle bulges to the right.</summary>
    public Spline OneWay(char from, char to, float bulge = 0f)
    {
        Spline road = Lane(from, to, bulge);
        AddSide(from, road.First);
        AddSide(to, road.Last);
        return road;
    }

    public RoadSketch Built()
    {
        foreach (TrafficCross cross in crossings.Values)
        {
            // The flag is cleared first so that a crossing initialised earlier is set up again
            // with the roads drawn since.
            cross.inited = false;
            cross.InitTrafficCross();
        }

        return this;
    }

    public string Spell(IEnumerable<TrafficCross>? path) =>
        string.Concat((path ?? []).Select(cross => crossings.First(one => one.Value == cross).Key));

    private Spline Lane(char from, char to, float bulge)
    {
        Vector3 start = this[from].Transform.Position, end = this[to].Transform.Position;
        // From A at the origin to B in the north, ahead is +z and right is +x, so the lane runs
        // (2, 10), (2, 50), (2, 90). The way back has right at -x and lies at x = -2. The two
        // places must differ, or there is no direction.
        Vector3 ahead = (end - start).Normalized(), right = Vector3.Cross(Vector3.Up, ahead);
        Vector3[] middle = [start + ahead * Mouth, (start + end) / 2f + right * bulge, end - ahead * Mouth];
        Navigation.trafficRoads.Add(
            Spline.Create($"{from}{to}", null, middle.Select(point => point + right * LaneOffset), Interpolation.Linear));
        return Navigation.trafficRoads[^1];
    }

    private void AddSide(char name, params ControlPoint[] ends) =>
        this[name].directions.Add(
            new([.. ends.Select(end => end.Owner.Add(new TrafficCrossPointInfo { targetTrafficCross = this[name] }))]));
}
