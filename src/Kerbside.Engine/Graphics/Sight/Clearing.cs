namespace Kerbside.Engine.Graphics;

/// <summary>
/// A place that must stay in sight: the surfaces that may fade (<see cref="Renderer.FadesWhenInTheWay"/>) and that stand between
/// the eye and it go see-through, within a cone from the eye that just holds a ball of <paramref name="Radius"/> about
/// <paramref name="Focus"/>. The surface shader works out the same fade; this is its other side, for whoever asks what can be seen.
/// </summary>
/// <param name="Strength">0 shows every surface, 1 fades what is in the way as far as it goes.</param>
public readonly record struct Clearing(Vector3 Focus, float Radius, float Strength)
{
    /// <summary>How much of a surface is left at full strength: a ghost of it shows where it stands.</summary>
    public const float Ghost = 0.2f;

    /// <summary>The share of the cone's radius over which the fade comes in, so that the hole has a soft rim.</summary>
    public const float Rim = 0.5f;

    /// <summary>
    /// The share of the radius in front of the focus within which nothing fades. The ball is wider than what it holds, so that its
    /// edges fade softly; what stands just before the near side of that thing still fades.
    /// </summary>
    public const float Depth = 0.6f;

    public bool IsOn => Strength > 0f && Radius > 0f;

    /// <summary>
    /// Whether any of <paramref name="bounds"/> may lie in the cone, by the box around it: what is surely outside can be drawn
    /// without working out the fade for each of its pixels.
    /// </summary>
    public bool MayFade(Vector3 eye, Bounds bounds) =>
        IsOn && new Bounds(Vector3.Min(eye, Focus), Vector3.Max(eye, Focus)).Grown(Radius).Overlaps(bounds);

    /// <summary>How see-through a fading surface at <paramref name="point"/> is: 0 solid, 1 gone.</summary>
    public float FadeAt(Vector3 eye, Vector3 point)
    {
        if (!IsOn)
            return 0f;

        Vector3 line = Focus - eye, offset = point - eye;
        float length = line.Length();
        if (length <= Radius)
            return 0f;

        // Only what lies in front of the ball; what stands behind it is hidden by it anyway.
        float along = Vector3.Dot(offset, line) / length;
        if (along <= 0f || along >= length - Radius * Depth)
            return 0f;

        float cone = Radius * along / length, aside = (offset - line * (along / length)).Length();
        float inside = Math.Clamp((cone - aside) / (cone * Rim), 0f, 1f);
        return inside * inside * (3f - 2f * inside) * Strength * (1f - Ghost);
    }
}
