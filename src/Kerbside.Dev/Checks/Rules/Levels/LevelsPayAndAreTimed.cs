using Kerbside.Content.Levels;
using Kerbside.Game.Core.Data;

namespace Kerbside.Dev.Checks;

/// <summary>
/// Every level of the campaign pays for its stars, and its limit and star times follow from one autopilot time as the header of
/// assets/data/levels.json says. A new level whose row is missing or half written would otherwise pay nothing, or give stars
/// out of step with the others, and nothing else would notice.
/// </summary>
public sealed class LevelsPayAndAreTimed : ICheckRule
{
    public string Name => "level-records";

    public IEnumerable<string> Conclude(ContentLibrary library) =>
        Campaign.Routes.SelectMany(route => ProblemsOf(route, TblDataExtensions.GetCustom<TblLevelDataData>(route.RecordKey)));

    public static IEnumerable<string> ProblemsOf(Route route, TblLevelDataData record)
    {
        if (record.money <= 0)
            yield return $"{route}: {route.RecordKey} pays no money for a star; give its row in assets/data/levels.json money, exmoney and g1st.";
        if (record.Time <= 0f)
            yield return $"{route}: {route.RecordKey} has no Time: {StarTimes.HowToMeasure(route)}.";
        else if (!StarTimes.Follow(record.Time, record.g3st, record.g2st))
            yield return $"{route}: {route.RecordKey} has Time {record.Time}, g3st {record.g3st} and g2st {record.g2st}, which follow from " +
                $"no autopilot time; {StarTimes.Suggest(record.Time)}, and {StarTimes.HowToMeasure(route)}.";
    }
}
