namespace Kerbside.Content.City.Scenery;

/// <summary>A part of a street's centre line, between two distances along it.</summary>
internal sealed record Stretch(Func<float, StreetPose> Centre, float From, float To)
{
    private const float LongestChord = 4f;

    public float Length => To - From;
    public StreetPose Middle => Centre((From + To) / 2f);

    /// <summary>The same part, for whoever drives the other way.</summary>
    public Stretch Reversed => this with { Centre = distance => Centre(From + To - distance).Reversed };

    public static Stretch Of(Way way) => new(distance => way.At(distance, 0f), 0f, way.Length);

    public Stretch Between(float from, float to) => this with { From = from, To = to };

    /// <summary>Equal parts, none longer than asked for.</summary>
    public IEnumerable<Stretch> Split(float longest)
    {
        int parts = (int)MathF.Ceiling(Length / longest);
        return Enumerable.Range(0, parts).Select(part => Between(From + Length * part / parts, From + Length * (part + 1) / parts));
    }

    /// <summary>Poses close enough together to follow its bends and slopes: only its ends, where it has neither.</summary>
    public StreetPose[] Poses()
    {
        StreetPose first = Centre(From), last = Centre(To);
        bool isPlain =
            Vector3.DistanceSquared(first.Forward, last.Forward) + Vector3.DistanceSquared(first.Forward, Middle.Forward) < 1e-8f;
        var poses = new StreetPose[isPlain ? 2 : (int)MathF.Ceiling(Length / LongestChord) + 1];
        for (int i = 0; i < poses.Length; i++)
            poses[i] = Centre(From + Length * i / (poses.Length - 1));
        return poses;
    }
}
