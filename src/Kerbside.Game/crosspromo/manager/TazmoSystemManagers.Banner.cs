namespace Kerbside.Game.CrossPromo;

// The banner is wanted between a show and a hide; it is on screen only while a game is ready, nothing locks it and promotion is on.
public sealed partial class TazmoSystemManagers
{
    public static TazmoBannerShowOptions preBannerShowOptions => BannerOptions.Value;

    private static readonly PerRun<TazmoBannerShowOptions> BannerOptions = new(() => new TazmoBannerShowOptions());

    private readonly TazmoBannerLocks bannerLocks = new();

    public List<SceneObject> lockBannerItems { get => bannerLocks.lockBannerItems; set => bannerLocks.lockBannerItems = value; }

    public static bool IsInShowingBanner() =>
        isBannerWantShowNow && bannerLoaded && !_instance!.CheckIsLockBanner() && Alive(_instance.currentTazmoBannerItem);

    public static void LockBanner(SceneObject item)
    {
        if (!_instance.IsAlive() || !_instance.bannerLocks.Lock(item))
            return;

        _instance.currentTazmoBannerItem?.Hide();
    }

    public static void UnLockBanner(SceneObject item)
    {
        if (!_instance.IsAlive() || !_instance.bannerLocks.Unlock(item))
            return;

        if (isBannerWantShowNow && !_instance.CheckIsLockBanner())
            _instance.ShowBannerAd();
    }

    public static bool CompareShowOptions(TazmoBannerShowOptions a, TazmoBannerShowOptions b) => a.Position == b.Position && a.Size == b.Size;

    public static void CopyShowOptions(ref TazmoBannerShowOptions old, TazmoBannerShowOptions value) => (old.Position, old.Size) = (value.Position, value.Size);

    public static string GetOptionsInfo(TazmoBannerShowOptions options) => $"{options.Position},{options.Size}";

    public void ShowBannerAd() => ShowBannerAd(preBannerShowOptions);

    public void ShowBannerAd(TazmoBannerShowOptions? options)
    {
        isBannerWantShowNow = true;
        options ??= preBannerShowOptions;
        bool placed = Alive(currentTazmoBannerItem) && bannerLoaded && CompareShowOptions(preBannerShowOptions, options);
        if (!placed)
        {
            TazmoBannerShowOptions remembered = preBannerShowOptions;
            CopyShowOptions(ref remembered, options);
        }

        if (CheckAndCreate(ref currentTazmoBannerItem, BannerTemplate) is { } banner)
        {
            banner.Display();
            (banner.nowType, banner.nowPosition) = (options.Size, options.Position);
            banner.FreshLayout();
        }

        if (CheckIsLockBanner() || !enableTazmo)
            currentTazmoBannerItem?.Hide();
    }

    public void HideBannerAd()
    {
        isBannerWantShowNow = false;
        currentTazmoBannerItem?.Hide();
    }

    public void DestroyBannerAd()
    {
        isBannerWantShowNow = false;
        DestroyItem(ref currentTazmoBannerItem);
    }

    public void LoadBanner(TazmoBannerShowOptions? options) => LoadBanner(options, false);

    public void LoadBanner(TazmoBannerShowOptions? options, bool hide)
    {
        ShowBannerAd(options);
        if (hide)
            HideBannerAd();
    }

    public bool CheckIsLockBanner() => bannerLocks.IsLocked;

    public void ClearNullLockBannerItems() => bannerLocks.ClearDead();

    private void ClearBannerState()
    {
        bannerLocks.Clear();
        isBannerWantShowNow = false;
        (preBannerShowOptions.Position, preBannerShowOptions.Size) = (TazmoBannerPosition.Top, TazmoBannerType.Banner);
    }
}
