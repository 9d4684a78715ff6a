namespace Kerbside.Game.UI.Lists;

/// <summary>Copies one item into a list, laid out in pages of a grid, with a background behind each page.</summary>
public sealed class LevelListMaker : Behaviour
{
    private const int MostItems = 1_000_000;

    /// <summary>The item and the background that are copied. Both are destroyed once the list is made.</summary>
    public required SceneObject copyLevel;

    /// <inheritdoc cref="copyLevel"/>
    public SceneObject? pagebg;

    public int tileX = 5, tileY = 2;

    /// <summary>Rows that run downwards have a negative distance.</summary>
    public float tileXDistance = 10f, tileYDistance = 10f;

    public float pageDistance = 1280f;
    public int makeNumber = 30;

    /// <summary>The place of the first item. From the maker's creation on, that is where <see cref="copyLevel"/> stood.</summary>
    public Vector2 positionOffset;

    public bool useYDir, autoMaker, freashPosition;
    public List<SceneObject> list = [];

    private Vector2 PageStep => (useYDir ? Vector2.UnitY : Vector2.UnitX) * pageDistance;

    public int GetPageCountPer() => tileX * tileY;

    /// <summary>The page, from 0, of a level that is numbered from 1.</summary>
    public int GetLevelPage(int nowlevel) => (nowlevel - 1) / GetPageCountPer();

    /// <summary>Makes one item at least. It can be called once.</summary>
    public List<SceneObject> MakeList(int number)
    {
        list.Clear();
        number = Math.Clamp(number, 1, MostItems);
        for (int i = 0, page = 0; i < number; i++)
        {
            list.Add(CopyOf(copyLevel, i));
            if (i + 1 < number && pagebg.IsAlive() && (i + 1) / GetPageCountPer() == page)
                AddBackground(pagebg, page++);
        }

        FreashPosition();
        copyLevel.Destroy();
        pagebg?.Destroy();
        return list;
    }

    public void FreashPosition()
    {
        for (int i = 0; i < list.Count; i++)
        {
            (int page, int cell) = Math.DivRem(i, GetPageCountPer());
            list[i].UiRect.AnchoredPosition =
                positionOffset + PageStep * page + new Vector2(cell % tileX * tileXDistance, cell / tileX * tileYDistance);
        }
    }

    protected override void Created()
    {
        if (autoMaker)
            MakeList(makeNumber);
        positionOffset = copyLevel.UiRect.AnchoredPosition;
    }

    protected override void Frame()
    {
        if (freashPosition)
            FreashPosition();
    }

    private static SceneObject CopyOf(SceneObject original, int index)
    {
        SceneObject copy = original.Copy(original.Transform.Parent);
        copy.Name = $"{original.Name}_{index}";
        return copy;
    }

    private void AddBackground(SceneObject original, int page)
    {
        UiRect background = CopyOf(original, page).UiRect;
        background.AnchoredPosition = PageStep * page;
        background.SetAsFirstSibling();
    }
}
