/*
 * Fills the weighted table of FlyRewards with the rewards of the current mode and carries out
 * whichever one is drawn. The table is built once, on start; when FlyRewards later raises an
 * entry, one of the Add methods here logs it and starts its caption. Money, food and fuel are paid
 * in a callback that runs once the caption has played or the scene is left, so those callbacks
 * look up what they pay into at that moment. The speed reward has no caption and takes effect at
 * once.
 */
using Kerbside.Game.Core.Data;
using Kerbside.Game.Core.Modes;
using Kerbside.Game.Frontend.Money;
using Kerbside.Game.Frontend.Refills;
using Kerbside.Game.Frontend.Unlocks;
using Kerbside.Game.Play.FreeDrive;
using Kerbside.Game.Play.Rules;

namespace Kerbside.Game.Frontend.Gifts;

/// <summary>What the flying gift can hold in each mode, and how each reward is shown and paid.</summary>
public sealed class FlyRewardsDemo : Behaviour
{
    private const int CoinPrize = 6000, FoodPrize = 100, FuelPrize = 100;

    public required FlyRewards FlyRewardsAciton;
    public Text? moneyRewardText, goldRewardText, hpRewardText, oilText, foodText;
    public GetRewardAnim? moneyRewarAnim, goldRewarAnim, hpRewarAnim, oilRewardAnim, foodRewardAnim;
    public string moneySoundEffect = "", goldSoundEffect = "", hpSoundEffect = "", oilSoundEffect = "", foodSoundEffect = "";
    public bool InitRewardFlag;

    public static void PlaySound(string name) => Main.PlaySoundEffect(name);

    /// <summary>Builds the table, once, for the mode of this moment.</summary>
    public void InitGiftRewardActions()
    {
        // SetActionList replaces the whole list, so a second run would drop entries added since.
        // It also means that a later change of mode does not alter the table.
        if (InitRewardFlag)
            return;
        InitRewardFlag = true;
        InitGetRewardAnimItems();
        // Weights count relative to their sum: 50 and 50 become the shares 0 to 0.5 and 0.5 to 1,
        // while a single 100 takes the whole range. The school bus test comes first and wins if
        // both mode flags are set.
        FlyRewardsAciton.SetActionList(
            ModeInfo.IsInSchoolBusMode() ? [new(() => AddMoney(CoinPrize), 100f)]
            : ModeInfo.IsInFreeMode() ? [new(() => AddFoodGift(FoodPrize), 50f), new(() => AddOilPercent(FuelPrize), 50f)]
            : [new(() => AddMoney(CoinPrize), 50f), new(AddSpeed, 50f)]);
    }

    public void InitGetRewardAnimItems() =>
        UnlockTypePanel.ToggleOjectActive(false, moneyRewarAnim, goldRewarAnim, hpRewarAnim, oilRewardAnim, foodRewardAnim);

    public void AddMoney(int count)
    {
        Report($"AddMoneu {count}");
        FlyRewards.PlayRewardAnim(count, moneyRewardText, moneyRewarAnim, () =>
        {
            Main.GetUserData().Earn(count);
            PlaySound(moneySoundEffect);
        });
    }

    /// <summary>Worth so many of free drive's checkpoints.</summary>
    public void AddFoodGift(int count)
    {
        Report($"AddFood {count}");
        FlyRewards.PlayRewardAnim(count, foodText, foodRewardAnim, () =>
        {
            TblUserDataData user = Main.GetUserData();
            // With a checkpoint reward of 20, a count of 100 earns 2000; a product too large for
            // the type stops at its limit instead of wrapping round.
            user.Earn(Scalar.MultiplySaturating(count, user.freeModeCheckPointReward));
            // The money above is paid in any case, but this count and the gift counter are skipped
            // when their scene objects are gone, as they may be when leaving the scene triggers
            // the payment.
            FreeModeCheckPointManager.single.OrNull()?.triggerInCount += count;
            if (CarParkGameRule.single.OrNull()?.uiCtrl.giftsCount is { } counter)
                counter.ChangeNum(counter.GetNume() + count);
            PlaySound(foodSoundEffect);
        });
    }

    public void AddOilPercent(int percent)
    {
        Report($"AddOil {percent}");
        FlyRewards.PlayRewardAnim($"+ {percent}%", oilText, oilRewardAnim, () =>
        {
            OilAdder.GetSington().WatchADsdPlayerLife(percent);
            PlaySound(oilSoundEffect);
        });
    }

    public void AddSpeed()
    {
        Report("Addspeed ");
        // Outside a scene with a car park rule the draw is logged and nothing else happens.
        CarParkGameRule.single.OrNull()?.AddSpeed();
    }

    /// <summary>The game has no gold, so this is only logged.</summary>
    public void AddGoldMoney(int count) => Report($"AddGoldMoney {count}");

    /// <summary>Nor has it hit points, so this does nothing; like gold it is in no mode's table.</summary>
    public void AddHpPercent(float percent) { }

    protected override void Started() => InitGiftRewardActions();

    private static void Report(string reward) => Log.Info($"{reward} --> TIme {Clock.Time}");
}
