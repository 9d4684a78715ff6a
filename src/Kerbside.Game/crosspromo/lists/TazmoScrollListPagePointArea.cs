/*
 * Shows displayCount dots of a longer row by moving the row behind a window of that width.
 * InitPointRange runs once, centring the row and fixing the axis, the dot spacing and the window's
 * size; FreshPointState then uses these each frame to place the row, and ShowArrows hides the dots
 * outside. The placing counts from the row's centre, so the centring must come first.
 */
using Kerbside.Game.CrossPromo.Display;

namespace Kerbside.Game.CrossPromo;

/// <summary>A window over a long row of page dots: it slides by whole dots to keep the current one in, and arrows tell of the rest.</summary>
public sealed class TazmoScrollListPagePointArea : Behaviour
{
    public int displayCount = 6;
    public TazmoScrollListPagePoint? pagePoint;
    public UiRect? pageRect;
    public SceneObject? minArrowFlag, maxArrowFlag;
    public Transform? minHidePoint, maxHidePoint;
    public Axis axisDirection = Axis.Horizontal;
    /// <summary>
    /// pointOffset is the distance between dots; maxOffset is the row's position at which its first
    /// dots fill the window.
    /// </summary>
    public float pointOffset, maxOffset;
    public int countOffset;
    public float localOffset, minLocalPosition, maxLocalPosition;
    public Vector3 minPosition, maxPosition;

    public static void ToggleItem(SceneObject? item, bool flag) => TazmoDetailFillItem.SetActive(item, flag);

    public void InitPointRange()
    {
        if (!pagePoint.IsAlive())
            return;

        // Any other alignment would put the row off centre and upset the offsets in
        // FreshPointState.
        if (pagePoint.positionAlignment != Anchor.Center)
        {
            pagePoint.positionAlignment = Anchor.Center;
            pagePoint.FreshPositions();
            pageRect ??= pagePoint.UiRect;
            pageRect.Pivot = new Vector2(0.5f);
        }

        // The larger component decides the axis, and its value becomes the dot spacing.
        Vector2 step = pagePoint.pointOffset;
        (axisDirection, pointOffset) = step.X > step.Y ? (Axis.Horizontal, step.X) : (Axis.Vertical, step.Y);
        this.UiRect.Size = this.UiRect.Size.With(axisDirection, pointOffset * displayCount);
    }

    public void FreshPointState()
    {
        if (!pagePoint.IsAlive())
            return;

        int count = pagePoint.pageCount;
        countOffset = count - displayCount;
        maxOffset = pointOffset * countOffset * 0.5f;
        UiRect row = pageRect ??= pagePoint.UiRect;
        localOffset = row.AnchoredPosition.Along(axisDirection);
        // When all the dots fit, the row rests in the middle.
        if (countOffset <= 0)
            (minLocalPosition, maxLocalPosition) = (0f, 0f);
        else
        {
            int page = pagePoint.nowPageIndex;
            // These are the limits between which the current dot is in the window. With 10 pages,
            // 6 shown and dots 50 apart, maxOffset is 100, and page 7 allows -100 to 0.
            minLocalPosition = maxOffset - pointOffset * Math.Clamp(page, 0, countOffset);
            maxLocalPosition = maxOffset - pointOffset * Math.Clamp(page + 1 - displayCount, 0, countOffset);
            // Snaps to whole dots, then moves no further than the limits demand: in that example a
            // row at 100 slides to 0, while one at -50 stays. A spacing of 0 skips the division.
            float snapped = pointOffset == 0f ? localOffset : maxOffset + pointOffset * MathF.Truncate((localOffset - maxOffset) / pointOffset);
            localOffset = snapped < minLocalPosition ? minLocalPosition : snapped > maxLocalPosition ? maxLocalPosition : snapped;
        }

        row.AnchoredPosition = row.AnchoredPosition.With(axisDirection, localOffset);
        ShowArrows(count);
    }

    protected override void Started() => InitPointRange();

    protected override void Frame() => FreshPointState();

    private void ShowArrows(int count)
    {
        // Without both arrows there are no edges to test against, so no dot is hidden either.
        if (!minArrowFlag.IsAlive() || !maxArrowFlag.IsAlive())
            return;

        minPosition = (minHidePoint ??= minArrowFlag.Transform).Position;
        maxPosition = (maxHidePoint ??= maxArrowFlag.Transform).Position;
        // The axis doubles as an index into the position, so its enum values must follow the order
        // X, Y.
        int along = (int)axisDirection;
        bool hiddenBelow = false, hiddenAbove = false;
        List<Image> points = pagePoint!.pointList;
        // The pool may hold more dots than there are pages, so both counts bound the loop.
        for (int i = 0; i < count && i < points.Count; i++)
        {
            float place = points[i].Transform.Position[along];
            bool below = place < minPosition[along], above = !below && place > maxPosition[along];
            // Only the image is switched, as the object's active state belongs to MakeItems.
            TazmoDetailFillItem.SetEnable(points[i], !below && !above);
            (hiddenBelow, hiddenAbove) = (hiddenBelow || below, hiddenAbove || above);
        }

        ToggleItem(minArrowFlag, hiddenBelow);
        ToggleItem(maxArrowFlag, hiddenAbove);
    }
}
