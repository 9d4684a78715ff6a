namespace Kerbside.Content.City;

/// <summary>
/// Puts the city into a scene: ground, streets, buildings, the sea and their colliders. It brings no camera, light or traffic. The town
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

    public static void Register(ContentLibrary library) => library.AddScene(SceneName, () => Build());

    public static SceneObject Build()
    {
        var root = new SceneObject(RootName);
        SceneObject look = root.Child("Scenery"), colliders = root.Child("Colliders");
        foreach (Chunk chunk in Town.Value.Grid.Chunks(_ => true))
        {
            chunk.Show(look);
            chunk.MakeSolid(colliders);
        }

        foreach ((Vector3 position, float yaw, Action<SceneObject> build) in Town.Value.Fixtures)
            build(look.Child("Fixture", position, new Vector3(0f, yaw, 0f)));
        Coast.AddSea(root, Water);
        return root;
    }
}
