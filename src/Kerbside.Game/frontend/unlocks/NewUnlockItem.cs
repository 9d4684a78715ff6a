/*
 * Shows one offer at a time for whatever item its caller has selected. SetMoneyButton replaces the
 * price, both callbacks and the ad button's handlers together, so nothing of the previous item
 * stays behind.
 */
using Kerbside.Game.Core.Tweens;
using Kerbside.Game.Frontend.Ads;
using Kerbside.Game.Frontend.Garages;
using Kerbside.Game.Services.Facade;

namespace Kerbside.Game.Frontend.Unlocks;

/// <summary>The row that offers the selected item of an <see cref="ItemListCtrl"/> for coins or a video.</summary>
public sealed class NewUnlockItem : Behaviour
{
    public required Text MoneyText;
    public required RewardWatchAdButton watchbutton;
    public Action? buyAction;
    public string UIAnimationName = "ItemUnlock";

    /// <summary>
    /// The price is only text here; charging the player is left to buyevent.
    /// </summary>
    public void SetMoneyButton(string money, Action buyevent, Action watchevent)
    {
        (MoneyText.Value, buyAction) = (money, buyevent);
        (watchbutton.availableActionButton, watchbutton.finishWatchAdAction) = (OnWatchVideo, watchevent);
        UITween.SetTweenTarget(UIAnimationName);
    }

    public void BuyItem() => buyAction?.Invoke();

    /// <summary>
    /// The button itself is the ad's target, and it carries the finish action set above.
    /// </summary>
    public void OnWatchVideo(RewardWatchAdButton target) => SDKManager.Instance.WatchRewardAd(target);

    public void HideButton() => UITween.SetTweenHide(UIAnimationName);
}
