/*
 * Locks both banners when its object is enabled and unlocks them when it is disabled, each only if
 * its flag is set. With autoLockBanner alone, the lock outlasts the panel until UnLockBanner is
 * called with the same object.
 */
using Kerbside.Game.Services.Facade;

namespace Kerbside.Game.Services.Banners;

/// <summary>Keeps both banners off a panel that must not be covered.</summary>
public sealed class BannerToggler : Behaviour
{
    public bool autoLockBanner, autoUnLockBanner;

    public static void LockBanner(SceneObject item) => SDKManager.LockBanner(item);

    public static void UnLockBanner(SceneObject item) => SDKManager.UnLockBanner(item);

    public void LockBanner() => LockBanner(Owner);

    public void UnLockBanner() => UnLockBanner(Owner);

    protected override void BecameEnabled()
    {
        if (autoLockBanner)
            LockBanner();
    }

    protected override void BecameDisabled()
    {
        if (autoUnLockBanner)
            UnLockBanner();
    }
}
