using Kerbside.Game.Core.Data;
using Kerbside.Game.Core.Modes;
using Kerbside.Game.Frontend.Daily;
using Kerbside.Game.Frontend.Garages;
using Kerbside.Game.Services.Facade;
using Kerbside.Game.Services.Network;

namespace Kerbside.Testing;

public sealed partial class TestGame
{
    public Garage Garage => Find<Garage>();

    /// <summary>In the garage, with so many coins, and not for the first time today.</summary>
    public static TestGame InGarage(int coins = 0, Action? prepare = null) => InScene("Garage", () =>
    {
        ModeInfo.GameStartSet();
        DailyBonusControl.TodayIsFirstEnterGame();
        Main.GetUserData().money = coins;
        prepare?.Invoke();
    });

    /// <summary>What the save holds of a vehicle.</summary>
    public static TblCarData Saved(string car) => TblDataExtensions.GetCustom<TblCarData>(car);

    /// <summary>Clicks the cell of the open carousel that stands so many places right of the middle, and waits for it to get there.</summary>
    public void PickFromShelf(int places)
    {
        LoopingList shelf = Garage.currentState switch
        {
            GarageState.Paint => Garage.paintScroller,
            GarageState.Wheel => Garage.wheelScroller,
            _ => Garage.buyCarScroller,
        };
        Click(shelf.ActiveCells[shelf.CenterOffset + places].Owner.Name);
        RunUntil(() => !shelf.IsMoving);
        Step();
    }

    /// <summary>Clicks a button that plays a rewarded video, and sits through it.</summary>
    public void WatchVideoOf(string button)
    {
        RunUntil(SDKManager.Instance.IsRewardAdReady);
        Step();
        Click(button);
        RunUntil(() => SceneGraph.Find<AdCard>() is not null, timeout: 1f);
        RunUntil(() => SceneGraph.Find<AdCard>() is null);
        Run(0.2f);
    }
}
