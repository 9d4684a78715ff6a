namespace Kerbside.Game.Play.Cutscene;

/// <summary>One segment of a camera path: from one pose to another over a set time, shaped by curves.</summary>
public sealed partial class AnimationInfo : ICopiedWithOwner
{
    /// <summary>One curve for the whole pose, one each for position and rotation, or one for every axis.</summary>
    public enum EditorMode { Only, Both, Details }

    public Bindings OnOver = new();
    public int Number;
    public EditorMode editorMode;
    public float durationTime = 1f;

    /// <summary>Runs in real seconds.</summary>
    public bool isgonreTimeScale;

    /// <summary>Angles run from start to end as they stand, instead of the shortest way round.</summary>
    public bool angleLimit;

    /// <summary>The segment ends under a black fade, which begins <see cref="FadeEnterTime"/> before its time is up.</summary>
    public bool isFade;

    /// <summary>The path goes on once the fade has cleared, rather than at full black.</summary>
    public bool FadeSequence = true;
    public float FadeEnterTime = 0.5f;

    /// <summary>How long the screen stays black.</summary>
    public float fadeTime = 0.1f;
    public bool nowPlaying;

    /// <summary>The clock at the segment's start.</summary>
    public float runTime;
    public VectorCurve position = new(), rotation = new();
    public KeyedCurve acurve = VectorCurve.Straight, bcurve = VectorCurve.Straight;

    /// <summary>With <see cref="userBezierCurve"/>, the way that the segment takes in place of a straight line.</summary>
    public Spline? becurve;
    public bool userBezierCurve;

    /// <summary>The object looks where it is going.</summary>
    public bool userCurveDirection;
    public Action? Endevent;

    /// <summary>Seconds since the start, as last asked for.</summary>
    public float nowtime;

    /// <summary>Stored with the segment, and read by nothing.</summary>
    public bool isLook;

    /// <inheritdoc cref="isLook"/>
    public float nowTime;

    private float Now => isgonreTimeScale ? Clock.RealTime : Clock.Time;

    private Spline? Curve => userBezierCurve ? becurve.OrNull() : null;

    public static float GetRealValue(float a, float b, float m) => a + (b - a) * m;

    /// <summary>Between two angles, the shortest way round.</summary>
    public static float GetRealValueAngle(float a, float b, float m) =>
        GetRealValue(a, a - b > 180f ? b + 360f : b - a > 180f ? b - 360f : b, m);

    public void StartAnimation(Action? endevent) => (Endevent, nowPlaying, nowtime, runTime) = (endevent, true, 0f, Now);

    public void EndAnimation()
    {
        nowPlaying = false;
        CallOverEvent();
    }

    public void CallOverEvent() => OnOver.Raise();

    public float GetNowTime() => nowtime = Now - runTime;

    /// <summary>The share of the duration that has passed; above 1 once it is over.</summary>
    public float GetRunTime() => durationTime > 0f ? GetNowTime() / durationTime : 1f;

    public float GetT() => GetRunTime();

    public Vector3 GetPosition() => PositionAt(GetRunTime());

    /// <summary>In Euler angles.</summary>
    public Vector3 GetRotation() => RotationAt(GetRunTime());

    /// <summary>Authoring: gives every axis the shape of <see cref="acurve"/>.</summary>
    public void SetTime()
    {
        position.SetCurve(acurve);
        rotation.SetCurve(acurve);
    }

    public List<Vector3> GetPrecision(float step) => [.. Steps(step).Select(PositionAt), EndPosition];

    public List<Vector3> GetPrecisionDirection(float step) =>
        [.. Steps(step).Select(t => Quaternion.Euler(RotationAt(t)) * Vector3.Forward), EndDirection];

    private static IEnumerable<float> Steps(float step) =>
        Enumerable.Range(0, step > 0f ? (int)(1f / step) + 1 : 1).Select(i => i * step);

    private Vector3 PositionAt(float t) => Curve?.PointAt(Scalar.Clamp01(t))
        ?? Vector3.Lerp(StartPosition, EndPosition,
            editorMode == EditorMode.Details ? position.Evaluate(t) : new Vector3(acurve.Evaluate(t)));

    private Vector3 RotationAt(float t)
    {
        EditorMode mode = Curve is null ? editorMode : EditorMode.Both;
        Vector3 factor = mode switch
        {
            EditorMode.Only => new Vector3(acurve.Evaluate(t)),
            EditorMode.Both => new Vector3(bcurve.Evaluate(t)),
            _ => rotation.Evaluate(t),
        };

        (Vector3 a, Vector3 b) = (StartRotation, EndRotation);
        return angleLimit || mode is < EditorMode.Only or > EditorMode.Details
            ? Vector3.Lerp(a, b, factor)
            : new Vector3(GetRealValueAngle(a.X, b.X, factor.X), GetRealValueAngle(a.Y, b.Y, factor.Y),
                GetRealValueAngle(a.Z, b.Z, factor.Z));
    }
}
