/*
 * Finds the special volume that belongs to a position. The typed overloads hand their own scratch
 * list to the generic search, which gathers volumes while ignoring their tops, then prefers one
 * that really contains the position, and last decides by height. The CheckInRange overloads reduce
 * a box test to one interval test per axis.
 */
using Kerbside.Game.World.Roads;

namespace Kerbside.Game.World.Guidance;

public sealed partial class TrafficNavigation
{
    public static TrafficNavigationSpecialRoads? CheckSpeicalAreaRange(List<TrafficNavigationSpecialRoads> allAreaList, Vector3 position) =>
        CheckSpeicalAreaRange(allAreaList, position, Working.Value.cacheInRangeRoads);

    public static TrafficNavigationSpecialArea? CheckSpeicalAreaRange(List<TrafficNavigationSpecialArea> allAreaList, Vector3 position) =>
        CheckSpeicalAreaRange(allAreaList, position, Working.Value.cacheInRangeAreas);

    /// <summary>The volume that a position is in or above. Among stacked volumes the choice goes by height.</summary>
    public static T? CheckSpeicalAreaRange<T>(List<T> allAreaList, Vector3 position, List<T> inAreaRange)
        where T : TrafficNavigationSpecialAreaRange
    {
        // The scratch list is shared between calls, so it still holds the previous result.
        inAreaRange.Clear();
        foreach (T area in allAreaList)
        {
            if (area.CheckInArea(position, ignoreUp: true))
                inAreaRange.Add(area);
        }

        if (inAreaRange.Count == 0)
            return null;
        // Where volumes overlap, the first in list order wins.
        foreach (T area in inAreaRange)
        {
            if (area.CheckInArea(position, ignoreUp: false))
                return area;
        }

        // No gathered volume contains the position. With origins at heights 0 and 6, a position at
        // 9 gets the upper one.
        inAreaRange.Sort(static (a, b) => a.Transform.Position.Y.CompareTo(b.Transform.Position.Y));
        return position.Y >= inAreaRange[^1].Transform.Position.Y ? inAreaRange[^1] : inAreaRange[0];
    }

    /// <summary>
    /// Testing in the box's local space lets a turned box be treated as axis-aligned.
    /// </summary>
    public static bool CheckInRange(BoxCollider? area, Vector3 position, bool ignoreUp) =>
        area.IsAlive() && CheckInRange(area.Transform.InverseTransformPoint(position), area.Center, area.Size, ignoreUp);

    /// <summary>Points on the faces are inside.</summary>
    public static bool CheckInRange(Vector3 position, Vector3 centerOffset, Vector3 size, bool ignoreUp) =>
        CheckInRange(position.X, centerOffset.X, size.X, ignoreUpLimit: false, ignoreDownLimit: false)
        && CheckInRange(position.Y, centerOffset.Y, size.Y, ignoreUp, ignoreDownLimit: false)
        && CheckInRange(position.Z, centerOffset.Z, size.Z, ignoreUpLimit: false, ignoreDownLimit: false);

    public static bool CheckInRange(float position, float centerOffset, float size, bool ignoreUpLimit, bool ignoreDownLimit)
    {
        // The absolute value keeps a negative size usable. Centre 2 and size 4 span 0 to 4, so 5
        // passes only with ignoreUpLimit.
        float half = MathF.Abs(size * 0.5f), offset = position - centerOffset;
        return (ignoreUpLimit || offset <= half) && (ignoreDownLimit || offset >= -half);
    }
}
