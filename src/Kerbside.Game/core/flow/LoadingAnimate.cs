namespace Kerbside.Game.Core.Flow;

/// <summary>Names the loading screen's vehicle picture.</summary>
public sealed class LoadingAnimate : Behaviour
{
    public Loading? loading;
    public Image? car;
}
