using Kerbside.Game.Core.Tweens;

namespace Kerbside.Dev.Checks;

/// <summary>Every tween id that is played belongs to a tween of some scene or template.</summary>
public sealed class TweensExist() : NameRule(Methods(
    typeof(UITween),
    nameof(UITween.ShowTween),
    nameof(UITween.HideTween),
    nameof(UITween.SetTweenShow),
    nameof(UITween.SetTweenTarget),
    nameof(UITween.SetTweenHide),
    nameof(UITween.GetIsTweening)))
{
    private readonly HashSet<string> ids = [];

    public override string Name => "tween-id";

    protected override void Learn(Specimen specimen) => ids.UnionWith(specimen.All<ShowHideTween>().Select(tween => tween.tweenName));

    protected override bool Exists(string name, ContentLibrary library) => ids.Contains(name);
}
