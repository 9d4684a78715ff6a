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
    public static double? SecondsUntil(string key, double longestWait = 0) => Until(Parsed(Prefs.GetText(key)), longestWait);

    /// <summary>
    /// As the other form, for a caller that asks every frame: the stored text is read again only once it is another, and
    /// <paramref name="read"/> keeps the last text and its stamp.
    /// </summary>
    public static double? SecondsUntil(string key, double longestWait, ref (string? Text, double Stamp) read)
    {
        string text = Prefs.GetText(key);
        if (!ReferenceEquals(text, read.Text))
            read = (text, Parsed(text));
        return Until(read.Stamp, longestWait);
    }

    /// <summary>The stored moment; NaN for a garbled one.</summary>
    private static double Parsed(string text) =>
        double.TryParse(text, out double stamp) && double.IsFinite(stamp) && stamp >= 0 ? stamp : double.NaN;

    private static double? Until(double stamp, double longestWait)
    {
        if (double.IsNaN(stamp))
            return null;

        double remainder = stamp - Now;
        if (remainder > longestWait + Day)
            remainder -= (DateTime.IsLeapYear(Clock.Now.Year - 1) ? 366 : 365) * Day;
        return remainder > longestWait + Day ? null : remainder;
    }
}
