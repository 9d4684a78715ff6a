namespace Kerbside.Engine.Maths;

/// <summary>A smooth function through keys with slopes, level before the first key and after the last. An empty curve is 0.</summary>
public sealed class KeyedCurve(params KeyedCurve.Key[] keys)
{
    private readonly Key[] keys = [.. keys.OrderBy(key => key.Time)];

    public static KeyedCurve Empty { get; } = new();

    public IReadOnlyList<Key> Keys => keys;

    public static KeyedCurve EaseInOut(float startTime, float startValue, float endTime, float endValue) =>
        new(new Key(startTime, startValue), new Key(endTime, endValue));

    /// <summary>Straight lines through points given in order of time.</summary>
    public static KeyedCurve Linear(params (float Time, float Value)[] points)
    {
        float Slope(int from) => from < 0 || from + 1 >= points.Length
            ? 0f
            : (points[from + 1].Value - points[from].Value) / (points[from + 1].Time - points[from].Time);

        return new KeyedCurve([.. points.Select((point, i) => new Key(point.Time, point.Value, Slope(i - 1), Slope(i)))]);
    }

    /// <summary>A curve with one more key, which takes the place of any at the same time.</summary>
    public KeyedCurve With(Key key) => new([.. keys.Where(other => other.Time != key.Time), key]);

    public float Evaluate(float time)
    {
        if (keys.Length == 0)
            return 0f;
        if (time <= keys[0].Time)
            return keys[0].Value;

        for (int i = 1; i < keys.Length; i++)
        {
            if (time < keys[i].Time)
                return Hermite(keys[i - 1], keys[i], time);
        }

        return keys[^1].Value;
    }

    private static float Hermite(Key a, Key b, float time)
    {
        float span = b.Time - a.Time, t = (time - a.Time) / span, u = 1f - t;
        return u * u * ((1f + 2f * t) * a.Value + t * span * a.OutSlope) + t * t * ((3f - 2f * t) * b.Value - u * span * b.InSlope);
    }

    public readonly record struct Key(float Time, float Value, float InSlope = 0f, float OutSlope = 0f);
}
