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

    /// <summary>From <paramref name="min"/> up to, but never, <paramref name="max"/>; an empty range gives <paramref name="min"/>.</summary>
    public static int Range(int min, int max) => max > min ? Source.Value.Next(min, max) : min;

    public static float Range(float min, float max) => min + (max - min) * Value;

    public static T Pick<T>(IReadOnlyList<T> items) => items[Range(0, items.Count)];
}
