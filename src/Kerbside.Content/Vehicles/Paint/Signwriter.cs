/*
 * Lets the livery painters work in metres on a sheet measured in pixels. Work sets the clip and
 * transform, runs the caller's painting and restores the canvas; the other methods draw within
 * that.
 */
using SkiaSharp;

namespace Kerbside.Content.Vehicles;

/// <summary>Paints on one part of a livery sheet in metres, with y up.</summary>
internal sealed class Signwriter(Painter painter, Rect extent, bool backwards)
{
    public Painter Painter => painter;
    public Rect Extent => extent;

    public static void Work(Painter painter, Rect pixels, Rect extent, bool backwards, Action<Signwriter> paint)
    {
        // Clipping before the transform lets shapes overshoot into the bleed but not into a
        // neighbouring part.
        Rect clip = pixels.Grown(LiverySheet.Bleed);
        painter.Canvas.Save();
        painter.Canvas.ClipRect(new SKRect(clip.Min.X, clip.Min.Y, clip.Max.X, clip.Max.Y));
        painter.Canvas.Translate(pixels.Min.X, pixels.Max.Y);
        // The negative scale turns y upwards, so extent.Min lands at the bottom left of the
        // pixels.
        painter.Canvas.Scale(pixels.Size.X / extent.Size.X, -pixels.Size.Y / extent.Size.Y);
        painter.Canvas.Translate(-extent.Min.X, -extent.Min.Y);
        paint(new Signwriter(painter, extent, backwards));
        painter.Canvas.Restore();
    }

    public void Box(Rect area, Brush brush, float radius = 0f) =>
        painter.Box(area.Min.X, area.Min.Y, area.Size.X, area.Size.Y, brush, radius);

    /// <summary>A stripe from edge to edge.</summary>
    public void Band(float bottom, float top, Brush brush) => Box(Area.Between(extent.Min.X - 1f, extent.Max.X + 1f, bottom, top), brush);

    /// <summary>Fills what lies between two curves, each a height for every share of the way along.</summary>
    public void Between(Func<float, float> lower, Func<float, float> upper, Brush brush)
    {
        // The curves run one step past each end to fill the bleed. On the front, 404 pixels wide,
        // a step is 6.3 against a bleed of 6, so more steps would fall short.
        const int Steps = 64;
        IEnumerable<Vector2> Curve(Func<float, float> height) => Enumerable.Range(-1, Steps + 3).Select(
            i => new Vector2(extent.Min.X + extent.Size.X * i / Steps, height(Scalar.Clamp01((float)i / Steps))));
        // Reversing the upper curve makes the outline a loop that doesn't cross itself.
        painter.Polygon(brush, [.. Curve(lower), .. Curve(upper).Reverse()]);
    }

    public void Louvres(Rect area, Color color)
    {
        for (float y = area.Min.Y; y < area.Max.Y; y += 0.075f)
            Box(new Rect(area.Min.X, y, area.Size.X, 0.036f), color, radius: 0.018f);
    }

    public void Text(string text, float u, float y, float size, Color color, float maxWidth = 100f, float degrees = 0f)
    {
        // Glyphs are badly formed at sizes below a unit.
        const float UnitsPerMetre = 100f;
        painter.Canvas.Save();
        painter.Canvas.Translate(u, y);
        // Undoes the upward y, and mirrors the text on walls where u runs leftwards, so that it
        // reads correctly on the bus.
        painter.Canvas.Scale((backwards ? -1f : 1f) / UnitsPerMetre, -1f / UnitsPerMetre);
        painter.Canvas.RotateDegrees(degrees);
        painter.Text(text, 0f, 0f, size * UnitsPerMetre, color, Font.Heavy, maxWidth: maxWidth * UnitsPerMetre);
        painter.Canvas.Restore();
    }
}
