namespace Kerbside.Engine.Graphics;

/// <summary>A gradient sky with clouds. Cover and stars run from 0 (none) to 1.</summary>
public sealed record Sky(Color Zenith, Color Horizon, Color Clouds, float CloudCover, float Stars = 0f)
{
    public static Sky Clear { get; } = new(Color.Hex(0x3F8FE0), Color.Hex(0xCBE4F5), Color.White, 0.4f);
}
