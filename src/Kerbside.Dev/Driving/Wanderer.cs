using Kerbside.Game.Play.FreeDrive;
using Kerbside.Game.Play.Rules;
using Kerbside.Game.Play.Stops;

namespace Kerbside.Dev.Driving;

/// <summary>
/// Chooses where to go in free drive: to the nearest stop where people still wait, and then from checkpoint to checkpoint.
/// </summary>
public sealed class Wanderer(CarParkGameRule level, FreeModeCheckPointManager checkpoints)
{
    private readonly List<Transform> unvisited = [];
    private Transform? target;

    public Transform? Next()
    {
        Vector3 bus = level.userCar.Transform.Position;
        unvisited.RemoveAll(checkpoints.conflictPointPosition.Contains);
        if (target is not null && (unvisited.Contains(target) || IsWaiting(target)))
            return target;

        if (unvisited.Count == 0)
            unvisited.AddRange(checkpoints.allPointList);
        return target = FreeModeCheckPointManager.SearchNearstPoint(bus, level.ingameMission.mainTarget.FindAll(IsWaiting))
            ?? FreeModeCheckPointManager.SearchNearstPoint(bus, unvisited);
    }

    /// <summary>A stop hides its bay once it has been served.</summary>
    private static bool IsWaiting(Transform stop) => stop.GetInChildren<ParkArea>() is not null;
}
