/*
 * Pools the clones that a list shows and works out how long its scrolling content must be.
 * CaculateScrollContentSize leads: it finds the layout, lets SizeLine or SizeGrid set the
 * content's length from the number of infos, then has MakeItems supply the fillers they ask for.
 * Both sizing methods rest on the same static arithmetic, in which one more line costs a cell plus
 * a spacing. The cards come from MakeItems too, by way of FillInfos.
 */
using Kerbside.Game.CrossPromo.Display;
using Kerbside.Game.CrossPromo.Protocol;

namespace Kerbside.Game.CrossPromo;

// The pool of cards and the arithmetic of the content's size.
public partial class TazmoScrollList
{
    /// <summary>Makes sure there are count live copies of the template under the parent, and shows exactly the first count.</summary>
    public static void MakeItems<T>(ref List<T> list, T template, int count, UiRect parent) where T : Component
    {
        list ??= [];
        // Clones destroyed elsewhere go first, or they would count towards the total and fail in
        // the loop below.
        list.RemoveAll(item => !item.IsAlive());
        if (list.Count < count)
        {
            // An earlier call may have hidden the template, so it is switched on before it is
            // copied.
            template.Owner.SetActive(true);
            while (list.Count < count)
                list.Add(template.Owner.Copy(parent).Require<T>());
        }

        // A template that sits under a parent would show as one card too many, so it is hidden;
        // one without a parent is left as it is.
        if (template.Transform.Parent is not null && template.Owner.ActiveSelf)
            template.Owner.SetActive(false);
        // Surplus clones are hidden and kept for later: with 8 clones and a count of 5, clones 0
        // to 4 show and 5 to 7 wait. The list can therefore be longer than count.
        for (int i = 0; i < list.Count; i++)
        {
            TazmoDetailFillItem.SetActive(list[i], i < count);
            if (list[i].Transform.Parent != parent)
                list[i].Transform.SetParent(parent, keepWorldPose: false);
            list[i].Transform.LocalScale = template.Transform.LocalScale;
        }
    }

    /// <summary>
    /// Solves n * size + (n - 1) * space + padding &lt;= layoutSize for n. With a layout of 500,
    /// padding 20, cells of 110 and spacing 10, 490 / 120 gives 4, which takes up 490. The floor of
    /// 1 also keeps SizeGrid from dividing by zero.
    /// </summary>
    public static int GetMaxElementCount(float layoutSize, float elementSize, float elementSpace, float layoutPadding, bool showDebugLog)
    {
        int count = Math.Max((int)MathF.Floor((layoutSize - layoutPadding + elementSpace) / (elementSize + elementSpace)), 1);
        if (showDebugLog)
        {
            TazmoDebug.Log($"GetMaxElementCount. layoutSize:({layoutSize}), elementSize:({elementSize}), elementSpace:({elementSpace})\n" +
                $"    layoutPadding:({layoutPadding}), countValue:({(layoutSize - layoutPadding + elementSpace) / (elementSize + elementSpace)}), " +
                $"elementCount:({count})");
        }

        return count;
    }

    /// <summary>
    /// A count of 0 gives padding less one spacing; adding whole steps of size plus space to that
    /// still comes out right for the fillers.
    /// </summary>
    public static float GetMinLayoutSize(int count, float size, float space, float padding) => count * size + (count - 1) * space + padding;

    /// <summary>How many fillers grow the content to the visible area, completing the last line of a grid too.</summary>
    public static int CaculateEmptySpaceElement(
        Transform? template, int infosCount, int multiRowOrCol, ref float targetSize, float showAreaSize, float sizeAndSpacing)
    {
        // With no filler to clone, the content is simply stretched to the visible area.
        if (template is null)
        {
            targetSize = showAreaSize;
            return 0;
        }

        // Rounded up so that the content reaches the edge or passes it: an area of 1000, a size of
        // 450 and a step of 120 give 5 lines and a new size of 1050.
        int lines = (int)MathF.Ceiling((showAreaSize - targetSize) / sizeAndSpacing);
        targetSize += lines * sizeAndSpacing;
        if (multiRowOrCol <= 1)
            return lines;
        // With 10 cards, 4 to a line and 5 lines to add, 2 fillers complete the third line and 20
        // make the new ones: 4 + 20 - 2 = 22.
        return infosCount % multiRowOrCol == 0
            ? multiRowOrCol * lines
            : multiRowOrCol + multiRowOrCol * lines - infosCount % multiRowOrCol;
    }

