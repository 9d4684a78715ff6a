/*
 * Works out how long a list's content must be for a number of elements, and can resize the content
 * to match. The scroll view overload of CaculateLayoutSize finds the axis and passes the view as
 * the lower limit; the other overload measures by the kind of layout group. Grids are first turned
 * into lines, then measured like a single row.
 */
namespace Kerbside.Game.UI.Scrolling;

// How long the content of a list must be.
public sealed partial class ScrollRectAdjust
{
    public static float GetElementSizeValue(Axis axis, LayoutElement? layoutElement) => layoutElement?.MinSize.Along(axis) ?? 0f;

    public static float GetPaddingValue(LayoutGroup layoutGroup, Axis axis) => layoutGroup.Padding.Total.Along(axis);

    /// <summary>
    /// There is one gap fewer than elements: 4 of 100 with gaps of 10 and padding of 20 need 400 +
    /// 30 + 20 = 450.
    /// </summary>
    public static float GetMinLayoutSize(int elementCount, float elementSize, float elementSpace, float layoutPadding) =>
        elementCount * elementSize + (elementCount - 1) * elementSpace + layoutPadding;

    /// <summary>
    /// The reverse of GetMinLayoutSize. One gap is added back because the last element has none
    /// after it: (450 - 20 + 10) / 110 = 4.
    /// </summary>
    public static int GetMaxElementCount(float layoutSize, float elementSize, float elementSpace, float layoutPadding) =>
        (int)MathF.Floor((layoutSize - layoutPadding + elementSpace) / (elementSize + elementSpace));

    /// <summary>Gives the grid that cell size, and measures it.</summary>
    public static float GetMinLayoutSize(
        int elementCount, Vector2 cellSize, GridLayout gridLayoutGroup, Axis axis, float additionLayoutSize = 0f)
    {
        (GridLayout grid, Axis across) = (gridLayoutGroup, axis.Across());
        grid.CellSize = cellSize;
        // Counted across the scroll axis, from the grid's present size; at 4 to a line, 10
        // elements make 3 lines.
        int perLine = GetMaxElementCount(
            grid.UiRect.Size.Along(across), cellSize.Along(across), grid.Spacing.Along(across), GetPaddingValue(grid, across));
        return GetMinLayoutSize(Lines(elementCount, perLine), cellSize.Along(axis), grid.Spacing.Along(axis), GetPaddingValue(grid, axis))
            + additionLayoutSize;
    }

    /// <summary>
    /// Sizes the content of a scroll view, to the view's own size at least. One without a single axis is left alone, at 0.
    /// </summary>
    public static float CaculateLayoutSize(
        int elementCount, LayoutGroup? layoutGroup, LayoutElement? layoutElementPreset, ScrollView scrollRect,
        float additionLayoutSize = 0f)
    {
        Axis axis = GetScrollRectDirectionAxis(scrollRect);
        return scrollRect.Horizontal == scrollRect.Vertical
            ? 0f
            : CaculateLayoutSize(
                elementCount, layoutGroup, layoutElementPreset, axis, scrollRect.Content, additionLayoutSize, scrollRect.UiRect);
    }

    public static float CaculateLayoutSize(
        int elementCount, LayoutGroup? layoutGroup, LayoutElement? layoutElementPreset, Axis axis,
        UiRect? contentRect = null, float additionLayoutSize = 0f, UiRect? limitShowAreaRect = null)
    {
        // The addition is left out of the grid call because it is added once for both kinds below.
        float? measured = layoutGroup switch
        {
            GridLayout grid => GetMinLayoutSize(elementCount, layoutElementPreset?.MinSize ?? grid.CellSize, grid, axis),
            LinearLayout line when layoutElementPreset is not null =>
                GetMinLayoutSize(elementCount, GetElementSizeValue(axis, layoutElementPreset), line.Spacing, GetPaddingValue(line, axis)),
            _ => null,
        };
        if (measured is null)
        {
            Log.Error($"target {(layoutGroup is null ? nameof(layoutGroup) : nameof(layoutElementPreset))} is null.  {Clock.RealTime}");
            return 0f;
        }

        // Without a limit, float.MinValue lets the measured length stand.
        float length = MathF.Max(measured.Value + additionLayoutSize, limitShowAreaRect?.Size.Along(axis) ?? float.MinValue);
        contentRect?.Size = contentRect.Size.With(axis, length);
        return length;
    }
}
