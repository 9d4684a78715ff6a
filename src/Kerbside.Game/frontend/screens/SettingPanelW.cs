using Kerbside.Game.Core.Tweens;
using Kerbside.Game.UI.Stack;

namespace Kerbside.Game.Frontend.Screens;

/// <summary>The settings as a screen of the stack. However it goes, the top bar's settings button loses its open look.</summary>
public sealed class SettingPanelW : Widget
{
    protected override void Created() => OnHide.Add(ResetButton);

    private void ResetButton() => UITween.HideTween(TopBarW.SettingTween);
}
