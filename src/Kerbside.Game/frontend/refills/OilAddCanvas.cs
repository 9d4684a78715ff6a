using Kerbside.Game.Catalogue;
using Kerbside.Game.Play;
using Kerbside.Game.Services;

namespace Kerbside.Game.Frontend;

/// <summary>The fuel panel: fuel for a video or for coins, and from a driving scene the way to the garage.</summary>
public sealed class OilAddCanvas : SDKComponent
{
    public const string TemplatePath = nameof(OilAddCanvas);

    public RewardWatchAdButton? WatchReward;

    /// <summary>Covers the video button while the tank is full.</summary>
    public required SceneObject watchADsMask;
    public required Text remainTime_OneLife;
    public float watchAdAwardPesent = 50f;
    public Text? watchAdAwardPesentText;
    public required SceneObject garageButton;
    public int coinPrice;
    public Text? coinPriceText;
    public float coinAddOilPersent = 60f;
    public Text? coinAddPesentText;

    private static OilAdder Fuel => OilAdder.GetSington();

    public void CheckBuyState()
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
        if (user.money < coinPrice || Fuel.OilIsFull())
            return;

        user.money -= coinPrice;
        AddOilPersent(coinAddOilPersent);
    }

    public void OnClickWatchVideo(RewardWatchAdButton button) => SDKManager.Instance.WatchRewardAd(button);

    public void SuccessWatchADs() => AddOilPersent(watchAdAwardPesent);

    public void AddOilPersent(float amount)
    {
        Sounds.Play("Buy");
        Fuel.WatchADsdPlayerLife(amount);
        CarParkGameRule.single.OrNull()?.userCar.CanControl = true;
        OnClose();
    }

    public void OnGarage() => Loading.LoadScene(GameScenes.Garage.Name, GameScenes.Loading.Name);

    public void OnClose()
    {
        Fuel.postOnBuyOil = true;
        Owner.Destroy();
    }

    protected override void Started()
    {
        WatchReward?.finishWatchAdAction = SuccessWatchADs;
        WatchReward?.availableActionButton = OnClickWatchVideo;
        CheckBuyState();
        NotificationCenter.DefaultCenter.AddObserver(this, nameof(CheckBuyState));
        StartFreshData();
    }

    protected override void Frame() => OilAdder.SetTime(remainTime_OneLife, Fuel.OilIsFull() ? 0f : Fuel.remainAddoilTime);
}
