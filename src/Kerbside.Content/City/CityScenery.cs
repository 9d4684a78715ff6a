using Kerbside.Content.City.Scenery;

namespace Kerbside.Content.City;

/// <summary>
/// Puts the city into a scene: ground, streets, buildings, the sea and their colliders. It brings no camera, sun or traffic. The town
/// is laid out and modelled once for the process, so only the first scene pays for it.
/// </summary>
public static class CityScenery
{
    public const string SceneName = "City";

    /// <summary>A scene that holds an object of this name is known to hold the city.</summary>
    public const string RootName = "SceneRoot";

    private static readonly Lazy<Town> Town = new(() => TownPlanner.LayOut(StreetPlan.City));
    private static readonly PerRun<Material> WaterOfRun = new(CityMaterials.NewWater);

    /// <summary>The sea's material, whose horizon colour follows the weather.</summary>
    public static Material Water => WaterOfRun.Value;

    /// <summary>The outlines of the buildings, for a map.</summary>
    internal static IEnumerable<Obstacle> Buildings =>
        Town.Value.Grid.Chunks(_ => true).SelectMany(chunk => chunk.Obstacles).Where(obstacle => obstacle.IsBuilding);

    public static void Register(ContentLibrary library)
    {
        library.AddScene(SceneName, () => Build());
        CountryRoad.Register(library);
    }

    /// <summary>The whole city, to drive in.</summary>
    public static SceneObject Build()
    {
        var root = new SceneObject(RootName);
        SceneObject colliders = root.Child("Colliders");
        foreach (Chunk chunk in Show(root, _ => true))
            chunk.MakeSolid(colliders);
        CountryRoad.AddTo(root, StreetPlan.City);
        root.Add<Soundscape>();
        return root;
    }

    /// <summary>The part of town about a point, only to look at: it is silent, and its ground carries nothing.</summary>
    public static SceneObject BuildAround(Vector3 point, float radius)
    {
        var root = new SceneObject("Backdrop");
        Show(root, Around(point, radius));

        // Whoever watches a backdrop is about to drive, so the rest is modelled meanwhile.
        if (Host.Current.Graphics is not null)
            _ = Task.Run(ModelAll);
        return root;
    }

    /// <summary>Models the whole town, without a scene, so that the first scene that shows any of it finds it done. Safe on any thread.</summary>
    public static void ModelAll() => _ = Town.Value.Grid.Chunks(_ => true);

    /// <summary>
    /// Lays out the town and models the part about a point, without a scene, so that <see cref="BuildAround"/> there later finds it
    /// done. Safe on any thread.
    /// </summary>
    public static void ModelAround(Vector3 point, float radius) => _ = Town.Value.Grid.Chunks(Around(point, radius));

    private static Func<Vector3, bool> Around(Vector3 point, float radius) =>
        position => Vector2.Distance(position.XZ(), point.XZ()) < radius;

    private static Chunk[] Show(SceneObject root, Func<Vector3, bool> isWanted)
    {
        Chunk[] chunks = Town.Value.Grid.Chunks(isWanted);
        SceneObject look = root.Child("Scenery"), lamplight = AfterDusk.Under(look);
        foreach (Chunk chunk in chunks)
            chunk.Show(look, lamplight);
        foreach ((StreetPose pose, Action<SceneObject> build) in Town.Value.Fixtures.Where(fixture => isWanted(fixture.Pose.Position)))
            build(look.Child("Fixture", pose.Position, Vector3.Up * pose.Yaw));
        Coast.AddSea(root, Water);
        return chunks;
    }
}
