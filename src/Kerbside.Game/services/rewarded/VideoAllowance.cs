using Kerbside.Game.Core.Time;

namespace Kerbside.Game.Services.Rewarded;

/// <summary>The stored count of a video button's rewards, and the wait that follows the last one allowed.</summary>
public sealed class VideoAllowance(string keyWord)
{
    private readonly string canWatch = keyWord + "CanWatch", waitEnds = keyWord + "LastReTime", watched = keyWord + "CanWatchTimes";

    public bool IsWaiting => !Prefs.GetFlag(canWatch, fallback: true);

    /// <summary>Counts a reward, and tells whether that began a wait.</summary>
    public bool Spend(int allowed, float waitSeconds)
    {
        YearSecondStamp.Store(waitEnds, waitSeconds);
        int count = Math.Clamp(Prefs.GetInt(watched), 0, allowed) + 1;
        Prefs.SetInt(watched, count < allowed ? count : 0);
        if (count >= allowed)
            Prefs.SetFlag(canWatch, false);
        return count >= allowed;
    }

    public int SecondsLeft(float waitSeconds) => (int)Math.Max(YearSecondStamp.SecondsUntil(waitEnds, waitSeconds) ?? 0, 0);

    /// <summary>Shows what is left of the wait as minutes and seconds, and tells whether it still runs.</summary>
    public bool CountDown(float waitSeconds, Text? label)
    {
        int left = SecondsLeft(waitSeconds);
        Span<char> digits = stackalloc char[16];
        digits.TryWrite($"{left / 60:00}:{left % 60:00}", out int length);
        label?.Set(digits[..length]);
        if (left == 0)
            Prefs.SetFlag(canWatch, true);
        return left > 0;
    }
}
