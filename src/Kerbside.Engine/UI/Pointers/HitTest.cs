namespace Kerbside.Engine.UI;

/// <summary>Finds what lies under a point of the screen.</summary>
public static class HitTest
{
    /// <summary>The frontmost graphic there that takes the pointer.</summary>
    public static Graphic? TopAt(Vector2 pixel)
    {
        List<Canvas> canvases = UiSystem.Current.SortedCanvases();
        for (int i = canvases.Count - 1; i >= 0; i--)
        {
            if (!canvases[i].Outermost.InWorld && TopWithin(canvases[i].Transform, pixel) is { } hit)
                return hit;
        }

        return null;
    }

    /// <summary>The pixel is on the screen, and no mask above the element cuts it off.</summary>
    internal static bool IsExposed(Transform element, Vector2 pixel)
    {
        for (Transform? above = element.Parent; above is not null; above = above.Parent)
        {
            if (above.Get<Mask>() is { Enabled: true } mask && !mask.Reveals(pixel))
                return false;
        }

        return Rect.Between(default, Screen.Size).Contains(pixel);
    }

    private static Graphic? TopWithin(Transform element, Vector2 pixel)
    {
        for (int i = element.ChildList.Count - 1; i >= 0; i--)
        {
            Transform child = element.ChildList[i];
            if (UiDrawer.IsPartOfParentsCanvas(child) && TopWithin(child, pixel) is { } hit)
                return hit;
        }

        return element.Get<Graphic>() is { Enabled: true, TakesPointer: true } graphic && graphic.UiRect.ContainsScreenPoint(pixel)
            && IsExposed(element, pixel) && CanvasGroup.Over(element).TakesPointer ? graphic : null;
    }
}
