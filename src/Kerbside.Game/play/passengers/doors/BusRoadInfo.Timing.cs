namespace Kerbside.Game.Play.Passengers;

// When each person sets off, so that a door is never used by two at once.
public sealed partial class BusRoadInfo
{
    /// <summary>The delay that holds a person still until the group's delays are worked out.</summary>
    private const float UntilStaggered = 100f;

    private const float ShortestDelay = 0.01f;

    /// <summary>By door, and within a door by hundredths of a second of walking.</summary>
    private static List<DancePeople> InWalkOrder(List<DancePeople> group, PathSortOrder order) =>
        [.. group.OrderBy(person => person.doorIndex).ThenBy(person => (int)order * (int)(100f * person.walktime))];

    private void Stagger(List<DancePeople> group)
    {
        DancePeople? before = null;
        foreach (DancePeople person in group)
        {
            person.delayTime = before?.doorIndex == person.doorIndex
                ? Math.Clamp(before.walktime + before.delayTime - person.walktime + minInterval, ShortestDelay,
                    before.delayTime + maxInterval)
                : ShortestDelay;
            before = person;
        }

        foreach (DancePeople person in group)
            person.delayTime *= person.SpeedScale;
    }

    /// <summary>Hurries a group whose walk would take too long, and shows those of it who sat hidden.</summary>
    private void ClampAnimationLenght(List<DancePeople> group)
    {
        float longest = group.Select(person => person.CaculateWalkTime(person.walkPoints) + person.delayTime).DefaultIfEmpty().Max();
        foreach (DancePeople person in group)
        {
            person.SpeedScale = Math.Clamp(longest / maxAnimationLength, animationLimitSpeedScale.X, animationLimitSpeedScale.Y);
            person.Owner.SetActive(true);
        }
    }

    private void HoldBoardersForAlighters()
    {
        bool anyDoor = doorGetOnGetOffLimit == DoorGetOnGetOffLimit.RequireGetOffAllTheDoor;
        foreach (DancePeople boarder in currentMissionGetOnList)
        {
            float busyFor = currentMissionGetOffList.Where(alighter => anyDoor || alighter.doorIndex == boarder.doorIndex)
                .Select(alighter => alighter.walktime + alighter.delayTime).DefaultIfEmpty().Max();
            if (busyFor > 0f)
                boarder.delayTime += busyFor + doorGetOnGetOffMinInterval;
        }
    }
}
