using Kerbside.Game.Services.Facade;
using Kerbside.Game.UI.Dialogs;

namespace Kerbside.Game.Frontend.Ads;

/// <summary>
/// The answer to "not enough coins, do you want some?": the coin video where one can be watched now, else the notice that none is
/// ready. It sits on the object that asks, since the question calls its answer there by name.
/// </summary>
public sealed class CoinVideoOffer : SDKComponent
{
    /// <summary>Puts the offer on the object that asks, and gives the name of the method that answers Yes.</summary>
    public static string On(SceneObject asker)
    {
        asker.GetOrAdd<CoinVideoOffer>();
        return nameof(OfferCoins);
    }

    public void OfferCoins()
    {
        if (!ShopWacthAd.CanWatch)
            InfoWindowsCtrl.AddNoAd(Owner, "");
        else if (SceneGraph.Find<ShopWacthAd>() is { } topBar)
            topBar.OnWatchVideo();
        else
            SDKManager.Instance.WatchRewardAd(this);
    }

    /// <summary>The coins of the top bar's video, on a screen that has no top bar; it counts towards the same wait.</summary>
    public override void OnRewardAdCompleted() => ShopWacthAd.Pay(ShopWacthAd.VideoCoins);
}
