using Kerbside.Game.CrossPromo;
using Kerbside.Game.CrossPromo.Wire;
using Kerbside.Game.Services.Banners;
using Kerbside.Game.Services.Facade;
using Kerbside.Game.Tools.Widgets;
using Kerbside.Game.UI.Dialogs;
using static Kerbside.Game.Services.Facade.SDKManager.InterstitialAdsType;

namespace Kerbside.Game.Tools.DevScenes;

/// <summary>
/// The control panel of the promotion test: the manager's platform and bundle id with a restart, the culling of installed games,
/// the more-games overlay with and without a forced time-out, the house interstitial, the banner's place, and a mail link.
/// </summary>
public sealed partial class TazmoSystemDemo : Behaviour
{
    private const float InitItemsDelay = 1f;

    public TazmoSystemManagers? manager;
    public DropDownItem? platform;
    public DropDownItem? bundleDrowDown;
    public InputField? bundleInput;
    public DropDownItem? bannerType;
    public DropDownItem? bannerPosition;
    public required SDKBannerAdComponent bannerAdItem;
    public Toggle? CullInstallFlagToggle;
    public InputField? startHead, targetEmail;

    /// <summary>Restarts the manager, which clears its lists and asks the server for its switches again.</summary>
    public void Init() => manager.OrNull()?.Init(true);

    public void ChangePlatform(DropDownItem selector)
    {
        manager!.platform = selector.GetEnumValue<TazmoPlatformType>();
        Init();
    }

    public void AddBundle()
    {
        if (bundleDrowDown.OrNull() is not { } selector)
            return;

        string bundle = bundleInput.OrNull()?.Value ?? "";
        if (!selector.itemList.Contains(bundle))
            selector.itemList.Add(bundle);
        selector.Init(selector.itemList, selector.Value);
    }

    public void ChangeBundle(DropDownItem selector) => ChangeBundle(selector.Value);

    public void ChangeBundle(string bundle)
    {
        manager!.bundle = bundle;
        manager.Init(true);
    }

    public void ChangeBannerType(DropDownItem selector)
    {
        if (selector.TryGetEnumValue(out TazmoBannerType size))
        {
            bannerAdItem.ShowOption = bannerAdItem.ShowOption with { Size = size };
            CheckReload();
        }
    }

    public void ChangeBannerPosition(DropDownItem selector)
    {
        if (selector.TryGetEnumValue(out AdBannerPosition position))
        {
            bannerAdItem.ShowOption = bannerAdItem.ShowOption with { Position = position };
            CheckReload();
        }
    }

    public void CheckReload()
    {
        bannerAdItem.CloseBanner();
        bannerAdItem.LoadBannerAd();
    }

    public void HideBannerAd() => bannerAdItem.CloseBanner();

    public void ShowBannerAd() => bannerAdItem.LoadBannerAd();

    public void ShowInterstitialAds() => SDKManager.Instance.ShowInterstitialAds(InterstitialHouseAd);

    public void ShowTip(string info) => MessageBox.ShowTip(info, "OK", () => MessageBox.Instance.CloseMessageBox());

    /// <summary>The head holds the scheme, a mail one for instance; the opener refuses anything but web and mail addresses.</summary>
    public void SendEmail()
    {
        string link = (startHead.OrNull()?.Value ?? "") + (targetEmail.OrNull()?.Value ?? "");
        Log.Info($"SendEmail:{link} --> Time {Clock.Time}");
        Browser.Open(link);
    }

    protected override void Started()
    {
        manager = TazmoSystemManagers.Instance;
        StartRoutine(InitItemsLater());
    }

    private IEnumerable<Wait> InitItemsLater()
    {
        yield return Wait.RealSeconds(InitItemsDelay);
        InitItems();
    }
}
