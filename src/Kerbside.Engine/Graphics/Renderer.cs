namespace Kerbside.Engine.Graphics;

/// <summary>Something that is drawn in the world for as long as it runs.</summary>
public abstract class Renderer : Component
{
    /// <summary>One for each sub-mesh.</summary>
    public Material[] Materials { get; set; } = [];

    /// <summary>The first of <see cref="Materials"/>.</summary>
    [NotCopied]
    public Material Material
    {
        get => Materials[0];
        set => Materials = [value, .. Materials.Skip(1)];
    }

    public bool CastsShadows { get; set; } = true;

    /// <summary>Left out when further than this from the camera.</summary>
    public float DrawDistance { get; set; } = float.PositiveInfinity;

    protected override void BecameEnabled() => Running<Renderer>.All.Add(this);

    protected override void BecameDisabled() => Running<Renderer>.All.Remove(this);
}
