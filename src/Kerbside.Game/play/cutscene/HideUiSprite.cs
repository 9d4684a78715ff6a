using Kerbside.Game.Play.Rules;

namespace Kerbside.Game.Play.Cutscene;

/// <summary>Marks a part of the HUD as one that cut-scenes hide.</summary>
public sealed class HideUiSprite : Behaviour
{
    protected override void Started() => CarParkGameRule.single.OrNull()?.uiCtrl.gameUIControl.Add(Owner);
}
