namespace Kerbside.Game.Frontend.Daily;

/// <summary>A day as the daily bonuses store it: the day of the year of the local date.</summary>
internal static class DayStamp
{
    public static int Today => Clock.Now.DayOfYear;

    /// <summary>On New Year's Day, the last day of the year before.</summary>
    public static int Yesterday => Clock.Now.AddDays(-1).DayOfYear;
}
