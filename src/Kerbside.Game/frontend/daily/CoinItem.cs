/*
 * Shows one coin day of the daily bonus and holds each payment back behind its amount's rising
 * effect. DailyBonusControl notes what is owed, then calls one of the two reward methods here,
 * whose callback settles it. Settling comes back through InvokeRewardEvent, which raises the bound
 * payment and then plays the sound. Int, run from the base's Created, fetches the effects and the
 * audio source.
 */
using Kerbside.Game.Core.Time;
using Kerbside.Game.Frontend.Money;
using Kerbside.Game.Frontend.Unlocks;

namespace Kerbside.Game.Frontend.Daily;

/// <summary>A day that pays coins. The amount rises from its label before it is paid.</summary>
public sealed class CoinItem : OneDayItem
{
    /// <summary>The marks of a video reward still to take, of a taken day, and of today.</summary>
    public required SceneObject ADRewardShow, hasGotRewardShow, todayObj;

    public AudioClip? sound;
    public required Text nomalReward, ADReward, dayText;
    public required Image icon;

    private AudioSource? getRewardsAudio;
    private GetRewardAnim? nomalRewardAnim, ADsRewardAnim;

    public override void Int()
    {
        (nomalRewardAnim, ADsRewardAnim) = (nomalReward.Get<GetRewardAnim>(), ADReward.Get<GetRewardAnim>());
        UnlockTypePanel.ToggleOjectActive(false, hasGotRewardShow, ADRewardShow, todayObj);
        getRewardsAudio = Owner.Add(new AudioSource { Clip = sound });
    }

    public override void GetNomalReward(Action callback)
    {
        SetTodayChoosed();
        Rise(nomalRewardAnim, callback);
    }

    public override void GetADsReward(Action callback) => Rise(ADsRewardAnim, callback);

    public override void SetWatchAds() => ADRewardShow.SetActive(true);

    public override void SetToHasGet()
    {
        hasGotRewardShow.SetActive(true);
        // An earlier day is marked taken even if its video was never watched, so its video mark
        // has to go too.
        ADRewardShow.SetActive(false);
    }

    public override void SetTodayChoosed()
    {
        dayText.Value = "Today";
        todayObj.SetActive(true);
    }

    public override void InvokeRewardEvent(bool normal, bool video)
    {
        base.InvokeRewardEvent(normal, video);
        PlaySound();
    }

    public void PlaySound() => getRewardsAudio?.Play();

    private static void Rise(GetRewardAnim? effect, Action then)
    {
        effect?.PlayAnim();
        // Without an effect the wait is 0 seconds, and the callback still goes through
        // PendingPayments.
        PendingPayments.After(effect?.animTime ?? 0f, then);
    }
}
