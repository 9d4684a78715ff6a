namespace Kerbside.Game.Core.Tweens;

/// <summary>Keeps a tween where an author can find it.</summary>
public sealed class TweenSaver : Behaviour
{
    public Tween? tween;
}
