namespace Kerbside.Game.Play.Cutscene;

// Aids for laying a path out. None of this plays a part in the game.
public sealed partial class RKCameraTween : IDrawsGizmos
{
    private const float EndPointRadius = 0.3f;

    public VectorCurve allPositionCurve = new(), allRotationCurve = new();
    public bool useAllCurve;

    /// <summary>New segments run in real time.</summary>
    public bool isGnoreTimeScale = true;
    public bool OnlyAdjustGnoreTimeScale = true;
    public bool ShowPath;

    /// <summary>Segments are drawn as they run, not as straight lines.</summary>
    public bool isHighPrecision;
    public bool isShowDirection;

    /// <summary>The marker that <see cref="GetCurve"/> lays down.</summary>
    public Template? testSpere;
    public float CurvePrecision = 0.1f;
    public int PreventJump;

    [Operation]
    public void AddAnimation() => animList.Add(new AnimationInfo { Number = animList.Count, isgonreTimeScale = isGnoreTimeScale });

    [Operation]
    public void MoveToInitCamera()
    {
        if (animList is [var first, ..])
            MoveTo(first);
    }

    [Operation]
    public void ResetPrecision() => (isHighPrecision, PreventJump) = (false, 0);

    /// <summary>Lays markers along the first segment.</summary>
    [Operation]
    public void GetCurve()
    {
        foreach (Vector3 point in animList.Take(1).SelectMany(segment => segment.GetPrecision(CurvePrecision)))
            testSpere?.Instantiate(point, Quaternion.Identity);
        Log.Info("获取完毕");
    }

    /// <summary>Merges the curves of all segments.</summary>
    [Operation]
    public void RefreshCurve()
    {
        allPositionCurve = VectorCurve.Joined(animList.ConvertAll(segment => segment.position));
        allRotationCurve = VectorCurve.Joined(animList.ConvertAll(segment => segment.rotation));
        Log.Info("合并完毕.");
    }

    public void DrawGizmos(Gizmos gizmos)
    {
        if (!ShowPath)
            return;

        foreach (AnimationInfo segment in animList)
        {
            gizmos.Sphere(segment.StartPosition, EndPointRadius, Color.Green);
            gizmos.Sphere(segment.EndPosition, EndPointRadius, Color.Red);
            List<Vector3> points = isHighPrecision ? segment.GetPrecision(CurvePrecision) : [segment.StartPosition, segment.EndPosition];
            foreach ((Vector3 from, Vector3 to) in points.Zip(points.Skip(1)))
                gizmos.Line(from, to, Color.Yellow);
            if (!isHighPrecision || !isShowDirection)
                continue;

            foreach ((Vector3 point, Vector3 direction) in points.Zip(segment.GetPrecisionDirection(CurvePrecision)))
                gizmos.Line(point, point + direction, Color.Blue);
        }
    }
}
