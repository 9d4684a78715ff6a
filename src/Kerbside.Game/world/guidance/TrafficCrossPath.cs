using Kerbside.Game.World.Roads;
using static Kerbside.Game.World.Guidance.TrafficNavigation;

namespace Kerbside.Game.World.Guidance;

/// <summary>A sequence of crossings, and the line along the roads that it last gave a route.</summary>
public sealed partial class TrafficCrossPath(List<TrafficCross> path)
{
    public const float Unmeasured = -1f;

    public List<TrafficCross> path = path;

    /// <summary>The crossings of <see cref="path"/> that the line really passes.</summary>
    public List<TrafficCross> availableCrossList = [];

    public List<ControlPoint> startSegmentPath = [];
    public List<ControlPoint> middleSegmentPath = [];
    public List<ControlPoint> endSegmentPath = [];
    public List<Vector3> worldPathPoints = [];
    public float pathLength = Unmeasured;

    private bool wasCleared;

    public TrafficCrossPath() : this([]) { }

    /// <summary>The length of its line if it has one, else that of its roads.</summary>
    public float GetLength()
    {
        if (pathLength > 0f)
            return pathLength;

        if (worldPathPoints.Count == 0)
            CaculateCrossPathLength();
        else
            pathLength = GetPathLenght(worldPathPoints);
        return pathLength;
    }

    public void CaculateCrossPathLength() => pathLength = GetPathLenght(path);

    public bool CheckTrafficPath(TrafficCross? sourceTraffic, TrafficCross? targetTraffic) =>
        path.Count > 0 && path[0] == sourceTraffic && path[^1] == targetTraffic;

    /// <summary>Works out the line between a route's ends.</summary>
    /// <param name="navigation">The route.</param>
    /// <param name="roadPathChanged">False when only the ends have moved: the passed crossings and the middle part are then kept.</param>
    public void CaculatePath(TrafficNavigationPath navigation, bool roadPathChanged)
    {
        (TrafficNavigationPoint source, TrafficNavigationPoint target) = (navigation.sourcePoint, navigation.targetPoint);
        startSegmentPath.Clear();
        endSegmentPath.Clear();
        worldPathPoints.Clear();
        if (!source.IsAttached || !target.IsAttached
            || Vector3.Distance(source.navigationPosition, target.navigationPosition) < staticDistanceThreshold)
        {
            middleSegmentPath.Clear();
            availableCrossList.Clear();
            wasCleared = true;
            return;
        }

        // Ends that part again after meeting have no passed crossings left to reuse.
        roadPathChanged |= wasCleared;
        wasCleared = false;

        var ends = new Ends(source, source.nearstRoad, source.nearstCross, target, target.nearstRoad, navigation.supportInverse);
        if (roadPathChanged || (path.Count == 2 && path[0].AmbiguousConnectedCross(path[1])))
            ChoosePassedCrossings(ends);
        if (roadPathChanged || availableCrossList.Count < 2)
            CollectMiddle();
        CollectEnds(ends);
        WriteLine(source, target);
        if (navigation.cullInversePointFlag)
            CullInversePoint(worldPathPoints, staticLaneWidth, staticCullInverseThreshold);
    }

    private void WriteLine(TrafficNavigationPoint source, TrafficNavigationPoint target)
    {
        bool direct = startSegmentPath.Count + middleSegmentPath.Count + endSegmentPath.Count == 0
            && Vector3.Distance(source.nearstWorldPosition, target.nearstWorldPosition) <= staticDistanceThreshold;
        bool fromTheEnds = direct || staticShowBlockToRoadPath;

        void Append(Vector3 point) => AddPointToList(worldPathPoints, point, MinPointGap);

        if (fromTheEnds)
            Append(source.navigationPosition);
        if (!direct)
        {
            Append(source.nearstWorldPosition);
            AddPointToList(worldPathPoints, startSegmentPath);
            AddPointToList(worldPathPoints, middleSegmentPath);
            AddPointToList(worldPathPoints, endSegmentPath);
            Append(target.nearstWorldPosition);
        }

        if (fromTheEnds)
            Append(target.navigationPosition);
    }

    /// <summary>A route's two ends, both known to be attached.</summary>
    private readonly record struct Ends(
        TrafficNavigationPoint Source, Spline SourceRoad, TrafficCross SourceCross,
        TrafficNavigationPoint Target, Spline TargetRoad, bool Inverse);
}
