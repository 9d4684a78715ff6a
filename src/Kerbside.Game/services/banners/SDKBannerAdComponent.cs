/*
 * Loads or shows a banner when its screen starts and closes it when the screen is disabled. While
 * open it also registers its owner with SDKManager, which matters if it forces the cross-promotion
 * banner. Frame watches for paid banners being switched off and then moves over to the forced one.
 */
using Kerbside.Game.Services.Facade;

namespace Kerbside.Game.Services.Banners;

/// <summary>Asks for a banner for as long as its screen is up.</summary>
public sealed class SDKBannerAdComponent : SDKComponent
{
    /// <summary>
    /// Shared by the components of this type, so only the first of them in a run must load; later
    /// ones may show a banner that is ready.
    /// </summary>
    private static readonly PerRun<bool> hasInitAdBanner = new(() => false);

    /// <summary>On closing, a fresh banner is loaded out of sight for the next screen.</summary>
    public bool destroyToClose;

    public TazmoBannerOption tazmoBannerOption;
    public BannerShowOptions ShowOption = new();

    public enum TazmoBannerOption
    {
        None,
        ForceTazmoBanner,
    }

    public bool isBannerAdReadyFlag => SDKManager.Instance.IsBannerAdReady(ShowOption);

    private bool LostPaidBanner => tazmoBannerOption == TazmoBannerOption.None && !SDKManager.Instance.CheckIfEnableCashAd_Banner();

    public override void FreashData() => LoadBannerAd();

    public void LoadBannerAd()
    {
        if (LostPaidBanner)
            tazmoBannerOption = TazmoBannerOption.ForceTazmoBanner;
        if (hasInitAdBanner.Value && isBannerAdReadyFlag)
            SDKManager.Instance.ShowBannerAd(ShowOption);
        else
            SDKManager.Instance.LoadBannerAd(ShowOption, hide: false);
        hasInitAdBanner.Value = true;
        SDKManager.Instance.AddSpecialTazmoBannerOptionComponent(this);
    }

    public void CloseBanner()
    {
        // With no manager there is nothing to close, and closing does not ask for one.
        if (SDKManager.UnSafeInstance is not { } ads)
            return;

        if (destroyToClose)
        {
            ads.DestroyBannerAd();
            ads.LoadBannerAd(ShowOption, hide: true);
        }
        else
        {
            ads.HideBannerAd();
        }

        ads.RemoveSpecialTazmoBannerOptionComponent(this);
    }

    protected override void Started() => LoadBannerAd();

    protected override void BecameDisabled() => CloseBanner();

    protected override void Frame()
    {
        if (!LostPaidBanner)
            return;

        // Runs once per loss: LoadBannerAd sets ForceTazmoBanner, which makes LostPaidBanner false
        // from the next frame on.
        CloseBanner();
        LoadBannerAd();
    }
}
