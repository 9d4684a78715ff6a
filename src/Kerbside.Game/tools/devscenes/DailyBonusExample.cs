using Kerbside.Game.Frontend.Daily;

namespace Kerbside.Game.Tools.DevScenes;

/// <summary>Opens the daily bonus and moves its stored day back, so that a tester sees the next day's reward without waiting.</summary>
public sealed class DailyBonusExample : Behaviour
{
    public const string DailyBonusCanvas = "DailyBonusCanvas";

    /// <summary>How many days the next <see cref="OneDayLater"/> goes back.</summary>
    public int d;

    public void OnOpen() => Resource.Instantiate(DailyBonusCanvas);

    /// <summary>The first press stores today, the second yesterday, and so on.</summary>
    public void OneDayLater()
    {
        int k = d++;
        Prefs.SetInt(DailyBonusControl.HasGotReward, 0);
        Prefs.SetInt(DailyBonusControl.NowDay, Clock.Now.AddDays(-k).DayOfYear);

        // The bonus moves its streak once a day; that day is forgotten too, or the next check would change nothing.
        Prefs.Delete(DailyBonusControl.MovedOnDay);
        Log.Info(nameof(OneDayLater));
    }
}
