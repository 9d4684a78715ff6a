namespace Kerbside.Engine.Tweens;

/// <summary>Moves up to four numbers in a straight line.</summary>
internal sealed class ValueTween(Func<Vector4> read, Action<Vector4> write, Vector4 end, float seconds)
    : Tween(seconds, Tweens.Ease.OutQuad)
{
    private Vector4 from, to;

    /// <summary>The numbers are angles, and an absolute end is reached the short way round.</summary>
    public bool ShortestTurn { get; init; }

    private protected override void Begin()
    {
        from = read();
        to = IsRelative ? from + end : ShortestTurn ? from + ShortWay(from, end) : end;
    }

    private protected override void Show(float weight, int restarts) => write(weight == 1f ? to : from + (to - from) * weight);

    private static Vector4 ShortWay(Vector4 from, Vector4 to) =>
        new(Scalar.DeltaAngle(from.X, to.X), Scalar.DeltaAngle(from.Y, to.Y), Scalar.DeltaAngle(from.Z, to.Z), 0f);
}
