namespace Kerbside.Content.City;

/// <summary>
/// The smooth path from one pose to another across a crossing: an arc where the two allow one, a line where they are in line.
/// </summary>
public readonly record struct Turn(StreetPose Start, StreetPose End)
{
    /// <summary>In degrees; positive is to the right.</summary>
    public float Angle => Scalar.DeltaAngle(Start.Yaw, End.Yaw);

    /// <summary>That of the arc with the same chord and angle.</summary>
    public float Length => HalfAngle < 0.01f ? Chord : Chord * HalfAngle / MathF.Sin(HalfAngle);

    private float Chord => Vector3.Distance(Start.Position, End.Position);
    private float HalfAngle => MathF.Abs(Angle) * Scalar.DegToRad * 0.5f;

    /// <summary>The pose at a fraction of the way, from 0 to 1.</summary>
    public StreetPose At(float t)
    {
        // Handles of this length make a cubic follow a circle.
        float handle = Chord / (3f * MathF.Pow(MathF.Cos(HalfAngle * 0.5f), 2f));
        Vector3 second = Start.Position + Start.Forward * handle, third = End.Position - End.Forward * handle;
        Vector3 middle = Vector3.Lerp(second, third, t);
        Vector3 early = Vector3.Lerp(Vector3.Lerp(Start.Position, second, t), middle, t);
        Vector3 late = Vector3.Lerp(middle, Vector3.Lerp(third, End.Position, t), t);
        return new StreetPose(Vector3.Lerp(early, late, t), (late - early).Normalized());
    }

    /// <summary>Poses from one end to the other, both included, at most about <paramref name="spacing"/> apart.</summary>
    public StreetPose[] Sample(float spacing)
    {
        var poses = new StreetPose[Math.Max(1, (int)MathF.Ceiling(Length / spacing)) + 1];
        for (int i = 0; i < poses.Length; i++)
            poses[i] = At(i / (poses.Length - 1f));
        return poses;
    }
}
