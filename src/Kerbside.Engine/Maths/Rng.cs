namespace Kerbside.Engine.Maths;

/// <summary>
/// The game's one source of chance, seeded by the host so that a run can be repeated. Cached content and pure decoration keep
/// a <see cref="Random"/> of their own: drawing from here would make play depend on what had been built or shown before.
/// </summary>
public static class Rng
{
    private static readonly PerRun<Random> Source = new(() => new Random(Host.Current.Options.Seed));

    /// <summary>From 0 up to, but never, 1.</summary>
    public static float Value => Source.Value.NextSingle();

    /// <summary>From <paramref name="min"/> up to, but never, <paramref name="max"/>; an empty range gives its start.</summary>
    public static int Range(int min, int max) => max > min ? Source.Value.Next(min, max) : min;

    public static float Range(float min, float max) => min + (max - min) * Value;

    public static T Pick<T>(IReadOnlyList<T> items) => items[Range(0, items.Count)];

    /// <summary>Removes a random entry and gives it.</summary>
    public static T Take<T>(List<T> items)
    {
        int index = Range(0, items.Count);
        T item = items[index];
        items.RemoveAt(index);
        return item;
    }

    /// <summary>Moves a random fresh entry to the used ones and gives it. Those become fresh again only when none is left.</summary>
    public static T TakeInTurn<T>(List<T> fresh, List<T> used)
    {
        if (fresh.Count == 0)
        {
            fresh.AddRange(used);
            used.Clear();
        }

        used.Add(Take(fresh));
        return used[^1];
    }
}
