using SkiaSharp;

namespace Kerbside.Engine.Graphics;

/// <summary>Paints shapes and lettering on a picture that starts clear. As on paper, y runs down from the top left.</summary>
public sealed class Painter
{
    internal Painter(SKCanvas canvas, float width, float height) => (Canvas, Width, Height) = (canvas, width, height);

    /// <summary>For whatever the methods here do not cover.</summary>
    public SKCanvas Canvas { get; }

    public float Width { get; }
    public float Height { get; }

    public void Fill(Brush brush) => With(brush, Canvas.DrawPaint);

    public void Box(float x, float y, float width, float height, Brush brush, float radius = 0f) =>
        With(brush, paint => Canvas.DrawRoundRect(x, y, width, height, radius, radius, paint));

    public void Circle(float x, float y, float radius, Brush brush) => Oval(x, y, radius, radius, brush);

    public void Oval(float x, float y, float radiusX, float radiusY, Brush brush) =>
        With(brush, paint => Canvas.DrawOval(x, y, radiusX, radiusY, paint));

    public void Line(float x1, float y1, float x2, float y2, Brush brush, float width) =>
        With(brush.Stroke(width), paint => Canvas.DrawLine(x1, y1, x2, y2, paint));

    /// <summary>A part of a circle; degrees run clockwise from three o'clock.</summary>
    public void Arc(float x, float y, float radius, float from, float sweep, Brush brush, float width) => With(brush.Stroke(width), paint =>
        Canvas.DrawArc(new SKRect(x - radius, y - radius, x + radius, y + radius), from, sweep, useCenter: false, paint));

    public void Polygon(Brush brush, params Vector2[] corners) =>
        Path($"M{string.Join('L', corners.Select(corner => FormattableString.Invariant($"{corner.X:F3} {corner.Y:F3}")))}Z", brush);

    /// <summary>A shape in SVG path notation, such as "M2 2 L8 2 Q10 6 8 10 Z". A shape inside another is a hole.</summary>
    public void Path(string svg, Brush brush)
    {
        using SKPath path = SKPath.ParseSvgPathData(svg) ?? throw new FormatException($"\"{svg}\" is not a path.");
        path.FillType = SKPathFillType.EvenOdd;
        With(brush, paint => Canvas.DrawPath(path, paint));
    }

    /// <summary>One line whose capitals are centred on <paramref name="y"/>, made smaller if it is wider than allowed.</summary>
    /// <remarks>An <paramref name="align"/> of 0 starts it at <paramref name="x"/>, 0.5 centres it there and 1 ends it there.</remarks>
    public void Text(
        string text, float x, float y, float size, Brush brush, Font? font = null, float align = 0.5f, float maxWidth = float.MaxValue)
    {
        font ??= Font.Bold;
        float length = font.Measure(text);
        size = MathF.Min(size, maxWidth / length);
        x -= length * size * align;
        using SKPaint paint = brush.ToPaint();
        foreach (char character in text)
        {
            using SKFont sized = font.Sized(character, size);
            Canvas.DrawText(character.ToString(), x, y + size * Font.CapHeight * 0.5f, SKTextAlign.Left, sized, paint);
            x += font.Advance(character) * size;
        }
    }

    /// <summary>Paints with the origin moved, and then scaled and turned clockwise about it.</summary>
    public void At(float x, float y, Action<Painter> paint, float scale = 1f, float degrees = 0f)
    {
        Canvas.Save();
        Canvas.Translate(x, y);
        Canvas.RotateDegrees(degrees);
        Canvas.Scale(scale);
        paint(this);
        Canvas.Restore();
    }

    private void With(Brush brush, Action<SKPaint> draw)
    {
        using SKPaint paint = brush.ToPaint();
        draw(paint);
    }
}
