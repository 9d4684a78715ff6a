/*
 * Pays coins for a watched video along two paths. CoinReward leaves the payment to a callback of
 * the caption's animation, while the CoinRewardWithAnim methods pay first and let the labels catch
 * up once the caption has had its time. The end of a label's count then disables and hides the
 * video buttons on the same object.
 */
using System.Globalization;
using Kerbside.Game.Core.Data;
using Kerbside.Game.Core.Extensions;
using Kerbside.Game.Frontend.Gifts;
using Kerbside.Game.Services.Rewarded;

namespace Kerbside.Game.Frontend.Money;

/// <summary>Pays the coins of a watched video and counts the screen's numbers up; then it retires the video button beside it.</summary>
public sealed class RewardResponses : Behaviour
{
    private const float RewardCountSeconds = 2f, TotalCountSeconds = 1f;

    public GetRewardAnim? cashAnim;
    public Text? cashAnimText;

    /// <summary>The reward on the screen, a total, and a multiplier such as "x1".</summary>
    public Text? TargetText, TargetTotalText, TargetMultiText;

    /// <summary>
    /// Without a label the reward reads as 0, so a multiple of it pays 0 too.
    /// </summary>
    private int ShownReward => TargetText?.ReadNumber() ?? 0;

    public static IEnumerable<Wait> DoAnim(Text numberText, int from, int to, float time, Action? callback) =>
        NumberLabels.Count(numberText, from, to, time, callback);

    /// <summary>Pays when the rising caption has played, or at once without one.</summary>
    public void CoinReward(int coin) => FlyRewards.PlayRewardAnim(coin, cashAnimText, cashAnim, () =>
    {
        Main.GetUserData().Earn(coin);
        Sounds.Play("Buy");
    });

    /// <summary>Pays a multiple of the reward on the screen.</summary>
    public void CoinRewardWithAnim(float pesent)
    {
        int reward = ShownReward;
        // The cast drops any fraction: 25 shown at 0.5 pays 12.
        CoinCountRewardWithAnim(reward, (int)(reward * pesent), pesent);
    }

    public void CoinCountRewardWithAnim(int targetReward) => CoinCountRewardWithAnim(ShownReward, targetReward, -1f);

    public void CoinCountRewardWithAnim(int reward, int targetReward, float pesent)
    {
        // Credited before any animation, so the balance does not depend on the caption or the
        // counts finishing.
        Main.GetUserData().Earn(targetReward);
        cashAnimText?.Value = "+" + targetReward;
        // Without a caption the coins are paid, but no label counts and the video button stays.
        if (cashAnim is null)
            return;
        cashAnim.PlayAnim();
        Tween.After(cashAnim.animTime, () => CountUp(reward, targetReward, pesent)).For(this);
    }

    /// <summary>
    /// Both counts end here, so it can run twice; the second run sets the same values again.
    /// </summary>
    public void ToggleWatchAdButton()
    {
        if (TryGet(out WatchAdGetReward? limited))
        {
            limited.Enabled = false;
            limited.watchAdButton.ToggleActive(false);
        }

        if (TryGet(out WatchAdButtonWithTwoStates? unlimited))
        {
            unlimited.Enabled = false;
            unlimited.availableObject.ToggleActive(false);
        }
    }

    protected override void Started() => cashAnim.ToggleActive(false);

    private void CountUp(int reward, int paid, float pesent)
    {
        Sounds.Play("Buy");
        if (TargetText is not null)
        {
            Sounds.Play("GetReward");
            // The payment is added to the reward: 200 shown and 400 paid counts from 200 to 600.
            StartRoutine(DoAnim(TargetText, reward, Scalar.AddSaturating(reward, paid), RewardCountSeconds, ToggleWatchAdButton));
        }

        if (TargetTotalText?.ReadNumber() is { } total)
            StartRoutine(DoAnim(TargetTotalText, total, Scalar.AddSaturating(total, paid), TotalCountSeconds, ToggleWatchAdButton));
        // The pattern drops the first character and parses the rest; with "x1" and a pesent of 2,
        // the label becomes "x3".
        if (TargetMultiText is { Value: [_, .. string digits] } && float.TryParse(digits, CultureInfo.InvariantCulture, out float factor))
            TargetMultiText.Value = $"x{(pesent + 1f) * factor}";
    }
}
