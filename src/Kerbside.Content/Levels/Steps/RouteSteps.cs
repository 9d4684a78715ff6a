/*
 * Maps the first word of a route line to the code that carries it out. RouteFile looks the keyword
 * up here, passes the line and the newest route, then calls End, so a step must read each word it
 * accepts. Line order matters, since script steps are appended as they come. "level" is absent
 * because RouteFile handles it by starting a new route.
 */
using Kerbside.Game.Play.Nodes;

namespace Kerbside.Content.Levels;

/// <summary>Every keyword of a route file, with what its line adds to the level.</summary>
public static class RouteSteps
{
    public delegate void Step(RouteLine line, Route route);

    public static IReadOnlyDictionary<string, Step> ByKeyword { get; } = new Dictionary<string, Step>
    {
        ["weather"] = (line, route) => route.Weather = line.Choice<LevelWeather>(),
        ["traffic"] = (line, route) => route.Traffic = line.Choice<LevelTraffic>(),
        ["start"] = DrivingSteps.Start,
        ["guide"] = DrivingSteps.Guide,
        ["finish"] = DrivingSteps.Finish,
        ["stop"] = DrivingSteps.Stop,
        ["errand"] = Errands.Step,
        ["hitch"] = TrailerSteps.Hitch,
        ["release"] = TrailerSteps.Release,
        ["school"] = SchoolStep.Step,
        ["tip"] = (line, route) => route.Alongside(new NodeSketch(Tips.NodeName(line.Choice(Tips.ByName))).Named("Tip")),
        ["open"] = (_, route) => route.Then(new NodeSketch(nameof(DoorNode))),
        ["close"] = (_, route) => route.Then(new NodeSketch(LevelNodes.CloseDoor)),
        ["gate"] = ScenerySteps.Gate,
        ["trench"] = ScenerySteps.Trench,
        ["parked"] = ScenerySteps.Parked,
        ["zone"] = ScenerySteps.NoHitZone,
        ["task"] = TaskSteps.Task,
    };
}
