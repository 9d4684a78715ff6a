namespace Kerbside.Game.Core.Time;

/// <summary>
/// The time stamp of refills and cooldowns: day of the year × 86400 plus the seconds of the day, in local time, stored as
/// decimal text. It has no year, so a wait that was stored before New Year has to be recognised by its length.
/// </summary>
public static class YearSecondStamp
{
    private const int Day = 86400;

    public static int Now => Clock.Now.DayOfYear * Day + (int)Clock.Now.TimeOfDay.TotalSeconds;

    /// <summary>Stores the moment that lies so many seconds from now.</summary>
    public static void Store(string key, double secondsFromNow = 0) => Prefs.SetText(key, ((long)(Now + secondsFromNow)).ToString());

    /// <summary>
    /// The seconds from now to the stored moment, negative once it has passed; null for a missing or garbled stamp, which is due.
    /// </summary>
    /// <param name="key">Where the stamp is stored.</param>
    /// <param name="longestWait">How far ahead the stamp can have been when it was stored.</param>
    public static double? SecondsUntil(string key, double longestWait = 0)
    {
        if (!double.TryParse(Prefs.GetText(key), out double stamp) || !double.IsFinite(stamp) || stamp < 0)
            return null;

        double remainder = stamp - Now;
        if (remainder > longestWait + Day)
            remainder -= (DateTime.IsLeapYear(Clock.Now.Year - 1) ? 366 : 365) * Day;
        return remainder > longestWait + Day ? null : remainder;
    }
}
