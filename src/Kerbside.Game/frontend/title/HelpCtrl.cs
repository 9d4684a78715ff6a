using Kerbside.Game.Catalogue;
using Kerbside.Game.Core.Flow;
using Kerbside.Game.Core.Tweens;

namespace Kerbside.Game.Frontend.Title;

/// <summary>The help screen: back to the title, or on to the levels.</summary>
public sealed class HelpCtrl : Behaviour
{
    public const string TweenId = "Help";

    public void OnBack() => ChangeScene.StartChange(GameScenes.Cover.Name);

    public void OnPlay() => ChangeScene.StartChange(MenuScenes.LevelSelect);

    protected override void BecameEnabled() => UITween.ShowTween(TweenId);
}
