namespace Kerbside.Game.UI.Scrolling;

// A range is the least and the greatest anchored position, along one axis, at which the content covers the view.
public sealed partial class ScrollRectAdjust
{
    public static Axis GetScrollRectDirectionAxis(ScrollView scrollRect)
    {
        if (scrollRect.Horizontal == scrollRect.Vertical)
            Log.Error($"{scrollRect.Owner.Name}-> Unknow scroll Direction {Clock.RealTime}");
        return scrollRect.Horizontal ? Axis.Horizontal : Axis.Vertical;
    }

    public static float GetVectorAxisValue(Axis axis, Vector2 vector) => vector.Along(axis);

    public static void GetPositionRange(
        out Vector2 range, out float freeMoveSizeOffset, out float anchorPositionOffset, out float pivotPositionOffset,
        float scrollRectSizeValue, float contentSizeValue, float contentAnchorMin, float contentAnchorMax, float contentPivot)
    {
        freeMoveSizeOffset = MathF.Max(0f, contentSizeValue - scrollRectSizeValue);
        anchorPositionOffset =
            ((0.5f - contentAnchorMax) * contentPivot + (0.5f - contentAnchorMin) * (1f - contentPivot)) * scrollRectSizeValue;
        pivotPositionOffset = (contentPivot - 0.5f) * contentSizeValue;
        range = new Vector2(-freeMoveSizeOffset, freeMoveSizeOffset) / 2f + new Vector2(anchorPositionOffset + pivotPositionOffset);
    }

    public static void GetPositionRange(out Vector2 range, UiRect scrollRect, UiRect scrollContent, Axis axis) => GetPositionRange(
        out range, out _, out _, out _, scrollRect.Size.Along(axis), scrollContent.Size.Along(axis),
        scrollContent.AnchorMin.Along(axis), scrollContent.AnchorMax.Along(axis), scrollContent.Pivot.Along(axis));

    /// <summary>Works the range out, and tells whether a position is more than so far below it, or else above it.</summary>
    public static bool CheckAnchorPositionRange(
        out Vector2 range, out float freeMoveSizeOffset, out float anchorPositionOffset, out float pivotPositionOffset,
        float scrollRectSizeValue, float contentSizeValue, float contentAnchorMin, float contentAnchorMax, float contentPivot,
        float currentPosition, float maxOffset, bool checkMinRange)
    {
        GetPositionRange(
            out range, out freeMoveSizeOffset, out anchorPositionOffset, out pivotPositionOffset,
            scrollRectSizeValue, contentSizeValue, contentAnchorMin, contentAnchorMax, contentPivot);
        return maxOffset < (checkMinRange ? range.X - currentPosition : currentPosition - range.Y);
    }

    /// <summary>
    /// Where to scroll, 0..1, to show an element: to the start of its line in the first half of the list, else to its end.
    /// </summary>
    public static float CacualteNormalizedPosition(int elementIndex, int totalElementCount, int singleLineElementCount)
    {
        int line = Lines(elementIndex + 1, singleLineElementCount), lines = Lines(totalElementCount, singleLineElementCount);
        return Scalar.InverseLerp(0f, lines, line < lines / 2 ? line - 1 : line);
    }

    /// <summary>A line too short for any element still holds one.</summary>
    private static int Lines(int count, int perLine) => (int)MathF.Ceiling((float)count / Math.Max(perLine, 1));
}
