namespace Kerbside.Engine.Graphics;

/// <summary>The lights that count for one picture.</summary>
public sealed class Lighting
{
    public const int MostLamps = 4;

    /// <summary>Half the width of the square, seen from the sun, within which shadows are cast.</summary>
    public const float ShadowReach = 48f;

    /// <summary>The shadow square moves by whole steps of this, a multiple of any map's texel, so that shadow edges do not crawl.</summary>
    private const float ShadowStep = ShadowReach * 2f / 256f;

    /// <summary>A shadow that takes less light than this away is not worth a second pass over the scene.</summary>
    private const float FaintestShadow = 0.025f;

    private const float ShadowDepth = 130f;
    private const float FurthestLamp = 90f;

    private readonly List<Lamp> lamps = [];

    /// <summary>The way that sunlight travels.</summary>
    public Vector3 SunDirection { get; private set; } = Vector3.Down;

    public Color SunColor { get; private set; }
    public float ShadowStrength { get; private set; }

    /// <summary>The sun's view of the ground in front of the camera.</summary>
    public View ShadowView { get; private set; }

    /// <summary>The nearest few that light anything in view.</summary>
    public IReadOnlyList<Lamp> Lamps => lamps;

    internal void Gather(in View view)
    {
        Light? sun = null;
        lamps.Clear();
        foreach (Light light in Running<Light>.All)
        {
            if (light.Kind == LightKind.Sun)
                sun ??= light;
            else if (light.Intensity > 0f)
                Consider(Lamp.Of(light), view);
        }

        if (sun is null)
            SetSun(Vector3.Down, Color.Black, 0f, view);
        else
            SetSun(sun.Transform.Forward, sun.Color.Shaded(sun.Intensity), sun.Shadows == ShadowKind.None ? 0f : sun.ShadowStrength, view);
    }

    internal void SetSun(Vector3 direction, Color color, float shadowStrength, in View view)
    {
        // Once the sun has set it would shine up through the ground.
        float risen = Scalar.InverseLerp(0.05f, -0.05f, direction.Y);
        (SunDirection, SunColor) = (direction, color.Shaded(risen));
        ShadowStrength = SunColor.G * SunColor.G * shadowStrength > FaintestShadow ? shadowStrength : 0f;

        Quaternion rotation = Quaternion.LookRotation(direction);
        Vector3 focus = rotation.Inverse() * (view.Position + view.Forward * (ShadowReach * 0.7f));
        focus = rotation * (Vector3.Round(focus / ShadowStep) * ShadowStep);
        ShadowView = new View(focus, rotation, 1f, 0f, -ShadowDepth, ShadowDepth, ShadowReach);
    }

    internal int LampsReaching(in Bounds bounds)
    {
        int mask = 0;
        for (int i = 0; i < lamps.Count; i++)
        {
            if (lamps[i].Reach.Overlaps(bounds))
                mask |= 1 << i;
        }

        return mask;
    }

    private void Consider(Lamp lamp, in View view)
    {
        if (!view.Sees(lamp.Reach, FurthestLamp))
            return;

        // A far-reaching light, such as a head light, counts for more than a small one at the same distance.
        Vector3 eye = view.Position;
        float Remoteness(Lamp candidate) => Vector3.Distance(candidate.Position, eye) / candidate.Range;

        int place = lamps.Count;
        while (place > 0 && Remoteness(lamps[place - 1]) > Remoteness(lamp))
            place--;
        lamps.Insert(place, lamp);
        if (lamps.Count > MostLamps)
            lamps.RemoveAt(MostLamps);
    }
}