    public void CaculateScrollContentSize()
    {
        if (!layoutElementPreset.IsAlive() && itemPrefab.IsAlive())
            layoutElementPreset = itemPrefab.Get<LayoutElement>();
        if (!layoutGroup.IsAlive() && itemParent.IsAlive())
            layoutGroup = itemParent.Get<LayoutGroup>();
        // The cell size comes from the preset and the spacing from the layout group, so without
        // either the content keeps its size.
        if (!scrollRect.IsAlive() || !layoutGroup.IsAlive() || !layoutElementPreset.IsAlive())
            return;

        int empty = layoutGroup switch
        {
            LinearLayout line => SizeLine(line, layoutElementPreset.MinSize),
            GridLayout grid => SizeGrid(grid, layoutElementPreset.MinSize),
            _ => 0,
        };

        if (minAreaEmptySpaceItemPrefab is null)
            return;

        UiRect parent = itemParent ?? scrollRect.Content;
        // Called for 0 fillers as well, since that hides those left from a shorter list.
        MakeItems(ref minAreaEmptySpaceItems, minAreaEmptySpaceItemPrefab, empty, parent);
        if (empty >= 1)
        {
            // Cards cloned after the fillers would otherwise stand behind them in the layout.
            foreach (Transform filler in minAreaEmptySpaceItems)
                filler.SetAsLastSibling();
        }

        if (showDebugLog)
            TazmoDebug.Log("emptySpaceInfo  requireEmptyCount:" + empty);
    }

    /// <summary>A row or a column; gives the fillers it needs.</summary>
    private int SizeLine(LinearLayout line, Vector2 cell)
    {
        Axis axis = line.Axis;
        float area = scrollRect.UiRect.Size.Along(axis), step = cell.Along(axis) + line.Spacing;
        // Counts infos and not items, because the pool may hold hidden cards.
        float size = GetMinLayoutSize(infos.Count, cell.Along(axis), line.Spacing, line.Padding.Total.Along(axis)) + CaculateAdditionLayoutSize(axis);
        int empty = limitMinShowAreaSize && size < area
            ? CaculateEmptySpaceElement(minAreaEmptySpaceItemPrefab, infos.Count, 1, ref size, area, step)
            : 0;
        SetSizeWithCurrentAnchors(axis, size);
        return empty;
    }

    /// <summary>A grid that grows along the scrolling axis, as many to a line as fit across it; gives the fillers it needs.</summary>
    private int SizeGrid(GridLayout grid, Vector2 cell)
    {
        // A grid needs exactly one scrolling axis. Otherwise the error is logged and work goes on,
        // horizontally if both are on and vertically if neither is.
        if (scrollRect.Horizontal == scrollRect.Vertical)
            TazmoDebug.LogError($"{scrollRect.Owner.Name}Error ScrollRect Dicretion Config. ");

        Axis axis = scrollRect.Horizontal ? Axis.Horizontal : Axis.Vertical, across = axis.Across();
        Vector2 room = (itemParent ?? scrollRect.Content).Size, padding = grid.Padding.Total;
        // The grid must lay out the same cells that the arithmetic below assumes.
        grid.CellSize = cell;
        int perLine = GetMaxElementCount(room.Along(across), cell.Along(across), grid.Spacing.Along(across), padding.Along(across), showDebugLog);
        // Division rounded up: 10 cards at 4 to a line give 13 / 4 = 3 lines, and no cards give 0.
        int lines = (infos.Count + perLine - 1) / perLine;
        float area = scrollRect.UiRect.Size.Along(axis), step = cell.Along(axis) + grid.Spacing.Along(axis);
        float size = GetMinLayoutSize(lines, cell.Along(axis), grid.Spacing.Along(axis), padding.Along(axis)) + CaculateAdditionLayoutSize(axis);
        int empty = limitMinShowAreaSize && size < area
            ? CaculateEmptySpaceElement(minAreaEmptySpaceItemPrefab, infos.Count, perLine, ref size, area, step)
            : 0;
        SetSizeWithCurrentAnchors(axis, size);
        return empty;
    }

    /// <summary>
    /// Sums the lengths of the extra elements that share the content with the cards. Inactive ones
    /// take no room; dead ones are logged and skipped.
    /// </summary>
    public float CaculateAdditionLayoutSize(Axis axis)
    {
        float size = 0f;
        for (int i = 0; i < additionElements.Count; i++)
        {
            if (!additionElements[i].IsAlive())
                TazmoDebug.LogError($"{Owner.Name} additionElements[{i}] is null!");
            else if (additionElements[i]!.Owner.ActiveSelf)
                size += additionElements[i]!.UiRect.Size.Along(axis);
        }

        return size;
    }

    /// <summary>
    /// Changes the content along one axis only. A separate item parent is anchored to the content's
    /// corners, so that it follows the content's size.
    /// </summary>
    public void SetSizeWithCurrentAnchors(Axis axis, float size)
    {
        UiRect content = scrollRect.Content;
        content.Size = content.Size.With(axis, size);
        if (itemParent is null || itemParent == content)
            return;

        (itemParent.AnchorMin, itemParent.AnchorMax, itemParent.Pivot) = (Vector2.Zero, Vector2.One, new Vector2(0.5f));
        itemParent.SetOffsets(Vector2.Zero, Vector2.One);
    }
}
