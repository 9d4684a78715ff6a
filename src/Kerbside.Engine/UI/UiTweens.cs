/*
 * Each method gives Tween.To a getter, a setter, an end value and a duration in seconds, then ties
 * the tween to its component with For. Values go through the property setters, so a changed UiRect
 * rearranges itself at once.
 */
namespace Kerbside.Engine.UI;

/// <summary>Tweens of UI elements. Each has the component that it changes as its target.</summary>
public static class UiTweens
{
    /// <summary>
    /// The end is measured from the anchors to the pivot, not in screen pixels: with middle
    /// anchors, (0, 0) puts the pivot at the parent's centre.
    /// </summary>
    public static Tween TweenAnchoredPosition(this UiRect rect, Vector2 end, float seconds) =>
        Tween.To(() => rect.AnchoredPosition, value => rect.AnchoredPosition = value, end, seconds).For(rect);

    /// <summary>Tweens <see cref="UiRect.SizeDelta"/>.</summary>
    public static Tween TweenSize(this UiRect rect, Vector2 end, float seconds) =>
        Tween.To(() => rect.SizeDelta, value => rect.SizeDelta = value, end, seconds).For(rect);

    public static Tween TweenColor(this Graphic graphic, Color end, float seconds) =>
        Tween.To(() => graphic.Color, value => graphic.Color = value, end, seconds).For(graphic);

    public static Tween TweenAlpha(this Graphic graphic, float end, float seconds) =>
        Tween.To(() => graphic.Alpha, value => graphic.Alpha = value, end, seconds).For(graphic);

    public static Tween TweenAlpha(this CanvasGroup group, float end, float seconds) =>
        Tween.To(() => group.Alpha, value => group.Alpha = value, end, seconds).For(group);

    public static Tween TweenFill(this Image image, float end, float seconds) =>
        Tween.To(() => image.FillAmount, value => image.FillAmount = value, end, seconds).For(image);
}
