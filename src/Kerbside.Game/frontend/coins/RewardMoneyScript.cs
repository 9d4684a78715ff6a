using Kerbside.Game.Core.Data;
using Kerbside.Game.Core.Tweens;
using Kerbside.Game.Play.Rules;

namespace Kerbside.Game.Frontend.Money;

/// <summary>Pays coins, with a sound and a caption.</summary>
public sealed class RewardMoneyScript : Behaviour
{
    private const float CaptionDelay = 0.1f;

    public Text? showMoney;

    /// <summary>The win panel's extra reward and its total.</summary>
    public TextChangeAnimation? Oextrat, Totaltext;

    public void RewardMoney(int num)
    {
        Sounds.Play("Buy");
        Main.GetUserData().Earn(num);
        if (!showMoney.IsAlive())
            return;
        showMoney.Value = "+" + num;
        showMoney.Owner.SetActive(true);
        foreach (UITween tween in showMoney.GetAll<UITween>())
        {
            tween.SetShow();
            Tween.After(CaptionDelay, tween.Show).For(tween);
        }
    }

    /// <summary>Pays the time bonus of the level just won a second time, and hides its own object.</summary>
    public void LevelRewardMultiply()
    {
        int bonus = CarParkGameRule.single.OrNull()?.uiCtrl.nowGameGetMoney ?? 0;
        CountUp(Oextrat, bonus, "额外奖励1：");
        CountUp(Totaltext, bonus, "额外奖励2：");
        RewardMoney(bonus);
        Transform.LocalScale = Vector3.Zero;
    }

    private static void CountUp(TextChangeAnimation? counter, int amount, string logPrefix)
    {
        if (counter is null)
            return;
        int sum = Scalar.AddSaturating(counter.GetNume(), amount);
        counter.ChangeNum(sum);
        Log.Info(logPrefix + sum);
    }
}
