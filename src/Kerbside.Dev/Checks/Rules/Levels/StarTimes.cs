using Kerbside.Content.Levels;

namespace Kerbside.Dev.Checks;

/// <summary>
/// How a level's limit and star times follow from the autopilot's time t with the starting bus: a limit of 2 t + 20, three stars
/// for finishing within 1.1 t + 5 and two within 1.5 t + 5, each rounded up to 5 s; g3st and g2st are the seconds then left.
/// </summary>
public static class StarTimes
{
    /// <summary>The times that an autopilot time gives.</summary>
    public static (int Time, int G3st, int G2st) Of(float t)
    {
        int limit = UpToFive(2f * t + 20f);
        return (limit, limit - UpToFive(1.1f * t + 5f), limit - UpToFive(1.5f * t + 5f));
    }

    /// <summary>Whether some autopilot time gives exactly these. The limit pins t to a span of 2.5 s, which is searched in small steps.</summary>
    public static bool Follow(float time, float g3st, float g2st)
    {
        const int Steps = 250;
        float shortest = (time - 25f) / 2f;
        for (int step = 1; step <= Steps; step++)
        {
            if (Of(shortest + 2.5f * step / Steps) == ((int)time, (int)g3st, (int)g2st) && time == (int)time)
                return true;
        }

        return false;
    }

    /// <summary>What a limit would go with, in words.</summary>
    public static string Suggest(float time)
    {
        (int limit, int g3st, int g2st) = Of((time - 20f) / 2f);
        return $"a limit of {limit} goes with g3st {g3st} and g2st {g2st}";
    }

    public static string HowToMeasure(Route route) =>
        $"\"./dev.sh drive --mode {(route.IsSchoolBus ? "school" : "level")} --levels {route.Number}\" gives t as \"timeTaken\", and " +
        "t gives Time 2 t + 20, g3st Time less 1.1 t + 5 and g2st Time less 1.5 t + 5, each rounded up to 5 s";

    private static int UpToFive(float seconds) => (int)MathF.Ceiling(seconds / 5f - 1e-4f) * 5;
}
