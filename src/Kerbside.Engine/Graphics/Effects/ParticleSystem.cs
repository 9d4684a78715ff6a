namespace Kerbside.Engine.Graphics;

/// <summary>
/// Smoke, flames, sparks and weather. A particle's path is a formula of its age, and particles are only made when the effect is
/// drawn, so an effect that nobody sees costs nothing. Whether it is playing depends on the clock alone.
/// </summary>
public sealed partial class ParticleSystem : Renderer
{
    private float startTime, stopTime = float.NegativeInfinity;
    private (float Time, int Count) pendingBurst;

    public ParticleSystem()
    {
        Material = ParticleMaterials.Soft;
        CastsShadows = false;
    }

    public ParticleStyle Style
    {
        get;
        set
        {
            field = value;
            MakeRoom(value.Burst);
        }
    } = new();
    public bool PlayOnEnable { get; set; } = true;

    /// <summary>Switched off, a playing effect makes no new particles.</summary>
    public bool EmissionEnabled { get; set; } = true;

    /// <summary>From <see cref="Play"/> until it is stopped, or until the last particle of its duration has gone.</summary>
    public bool IsPlaying => Clock.Time < stopTime && Clock.Time < startTime + Style.Duration + Style.Lifetime;

    public override Bounds WorldBounds
    {
        get
        {
            float flight = Style.Speed * Style.Lifetime + Style.Acceleration.Length() * Style.Lifetime * Style.Lifetime * 0.5f;
            float size = Style.Volume.Length() + MathF.Max(Style.StartSize, Style.EndSize) + flight * 2f;
            return Bounds.Around(Transform.Position, new Vector3(size));
        }
    }

    /// <summary>Starts from the beginning, unless it is playing already.</summary>
    public void Play()
    {
        if (IsPlaying || !IsRunning)
            return;

        (startTime, stopTime) = (Clock.Time, float.PositiveInfinity);
        (emittedUntil, lastOrigin) = (startTime, Transform.Position);
        if (EmissionEnabled)
            Emit(Style.Burst);
    }

    /// <summary>Makes no more particles; those in flight live on.</summary>
    public void Stop() => stopTime = MathF.Min(stopTime, Clock.Time);

    /// <summary>Makes so many particles now, playing or not.</summary>
    public void Emit(int count) => pendingBurst = (Clock.Time, count + (pendingBurst.Time == Clock.Time ? pendingBurst.Count : 0));

    protected override void BecameEnabled()
    {
        base.BecameEnabled();
        if (PlayOnEnable)
            Play();
    }

    protected override void BecameDisabled()
    {
        base.BecameDisabled();
        Stop();
        particles.Clear();
        pendingBurst = default;
    }
}
