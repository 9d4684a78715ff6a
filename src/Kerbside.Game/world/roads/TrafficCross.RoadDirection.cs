namespace Kerbside.Game.World.Roads;

public sealed partial class TrafficCross
{
    /// <summary>The road ends on one side of a crossing.</summary>
    public sealed class RoadDirection() : ICopiedWithOwner
    {
        /// <summary>Where roads begin, and so leave the crossing, in lane order.</summary>
        public List<TrafficCrossPointInfo> pointInList = [];

        /// <summary>Where roads end, and so arrive at the crossing, in lane order.</summary>
        public List<TrafficCrossPointInfo> pointOutList = [];

        public List<TrafficCrossPointInfo> allPoints = [];
        public List<TrafficCross> crossList = [];

        public RoadDirection(List<TrafficCrossPointInfo> points) : this()
        {
            allPoints = points;
            pointOutList = points.FindAll(static point => point.controlPoint.IsLast);
            pointInList = points.FindAll(static point => point.controlPoint is { IsFirst: true, IsLast: false });
            SortLanesIndex();
        }

        public static int LaneCompare(TrafficCrossPointInfo pointA, TrafficCrossPointInfo pointB, Vector3 centerPosition) =>
            -Math.Sign(pointA.Transform.InverseTransformPoint(centerPosition).X - pointB.Transform.InverseTransformPoint(centerPosition).X);

        public Vector3 RoadCenterPosition() => GetCenterPosition(allPoints);

        public void SortLanesIndex()
        {
            Vector3 centre = RoadCenterPosition();
            pointInList.Sort((a, b) => LaneCompare(a, b, centre));
            pointOutList.Sort((a, b) => LaneCompare(a, b, centre));
        }

        /// <summary>The crossings at the far ends of this side's roads. In play they are worked out once.</summary>
        public List<TrafficCross> ConnectedCross(bool forceFresh)
        {
            if (!forceFresh && crossList.Count > 0 && !Host.Current.Options.Editing)
                return crossList;

            crossList.Clear();
            foreach (TrafficCrossPointInfo point in allPoints)
            {
                if (GetTrafficCross(point.controlPoint.Spline, !point.controlPoint.IsFirst) is { } far && !crossList.Contains(far))
                    crossList.Add(far);
            }

            return crossList;
        }

        public bool ConnectedCross(TrafficCross nextCross) => crossList.Contains(nextCross);

        public List<Spline> GetRoads() => [.. allPoints.Where(Liveness.IsAlive).Select(point => point.controlPoint.Spline).Distinct()];

        /// <summary>
        /// Appends the roads that lead to a crossing, or with <paramref name="forwardFlag"/> off those that come from it.
        /// </summary>
        public void ConnectedRoads(TrafficCross nextCross, List<Spline> roadList, bool forwardFlag)
        {
            foreach (TrafficCrossPointInfo point in forwardFlag ? pointInList : pointOutList)
            {
                if (GetTrafficCross(point.controlPoint.Spline, !forwardFlag) == nextCross)
                    roadList.Add(point.controlPoint.Spline);
            }
        }

        public bool IsPointInConnect(Spline road) => AnyLiesOn(pointInList, road);

        public bool IsPointOutConnect(Spline road) => AnyLiesOn(pointOutList, road);

        public bool ContainsRoad(Spline road) => AnyLiesOn(allPoints, road);

        private static bool AnyLiesOn(List<TrafficCrossPointInfo> points, Spline road)
        {
            foreach (TrafficCrossPointInfo point in points)
            {
                if (point.controlPoint.Spline == road)
                    return true;
            }

            return false;
        }
    }
}
