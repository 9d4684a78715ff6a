namespace Kerbside.Engine.Graphics;

/// <summary>How the particles of one effect are born, move and fade. They leave along their object's forward axis.</summary>
public sealed record ParticleStyle
{
    /// <summary>Particles a second while playing.</summary>
    public float Rate { get; init; } = 10f;

    /// <summary>Particles that come all at once when playing begins.</summary>
    public int Burst { get; init; }

    /// <summary>The seconds for which it emits; by default until it is stopped.</summary>
    public float Duration { get; init; } = float.PositiveInfinity;

    public float Lifetime { get; init; } = 1f;
    public float Speed { get; init; } = 1f;

    /// <summary>0 to 1: by how much one particle's life, speed and size may fall short of the figures here.</summary>
    public float Variation { get; init; } = 0.3f;

    /// <summary>Degrees by which a particle may stray from the forward axis; 180 is every way.</summary>
    public float Spread { get; init; } = 15f;

    /// <summary>The size of the box around the object in which particles are born.</summary>
    public Vector3 Volume { get; init; }

    /// <summary>In the world's axes: gravity, buoyancy or wind.</summary>
    public Vector3 Acceleration { get; init; }

    /// <summary>How fast the starting speed dies away, per second.</summary>
    public float Drag { get; init; }

    /// <summary>Metres of sideways drift, as of a snowflake.</summary>
    public float Flutter { get; init; }

    public float StartSize { get; init; } = 0.2f;
    public float EndSize { get; init; } = 0.2f;
    public Color StartColor { get; init; } = Color.White;
    public Color EndColor { get; init; } = Color.White.WithAlpha(0f);

    /// <summary>Draws each particle as a streak as long as its path in so many seconds: rain and sparks.</summary>
    public float Streak { get; init; }

    /// <summary>
    /// Metres from the eye within which particles fade out, to be gone at half of it: rain that falls past the lens would otherwise
    /// cross the picture as a broad grey bar, and a single one cost the software renderer a tenth of a frame.
    /// </summary>
    public float ClearOfEye { get; init; }

    /// <summary>Particles stay with the object as it moves, like a flame, instead of being left behind, like smoke.</summary>
    public bool Attached { get; init; }
}
