namespace Kerbside.Game.Tools.Authoring;

/// <summary>Thins out or fills in the control points of the splines below it.</summary>
public sealed class SplineSegmentManager : Behaviour
{
    /// <summary>A control point at which the line turns by at most so many degrees counts as straight.</summary>
    public float maxAngleOffset = 1f;

    /// <summary>A straight control point that is closer than this to its neighbour is deleted.</summary>
    public float minDistance = 10f;

    /// <summary>The spacing of added points. It must be set above 0 first.</summary>
    public float maxDistance;

    public List<Spline?> results = [];

    public override void ResetFields() => results = [.. GetAllInChildren<Spline>()];

    [Operation]
    public void DecreaseSegmentCount() => results.ForEach(CullSegment);

    [Operation]
    public void IncreaseSegmentCount() => results.ForEach(AddSegment);

    public void CullSegment(Spline? spline)
    {
        if (!spline.IsAlive())
            return;

        spline.Refresh();
        for (int i = 1; i < spline.Count - 1;)
        {
            Vector3 before = spline[i].Position - spline[i - 1].Position, after = spline[i + 1].Position - spline[i].Position;
            bool crowded = before.Length() < minDistance || (i == spline.Count - 2 && after.Length() < minDistance);
            if (crowded && before.AngleTo(after) <= maxAngleOffset)
                spline.Delete(spline[i]);
            else
                i++;
        }
    }

    /// <summary>Cuts long gaps into steps of <see cref="maxDistance"/>, and halves a rest that is too long for one step.</summary>
    public void AddSegment(Spline? spline)
    {
        if (!spline.IsAlive())
            return;
        if (maxDistance <= 0f)
        {
            Log.Error($"{spline.Owner.Name}: {nameof(maxDistance)} must be above 0 to add control points.");
            return;
        }

        spline.Refresh();
        for (int k = 0; k < spline.Count - 1; k++)
        {
            Vector3 start = spline[k].Position, gap = spline[k + 1].Position - start;
            if (gap.Length() >= 1.5f * maxDistance)
                spline.Insert(k + 1, start + (gap.Length() >= 2f * maxDistance ? gap.Normalized() * maxDistance : gap * 0.5f));
        }
    }
}
