using Kerbside.Game.Core.Tweens;
using Kerbside.Game.UI.Stack;

namespace Kerbside.Content.Screens;

public static partial class Ui
{
    private const float PopSeconds = 0.22f, FadeSeconds = 0.16f;

    /// <summary>Adds a show/hide tween that springs the element up to its size, from a scale at which it waits until shown.</summary>
    public static UITween AddPop(this SceneElement element, float from = 0f, bool autoPlay = false)
    {
        element.Pivoted().UiRect.LocalScale = new Vector3(from);
        return element.Owner.Add(new UITween
        {
            tweenType = UITweenType.uiScale,
            showStartScale = new Vector3(from),
            showTargetScale = Vector3.One,
            showTime = PopSeconds,
            hideTime = FadeSeconds,
            showEase = Ease.OutBack,
            autoPlay = autoPlay,
        });
    }

    /// <summary>Adds a show/hide tween that fades the graphic up to its colour. It waits, clear, until shown.</summary>
    public static UITween AddFade(this Graphic graphic, bool autoPlay = false)
    {
        Color shown = graphic.Color;
        graphic.Alpha = 0f;
        return graphic.Owner.Add(new UITween
        {
            tweenType = UITweenType.uiColor,
            showStartColor = graphic.Color,
            showTargetColor = shown,
            hideColor = graphic.Color,
            showTime = FadeSeconds,
            hideTime = FadeSeconds,
            autoPlay = autoPlay,
        });
    }

    /// <summary>Makes a screen of the widget stack: the root fades in and out, and the panel, if one is given, springs up.</summary>
    public static T AsScreen<T>(this SceneElement root, T widget, SceneElement? panel = null) where T : Widget
    {
        root.With(new CanvasGroup()).With(new WidgetTween
        {
            tweenType = WidgetTween.UITweenType.CanvasGroupAlpha,
            showTargetAlpha = 1f,
            showTime = FadeSeconds,
            hideTime = FadeSeconds,
        });
        if (panel is not null)
        {
            widget.uiTweenList.Add(panel.Pivoted().Owner.Add(new WidgetTween
            {
                tweenType = WidgetTween.UITweenType.uiScale,
                showStartScale = new Vector3(0.85f),
                showTargetScale = Vector3.One,
                hideScale = new Vector3(0.92f),
                showTime = PopSeconds,
                hideTime = FadeSeconds,
                showEase = Ease.OutBack,
            }));
        }

        return root.Owner.Add(widget);
    }
}
