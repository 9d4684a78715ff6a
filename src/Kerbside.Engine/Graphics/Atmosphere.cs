namespace Kerbside.Engine.Graphics;

/// <summary>The sky, ambient light and fog of the running scene. Each scene begins with a clear day.</summary>
public sealed class Atmosphere
{
    private static readonly PerRun<Atmosphere> OfRun = new(() => new Atmosphere());

    public static Atmosphere Current
    {
        get => OfRun.Value;
        internal set => OfRun.Value = value;
    }

    public Sky Sky { get; set; } = Sky.Clear;

    /// <summary>The light on surfaces that face up, out of the sun.</summary>
    public Color Ambient { get; set; } = new(0.56f, 0.62f, 0.72f);

    public bool Fog { get; set; } = true;
    public Color FogColor { get; set; } = Sky.Clear.Horizon;
    public float FogStart { get; set; } = 90f;
    public float FogEnd { get; set; } = 420f;

    /// <summary>0 by day and 1 at night; brings up each material's <see cref="Material.NightGlow"/>.</summary>
    public float Darkness { get; set; }

    /// <summary>Gives the fog the colour of the horizon as it is drawn, so that far things melt into the sky.</summary>
    public void MatchFogToSky() => FogColor = Sky.Shade(Sky.Horizon);
}
