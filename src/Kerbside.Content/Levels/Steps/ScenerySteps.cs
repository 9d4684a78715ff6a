using Kerbside.Content.City;
using Kerbside.Game.Play.Zones;

namespace Kerbside.Content.Levels;

/// <summary>The lines that put something in the street for the whole level.</summary>
internal static class ScenerySteps
{
    /// <summary>A barrier across a place's gateway, which "open" and "close" work.</summary>
    public static void Gate(RouteLine line, Route route) =>
        route.Fixtures.Add(new NodeSketch(StreetProps.GateNode,
            (line.Spot().Place ?? throw line.Fault("a gate belongs to a place")).Front));

    /// <summary>Roadworks in the kerb-side lane, whose trench is a dead zone.</summary>
    public static void Trench(RouteLine line, Route route) => route.Fixtures.Add(new NodeSketch(Roadworks.NodeName, line.Spot().Bay));

    public static void Parked(RouteLine line, Route route) => ParkCar(line.Spot(), route);

    public static void ParkCar(Spot spot, Route route) =>
        route.Fixtures.Add(new NodeSketch(StreetProps.ParkedCarNode(route.Number + route.Fixtures.Count), spot.Bay));

    /// <summary>A whole street, signed at both ends, in which collisions are counted.</summary>
    public static void NoHitZone(RouteLine line, Route route)
    {
        const float Height = 24f, SignInset = 8f;
        Way way = line.Spot().Way;
        (Vector3 from, Vector3 to) = (way.At(0f, 0f).Position, way.At(way.Length, 0f).Position);
        Vector3 middle = (from + to) * 0.5f;
        float bow = Vector3.Distance(middle.Flat(), way.At(way.Length * 0.5f, 0f).Position.Flat());
        route.Fixtures.Add(new NodeSketch(nameof(CanNotHitTrigger), new StreetPose(middle, (to - from).Flat().Normalized()))
        {
            Scale = new Vector3(2f * (CrossSection.Edge + bow), Height, Vector3.Distance(from, to)),
        });
        foreach (Way side in (Way[])[way, way.Reverse])
            route.Fixtures.Add(new NodeSketch(StreetProps.ZoneSignNode, side.At(SignInset, 0f)));
    }
}
