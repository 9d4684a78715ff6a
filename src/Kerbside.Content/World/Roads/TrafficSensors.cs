using Kerbside.Game.Catalogue;
using Kerbside.Game.World.Traffic;

namespace Kerbside.Content.World;

/// <summary>What a player's vehicle carries for the ambient traffic.</summary>
public static class TrafficSensors
{
    /// <summary>Ambient cars exist within this distance of the vehicle.</summary>
    public const float BubbleRadius = 112f;

    /// <summary>The layers that ambient cars stop for.</summary>
    internal const int Obstacles = GameLayerMask.Vehicle | GameLayerMask.NpcCar | GameLayerMask.TrafficPoint;

    /// <summary>A little over half the width of a car.</summary>
    private const float Clearance = 1.15f;

    /// <summary>Adds the bubble and the guard to a vehicle whose origin is on the ground under the middle of a body of this size.</summary>
    public static void AddTo(SceneObject vehicle, Vector3 size)
    {
        SceneObject bubble = vehicle.Child(EasyTrafficSystem.BubbleName);
        bubble.Layer = GameLayers.CarCreatTrigger;
        bubble.Add(new SphereCollider { IsTrigger = true, Radius = BubbleRadius });
        MeetOnly(bubble.Layer, GameLayerMask.NpcCar | GameLayerMask.CarTriggerPoint);
        AddGuard(vehicle, size);
    }

    /// <summary>
    /// A car looks ahead with one ray from its middle, and would clip whatever stands only partly in its lane. The guard is wider by
    /// half a car, so that the ray meets it whenever the car would meet the body.
    /// </summary>
    public static void AddGuard(SceneObject body, Vector3 size)
    {
        SceneObject guard = body.Child("TrafficGuard");
        guard.Layer = GameLayers.TrafficPoint;
        guard.Add(
            new BoxCollider { IsTrigger = true, Center = Vector3.Up * size.Y / 2f, Size = size + new Vector3(2f, 0f, 2f) * Clearance });
        MeetOnly(guard.Layer, GameLayerMask.None);
    }

    private static void MeetOnly(int layer, int mask)
    {
        foreach (LayerHandle other in GameLayers.All)
        {
            if ((mask & other.Mask) == 0)
                CollisionMatrix.Ignore(layer, other);
        }
    }
}
