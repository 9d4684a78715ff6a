using Kerbside.Game.World.Guidance;

namespace Kerbside.Game.World.Roads;

/// <summary>
/// A stretch where the nearest road would be the wrong one, as where roads pass over each other: a route's end inside it attaches
/// only to the roads between the stretch's entrance crossings.
/// </summary>
public sealed class TrafficNavigationSpecialRoads : TrafficNavigationSpecialAreaRange
{
    public bool inited;
    public bool requireEntranceCross;
    public List<TrafficCross> connectCrossList = [];
    public List<Spline> connectRoads = [];

    /// <summary>One marker near each entrance crossing.</summary>
    public List<Transform?> crossPointList = [];

    public void Init(List<TrafficCross> allCross)
    {
        if (inited && crossPointList.Count == connectCrossList.Count && connectRoads.Count > 0 && !Host.Current.Options.Editing)
            return;

        connectCrossList.Clear();
        for (int i = 0; i < crossPointList.Count; i++)
        {
            if (crossPointList[i].OrNull() is not { } marker)
                Log.Error($"{Owner.Name} --> Have Null Traffic Point At :{i}");
            else if (TrafficNavigation.GetNearstCross(allCross, marker.Position) is { } entrance)
                connectCrossList.Add(entrance);
        }

        connectRoads.Clear();
        for (int i = 0; i < connectCrossList.Count; i++)
        {
            for (int j = i + 1; j < connectCrossList.Count; j++)
            {
                connectCrossList[i].ConnectedRoads(connectCrossList[j], connectRoads, forward: true);
                connectCrossList[i].ConnectedRoads(connectCrossList[j], connectRoads, forward: false);
            }
        }

        inited = true;
    }

    public TrafficCross? GetNearstCross(Vector3 position) => TrafficNavigation.GetNearstCross(connectCrossList, position);

    public Spline? GetNearstRoad(Vector3 position, ref Vector3 nearstWorldPosition, ref float tf) =>
        TrafficNavigation.GetNearstRoad(connectRoads, position, ref nearstWorldPosition, ref tf);
}
