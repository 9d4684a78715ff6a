namespace Kerbside.Engine.UI;

/// <summary>
/// Lines and labels that a behaviour hands over afresh each frame, drawn over the cameras' picture and under the canvases. A batch
/// lasts until the next one begins, and is drawn only while it is at most a frame old, so a behaviour that stops drawing leaves
/// nothing behind.
/// </summary>
public static class ImmediateDrawing
{
    private static readonly PerRun<State> OfRun = new(() => new State());

    /// <summary>The colour of the lines and labels that follow.</summary>
    public static Color Color
    {
        get => OfRun.Value.Color;
        set => OfRun.Value.Color = value;
    }

    /// <summary>The lines of the last batch, for a check of what a behaviour draws.</summary>
    public static IReadOnlyList<(Vector2 From, Vector2 To, Color Color)> Lines => OfRun.Value.Lines;

    /// <summary>The labels of the last batch.</summary>
    public static IReadOnlyList<(Rect Rect, string Text, Color Color)> Labels => OfRun.Value.Labels;

    /// <summary>Starts a new batch of lines in place of the last.</summary>
    public static void BeginLines()
    {
        OfRun.Value.Lines.Clear();
        OfRun.Value.LinesFrame = Clock.FrameCount;
    }

    /// <summary>A line one pixel wide between points given as fractions of the screen, from its lower left corner.</summary>
    public static void Line(Vector3 from, Vector3 to) => OfRun.Value.Lines.Add((from.XY(), to.XY(), Color));

    /// <summary>Starts a new batch of labels in place of the last.</summary>
    public static void BeginLabels()
    {
        OfRun.Value.Labels.Clear();
        OfRun.Value.LabelsFrame = Clock.FrameCount;
    }

    /// <summary>One line of small lettering at the top left of a rectangle in pixels, measured from the screen's upper left corner.</summary>
    public static void Label(Rect rect, string text) => OfRun.Value.Labels.Add((rect, text, Color));

    internal static void DrawInto(UiPen pen)
    {
        State state = OfRun.Value;
        Vector2 screen = Screen.Size;
        if (IsFresh(state.LinesFrame))
        {
            foreach ((Vector2 from, Vector2 to, Color color) in state.Lines)
                pen.Line(from * screen, to * screen, color);
        }

        if (IsFresh(state.LabelsFrame))
        {
            foreach ((Rect rect, string text, Color color) in state.Labels)
                pen.Lettering(text, State.LabelSize, new Vector2(rect.X, screen.Y - rect.Y - State.LabelSize), color);
        }
    }

    private static bool IsFresh(int frame) => Clock.FrameCount - frame <= 1;

    private sealed class State
    {
        public const float LabelSize = 13f;

        public readonly List<(Vector2 From, Vector2 To, Color Color)> Lines = [];
        public readonly List<(Rect Rect, string Text, Color Color)> Labels = [];
        public Color Color = Color.White;
        public int LinesFrame = int.MinValue / 2, LabelsFrame = int.MinValue / 2;
    }
}
