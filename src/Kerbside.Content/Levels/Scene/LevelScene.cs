/*
 * Registers one builder under both scene names, so the mode and the player's current level, read
 * when the scene is built, decide how it turns out. Build works from the city outwards and hands
 * each product on: the roads go to the rule and the HUD, the crowd loader to the bus container and
 * the school stages, and the camera to the stages and the guide arrow. The rule is assembled near
 * the end because it holds references to most of these.
 */
using Kerbside.Content.Audio;
using Kerbside.Content.City;
using Kerbside.Content.Driving;
using Kerbside.Content.People;
using Kerbside.Content.World;
using Kerbside.Game.Core.Data;
using Kerbside.Game.Core.Modes;
using Kerbside.Game.Frontend;
using Kerbside.Game.Play.Cameras;
using Kerbside.Game.Play.Cockpit;
using Kerbside.Game.Play.Passengers;
using Kerbside.Game.Play.Rules;
using Kerbside.Game.Play.Script;
using Kerbside.Game.Play.Stops;
using Kerbside.Game.Play.Zones;

namespace Kerbside.Content.Levels;

/// <summary>
/// The scene that every level and free drive are played in. The rules load the level itself, by the mode and the player's record.
/// </summary>
public static class LevelScene
{
    /// <summary>The names are crosswise: "ingameSchool" is the level mode's scene.</summary>
    public const string LevelMode = MenuScenes.LevelMode, SchoolBusAndFreeDrive = "ingame";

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
        AddSeaHazards();
        Daylight.Build(isFreeDrive);
        RoadNetwork roads = RoadNetwork.Build();
        // The value of LevelTraffic is itself the limit, so renumbering that enum changes how busy
        // the levels are. Free drive, and a level for which no route is found, keep the limit that
        // RoadNetwork.Build left.
        if (!isFreeDrive && Campaign.Find(ModeInfo.IsInSchoolBusMode(), Main.GetUserData().nowlevel) is { } route)
            roads.Traffic.maxNpc = (int)route.Traffic;
        PeoplePrefabLoader crowd = Crowd.BuildLoader();
        new SceneObject("BusContainer").Add(new BusContainer { peoplePrefabLoader = crowd });
        StopAmbience.Build();

        // The rig has to be complete before GuideArrow.Build runs below, since the arrow must aim
        // after the camera has moved.
        SmoothFollow camera = CameraRig.Build();
        Camera lens = camera.GetInChildren<Camera>()!;
        if (ModeInfo.IsInSchoolBusMode())
            SchoolStages.Build(crowd, lens);

        TruckUi controls = DrivingControls.Build();
        var rules = new SceneObject("GameRule");
        // The initializer runs before the outer Add, so InGameMission joins the object ahead of
        // the rule that refers to it.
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

    /// <summary>
    /// Wading in from the beach is an accident. So is hanging over the quay's edge, where a bus sticks rather than falls.
    /// </summary>
    private static void AddSeaHazards()
    {
        const float Far = 2000f, Wading = -0.6f, Overhang = 1.8f;
        StreetPlan plan = StreetPlan.City;
        Bounds quay =
            Bounds.Of([.. plan.Crossings.Where(crossing => crossing.District == District.Harbour).Select(crossing => crossing.Position)]);
        // The sea lies at z below ShoreZ. This box ends at y = -0.6, so driving on the beach above
        // that height does not touch it.
        AddDeadZone("Sea", new Bounds(new Vector3(-Far), new Vector3(Far, Wading, plan.ShoreZ)));
        // The quay's box has no such ceiling: it spans the x range of the Harbour crossings at
        // heights up to 2000 and reaches 1.8 past ShoreZ on the landward side.
        AddDeadZone("Quay's edge", new Bounds(new Vector3(quay.Min.X, -Far, -Far), new Vector3(quay.Max.X, Far, plan.ShoreZ + Overhang)));
    }

    private static void AddDeadZone(string name, Bounds volume)
    {
        // The volume's size is used directly as the scale, which relies on the template being a
        // unit box centred on its origin.
        Transform zone = Resource.Instantiate(EasyPrefabNode.TemplateFolder + nameof(DeadZone)).Transform;
        (zone.Owner.Name, zone.Position, zone.LocalScale) = (name, volume.Center, volume.Size);
    }
}
