using SkiaSharp;

namespace Kerbside.Engine.Graphics;

/// <summary>What a <see cref="Painter"/> fills or outlines a shape with. A colour is a brush.</summary>
public readonly record struct Brush
{
    private Color Color { get; init; }
    private Func<SKShader>? Shader { get; init; }
    private float StrokeWidth { get; init; }
    private bool Fills { get; init; }
    private float Softness { get; init; }
    private bool Erases { get; init; }

    /// <summary>Cuts a hole in what has been painted.</summary>
    public static Brush Eraser => new() { Color = Color.White, Erases = true };

    public static implicit operator Brush(Color color) => new() { Color = color };

    /// <summary>Evenly spaced colours from one point to another.</summary>
    public static Brush Linear(Vector2 from, Vector2 to, params Color[] colors) => Shaded(() =>
        SKShader.CreateLinearGradient(new SKPoint(from.X, from.Y), new SKPoint(to.X, to.Y), ToSkia(colors), SKShaderTileMode.Clamp));

    public static Brush Vertical(float top, float bottom, params Color[] colors) => Linear(new(0f, top), new(0f, bottom), colors);

    /// <summary>Evenly spaced colours from the centre outwards.</summary>
    public static Brush Radial(Vector2 center, float radius, params Color[] colors) => Shaded(() =>
        SKShader.CreateRadialGradient(new SKPoint(center.X, center.Y), radius, ToSkia(colors), SKShaderTileMode.Clamp));

    /// <summary>Draws the shape's outline, with round ends and corners, in place of its inside.</summary>
    public Brush Stroke(float width) => this with { StrokeWidth = width, Fills = false };

    /// <summary>Fills the shape and a margin around it, which rounds its corners.</summary>
    public Brush Grown(float margin) => this with { StrokeWidth = margin * 2f, Fills = true };

    /// <summary>Softens the edge, for shadows and glows.</summary>
    public Brush Blurred(float sigma) => this with { Softness = sigma };

    internal SKPaint ToPaint()
    {
        using SKShader? shader = Shader?.Invoke();
        using SKMaskFilter? blur = Softness > 0f ? SKMaskFilter.CreateBlur(SKBlurStyle.Normal, Softness) : null;
        return new SKPaint
        {
            IsAntialias = true,
            Color = ToSkia(Color),
            Shader = shader,
            MaskFilter = blur,
            BlendMode = Erases ? SKBlendMode.DstOut : SKBlendMode.SrcOver,
            Style = StrokeWidth <= 0f ? SKPaintStyle.Fill : Fills ? SKPaintStyle.StrokeAndFill : SKPaintStyle.Stroke,
            StrokeWidth = StrokeWidth,
            StrokeCap = SKStrokeCap.Round,
            StrokeJoin = SKStrokeJoin.Round,
        };
    }

    private static Brush Shaded(Func<SKShader> shader) => new() { Color = Color.White, Shader = shader };

    private static SKColor[] ToSkia(Color[] colors) => Array.ConvertAll(colors, ToSkia);

    private static SKColor ToSkia(Color color)
    {
        uint packed = color.Pack();
        return new SKColor((byte)packed, (byte)(packed >> 8), (byte)(packed >> 16), (byte)(packed >> 24));
    }
}
