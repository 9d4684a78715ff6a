namespace Kerbside.Engine.Graphics;

/// <summary>A gradient sky with clouds. Cover and stars run from 0 (none) to 1.</summary>
public sealed record Sky(Color Zenith, Color Horizon, Color Clouds, float CloudCover, float Stars = 0f)
{
    /// <summary>The exposure at which the colours are shown as they are given.</summary>
    public const float NormalExposure = 1.73f;

    /// <summary>A new one each time, since weather and daylight change the sky in use.</summary>
    public static Sky Clear => new(Color.Hex(0x3F8FE0), Color.Hex(0xCBE4F5), Color.White, 0.4f);

    public Color Zenith { get; set; } = Zenith;
    public Color Horizon { get; set; } = Horizon;
    public Color Clouds { get; set; } = Clouds;
    public float Stars { get; set; } = Stars;
    public Color Tint { get; set; } = Color.White;
    public float Exposure { get; set; } = NormalExposure;

    /// <summary>One of the sky's colours as it is drawn: tinted and exposed.</summary>
    public Color Shade(Color color) => (color * Tint.WithAlpha(1f)).Shaded(Exposure / NormalExposure);
}
