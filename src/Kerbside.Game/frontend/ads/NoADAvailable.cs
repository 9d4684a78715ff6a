using Kerbside.Game.UI.Dialogs;

namespace Kerbside.Game.Frontend.Ads;

/// <summary>A button that only says that there is no video to watch.</summary>
public sealed class NoADAvailable : Behaviour
{
    public void OnClick() => InfoWindowsCtrl.AddNoAd(Owner, "");
}
