using Kerbside.Game.Core.Extensions;

namespace Kerbside.Game.Tools.Authoring;

/// <summary>Which end of a spline is compared with which end of another.</summary>
public enum SplineConnectorType
{
    LastConnectFirst,
    FirstConnectFirst,
    LastConnectLast,
}

/// <summary>Merges splines whose ends meet: one takes the other's control points, and the other is destroyed.</summary>
public sealed class SplineConnector : Behaviour
{
    public float connectMaxOffset = 0.5f;
    public bool ignoreHeighOffset = true;
    public bool combineTheTwoConnectPointToOnePoint = true;
    public SplineConnectorType targetConnectType;
    public List<Spline?> sourceSplineList = [];

    /// <summary>Copies the control points of a second spline onto the end of the first that it touches.</summary>
    public static void AddConnectSpline(
        Spline target, Spline? additionConnectSpline, bool ignoreFirstPoint, SplineConnectorType connectType)
    {
        if (!additionConnectSpline.IsAlive())
            return;

        List<Vector3> positions = additionConnectSpline.ControlPoints.ConvertAll(static point => point.Position);
        if (connectType == SplineConnectorType.LastConnectLast)
            positions.Reverse();
        foreach (Vector3 position in positions.Skip(ignoreFirstPoint ? 1 : 0))
            target.Insert(connectType == SplineConnectorType.FirstConnectFirst ? 0 : target.Count, position);
        target.Refresh();
    }

    public override void ResetFields() => sourceSplineList.AddRange(GetAllInChildren<Spline>());

    [Operation]
    public void ConnectSplines()
    {
        for (int i = 0; i < sourceSplineList.Count; i++)
        {
            while (sourceSplineList[i].OrNull() is { } spline
                && SearchConnectableSpline(spline, sourceSplineList, targetConnectType) is { } other)
            {
                bool otherReceives = spline.Count < other.Count && targetConnectType != SplineConnectorType.LastConnectFirst;
                (Spline receiver, Spline absorbed) = otherReceives ? (other, spline) : (spline, other);
                AddConnectSpline(receiver, absorbed, combineTheTwoConnectPointToOnePoint, targetConnectType);

                // At once, in play too: a spline that lingered would be found and absorbed for ever.
                absorbed.Owner.DestroyNow();
            }
        }

        sourceSplineList.ClearNullItem();
    }

    /// <summary>The first spline of the list whose end meets the target's.</summary>
    public Spline? SearchConnectableSpline(Spline target, List<Spline?> searchList, SplineConnectorType connectType)
    {
        target.Refresh();
        foreach (Spline? candidate in searchList)
        {
            if (!candidate.IsAlive() || candidate == target)
                continue;

            candidate.Refresh();
            if (target.Count == 0 || candidate.Count == 0)
                continue;

            Vector3 gap = (connectType == SplineConnectorType.FirstConnectFirst ? target.First : target.Last).Position
                - (connectType == SplineConnectorType.LastConnectLast ? candidate.Last : candidate.First).Position;
            if ((ignoreHeighOffset ? gap.Flat() : gap).Length() < connectMaxOffset)
            {
                Log.Info($"Connect : {target.Owner.Name} --> {candidate.Owner.Name}");
                return candidate;
            }
        }

        return null;
    }
}
