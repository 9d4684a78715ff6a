/*
 * Trades coins or a watched video for fuel, and closes itself after either. Both ways meet in
 * AddOilPersent, which fills the tank through the fuel service, gives control of the car back and
 * ends in OnClose. The base class connects the video button to SuccessWatchADs and keeps the
 * waiting time fresh.
 */
using Kerbside.Game.Catalogue;
using Kerbside.Game.Core.Data;
using Kerbside.Game.Core.Flow;
using Kerbside.Game.Play.Rules;

namespace Kerbside.Game.Frontend.Refills;

/// <summary>The fuel panel: fuel for a video or for coins, and from a driving scene the way to the garage.</summary>
public sealed class OilAddCanvas : RefillCanvas
{
    public const string TemplatePath = nameof(OilAddCanvas);

    public float watchAdAwardPesent = 50f;
    public Text? watchAdAwardPesentText;
    public required SceneObject garageButton;
    public int coinPrice;
    public Text? coinPriceText;
    public float coinAddOilPersent = 60f;
    public Text? coinAddPesentText;

    private static OilAdder Fuel => OilAdder.GetSington();

    protected override float RemainingWait => Fuel.OilIsFull() ? 0f : Fuel.remainAddoilTime;

    /// <summary>The video button is covered while the tank is full.</summary>
    public override void CheckBuyState()
    {
        watchADsMask.SetActive(Fuel.OilIsFull());
        garageButton.SetActive(OilAdder.InDrivingScene);
    }

    public void StartFreshData()
    {
        watchAdAwardPesentText?.Value = $"{watchAdAwardPesent}%";
        coinAddPesentText?.Value = $"{coinAddOilPersent}%";
        coinPriceText?.Value = $"{coinPrice}";
    }

    public void OnCoinBuyOil()
    {
        TblUserDataData user = Main.GetUserData();
        // Checked before paying, since a full tank takes no fuel and the coins would be spent for
        // nothing.
        if (user.money < coinPrice || Fuel.OilIsFull())
            return;

        user.money -= coinPrice;
        AddOilPersent(coinAddOilPersent);
    }

    public override void SuccessWatchADs() => AddOilPersent(watchAdAwardPesent);

    public void AddOilPersent(float amount)
    {
        Sounds.Play("Buy");
        // The service caps the sum at the tank's size: 70 units plus 60 in a tank of 100 gives
        // 100.
        Fuel.WatchADsdPlayerLife(amount);
        CarParkGameRule.single.OrNull()?.userCar.CanControl = true;
        OnClose();
    }

    public void OnGarage() => Loading.LoadScene(GameScenes.Garage.Name, GameScenes.Loading.Name);

    public void OnClose()
    {
        // The service lowers this flag once it has announced an empty tank; raising it lets a tank
        // that is still empty be announced again at the next drain.
        Fuel.postOnBuyOil = true;
        Owner.Destroy();
    }

    protected override void Started()
    {
        base.Started();
        StartFreshData();
    }
}
