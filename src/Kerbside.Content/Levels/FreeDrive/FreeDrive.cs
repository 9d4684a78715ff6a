using Kerbside.Content.City;
using Kerbside.Game.Play.FreeDrive;
using Kerbside.Game.Play.Nodes;
using Kerbside.Game.Play.Passengers;
using Kerbside.Game.Play.Script;
using Kerbside.Game.Play.Stops;
using Kerbside.Game.World.MiniMaps;

namespace Kerbside.Content.Levels;

/// <summary>
/// Free drive: the whole town at once, with every stop waiting from the start. assets/free-drive.json says what lies where.
/// </summary>
public static class FreeDrive
{
    public const string LevelPath = "Level/Level_FreeMode", ManagerPath = "Level/FreeModeCheckPointManager";

    private const string LineStop = "FreeDriveStop", RequestStop = nameof(GetOnAndOffBusFreemode);

    /// <summary>As many get off as on, so the bus never fills up.</summary>
    private const int PeopleAtStop = 3;

    private static Layout Town => field ??= AssetFiles.ReadJson<Layout>("free-drive.json");

    public static void Register(ContentLibrary library)
    {
        library.AddTemplate(LevelPath, BuildLevel);
        library.AddTemplate(ManagerPath, BuildManager);
        LevelNodes.Add(library, CarParkGate.NodeName, CarParkGate.Build);
        LevelNodes.Add(library, LineStop, node =>
            ShowOnlyNearby(node, node.Add(StopNodes.Furnish(node, BaySize.Roomy, new GetOnAndOffBusNode())).parkAre));
        LevelNodes.Add(library, RequestStop, BuildRequestStop);
    }

    private static SceneObject BuildLevel()
    {
        // No stop leads on to another: all of them are started together.
        NodeSketch line = new NodeSketch(nameof(MissionNode)) { Children = [.. Town.Stops.Select(Stop)] }.Named("Stops")
            .With(nameof(MissionNode.isParent), true).With(nameof(MissionNode.isParallel), true);
        NodeSketch start = new NodeSketch(nameof(SetCarPositionNode), Spot.Parse(Town.SpawnPoints[0]).Bay).Named("Start");
        List<NodeSketch> fixtures =
        [
            .. Town.RequestStops.Select(spot => new NodeSketch(RequestStop, Spot.Parse(spot).Bay)),
            .. StreetPlan.City.Places.Where(place => place.Kind == PlaceKind.CarPark)
                .Select(park => new NodeSketch(CarParkGate.NodeName, park.Front)),
        ];
        return Route.Build("Level_FreeMode", [start, line], fixtures);

        static NodeSketch Stop(string spot) => new NodeSketch(LineStop, Spot.Parse(spot).Bay).Named(spot)
            .With(nameof(GetOnBusNode.waitPeopleCount), PeopleAtStop).With(nameof(GetOnAndOffBusNode.getOffPeopleNumber), PeopleAtStop)
            .With(nameof(MissionNode.jumpType), MissionNode.JumpType.JUMP).With(nameof(MissionNode.JumpTo), -1);
    }

    private static SceneObject BuildManager()
    {
        var root = new SceneObject(nameof(FreeModeCheckPointManager));
        SceneObject candidates = root.Child("Checkpoints"), spawns = root.Child("SpawnPoints");
        foreach (Spot spot in Town.Checkpoints.Select(Spot.Parse))
            candidates.Child($"{spot}", spot.Way.At(spot.Distance, offset: 0f).Position);
        foreach (Spot spot in Town.SpawnPoints.Select(Spot.Parse))
            spawns.Child($"{spot}", spot.Bay.Position, spot.Bay.Rotation.ToEuler());

        root.Add(new FreeModeCheckPointManager
        {
            freeModeCheckPointPrefab = new Template(Checkpoint.Build),
            pointPositionParent = candidates.Transform,
            carSpawnPoints = [.. spawns.Transform.Children],
        }).GetAllPointPosition();
        return root;
    }

    /// <summary>
    /// A bare sign where somebody wants a lift. Nothing pulls the bus in here, so the bay waits until it has all but stopped.
    /// </summary>
    private static void BuildRequestStop(SceneObject node)
    {
        (SceneObject shelter, SceneObject post, PeoplePositions spots) = StopNodes.FurnishKerb(node);
        ParkArea bay = Bay.Build(node, BaySize.Roomy);
        bay.completeTime = 2f;
        bay.Get<MiniMapPoint>()?.uiColor = Color.White;
        ShowOnlyNearby(node, bay);
        node.Add(new GetOnAndOffBusFreemode
        {
            parkAre = bay,
            peoplePositions = spots,
            busStation = shelter,
            busStationPost = post,
            haveBusStation = false
        });
    }

    /// <summary>With so many stops, the far ones would crowd the rim of the map and use up the frame.</summary>
    private static void ShowOnlyNearby(SceneObject stop, ParkArea bay)
    {
        const float SeenFrom = 220f;
        bay.Get<MiniMapPoint>()?.alwaysShow = false;
        foreach (Renderer part in stop.GetAllInChildren<Renderer>())
            part.DrawDistance = SeenFrom;
    }

    private sealed record Layout(string[] SpawnPoints, string[] Stops, string[] RequestStops, string[] Checkpoints);
}
