/*
 * Polls the garage on a countdown and switches four marks by comparing prices with the player's
 * money. FreshState restarts the countdown and reads the user data and the current vehicle anew,
 * so a purchase or a change of vehicle shows at the next check.
 */
using Kerbside.Game.Core.Data;

namespace Kerbside.Game.Frontend.Garages;

/// <summary>Puts a red dot on each page button whose page has something that the player can afford.</summary>
public sealed class GarageUnlockCheck : Behaviour
{
    public required Garage targetGarage;
    public required SceneObject paintUnlockAvailable, tyreUnlockAvailable, upgradeAvailable, buyCarAvailable;
    public float freshInterval = 0.2f, freshLeftTime;

    // As they were at the last check.
    public int preCoinCount = -1;
    public TblUserDataData? userData;
    public TblCarData? preCarData;

    /// <summary>
    /// A price equal to the coins is enough: with 500 coins a locked item at 500 counts, one at 501
    /// does not.
    /// </summary>
    public static bool CheckItemUnlock(List<TblItemData> items, int coins) => items.Exists(item => !item.isunlcok && item.money <= coins);

    public static bool CheckUpgrade(TblCarData car, int coins) => car.nowLevel < Garage.TopLevel && coins >= car.upDateMoney;

    public static bool CheckBuyCar(List<TblCarData> cars, int coins) => cars.Exists(car => !car.isunlcok && car.money <= coins);

    public void FreshState()
    {
        freshLeftTime = freshInterval;
        userData = Main.GetUserData();
        TblCarData car = preCarData = targetGarage.GetNowCar();
        int coins = preCoinCount = userData.money;
        // A locked vehicle turns off the paint, wheel and upgrade marks; the mark for buying
        // ignores the current vehicle.
        paintUnlockAvailable.SetActive(car.isunlcok && CheckItemUnlock(car.paint_list, coins));
        tyreUnlockAvailable.SetActive(car.isunlcok && CheckItemUnlock(car.wheel_list, coins));
        upgradeAvailable.SetActive(car.isunlcok && CheckUpgrade(car, coins));
        buyCarAvailable.SetActive(CheckBuyCar(targetGarage.cars, coins));
    }

    protected override void Frame()
    {
        // The countdown starts at 0, so the first frame checks at once. From 0.2, frames of 0.06 s
        // leave 0.14, 0.08, 0.02 and -0.04, and the fourth one checks.
        if (freshLeftTime >= 0f && (freshLeftTime -= Clock.Delta) <= 0f)
            FreshState();
    }
}
