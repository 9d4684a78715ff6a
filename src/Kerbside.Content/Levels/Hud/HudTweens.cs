using Kerbside.Content.Screens;
using Kerbside.Game.Core.Tweens;

namespace Kerbside.Content.Levels;

/// <summary>The few ways in which parts of the HUD come and go when the rules ask for them by id.</summary>
internal static class HudTweens
{
    /// <summary>Grows from nothing with a bounce, and shrinks away. It starts hidden unless told otherwise.</summary>
    public static T Pops<T>(this T element, string id, float delay = 0f, bool startsShown = false) where T : SceneElement
    {
        element.Pivoted().UiRect.LocalScale = startsShown ? Vector3.One : Vector3.Zero;
        return element.With(new UITween
        {
            tweenName = id,
            tweenType = UITweenType.uiScale,
            showTargetScale = Vector3.One,
            showTime = 0.35f,
            showDelayTime = delay,
            showEase = Ease.OutBack,
            hideTime = 0.2f,
            hideEase = Ease.InQuad,
        });
    }

    /// <summary>Slides in from an offset to where it stands now, and back. It starts at the offset.</summary>
    public static T SlidesIn<T>(this T element, string id, Vector2 from) where T : SceneElement
    {
        Vector3 shown = element.UiRect.AnchoredPosition3D, hidden = shown + new Vector3(from, 0f);
        element.UiRect.AnchoredPosition = hidden.XY();
        return element.With(new UITween
        {
            tweenName = id,
            showStartPosition = hidden,
            showTargetPosition = shown,
            hidePosition = hidden,
            showTime = 0.4f,
            hideTime = 0.4f,
            showEase = Ease.OutCubic,
            hideEase = Ease.InCubic,
        });
    }

    /// <summary>Fades from clear to its present colour, and back.</summary>
    public static T FadesIn<T>(this T graphic, string id) where T : Graphic => graphic.With(new UITween
    {
        tweenName = id,
        tweenType = UITweenType.uiColor,
        showTime = 0.25f,
        hideTime = 0.25f,
        showStartColor = graphic.Color.WithAlpha(0f),
        showTargetColor = graphic.Color,
        hideColor = graphic.Color.WithAlpha(0f),
    });

    /// <summary>Swells and settles for ever, to say "press me".</summary>
    public static T Pulses<T>(this T element) where T : SceneElement => element.Pivoted().With(new UITween
    {
        tweenType = UITweenType.uiScale,
        showStartScale = Vector3.One,
        showTargetScale = new Vector3(1.12f),
        autoPlay = true,
        showTime = 0.6f,
        showEase = Ease.InOutSine,
        showLoopTime = Tween.Forever,
        showLoopType = LoopType.Yoyo,
    });
}
