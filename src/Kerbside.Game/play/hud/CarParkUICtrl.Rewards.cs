using Kerbside.Game.Core.Data;
using Kerbside.Game.Core.Time;
using Kerbside.Game.Frontend.Money;

namespace Kerbside.Game.Play.Hud;

// The win panel's bonus lines, and the coins and gifts that are earned while driving.
public sealed partial class CarParkUICtrl
{
    private const float GiftPaidEarlierBy = 1f, SoonestGiftPay = 0.5f;

    public Text? starBonue;
    public Text? timeBonus;
    public Text? goodsBonus;
    public Text? totalBonus;

    /// <summary>Each caption has a child text for its second half.</summary>
    public Text starInfo = null!;
    public Text timeInfo = null!;
    public Text goodInfo = null!;
    public Text cashAnimText = null!;
    public GetRewardAnim cashAnim = null!;
    public TextChangeAnimation giftsCount = null!;

    /// <summary>One icon for each kind of gift.</summary>
    public SceneObject?[] giftTypes = [];

    /// <summary>The time or checkpoint bonus last shown, for the button that doubles it.</summary>
    public int nowGameGetMoney;

    public static void SetBounsValue(Text? text, int value)
    {
        if (text is { Owner.ActiveInHierarchy: true } && text.TryGet(out TextChangeAnimation? counter))
        {
            counter.SetNum(0);
            counter.ChangeNum(value);
        }
        else
        {
            text?.Value = $"{value}";
        }
    }

    public void SetWinInfo(int starB, int timeB, string starsinfoB, string timeinfoB)
    {
        nowGameGetMoney = timeB;
        SetBounsValue(starBonue, starB);
        SetBounsValue(timeBonus, timeB);
        SetBounsValue(totalBonus, starB + timeB);
        SetCaption(starInfo, starsinfoB);
        SetCaption(timeInfo, timeinfoB);
    }

    public void SetGoodInfo(int goodNumber, string goodInfo)
    {
        SetBounsValue(goodsBonus, goodNumber);
        SetCaption(this.goodInfo, goodInfo);
    }

    /// <summary>Shows coins as earned, and pays them when the animation ends.</summary>
    public void ShowReward(int reward)
    {
        PlayCashAnim(reward);
        PendingPayments.After(cashAnim.animTime, () =>
        {
            Main.GetUserData().Earn(reward);
            Main.PlaySoundEffect("Buy");
        });
    }

    /// <summary>Shows so many gifts as collected, and pays for them a little later. A type of −1 has no icon.</summary>
    public void ShowGitfReward(int reward, int itemType)
    {
        for (int i = 0; i < giftTypes.Length; i++)
            giftTypes[i]?.SetActive(i == itemType);

        PlayCashAnim(reward);
        PendingPayments.After(MathF.Max(SoonestGiftPay, cashAnim.animTime - GiftPaidEarlierBy), () =>
        {
            TblUserDataData user = Main.GetUserData();
            user.Earn(Scalar.MultiplySaturating(reward, user.freeModeCheckPointReward));
            giftsCount.OrNull()?.ChangeNum(gameRule.GiftsCollected);
        });
    }

    private static void SetCaption(Text text, string caption)
    {
        string[] halves = caption.Split(',', 2);
        text.Value = halves[0];
        text.Transform.Children[0].Require<Text>().Value = halves[^1];
    }

    private void PlayCashAnim(int reward)
    {
        // Written in place: free drive shows it at every gift.
        Span<char> shown = stackalloc char[16];
        shown[0] = '+';
        reward.TryFormat(shown[1..], out int digits);
        cashAnimText.Set(shown[..(digits + 1)]);
        cashAnim.PlayAnim();
    }
}
