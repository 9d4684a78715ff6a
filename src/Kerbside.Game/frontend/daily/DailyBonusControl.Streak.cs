namespace Kerbside.Game.Frontend.Daily;

public sealed partial class DailyBonusControl
{
    /// <summary>The day on which a reward was last taken.</summary>
    public const string NowDay = "NowDay";

    /// <summary>The index of the current day's cell; −1 before any streak.</summary>
    public const string DayNumber = "DayNumber";

    public const string HasGotReward = "HasGotReward", HasGotADsReward = "HasGotADsReward";

    /// <summary>The day on which the streak last moved, so that it moves once however often the panel opens.</summary>
    public const string MovedOnDay = "DailyBonusMovedOnDay";

    public const string FirstEnterDay = "IsFirstEnter_TodayData";

    public loopType dayLoop = loopType.restart;

    /// <summary>What follows the last cell.</summary>
    public enum loopType
    {
        continueLastDay,
        restart,
    }

    /// <summary>Today's cell; the first when the stored one is not in the list.</summary>
    public int DayIndex => Math.Max(StoredIndex, 0);

    private int StoredIndex => Prefs.GetInt(DayNumber, -1) is >= 0 and int index && index < dayList.Count ? index : -1;

    public static bool HasGotNomalReward() => Prefs.GetInt(HasGotReward) != 0;

    public static bool HasGotAdsReward() => Prefs.GetInt(HasGotADsReward) != 0;

    /// <summary>True for the first call of each day.</summary>
    public static bool TodayIsFirstEnterGame()
    {
        bool isFirst = Prefs.GetInt(FirstEnterDay) != DayStamp.Today;
        Prefs.SetInt(FirstEnterDay, DayStamp.Today);
        return isFirst;
    }

    /// <summary>On a new day the streak goes on if a reward was taken yesterday, and otherwise starts again.</summary>
    public void CheckIsNewDay()
    {
        int lastReward = Prefs.GetInt(NowDay);
        if (lastReward == DayStamp.Today || Prefs.GetInt(MovedOnDay) == DayStamp.Today)
            return;
        int next = lastReward == DayStamp.Yesterday ? StoredIndex + 1 : 0;
        if (next == dayList.Count)
            next = dayLoop == loopType.restart ? 0 : next - 1;
        Prefs.SetInt(DayNumber, next);
        Prefs.SetInt(MovedOnDay, DayStamp.Today);
        Prefs.SetFlag(HasGotReward, false);
        Prefs.SetFlag(HasGotADsReward, false);
    }
}
