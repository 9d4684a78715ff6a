using Kerbside.Game.Core.Notifications;
using Kerbside.Game.Frontend.Ads;
using Kerbside.Game.Frontend.Screens;
using Kerbside.Game.Services.Facade;

namespace Kerbside.Game.Frontend.Daily;

/// <summary>
/// The daily bonus: a streak of days, each with a plain reward and a video reward. It pays nothing itself: the cells' events do.
/// This part shows the day and takes its rewards; the other keeps the streak.
/// </summary>
public sealed partial class DailyBonusControl : Behaviour
{
    private static readonly PerRun<Action?> Listeners = new(() => null);

    public List<OneDayItem> dayList = [];
    public required RewardWatchAdButtonItem watchAdToGetMoreReward;
    public required Button getRewardButton;

    /// <summary>The rewards whose effect is still playing, by the key of their flag.</summary>
    private readonly Dictionary<string, Action> pending = [];

    /// <summary>Raised after each reward has been stored.</summary>
    public static event Action OnGetReward
    {
        add => Listeners.Value += value;
        remove => Listeners.Value -= value;
    }

    public void SearchDays() => dayList = GetAllInChildren<OneDayItem>();

    public void FreshDayState()
    {
        Log.Info("FreshDayState : " + Clock.Time);
        (int today, bool normal, bool video) = (DayIndex, HasGotNomalReward(), HasGotAdsReward());
        foreach (OneDayItem past in dayList.Take(normal && video ? today + 1 : today))
            past.SetToHasGet();
        if (normal)
            dayList[today].SetGetNomalReward(false);
        dayList[today].SetTodayChoosed();
        if (normal && !video)
            dayList[today].SetWatchAds();
        getRewardButton.Transform.LocalScale = normal ? Vector3.Zero : Vector3.One;
        watchAdToGetMoreReward.Transform.LocalScale = normal && video ? Vector3.Zero : Vector3.One;
        watchAdToGetMoreReward.Get<Button>()?.Interactable = !video;
    }

    public void OnClickGetRewards()
    {
        GetRewards(normal: true, video: false);
        getRewardButton.Interactable = false;
    }

    public void OnClickGetRewards_Delay(float delay)
    {
        if (!HasGotNomalReward())
            CallAfter(DelayOnClickGetRewards, delay);
    }

    public void DelayOnClickGetRewards() => GetRewards(normal: true, video: false);

    public void OnClickWatchVideo(RewardWatchAdButtonItem button)
    {
        if (IsOnOffer(HasGotADsReward))
            SDKManager.Instance.WatchRewardAd(button);
    }

    public void FinishWatchAd()
    {
        GetRewards(normal: false, video: true);
        watchAdToGetMoreReward.Enabled = false;
    }

    /// <summary>Takes one of today's rewards, unless it is taken or on its way.</summary>
    public void GetRewards(bool normal, bool video)
    {
        string flag = normal ? HasGotReward : HasGotADsReward;
        if (!IsOnOffer(flag))
            return;
        OneDayItem cell = dayList[DayIndex];
        pending[flag] = () => cell.InvokeRewardEvent(normal, video);
        if (normal)
            cell.GetNomalReward(() => Settle(flag));
        else
            cell.GetADsReward(() => Settle(flag));
        Post(nameof(TopBarW.FreshRedPointSymbol));
    }

    protected override void Started()
    {
        CheckIsNewDay();
        watchAdToGetMoreReward.finishWatchAdAction = FinishWatchAd;
        watchAdToGetMoreReward.availableActionButton = OnClickWatchVideo;
        getRewardButton.Clicked.Add(OnClickGetRewards);
        FreshDayState();
    }

    // The cells and their bindings go with the panel, so whatever is owed is paid before it closes.
    protected override void BecameDisabled()
    {
        Settle(HasGotReward);
        Settle(HasGotADsReward);
    }

    private bool IsOnOffer(string flag) => Prefs.GetInt(flag) == 0 && !pending.ContainsKey(flag);

    private void Settle(string flag)
    {
        if (!pending.Remove(flag, out Action? pay))
            return;
        pay();
        Prefs.SetFlag(flag, true);
        Prefs.SetInt(NowDay, DayStamp.Today);
        FreshDayState();
        Post("FreshCheckState");
        Listeners.Value?.Invoke();
    }

    private void Post(string name) => NotificationCenter.DefaultCenter.PostNotification(this, name);
}
