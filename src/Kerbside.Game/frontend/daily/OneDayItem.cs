namespace Kerbside.Game.Frontend.Daily;

/// <summary>A day of the daily bonus. The screen binds what its two rewards pay; a subclass gives it its looks.</summary>
public class OneDayItem : Behaviour
{
    public Bindings todayReward { get; } = new();

    public Bindings watchADsReward { get; } = new();

    public virtual void Int() { }

    /// <summary>Plays the plain reward's effect, and then calls back.</summary>
    public virtual void GetNomalReward(Action callback) => callback();

    /// <summary>Plays the video reward's effect, and then calls back.</summary>
    public virtual void GetADsReward(Action callback) => callback();

    public virtual void SetGetNomalReward(bool flag) { }

    /// <summary>Only the video reward is left to take.</summary>
    public virtual void SetWatchAds() { }

    public virtual void SetToHasGet() { }

    public virtual void SetTodayChoosed() { }

    public virtual void InvokeRewardEvent(bool normal, bool video)
    {
        if (normal)
            todayReward.Raise();
        if (video)
            watchADsReward.Raise();
    }

    protected override void Created() => Int();
}
