/*
 * Draws what Sample has recorded: EndOfFrame calls DrawLines and LateFrame calls DrawLabels, both
 * only while the graph is shown. Lines are given in fractions of the screen measured from its
 * lower edge, labels in pixels from the top, hence the subtractions from the height. DrawLines
 * also scrolls the stored bars, so it changes the state it draws.
 */
using System.Globalization;

namespace Kerbside.Game.Tools.Overlays;

public sealed partial class InGameFrameTimer
{
    private static readonly Color ShadowColor = new(0f, 0f, 0f, 1f);

    /// <summary>Draws a label in black one pixel to the lower right, then in the current colour over it.</summary>
    public static void LabelWithShadow(Rect rect, string text)
    {
        Color saved = ImmediateDrawing.Color;
        ImmediateDrawing.Color = ShadowColor;
        ImmediateDrawing.Label(rect with { X = rect.X + 1f, Y = rect.Y + 1f }, text);
        ImmediateDrawing.Color = saved;
        ImmediateDrawing.Label(rect, text);
    }

    private void DrawLines()
    {
        (float width, float height) = (Screen.Size.X, Screen.Size.Y);
        (float x, float y) = (BottomLeftPosX, BottomLeftPosY);
        Color saved = ImmediateDrawing.Color;
        ImmediateDrawing.BeginLines();
        var step = new Vector3(1f / width, 0f, 0f);
        for (int i = 0; i < _startPos.Count; i++)
        {
            ImmediateDrawing.Color = _gcRanThatFrame[i] ? CollectionColor : FrameColor;
            ImmediateDrawing.Line(_startPos[i], _stopPos[i]);
            // Each bar enters at the right edge and moves one pixel left per call. A second call
            // in one frame would scroll the bars ahead of the collection labels, which Frame
            // moves.
            _startPos[i] -= step;
            _stopPos[i] -= step;
        }

        ImmediateDrawing.Color = LevelColor;
        (float left, float right) = ((x + 0.5f) / width, (x + GraphLength + 1f) / width);
        ImmediateDrawing.Line(new Vector3(left, (y + 0.5f) / height, 0f), new Vector3(right, (y + 0.5f) / height, 0f));
        foreach (int k in LevelSteps)
        {
            // With a scale of 10 and the base rate of 30 set in Started, k = 1 lies 10000 / 30 =
            // 333 pixels above the foot and k = 8 lies 42 above it.
            float level = (y + 1.5f + LevelHeight(k)) / height;
            ImmediateDrawing.Line(new Vector3(left, level, 0f), new Vector3(right, level, 0f));
        }

        ImmediateDrawing.Color = saved;
    }

    private void DrawLabels()
    {
        float height = Screen.Size.Y;
        float column = BottomLeftPosX + GraphLength + 5f;
        ImmediateDrawing.BeginLabels();
        // Whole-number division drops the remainder, so 123,900,000 bytes read as 123Mb.
        LabelWithShadow(new Rect(column, height - BottomLeftPosY - 10f, 100f, 20f), (_memUsed / 1000000).ToString(CultureInfo.InvariantCulture) + "Mb");
        foreach (int k in LevelSteps.Reverse())
        {
            // The last 10 pixels are half the label's height, which centres it on its line.
            float top = height - (LevelHeight(k) + BottomLeftPosY + 1f) - 10f;
            LabelWithShadow(new Rect(column, top, 100f, 20f), (_currentRefreshRate * k).ToString(CultureInfo.InvariantCulture) + " fps");
        }

        if (!ShowGcCollectedAmount)
            return;

        for (int i = 0; i < _gcCollected.Count; i++)
        {
            var rect = new Rect(BottomLeftPosX + _gcCollectedPosX[i], height - BottomLeftPosY, 100f, 20f);
            LabelWithShadow(rect, _gcCollected[i].ToString(CultureInfo.InvariantCulture) + "Mb");
        }
    }
}
