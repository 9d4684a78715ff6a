namespace Kerbside.Game.Core;

/// <summary>Keeps a tween where an author can find it.</summary>
public sealed class TweenSaver : Behaviour
{
    public Tween? tween;
}
