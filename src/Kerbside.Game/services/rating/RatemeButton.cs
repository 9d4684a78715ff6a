using Kerbside.Game.Services.Facade;

namespace Kerbside.Game.Services.Rating;

/// <summary>Opens the game's store page at any time.</summary>
public sealed class RatemeButton : Behaviour, IPointerUp
{
    public static void ShowGameRatePage() => SDKManager.Instance.ShowGameRatePage();

    public void PointerUp(Finger finger) => ShowGameRatePage();
}
