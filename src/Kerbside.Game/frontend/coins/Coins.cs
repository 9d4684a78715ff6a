using Kerbside.Game.Core.Data;

namespace Kerbside.Game.Frontend.Money;

/// <summary>A label of the player's coins. Nobody tells it of a change: it looks twice a second, and counts to what it finds.</summary>
public sealed class Coins : Behaviour
{
    private const float CountSeconds = 0.5f;

    public required Text text;
    public float checkTime = 0.5f;
    public float nowTime;
    public int nowMoney;
    public TextChangeAnimation? textAnim;

    public void FreashCoins()
    {
        int balance = Main.GetUserData().money;
        if (balance == nowMoney)
            return;
        nowMoney = balance;
        textAnim ??= text.Owner.Add<TextChangeAnimation>();
        textAnim.ChangeNum(nowMoney, time: CountSeconds);
    }

    protected override void BecameEnabled() => text.Set(nowMoney = Main.GetUserData().money);

    protected override void Started() => nowTime = Clock.RealTime;

    protected override void Frame()
    {
        if (Clock.RealTime <= nowTime + checkTime)
            return;
        nowTime = Clock.RealTime;
        FreashCoins();
    }
}
