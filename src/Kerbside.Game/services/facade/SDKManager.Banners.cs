using Kerbside.Game.CrossPromo;
using Kerbside.Game.Services.Banners;
using Kerbside.Game.Services.Network;

namespace Kerbside.Game.Services.Facade;

// Two banners share one strip: the ad network's, and the cross-promotion banner, which stands in while the first loads or is forced.
public sealed partial class SDKManager
{
    /// <summary>The object of the banner component that forces the cross-promotion banner.</summary>
    private SceneObject? specialTazmoBannerOptionBanenr;

    private string SpecialName => specialTazmoBannerOptionBanenr.OrNull()?.Name ?? " null";

    /// <summary>Hides both banners while the object holds its lock, so that neither comes back over it, whoever asks.</summary>
    public static void LockBanner(SceneObject item)
    {
        LockAdNetworkBanner(item);
        TazmoSystemManagers.LockBanner(item);
    }

    public static void UnLockBanner(SceneObject item)
    {
        AdNetworkManagers.UnLockBanner(item);
        TazmoSystemManagers.UnLockBanner(item);
    }

    /// <summary>Decides whether the cross-promotion banner is on screen in this frame.</summary>
    public static void CheckTazmoBannerState(SceneObject? special)
    {
        if (!AdNetworkManagers.IsWantShowShowBanner() || !(AdNetworkManagers.IsWaitingLoadingBanner() || ClaimsStrip(special)))
        {
            if (TazmoSystemManagers.IsInShowingBanner())
                Promotion?.HideBannerAd();
            return;
        }

        bool samePlace = CheckBannerOptions(
            AdNetworkManagers.preBannerPosition, AdNetworkManagers.preBannerSize, TazmoSystemManagers.preBannerShowOptions);
        if (!(samePlace && TazmoSystemManagers.IsInShowingBanner()) && Promotion?.IsTazmoBannerReady() == true)
            Promotion?.ShowBannerAd();
    }

    /// <summary>Copies the ad network's placement into the cross-promotion banner's, and tells whether it was the same already.</summary>
    public static bool CheckBannerOptions(AdBannerPosition position, TazmoBannerType size, TazmoBannerShowOptions options)
    {
        TazmoBannerPosition place = position == AdBannerPosition.TOP ? TazmoBannerPosition.Top : TazmoBannerPosition.Botton;
        bool same = options.Position == place && options.Size == size;
        (options.Position, options.Size) = (place, size);
        return same;
    }

    public bool IsBannerAdReady() => CheckIfEnableCashAd_Banner() && AdNetworkManagers.IsBannerAdReady();

    public bool IsBannerAdReady(BannerShowOptions options) => CheckIfEnableCashAd_Banner() && AdNetworkManagers.IsBannerAdReady(options);

    /// <param name="options">With none, the placement asked for last.</param>
    public void LoadBannerAd(BannerShowOptions? options, bool hide)
    {
        Log.Info($"LoadBannerAd : hide {hide} --> Time :{Clock.RealTime}");
        AdNetworkManagers.Instance.LoadBanner(options, hide);
    }

    /// <inheritdoc cref="LoadBannerAd"/>
    public void ShowBannerAd(BannerShowOptions? options)
    {
        Log.Info($"ShowBannerAd : --> Time :{Clock.RealTime}");
        AdNetworkManagers.Instance.ShowBannerAd(options);
    }

    public void HideBannerAd()
    {
        Log.Info($"HideBannerAd : --> Time :{Clock.RealTime}");
        AdNetworkManagers.UnSafeInstance?.HideBannerAd();
    }

    public void DestroyBannerAd()
    {
        Log.Info($"DestroyBannerAd : --> Time :{Clock.RealTime}");
        AdNetworkManagers.Instance.DestroyBannerAd();
    }

    public void AddSpecialTazmoBannerOptionComponent(SDKBannerAdComponent target)
    {
        Log.Info($"AddSpecialTazmoBannerOption :{target.tazmoBannerOption} --> Pre Special :{SpecialName} --> Time :{Clock.RealTime}");
        if (target.tazmoBannerOption == SDKBannerAdComponent.TazmoBannerOption.ForceTazmoBanner)
            LockAdNetworkBanner(specialTazmoBannerOptionBanenr = target.Owner);
    }

    public void RemoveSpecialTazmoBannerOptionComponent(SDKBannerAdComponent target)
    {
        Log.Info($"RemoveSpecialTazmoBannerOption {target.tazmoBannerOption} --> Pre Special{SpecialName} --> Time {Clock.RealTime}");
        if (specialTazmoBannerOptionBanenr != target.Owner)
            return;

        UnLockBanner(target.Owner);
        specialTazmoBannerOptionBanenr = null;
    }

    /// <summary>The forcing object locks the paid banner alone: the cross-promotion banner is to show in its place.</summary>
    private static void LockAdNetworkBanner(SceneObject item)
    {
        AdNetworkManagers.LockBanner(item);
        Promotion?.HideBannerAd();
    }

    /// <summary>A forcing object holds the paid banner back for as long as there is something to show instead, or nothing paid may show.</summary>
    private static bool ClaimsStrip(SceneObject? special)
    {
        if (!special.IsAlive())
            return false;

        if (Promotion?.IsTazmoBannerReady() != true && (Promotion?.enableCashAd_Banner ?? true))
        {
            UnLockBanner(special);
            return false;
        }

        if (!AdNetworkManagers.HasLockByItems())
            LockAdNetworkBanner(special);
        return AdNetworkManagers.IsWaitingBySpecialItem(special);
    }
}
