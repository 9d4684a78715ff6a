namespace Kerbside.Game.Frontend.Daily;

/// <summary>The names, pictures and amounts of the days, which it can write on their cells.</summary>
public sealed class DayBonusData : Behaviour
{
    public DailyBonusControl? dailyBonusControl;
    public dayData[] datDatas = [];

    public void FreshData()
    {
        foreach ((CoinItem cell, dayData day) in (dailyBonusControl?.dayList ?? []).OfType<CoinItem>().Zip(datDatas))
        {
            cell.icon.ShowAtNativeSize(day.moneyicon);
            cell.nomalReward.Value = "+" + day.money;
            cell.ADReward.Value = "+" + day.aDMoney;
            cell.dayText.Value = day.dayname;
        }
    }

    protected override void Started() => dailyBonusControl ??= SceneGraph.Find<DailyBonusControl>();

    /// <summary>One day: the coins of its plain reward and of its video reward.</summary>
    public sealed record dayData(Sprite? moneyicon, int money, int aDMoney, string dayname = "DAY1");
}
