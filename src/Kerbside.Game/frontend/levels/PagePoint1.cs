/*
 * Draws a row of page dots as images made at run time. Creat makes one per page shortly after the
 * start, and each frame then assigns the sprites anew from the pager's current page, so a page
 * turn needs no notice.
 */
using Kerbside.Game.UI.Lists;

namespace Kerbside.Game.Frontend.Levels;

/// <summary>A dot for each page of a pager, with the current page's marked.</summary>
public sealed class PagePoint1 : Behaviour
{
    /// <summary>By then the pager's owner has counted its pages.</summary>
    private const float CreateAfter = 0.1f;

    public required Sprite choosePoint, noChoosePoint;
    public List<Image> points = [];
    public float xDistance = 10f, yDistance;
    public Vector2 positionOffset;
    public required PageSelect selector;
    public bool freashPositionInRuntime;

    public void Creat()
    {
        // Removes the earlier dots first, so that a repeated call, say after the page count has
        // changed, leaves no duplicates.
        points.ForEach(point => point.Owner.Destroy());
        points.Clear();
        for (int page = 0; page < selector.maxPage; page++)
        {
            UiRect dot = UiRect.Create("point" + page, this);
            // The dot has no extent until FreashPoint shows a sprite on it at native size.
            dot.Size = Vector2.Zero;
            points.Add(dot.Owner.Add<Image>());
        }

        FreashPosition();
    }

    public void FreashPosition()
    {
        // With no offset and distances of 10 and 0, page 2 stands at (20, 0).
        for (int page = 0; page < points.Count; page++)
            points[page].UiRect.AnchoredPosition = positionOffset + new Vector2(xDistance, yDistance) * page;
    }

    public void FreashPoint()
    {
        for (int page = 0; page < points.Count; page++)
            points[page].ShowAtNativeSize(page == selector.nowPage ? choosePoint : noChoosePoint);
    }

    protected override void Started()
    {
        points.Clear();
        CallAfter(Creat, CreateAfter);
    }

    protected override void Frame()
    {
        if (freashPositionInRuntime)
            FreashPosition();
        FreashPoint();
    }
}
