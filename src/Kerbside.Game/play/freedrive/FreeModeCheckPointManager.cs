using Kerbside.Game.Core.Modes;
using Kerbside.Game.Core.Notifications;
using Kerbside.Game.Play.Passengers;
using Kerbside.Game.Play.Rules;

namespace Kerbside.Game.Play.FreeDrive;

/// <summary>
/// Keeps free drive's one checkpoint at the candidate position nearest to the vehicle, unless that was reached only lately, and counts
/// the gifts. It also remembers the spawn point at which the vehicle reappears on the next visit.
/// </summary>
public sealed class FreeModeCheckPointManager : Behaviour
{
    public const string SpawnIndexKey = "CarSpawnPointIndex";

    public static FreeModeCheckPointManager? single;

    public Transform? player;

    /// <summary>Gifts collected in this visit.</summary>
    public int triggerInCount;
    public required Template freeModeCheckPointPrefab;

    /// <summary>Authoring: the parent of the candidate positions.</summary>
    public Transform? pointPositionParent;
    public List<Transform> allPointList = [];
    /// <summary>The checkpoint, hidden while none is on show.</summary>
    public SceneObject? currentCheckPoint;
    public RandomObjectInHand? randomItem;

    /// <summary>How many of the positions reached last get no checkpoint.</summary>
    public int checkConflictCount = 2;

    /// <summary>Those positions, oldest first.</summary>
    public List<Transform> conflictPointPosition = [];
    public Transform? currentNearstPoint;

    /// <summary>Where the gift was last rolled.</summary>
    public Transform? preNearstPoint;
    public List<Transform> carSpawnPoints = [];

    /// <summary>The first of the nearest points; −1 when there are none.</summary>
    public static int SearchNearstPointIndex(Vector3 position, List<Transform> list)
    {
        (int nearest, float least) = (-1, float.PositiveInfinity);
        for (int i = 0; i < list.Count; i++)
        {
            float distance = Vector3.DistanceSquared(position, list[i].Position);
            if (distance < least)
                (nearest, least) = (i, distance);
        }

        return nearest;
    }

    public static Transform? SearchNearstPoint(Vector3 position, List<Transform> list) =>
        SearchNearstPointIndex(position, list) is var index and >= 0 ? list[index] : null;

    /// <summary>Does nothing outside free drive.</summary>
    public static void SaveCarSpwanPointIndex()
    {
        if (CarParkGameRule.single.OrNull()?.userCar.IsAlive() == true)
            single.OrNull()?.SetSpwanPointIndex();
    }

    public Transform? SearchNearstPoint(Vector3 position) => SearchNearstPoint(position, allPointList);

    public void SearchNearstPoint()
    {
        currentNearstPoint = player.IsAlive() ? SearchNearstPoint(player.Position) : null;
        CreateNearstCheckPoint(currentNearstPoint);
    }

    public void CreateNearstCheckPoint(Transform? point)
    {
        if (point is null || conflictPointPosition.Contains(point))
            return;

        if (!currentCheckPoint.IsAlive())
        {
            currentCheckPoint = freeModeCheckPointPrefab.Instantiate(this);
            randomItem = currentCheckPoint.Get<RandomObjectInHand>();
        }
        else if (!currentCheckPoint.ActiveSelf)
        {
            currentCheckPoint.SetActive(true);
            if (currentCheckPoint.Get<MessageTrigger>() is { } pickup)
                pickup.Enabled = true;
        }

        if (currentCheckPoint.Transform.Position != point.Position)
            currentCheckPoint.Transform.Position = point.Position;
        if (point == preNearstPoint)
            return;

        preNearstPoint = point;
        randomItem?.ChangeObject();
    }

    public void TriggerCheckPoint(Notification note)
    {
        if (currentNearstPoint is null || !AddToConflict(currentNearstPoint) || !currentCheckPoint.IsAlive())
            return;

        // Put away until it is wanted elsewhere: one built anew for every gift costs its models, its collider and its marker.
        triggerInCount++;
        currentCheckPoint.SetActive(false);
        SearchNearstPoint();
    }

    /// <summary>Marks a position as reached lately; false if it is marked already.</summary>
    public bool AddToConflict(Transform point)
    {
        if (conflictPointPosition.Contains(point))
            return false;

        conflictPointPosition.Add(point);
        if (conflictPointPosition.Count > Math.Max(checkConflictCount, 1))
            conflictPointPosition.RemoveAt(0);
        return true;
    }

    /// <summary>Authoring: takes the children of <see cref="pointPositionParent"/> as the candidates.</summary>
    [Operation]
    public void GetAllPointPosition() => allPointList = [.. pointPositionParent?.Children ?? []];

    public void SetSpwanPointIndex()
    {
        int index = SearchNearstPointIndex(CarParkGameRule.single.userCar.Transform.Position, carSpawnPoints);
        Log.Info($"SetSpwanPointIndex : {index} --> Time {Clock.RealTime}");
        Prefs.SetInt(SpawnIndexKey, index);
        Transform spawn = GetTargetSpawnPoint();
        ModeInfo.StoreCarPosition(spawn.Position, spawn.EulerAngles);
    }

    public Transform GetTargetSpawnPoint()
    {
        int index = Prefs.GetInt(SpawnIndexKey);
        Log.Info($"GetSpwanPointIndex : {index} --> Time {Clock.RealTime}");
        return carSpawnPoints[Math.Clamp(index, 0, carSpawnPoints.Count - 1)];
    }

    protected override void Started()
    {
        single = this;
        checkConflictCount = Math.Max(checkConflictCount, 1);
        NotificationCenter.DefaultCenter.AddObserver(this, nameof(TriggerCheckPoint));
    }

    protected override void Frame()
    {
        player ??= CarParkGameRule.single.OrNull()?.userCar.OrNull()?.Transform;
        SearchNearstPoint();
    }
}
