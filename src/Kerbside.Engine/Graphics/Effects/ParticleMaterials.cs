namespace Kerbside.Engine.Graphics;

/// <summary>A soft round dot, in the two ways that particles need it.</summary>
public static class ParticleMaterials
{
    private const int Size = 32;

    public static Texture Dot { get; } = new(Size, Size, PaintDot) { Name = "Dot" };

    /// <summary>Smoke, rain and snow: dimmed with the scene's light.</summary>
    public static Material Soft { get; } = new() { Texture = Dot, Blend = Blend.Transparent, DoubleSided = true };

    /// <summary>Flames and sparks.</summary>
    public static Material Glowing { get; } = new() { Texture = Dot, Blend = Blend.Additive, Unlit = true, DoubleSided = true };

    private static uint[] PaintDot()
    {
        var pixels = new uint[Size * Size];
        for (int i = 0; i < pixels.Length; i++)
        {
            float radius = (new Vector2(i % Size + 0.5f, i / Size + 0.5f) * (2f / Size) - Vector2.One).Length();
            pixels[i] = Color.White.WithAlpha(Scalar.SmoothStep(1f, 0f, radius)).Pack();
        }

        return pixels;
    }
}
