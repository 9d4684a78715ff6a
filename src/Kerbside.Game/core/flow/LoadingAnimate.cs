namespace Kerbside.Game.Core;

/// <summary>Names the loading screen's vehicle picture.</summary>
public sealed class LoadingAnimate : Behaviour
{
    public Loading? loading;
    public Image? car;
}
