using System.Globalization;
using System.Text.RegularExpressions;
using Kerbside.Game.Core.Time;

namespace Kerbside.Game.Frontend.Money;

/// <summary>Reads and counts the numbers on labels.</summary>
internal static partial class NumberLabels
{
    /// <summary>The whole number that the label ends in. A label without one is logged and counts as 0, so that a reward is still paid.</summary>
    public static int ReadNumber(this Text label)
    {
        if (int.TryParse(TrailingNumber().Match(label.Value).ValueSpan, CultureInfo.InvariantCulture, out int number))
            return number;
        Log.Error($"{label.Owner.Path} should show a number, but shows \"{label.Value}\".");
        return 0;
    }

    /// <summary>Counts on game time, and on real time while the game is frozen.</summary>
    public static IEnumerable<Wait> Count(Text label, int from, int to, float seconds, Action? then)
    {
        for (float elapsed = 0f; elapsed <= seconds;)
        {
            elapsed += TimeManager.scale != 0f ? Clock.Delta : Clock.RealDelta;
            label.Set((int)(from + (to - from) * Scalar.InverseLerp(0f, seconds, elapsed)));
            yield return Wait.NextFrame;
        }

        label.Set(to);
        then?.Invoke();
    }

    [GeneratedRegex(@"[-+]?[0-9]+\s*$")]
    private static partial Regex TrailingNumber();
}
