namespace Kerbside.Content.City;

/// <summary>A level place where streets meet. On the country road two streets meet end to end.</summary>
public sealed class Crossing(string name, District district, Vector3 position)
{
    private const float LeastReach = 10f;

    private readonly SortedList<float, Way> arms = [];

    public string Name => name;
    public District District => district;
    public Vector3 Position => position;

    /// <summary>How far from its middle its streets begin.</summary>
    public float Reach { get; private set; } = LeastReach;

    /// <summary>The ways that start here, clockwise from north.</summary>
    public IReadOnlyList<Way> Leaving { get; private set; } = [];

    public IEnumerable<Way> Arriving => Leaving.Select(way => way.Reverse);

    public override string ToString() => name;

    internal void Join(Way way, float heading)
    {
        // The sharpest corner decides how far back the streets must stop for its kerb to keep its radius.
        foreach (float other in arms.Keys)
        {
            float angle = MathF.Abs(Scalar.DeltaAngle(other, heading)) * Scalar.DegToRad;
            Reach = MathF.Max(Reach, (CrossSection.Kerb + CrossSection.CornerRadius) / MathF.Tan(angle * 0.5f));
        }

        arms.Add(Scalar.Repeat(heading, 360f), way);
        Leaving = [.. arms.Values];
    }
}
