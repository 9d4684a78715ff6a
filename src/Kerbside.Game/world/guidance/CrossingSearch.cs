using Kerbside.Game.World.Roads;

namespace Kerbside.Game.World.Guidance;

/// <summary>
/// The bounded breadth-first search for sequences of crossings. Filling a city's cache tries half a million sequences, so each is
/// kept as its last crossing and a link to the one that it extends, and only those that reach the target become lists.
/// </summary>
internal sealed class CrossingSearch
{
    private const int None = -1;

    private readonly List<Sequence> sequences = [];
    private readonly Dictionary<TrafficCross, int> visitsLeft = [];

    /// <summary>Uses up one of a crossing's visits, if it has any left.</summary>
    public static bool TakeVisit(Dictionary<TrafficCross, int> pool, TrafficCross cross)
    {
        if (!pool.TryGetValue(cross, out int left) || left == 0)
            return false;

        pool[cross] = left - 1;
        return true;
    }

    /// <summary>Goes one crossing further at a time, until so many sequences have reached the target or they have grown too long.</summary>
    public List<TrafficCrossPath> Run(TrafficCross source, TrafficCross target, List<TrafficCross> all, int wanted)
    {
        visitsLeft.Clear();
        all.ForEach(cross => visitsLeft[cross] = all.Count);
        sequences.Clear();
        sequences.Add(new Sequence(source, None));
        Extend(0);

        List<TrafficCrossPath> found = [];
        for (int length = 2, next = 1; length <= all.Count / 2 + 1 && found.Count < wanted; length++)
        {
            for (int end = sequences.Count; next < end && found.Count <= 2 * wanted; next++)
            {
                if (sequences[next].Last == target)
                    found.Add(new TrafficCrossPath(Crossings(next)));
                else
                    Extend(next);
            }
        }

        return found;
    }

    private void Extend(int index)
    {
        foreach (TrafficCross neighbour in sequences[index].Last.ConnectedCross())
        {
            if (!Contains(index, neighbour) && TakeVisit(visitsLeft, neighbour))
                sequences.Add(new Sequence(neighbour, index));
        }
    }

    private bool Contains(int index, TrafficCross cross)
    {
        while (index != None && sequences[index].Last != cross)
            index = sequences[index].Before;
        return index != None;
    }

    private List<TrafficCross> Crossings(int index)
    {
        List<TrafficCross> path = [];
        for (; index != None; index = sequences[index].Before)
            path.Add(sequences[index].Last);
        path.Reverse();
        return path;
    }

    private readonly record struct Sequence(TrafficCross Last, int Before);
}
