using System.Runtime.CompilerServices;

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
            if (canvases[i].Transform.PointerTakers > 0 && !canvases[i].Outermost.InWorld
                && TopWithin(canvases[i].Transform, pixel, ownCanvas: true) is { } hit)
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

    /// <param name="ownCanvas">The element is the root of the canvas that is being searched, and not a part of one above it.</param>
    private static Graphic? TopWithin(Transform element, Vector2 pixel, bool ownCanvas = false)
    {
        // One pass over the components, as this runs for every element under every finger in every frame.
        Graphic? graphic = null;
        Mask? mask = null;
        bool seenCanvas = false, seenGroup = false;
        foreach (Component component in element.Owner.ComponentList)
        {
            if (component.IsGraphic)
            {
                graphic ??= Unsafe.As<Graphic>(component);
                continue;
            }

            switch (component)
            {
                // A nested canvas that is off, or that has a place of its own in the order, is searched in that place or not at all.
                case Canvas canvas when !seenCanvas:
                    seenCanvas = true;
                    if (!ownCanvas && (!canvas.Enabled || canvas.OverridesSorting))
                        return null;
                    break;

                // Nothing below a group that lets the pointer through can be hit.
                case CanvasGroup group when !seenGroup:
                    seenGroup = true;
                    if (group is { Enabled: true, TakesPointer: false })
                        return null;
                    break;
                case Mask found:
                    mask ??= found;
                    break;
            }
        }

        // Nor below a flattened element, nor anything that a mask hides.
        Vector3 scale = element.LocalScale;
        if (scale.X == 0f || scale.Y == 0f)
            return null;

        bool childrenExposed = mask is not { Enabled: true } || mask.Reveals(pixel);
        for (int i = childrenExposed ? element.ChildList.Count - 1 : -1; i >= 0; i--)
        {
            // Only a graphic that takes the pointer can be hit, so a subtree without one is passed over unseen.
            Transform child = element.ChildList[i];
            if (child.PointerTakers > 0 && child.Owner.ActiveSelf && TopWithin(child, pixel) is { } hit)
                return hit;
        }

        return graphic is { Enabled: true, TakesPointer: true } && graphic.UiRect.ContainsScreenPoint(pixel)
            && IsExposed(element, pixel) && CanvasGroup.Over(element).TakesPointer ? graphic : null;
    }
}
