namespace Kerbside.Game.Core;

/// <summary>The property that a show/hide tween animates.</summary>
public enum UITweenType
{
    uiPosition,
    uiScale,
    uiRotate,
    uiRectTransfrom,
    uiColor,
}
