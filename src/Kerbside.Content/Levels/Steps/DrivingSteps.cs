using Kerbside.Game.Play.Nodes;
using Kerbside.Game.Play.Stops;

namespace Kerbside.Content.Levels;

/// <summary>The steps that lead the bus somewhere.</summary>
internal static class DrivingSteps
{
    /// <summary>From the middle of a tight bay to the middle of the car that is parked at each end of it.</summary>
    private const float TightGap = 17.5f;

    /// <summary>The bus waits at the kerb, out of the traffic's way; in a lot it faces the street.</summary>
    public static void Start(RouteLine line, Route route)
    {
        Spot spot = line.Spot();
        route.Riders = line.Option("riders");
        route.DriveTo(spot, new NodeSketch(nameof(SetCarPositionNode), spot.IsInLot ? spot.Lane.Reversed : spot.Bay));
    }

    public static void Guide(RouteLine line, Route route) => Marker(line.Spot(), nameof(GuidePointNode), route);

    public static void Finish(RouteLine line, Route route) => Marker(line.Spot(), LevelNodes.FinishLine, route);

    /// <summary>Who gets on and who gets off decides the kind of stop.</summary>
    public static void Stop(RouteLine line, Route route)
    {
        Spot spot = line.Spot();
        (int on, int off, bool isTight) = (line.Option("on"), line.Option("off"), line.Flag("tight"));
        NodeSketch stop = (on, off) switch
        {
            (0, 0) => throw line.Fault("nobody gets on or off"),
            (0, _) => Of<GetOffBusNode>().With(nameof(GetOffBusNode.peopleNumber), off),
            (_, 0) => Of<GetOnBusNode>(),
            _ => Of<GetOnAndOffBusNode>().With(nameof(GetOnAndOffBusNode.getOffPeopleNumber), off),
        };
        if (on > 0)
            stop.With(nameof(GetOnBusNode.waitPeopleCount), on).With(nameof(GetOnBusNode.haveParents), route.IsSchoolBus);
        route.DriveTo(spot, stop.With(nameof(BusStopNode.haveBusStation), !line.Flag("bare")));

        if (isTight)
        {
            ScenerySteps.ParkCar(spot.Ahead(-TightGap), route);
            ScenerySteps.ParkCar(spot.Ahead(TightGap), route);
        }

        NodeSketch Of<T>() where T : BusStopNode => new(StopNodes.NodeName<T>(isTight), spot.Bay);
    }

    private static void Marker(Spot spot, string template, Route route) => route.DriveTo(spot, new NodeSketch(template, spot.Lane));
}
