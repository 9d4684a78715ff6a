/*
 * Sells the vehicle shown and its upgrades, for coins or for a video. The coin paths test
 * ownership or level before Till.Charge, and change the vehicle only when the charge succeeds.
 * UnlockCarProcess and Upgrade store the change first and then refresh the page from it.
 */
using Kerbside.Game.Services.Facade;

namespace Kerbside.Game.Frontend.Garages;

// Nothing is charged, and no video played, for what the player already has.
public sealed partial class Garage
{
    public const int TopLevel = 5;

    private bool CanUpgrade => GetNowCar().nowLevel < TopLevel;

    public void BuyCar() => BuyCarYes();

    public void BuyCarYes()
    {
        if (!GetNowCar().isunlcok && Till.Charge(GetNowCar().money, Owner))
            UnlockCarProcess();
    }

    public void BuyCarWithAD() => UnlockCarProcess();

    public void BuyCarWithAdYes() => UnlockCarProcess();

    public void UnlockCarProcess()
    {
        if (GetNowCar().isunlcok)
            return;

        GetNowCar().isunlcok = true;
        FreashPage();
        Sounds.Play("Buy");
    }

    public void OnClickUpdate() => UpgradeYes();

    public void UpgradeYes()
    {
        if (CanUpgrade && Till.Charge(GetNowCar().upDateMoney, Owner))
            Upgrade();
    }

    /// <summary>One step of upgrade for a video.</summary>
    public void OnFullUpdate()
    {
        Log.Info(GetNowCar().fullUpdatekey);
        if (CanUpgrade)
            SDKManager.Instance.WatchRewardAd(this);
    }

    public override void OnRewardAdCompleted()
    {
        // Tested again because the level may have reached TopLevel since the video was asked for:
        // a step from 4 gives 5, and 5 takes no more.
        if (CanUpgrade)
            Upgrade();
    }

    private void Upgrade()
    {
        GetNowCar().nowLevel++;
        FreashPage();
        Sounds.Play("upgrade");
    }
}
