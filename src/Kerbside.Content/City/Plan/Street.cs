namespace Kerbside.Content.City;

/// <summary>A two-way street between two crossings. It is measured from the mouth of the first to the mouth of the second.</summary>
public sealed class Street
{
    internal Street(Crossing from, Crossing to, IReadOnlyList<Bend> bends)
    {
        (From, To) = (from, to);
        IsStraight = bends.Count == 0;
        Centreline = new Centreline(from.Position.XZ(), bends, to.Position.XZ());
        Forward = new Way(this, isForward: true);
        Backward = new Way(this, isForward: false);
        from.Join(Forward, Centreline.At(0f).Yaw);
        to.Join(Backward, Centreline.At(Centreline.Length).Reversed.Yaw);
    }

    public Crossing From { get; }
    public Crossing To { get; }
    public Way Forward { get; }
    public Way Backward { get; }
    public bool IsStraight { get; }
    public District District => From.District;
    public float Length => Centreline.Length - From.Reach - To.Reach;

    /// <summary>From the middle of one crossing to the middle of the other.</summary>
    internal Centreline Centreline { get; }

    public override string ToString() => Forward.ToString();

    /// <summary>Crossings are level, so the street eases into its slope and out of it again.</summary>
    internal StreetPose CentreAt(float distance)
    {
        StreetPose level = Centreline.At(From.Reach + distance);
        float t = Scalar.Clamp01(distance / Length);
        float slope = (To.Position.Y - From.Position.Y) * 6f * t * (1f - t) / Length;
        return new StreetPose(
            level.Position with { Y = Scalar.SmoothStep(From.Position.Y, To.Position.Y, t) },
            (level.Forward with { Y = slope }).Normalized());
    }
}
