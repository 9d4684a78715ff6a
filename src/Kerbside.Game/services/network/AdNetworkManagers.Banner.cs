/*
 * Keeps the wanted state, the loaded state, the last placement and the list of locks, and drives
 * the provider's banner from them. ShowBannerAd either displays the loaded banner or destroys it
 * and requests a new one. The provider's answer arrives later in Answer, which sets bannerLoaded
 * and hides the banner again if it is locked. Locks only hide: the wish to show survives them, and
 * UnLockBanner acts on it when the last lock goes.
 */
using Kerbside.Game.Core.Extensions;
using Kerbside.Game.CrossPromo;
using Kerbside.Game.Services.Banners;

namespace Kerbside.Game.Services.Network;

// The banner is on screen only while it is wanted, loaded with the stored placement, and locked by nothing.
public sealed partial class AdNetworkManagers
{
    /// <summary>The objects that hold the banner hidden while they live.</summary>
    public List<SceneObject> lockBannerItems = [];

    private bool isBannerWantShowNow, bannerLoaded;
    private BannerShowOptions preBannerShowOptions = new();

    public static AdBannerPosition preBannerPosition => Instance.preBannerShowOptions.Position;
    public static TazmoBannerType preBannerSize => Instance.preBannerShowOptions.Size;

    public static string GetOptionsInfo(BannerShowOptions options) => $"{options.Position},{options.Size}";

    public static bool CompareShowOptions(BannerShowOptions a, BannerShowOptions b) => a.Position == b.Position && a.Size == b.Size;

    /// <summary>The placement is a value, so the copy replaces the target.</summary>
    public static void CopyShowOptions(ref BannerShowOptions target, BannerShowOptions value) => target = new(value.Position, value.Size);

    public static bool IsBannerAdReady() => Instance.bannerLoaded;

    /// <summary>
    /// Ready here means loaded and in the given placement: a loaded banner at the top does not
    /// count for a request at the bottom.
    /// </summary>
    public static bool IsBannerAdReady(BannerShowOptions options) => IsBannerAdReady() && CompareShowOptions(options, Instance.preBannerShowOptions);

    public static bool IsWantShowShowBanner() => Instance.isBannerWantShowNow;

    public static bool HasLockByItems() => Instance.CheckIsLockBanner();

    public static bool IsWaitingLoadingBanner() => IsWantShowShowBanner() && !IsBannerAdReady() && !HasLockByItems();

    public static bool IsInShowingBanner() => IsWantShowShowBanner() && IsBannerAdReady() && !HasLockByItems();

    public static bool IsWaitingBySpecialItem(SceneObject? item) => IsWantShowShowBanner() && Instance.CheckIsOnlyLockBySpecialItem(item);

    /// <summary>Hides the banner until the object unlocks it or is destroyed. Whether it is wanted does not change.</summary>
    public static void LockBanner(SceneObject item)
    {
        // An object is listed once however often it locks, so a single UnLockBanner releases it.
        if (Instance.lockBannerItems.Contains(item))
            return;

        Instance.provider.HideBanner();
        Instance.lockBannerItems.Add(item);
    }

    public static void UnLockBanner(SceneObject item)
    {
        // UnSafeInstance is used so that unlocking while the game closes does not create a
        // manager. Remove returns false for an object that held no lock, and then nothing is
        // shown. With two locks, the first release leaves one and the banner stays hidden.
        if (UnSafeInstance is { } ads && ads.lockBannerItems.Remove(item) && ads.isBannerWantShowNow && ads.lockBannerItems.Count == 0)
            ads.ShowBannerAd();
    }

    /// <summary>Loads the banner without changing whether it is wanted.</summary>
    public void FetchBannerAd()
    {
        Append("Fetch FetchBannerAd");
        // ShowBannerAd marks the banner as wanted, so an unwanted one is loaded with hide, which
        // sets the wish back to false. A wanted one passes hide as false and stays wanted.
        if (!bannerLoaded)
            LoadBanner(preBannerShowOptions, hide: !isBannerWantShowNow);
    }

    public void LoadBanner(BannerShowOptions? options, bool hide)
    {
        // Showing must come first: a load clears the provider's hidden flag, so a hide made
        // earlier would be lost and the banner would appear once loaded.
        ShowBannerAd(options);
        if (hide)
            HideBannerAd();
    }

    /// <param name="options">With none, the placement asked for last.</param>
    public void ShowBannerAd(BannerShowOptions? options = null)
    {
        isBannerWantShowNow = true;
        options ??= preBannerShowOptions;
        Append("Show Banner Ad:" + GetOptionsInfo(options));
        // A banner that is still loading fails this test, so asking again destroys the pending
        // load and starts its wait afresh.
        if (bannerLoaded && CompareShowOptions(options, preBannerShowOptions))
        {
            provider.DisplayBanner();
        }
        else
        {
            Append($"DestroyBannerAd To Reload:Banner Loaded {bannerLoaded} --> PreOption :{GetOptionsInfo(preBannerShowOptions)}"
                + $" --> now Option {GetOptionsInfo(options)}");
            provider.DestroyBanner();
            // Stored before the load, since the log line for the loaded banner and later
            // comparisons read the placement from this field.
            CopyShowOptions(ref preBannerShowOptions, options);
            provider.LoadBanner(options.GetBannerSize(), options.Position);
        }

        // Both branches above clear the provider's hidden flag, so a lock has to be applied again
        // here.
        HideWhileLocked();
    }

    public void HideBannerAd()
    {
        isBannerWantShowNow = false;
        Append("HideBannerAd:");
        provider.HideBanner();
    }

    public void DestroyBannerAd()
    {
        Append("DestroyBannerAd:");
        // Clearing both flags means that a later FetchBannerAd requests a new banner and keeps it
        // hidden.
        isBannerWantShowNow = bannerLoaded = false;
        provider.DestroyBanner();
    }

    public bool CheckIsLockBanner()
    {
        // Destroyed objects are dropped before counting, so one that never unlocked does not hold
        // the banner back.
        ClearNullLockBannerItems();
        return lockBannerItems.Count > 0;
    }

    /// <summary>
    /// The list pattern matches exactly one entry, so a second lock makes this false even if the
    /// given item is among them.
    /// </summary>
    public bool CheckIsOnlyLockBySpecialItem(SceneObject? item) => item.IsAlive() && lockBannerItems is [var only] && only == item;

    public void ClearNullLockBannerItems() => lockBannerItems.ClearNullItem();

    private void HideWhileLocked()
    {
        if (CheckIsLockBanner())
            provider.HideBanner();
    }
}
