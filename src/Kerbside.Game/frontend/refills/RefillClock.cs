using Kerbside.Game.Core.Time;

namespace Kerbside.Game.Frontend.Refills;

/// <summary>Counts the units of something that comes back over real time, also while the game is closed.</summary>
public sealed class RefillClock
{
    private readonly string stampKey;
    private readonly float interval;

    /// <summary>The stamp as it was last read, which is asked for in every frame and changes once an interval.</summary>
    private (string? Text, double Stamp) read;

    /// <param name="startedKey">Set once the clock has run on this device.</param>
    /// <param name="stampKey">Holds the moment at which the next unit is due.</param>
    /// <param name="interval">Seconds for one unit.</param>
    public RefillClock(string startedKey, string stampKey, float interval)
    {
        (this.stampKey, this.interval) = (stampKey, interval);
        if (Prefs.GetInt(startedKey) != 0)
            return;

        Prefs.SetInt(startedKey, 1);
        YearSecondStamp.Store(stampKey, interval);
    }

    /// <summary>Seconds until the next unit; 0 or less when it is due.</summary>
    public float Remaining => (float)(YearSecondStamp.SecondsUntil(stampKey, interval, ref read) ?? 0);

    /// <summary>The units that have fallen due. When there are any, the next is a whole interval from now.</summary>
    public int TakeDue()
    {
        float overdue = -Remaining;
        if (overdue < 0f)
            return 0;

        YearSecondStamp.Store(stampKey, interval);
        return Math.Max((int)(overdue / interval), 1);
    }
}
