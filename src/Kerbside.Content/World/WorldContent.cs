using Kerbside.Game.Catalogue;
using Kerbside.Game.World.Traffic;

namespace Kerbside.Content.World;

/// <summary>The templates of the traffic and the weather.</summary>
public static class WorldContent
{
    public static void Register(ContentLibrary library)
    {
        library.AddTemplate(EasyTrafficSystem.SpawnPointName, BuildSpawnPoint);
        library.AddTemplate(SnowPanel.Name, SnowPanel.Build);
    }

    /// <summary>Smaller than any car, so that a car that appears as the bubble touches the point is inside the bubble too.</summary>
    private static SceneObject BuildSpawnPoint()
    {
        var point = new SceneObject(EasyTrafficSystem.SpawnPointName) { Layer = GameLayers.CarTriggerPoint };
        point.Add(new BoxCollider { IsTrigger = true, Center = Vector3.Up * 0.9f, Size = new Vector3(1.4f, 0.8f, 2.4f) });
        point.Add<CreatCarTrigger>();
        return point;
    }
}
