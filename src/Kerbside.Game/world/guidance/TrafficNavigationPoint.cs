using System.Diagnostics.CodeAnalysis;
using Kerbside.Game.World.Roads;

namespace Kerbside.Game.World.Guidance;

/// <summary>One end of a route: the object it follows, and where that object is attached to the road graph.</summary>
public sealed class TrafficNavigationPoint(Transform? point)
{
    /// <summary>The end is attached anew after moving farther than this.</summary>
    public float moveOffset = 1f;

    public Transform? point = point;
    public Vector3 prePosition;
    public TrafficNavigationSpecialRoads? specialRoad;
    public TrafficNavigationSpecialArea? specialArea;
    public TrafficCross? nearstCross;
    public TrafficCross? oldNearstCross;
    public List<TrafficCross> nearRangeCrossList = [];
    public Spline? nearstRoad;
    public Spline? oldNearstRoad;

    /// <summary>The segment of <see cref="nearstRoad"/> that holds <see cref="tf"/>.</summary>
    public ControlPoint? nearstControlPoint;

    public Vector3 nearstWorldPosition;
    public float tf;
    public bool updateRoad = true;
    public bool updateQuickRoad = true;

    public Vector3 PointPosition => point?.Position ?? prePosition;

    /// <summary>Where the route takes this end to stand.</summary>
    public Vector3 navigationPosition => specialArea.OrNull()?.navigationPoint.Position ?? PointPosition;

    public int pointIndexBackward => nearstControlPoint?.Index ?? 0;
    public int pointIndexForward => pointIndexBackward + 1;

    /// <summary>An end from which no road of its nearest crossings leads away is not attached, and has no route.</summary>
    [MemberNotNullWhen(true, nameof(nearstCross), nameof(nearstRoad), nameof(nearstControlPoint))]
    public bool IsAttached => nearstCross is not null && nearstRoad is not null && nearstControlPoint is not null;

    public bool CheckPositionChange() => point.IsAlive() && (!IsAttached || Vector3.Distance(point.Position, prePosition) > moveOffset);

    public bool CheckNavigationCrossChange() => nearstCross is null || nearstCross != oldNearstCross;

    public bool CheckNavigationRoadChange() => nearstRoad is null || nearstRoad != oldNearstRoad;

    public void FreshInfo() => (oldNearstCross, oldNearstRoad, prePosition) = (nearstCross, nearstRoad, PointPosition);

    public bool IsPointInConnect() => IsAttached && nearstCross.IsPointInConnect(nearstRoad);

    public bool IsPointOutConnect() => IsAttached && nearstCross.IsPointOutConnect(nearstRoad);

    /// <summary>The crossing at the other end of its road.</summary>
    public TrafficCross? ConnectedCross() => IsAttached ? nearstCross.ConnectedCross(nearstRoad) : null;

    public bool ConnectedCross(TrafficCross nextCross) => IsAttached && nearstCross.ConnectedCross(nextCross, nearstRoad);

    public Spline? GetInverseConnectedRoad() => IsAttached ? nearstCross.GetInverseConnectedRoad(nearstRoad) : null;

    /// <summary>Moves the end onto another road, in such a way that the move does not count as a change of road.</summary>
    public void FreshInverRoadInfo(ControlPoint nearstPoint, Vector3 worldNearstPoint, float targetTf)
    {
        if (oldNearstRoad == nearstRoad)
            oldNearstRoad = nearstPoint.Spline;
        (nearstControlPoint, nearstRoad, nearstWorldPosition, tf) = (nearstPoint, nearstPoint.Spline, worldNearstPoint, targetTf);
    }
}
