namespace Kerbside.Engine.Graphics;

public enum LightKind
{
    Sun,
    Point,
    Spot,
}

public enum ShadowKind
{
    None,
    Hard,
    Soft,
}

/// <summary>A light that shines along its object's forward axis. The first running sun casts the shadows.</summary>
public sealed class Light : Component
{
    public LightKind Kind { get; set; }
    public Color Color { get; set; } = Color.White;
    public float Intensity { get; set; } = 1f;
    public float Range { get; set; } = 10f;

    /// <summary>The full width of a spot's cone, in degrees.</summary>
    public float SpotAngle { get; set; } = 60f;

    public ShadowKind Shadows { get; set; } = ShadowKind.Soft;

    /// <summary>0 casts none; 1 takes all of the sun's light away.</summary>
    public float ShadowStrength { get; set; } = 1f;

    protected override void BecameEnabled() => Running<Light>.All.Add(this);

    protected override void BecameDisabled() => Running<Light>.All.Remove(this);
}
