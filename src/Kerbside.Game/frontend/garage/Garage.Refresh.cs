/*
 * Redraws what depends on the vehicle shown: carousels, model, fuel panel, lock, prices and
 * gauges. Callers change the vehicle, its level or the page first and then call FreashPage, which
 * also answers the notification of that name.
 */
using Kerbside.Game.Core.Data;
using Kerbside.Game.Core.Tweens;

namespace Kerbside.Game.Frontend.Garages;

public sealed partial class Garage
{
    /// <summary>The ends of the gauges.</summary>
    public const float TopSpeed = 70f, TopHandling = 60f;

    public const string LockTween = "CarLock", NoPriceTween = "OnlyMoney";
    public const string UpgradedCoverTween = "UpgradeButton", UpgradedBadgeTween = "UIUpdate";

    public required Text carNeedMoney, upDateNeedMoney;
    public required Slider speedLevel, speedMaxLevel, handlLevel, handlMaxLevel;
    public required Slider speedLevel2, speedMaxLevel2, handlLevel2, handlMaxLevel2;
    public required Slider NowLevel, MaxLevel;

    /// <summary>The lock overlay stands in its shown state.</summary>
    public bool isnowPageLock;

    public void FreashPage()
    {
        TblCarData car = GetNowCar();
        CarControl.freshData();
        // BuyCarDragEnd asks for the reload itself, after this refresh, when another vehicle is
        // chosen.
        paintItemControl.FreshView(reloadData: false);
        wheelControl.FreshView(reloadData: false);
        ShowOnlyNowCar();

        // The fuel panel has three places: hidden off the vehicle page, shown for an owned
        // vehicle, and at its tween's target for a locked one.
        if (currentState != GarageState.Vehicle)
            UITween.SetTweenHide(FuelTween);
        else if (car.isunlcok)
            UITween.SetTweenShow(FuelTween);
        else
            UITween.SetTweenTarget(FuelTween);

        ShowLock(car);
        ShowUpgrades(car);
        carNeedMoney.Set(car.money);
        UITween.ShowOrHide(NoPriceTween, car.money == 0);
    }

    private void ShowOnlyNowCar()
    {
        // Created builds carShows from cars in the same order, so one index serves both lists.
        foreach ((int index, SceneObject model) in carShows.Index())
            model.SetActive(index == nowCar);
    }

    private void ShowUpgrades(TblCarData car)
    {
        upDateNeedMoney.Set(car.upDateMoney);
        UITween.ShowOrHide(UpgradedCoverTween, car.nowLevel >= TopLevel);
        UITween.ShowOrHide(UpgradedBadgeTween, car.nowLevel >= TopLevel);
        // Gauges take a fraction of the top value: a speed of 35 against 70 gives 0.5.
        speedLevel.Value = speedLevel2.Value = car.SpeedAt(car.nowLevel) / TopSpeed;
        speedMaxLevel.Value = speedMaxLevel2.Value = car.SpeedAt(TopLevel) / TopSpeed;
        handlLevel.Value = handlLevel2.Value = car.HandlingAt(car.nowLevel) / TopHandling;
        handlMaxLevel.Value = handlMaxLevel2.Value = car.HandlingAt(TopLevel) / TopHandling;
        // The cast keeps the fraction: level 3 of 5 gives 0.6, where whole-number division would
        // give 0.
        NowLevel.Value = (float)car.nowLevel / TopLevel;
    }
}
