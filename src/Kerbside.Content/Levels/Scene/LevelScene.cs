using Kerbside.Content.Audio;
using Kerbside.Content.City;
using Kerbside.Content.Driving;
using Kerbside.Content.People;
using Kerbside.Content.World;
using Kerbside.Game.Play;

namespace Kerbside.Content.Levels;

/// <summary>The scene that every level and free drive are played in. The rules load the level itself, by the mode and the player's record.</summary>
public static class LevelScene
{
    /// <summary>The names are crosswise: "ingameSchool" is the level mode's scene, and "ingame" that of the school bus and free drive.</summary>
    public const string LevelMode = "ingameSchool", SchoolBusAndFreeDrive = "ingame";

    public static void Register(ContentLibrary library)
    {
        library.AddScene(LevelMode, Build);
        library.AddScene(SchoolBusAndFreeDrive, Build);
        Campaign.Register(library);
    }

    private static void Build()
    {
        bool isFreeDrive = ModeInfo.IsInFreeMode();
        CityScenery.Build();
        AddSeaHazard();
        Daylight.Build(isFreeDrive);
        RoadNetwork roads = RoadNetwork.Build();
        if (!isFreeDrive && Campaign.Find(ModeInfo.IsInSchoolBusMode(), Main.GetUserData().nowlevel) is { } route)
            roads.Traffic.maxNpc = (int)route.Traffic;
        PeoplePrefabLoader crowd = Crowd.BuildLoader();
        new SceneObject("BusContainer").Add(new BusContainer { peoplePrefabLoader = crowd });
        StopAmbience.Build();

        SmoothFollow camera = CameraRig.Build();
        Camera lens = camera.GetInChildren<Camera>()!;
        if (ModeInfo.IsInSchoolBusMode())
            SchoolStages.Build(crowd, lens);

        TruckUi controls = DrivingControls.Build();
        var rules = new SceneObject("GameRule");
        CarParkGameRule rule = rules.Add(new CarParkGameRule
        {
            followCamera = camera,
            cameraList = [.. CameraRig.Cycle],
            arrow = GuideArrow.Build(lens),
            truckUI = controls,
            controlRoot = controls.Owner,
            trafficSystem = roads.Traffic,
            ingameMission = rules.Add<InGameMission>(),
            nosSoundEffect = "Nitro",
            MusicList = SoundContent.RadioTunes("game1", "game2", "game3", "schoolbg"),
            MusicList_FreeMode = SoundContent.RadioTunes("Freemode", "game2", "game3", "game1"),
        });
        LevelHud.Build(rule, roads);
    }

    /// <summary>A bus that leaves the quay has had an accident as soon as it is on its way down.</summary>
    private static void AddSeaHazard()
    {
        const float Reach = 4000f, Depth = 60f, Top = -0.6f;
        var sea = new SceneObject("Sea");
        sea.Transform.Position = new Vector3(0f, Top - Depth * 0.5f, StreetPlan.City.ShoreZ - Reach * 0.5f);
        sea.AsTrigger(new Vector3(Reach, Depth, Reach)).Add<DeadZone>();
    }
}
