/*
 * Keeps a row of dots matching the page count and current page of a TazmoScrollListPageSelect.
 * FreshPointIndex drives it: CheckPointCount clones and places dots when the count changes, then
 * SetPointState marks each one. Started does this once by force; after that it runs each frame if
 * alwayFreshPointState is on, or when a caller asks. The ignorePreState argument skips the
 * comparisons that otherwise save needless work.
 */
namespace Kerbside.Game.CrossPromo;

/// <summary>One dot for each page of a paged list, in a row or a column, with the current page's dot marked.</summary>
public sealed class TazmoScrollListPagePoint : Behaviour
{
    /// <summary>
    /// Compared with a squared distance, so it stands for a difference of 1e-5.
    /// </summary>
    private const float SameColour = 1e-10f;

    public TazmoScrollListPageSelect? scrollPageSelect;
    public bool alwayFreshPointState;
    public bool spriteChangeState = true, useNativeSize = true;
    public Sprite? spriteOn, spriteOff;
    public bool colorChangeState;
    public Color colorOn = Color.White, colorOff = Color.White;
    public bool setPointPosiiton = true, alwaySetPointPosition;
    public Vector2 pointInitPosition;
    public Vector2 pointOffset = new(50f, 0f);
    public Anchor positionAlignment = Anchor.Center;
    public Image? pointPrefab;
    public UiRect? pointParent;
    public List<Image> pointList = [];
    /// <summary>
    /// Starts at -1, which matches no page count, so the first check goes through.
    /// </summary>
    public int prePointCount = -1;

    public int nowPageIndex => scrollPageSelect.OrNull()?.nowPage ?? 0;
    public int pageCount => scrollPageSelect.OrNull()?.maxPage ?? 0;

    public static void MakePoints<T>(ref List<T> list, T template, UiRect parent, int count) where T : Component =>
        TazmoScrollList.MakeItems(ref list, template, count, parent);

    public void FreshPointIndex() => FreshPointIndex(ignorePreState: false);

    public void FreshPointIndex(bool ignorePreState)
    {
        if (!scrollPageSelect.IsAlive())
            return;

        CheckPointCount(ignorePreState);
        // A dot destroyed elsewhere leaves the page count unchanged, so the pool has to be
        // refilled by force.
        if (pointList.Exists(point => !point.IsAlive()))
            CheckPointCount(ignorePreState: true);
        for (int i = 0; i < pointList.Count; i++)
            SetPointState(pointList[i], i == nowPageIndex, ignorePreState);
    }

    public void CheckPointCount(bool ignorePreState)
    {
        // One page and no page share the key 0, so a change between them alone rebuilds nothing.
        int key = pageCount == 1 ? 0 : pageCount;
        if (!ignorePreState && key == prePointCount)
            return;

        prePointCount = key;
        if (pointPrefab.IsAlive())
            MakePoints(ref pointList, pointPrefab, pointParent ?? this.UiRect, pageCount);
        FreshPositions();
    }

    /// <summary>
    /// Starts the row so that the alignment's fraction of its length lies before the origin. With a
    /// fraction of 0.5, five pages and dots 50 apart, the first is at -0.5 * 50 * 4 = -100 and the
    /// last at 100.
    /// </summary>
    public void FreshPositions()
    {
        if (!setPointPosiiton || !scrollPageSelect.IsAlive())
            return;

        Vector2 alignment = positionAlignment.Fraction();
        float last = pageCount - 1;
        pointInitPosition = new Vector2(-alignment.X * pointOffset.X * last, -alignment.Y * pointOffset.Y * last);
        for (int i = 0; i < pointList.Count; i++)
        {
            if (pointList[i].IsAlive())
                pointList[i].UiRect.AnchoredPosition = pointInitPosition + i * pointOffset;
        }
    }

    /// <summary>
    /// Writes sprite and colour only where they differ, unless forced. The native size is taken
    /// after the sprite is set, since it depends on it.
    /// </summary>
    public void SetPointState(Image? point, bool isCurrent, bool ignorePreState)
    {
        if (!point.IsAlive())
            return;

        if (spriteChangeState && (isCurrent ? spriteOn : spriteOff) is var sprite && (ignorePreState || point.Sprite != sprite))
        {
            point.Sprite = sprite;
            if (useNativeSize)
                point.SetNativeSize();
        }

        Color colour = isCurrent ? colorOn : colorOff;
        if (colorChangeState && (ignorePreState || (point.Color.ToVector() - colour.ToVector()).LengthSquared() >= SameColour))
            point.Color = colour;
    }

    protected override void Started()
    {
        // Without a prefab, a template dot is made from spriteOn, sized once here and then cloned
        // by MakePoints.
        if (!pointPrefab.IsAlive() && spriteChangeState && useNativeSize)
        {
            pointPrefab = UiRect.Create("pointPrefab").Owner.Add(new Image { Sprite = spriteOn });
            pointPrefab.SetNativeSize();
        }

        // Set before the first refresh, so that the dots have their parent from the start.
        pointParent ??= this.UiRect;
        FreshPointIndex(ignorePreState: true);
    }

    protected override void Frame()
    {
        if (alwayFreshPointState)
            FreshPointIndex(ignorePreState: false);
        if (alwaySetPointPosition)
            FreshPositions();
    }
}
