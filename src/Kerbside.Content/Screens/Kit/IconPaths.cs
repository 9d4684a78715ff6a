using static System.FormattableString;

namespace Kerbside.Content.Screens;

/// <summary>The strokes that icons are made of: SVG paths on a 24 × 24 grid with y running down, in white unless told otherwise.</summary>
public static class IconPaths
{
    public const float Grid = 24f;

    private const float LineWidth = 2.3f;

    /// <summary>Fills are grown by this much, which rounds their corners to match the lines.</summary>
    private const float Rounding = 0.5f;

    public static Sprite Icon(params Action<Painter>[] strokes) => new(Grid, Grid, Together(strokes));

    public static Action<Painter> Solid(string path, Brush? brush = null, float rounding = Rounding) =>
        painter => painter.Path(path, (brush ?? Color.White).Grown(rounding));

    public static Action<Painter> Line(string path, float width = LineWidth, Brush? brush = null) =>
        painter => painter.Path(path, (brush ?? Color.White).Stroke(width));

    /// <summary>Takes a shape out of what has been drawn.</summary>
    public static Action<Painter> Hole(string path) => painter => painter.Path(path, Brush.Eraser);

    /// <summary>Takes a line out of what has been drawn.</summary>
    public static Action<Painter> Slit(string path, float width = 1.6f) => Line(path, width, Brush.Eraser);

    public static Action<Painter> Letters(string text, float size, Brush? brush = null, float y = 12f) =>
        painter => painter.Text(text, 12f, y, size, brush ?? Color.White, Font.Heavy);

    /// <summary>Draws other strokes turned clockwise and scaled about the middle of the grid.</summary>
    public static Action<Painter> Turn(float degrees, Action<Painter> stroke, float scale = 1f) =>
        painter => painter.At(12f, 12f, turned => turned.At(-12f, -12f, stroke), scale, degrees);

    /// <summary>Draws a stroke so many times, evenly spaced round the middle of the grid.</summary>
    public static Action<Painter> Around(int count, Action<Painter> stroke) =>
        Together([.. Enumerable.Range(0, count).Select(index => Turn(360f * index / count, stroke))]);

    public static string Disc(double x, double y, double radius) =>
        Invariant($"M{x - radius} {y}a{radius} {radius} 0 1 0 {radius * 2} 0a{radius} {radius} 0 1 0 {radius * -2} 0Z");

    public static string Block(double x, double y, double width, double height, double radius = 0)
    {
        string Corner(int right, int down) => Invariant($"a{radius} {radius} 0 0 1 {radius * right} {radius * down}");
        double across = width - radius * 2, along = height - radius * 2;
        return Invariant(
            $"M{x + radius} {y}h{across}{Corner(1, 1)}v{along}{Corner(-1, 1)}h{-across}{Corner(-1, -1)}v{-along}{Corner(1, -1)}Z");
    }

    private static Action<Painter> Together(Action<Painter>[] strokes) => painter => Array.ForEach(strokes, stroke => stroke(painter));
}
