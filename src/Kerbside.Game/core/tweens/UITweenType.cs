namespace Kerbside.Game.Core.Tweens;

/// <summary>The property that a show/hide tween animates.</summary>
public enum UITweenType
{
    uiPosition,
    uiScale,
    uiRotate,
    uiRectTransfrom,
    uiColor,
}
