namespace Kerbside.Game.Play.Cutscene;

/// <summary>A curve for each axis.</summary>
public sealed class VectorCurve : ICopiedWithOwner
{
    public KeyedCurve x = Straight, y = Straight, z = Straight;

    /// <summary>From (0, 0) to (1, 1).</summary>
    public static KeyedCurve Straight { get; } = KeyedCurve.Linear((0f, 0f), (1f, 1f));

    /// <summary>Gives <paramref name="b"/> the keys of <paramref name="a"/>. The keys that it has already keep their slopes.</summary>
    public static void CopyCurveAttribute(KeyedCurve a, ref KeyedCurve b)
    {
        IReadOnlyList<KeyedCurve.Key> own = b.Keys;
        b = new KeyedCurve(
            [.. a.Keys.Select((key, i) => i < own.Count ? own[i] with { Time = key.Time, Value = key.Value } : key),
                .. own.Skip(a.Keys.Count)]);
    }

    /// <summary>Lays curves end to end, each a unit of time after the one before.</summary>
    public static VectorCurve Joined(IReadOnlyList<VectorCurve> curves)
    {
        return new VectorCurve { x = Join(curve => curve.x), y = Join(curve => curve.y), z = Join(curve => curve.z) };

        KeyedCurve Join(Func<VectorCurve, KeyedCurve> axis) =>
            new([.. curves.SelectMany((curve, i) => axis(curve).Keys.Select(key => key with { Time = key.Time + i }))]);
    }

    public void SetCurve(KeyedCurve curve) => x = y = z = curve;

    public Vector3 Evaluate(float t) => new(x.Evaluate(t), y.Evaluate(t), z.Evaluate(t));
}
