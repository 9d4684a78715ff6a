using Kerbside.Game.UI.Dialogs;

namespace Kerbside.Game.Frontend.Ads;

/// <summary>The video button of the fuel and lives panels.</summary>
public sealed class RewardWatchAdButton : ForwardingVideoButton<RewardWatchAdButton>
{
    public override void OnClickNoAvailableVideo() =>
        InfoWindowsCtrl.AddInfo(Owner, InfoWindowsCtrl.notAdCheckInternet, "", isTip: true, "", "");
}
