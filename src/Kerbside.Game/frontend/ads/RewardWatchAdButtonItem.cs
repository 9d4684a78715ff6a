using Kerbside.Game.UI.Dialogs;

namespace Kerbside.Game.Frontend.Ads;

/// <summary>The video button of the daily bonus.</summary>
public sealed class RewardWatchAdButtonItem : ForwardingVideoButton<RewardWatchAdButtonItem>
{
    public override void OnClickNoAvailableVideo() => InfoWindowsCtrl.AddNoAd(Owner, "");
}
