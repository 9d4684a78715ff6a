namespace Kerbside.Game.Tools.Widgets;

// The list is laid out from the value element's size and the entry template's: it spans the first plus one step per entry.
public sealed partial class DropDownItem
{
    public void UpdateSizeInfo() => UpdateSizeInfo(direction);

    public void UpdateSizeInfo(DropDownDirction targetDirection)
    {
        direction = targetDirection;
        Vector2 first = selectValue.size, step = itemPrefab.size;
        (offset, interval, foldScale, Vector2 anchor) = direction switch
        {
            DropDownDirction.Up => (new Vector3(0f, first.Y, 0f), new Vector3(0f, step.Y, 0f), new Vector3(1f, 0f, 1f), new Vector2(0.5f, 0f)),
            DropDownDirction.Down => (new Vector3(0f, -first.Y, 0f), new Vector3(0f, -step.Y, 0f), new Vector3(1f, 0f, 1f), new Vector2(0.5f, 1f)),
            DropDownDirction.Left => (new Vector3(-first.X, 0f, 0f), new Vector3(-step.X, 0f, 0f), new Vector3(0f, 1f, 1f), new Vector2(1f, 0.5f)),
            _ => (new Vector3(first.X, 0f, 0f), new Vector3(step.X, 0f, 0f), new Vector3(0f, 1f, 1f), new Vector2(0f, 0.5f)),
        };

        // Anchored at a point first, so that the size set is the size it keeps.
        Vector2 size = itemButtonRoot.Size;
        SetAnchorAndPivot(itemButtonRoot, anchor);
        itemButtonRoot.Size = direction is DropDownDirction.Up or DropDownDirction.Down
            ? size with { Y = MathF.Abs(offset.Y + interval.Y * itemButtons.Count) }
            : size with { X = MathF.Abs(offset.X + interval.X * itemButtons.Count) };
        itemButtonRoot.AnchoredPosition3D = Vector3.Zero;
        SetAnchorAndPivot(itemPrefab.elementRect, anchor);
        itemPrefab.elementRect.AnchoredPosition3D = Vector3.Zero;
        for (int i = 0; i < itemButtons.Count; i++)
        {
            UiRect rect = itemButtons[i].elementRect;
            SetAnchorAndPivot(rect, anchor);
            rect.AnchoredPosition3D = offset + interval * i;
            rect.Owner.SetActive(true);
        }
    }

    public void CheckAlignElementSize()
    {
        if (!alignElementWithContent)
            return;

        bool vertical = direction is DropDownDirction.Up or DropDownDirction.Down;
        float across = vertical ? selectValue.size.X : selectValue.size.Y;
        foreach (UiRect rect in (UiRect[])[itemButtonRoot, itemPrefab.elementRect, .. itemButtons.Select(entry => entry.elementRect)])
            rect.Size = vertical ? rect.Size with { X = across } : rect.Size with { Y = across };
    }

    /// <summary>Lifts the menu and the mask to the top of the root canvas, or puts them back.</summary>
    public void SetSortOrder(bool topFlag)
    {
        // The menu root is remembered with its real parent: it may be the widget itself, which cannot go back under itself.
        if (oldSiblingIndex == -1)
            (oldSiblingIndex, oldParent) = (menuRoot.SiblingIndex, menuRoot.Parent);

        if (menuBgMask.OrNull() is { } mask)
        {
            mask.Owner.SetActive(topFlag);
            if (topFlag)
            {
                mask.SetParent(rootCanvas);
                mask.SetAsLastSibling();
            }
            else
            {
                mask.SetParent(this);
                mask.SetAsFirstSibling();
            }

            mask.AnchoredPosition = Vector2.Zero;
            (mask.AnchorMin, mask.AnchorMax) = (Vector2.Zero, Vector2.One);
            mask.SetOffsets(Vector2.Zero, Vector2.Zero);
        }

        if (topFlag)
        {
            menuRoot.SetParent(rootCanvas);
            menuRoot.SetAsLastSibling();
        }
        else
        {
            menuRoot.SetParent(oldParent);
            menuRoot.SiblingIndex = oldSiblingIndex;
        }
    }

    public static void SetAnchorAndPivot(UiRect rect, Vector2 point) => (rect.AnchorMin, rect.AnchorMax, rect.Pivot) = (point, point, point);
}
