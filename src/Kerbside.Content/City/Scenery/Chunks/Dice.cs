namespace Kerbside.Content.City.Scenery;

/// <summary>
/// Chance that falls the same way in every run, so that the town never changes and draws nothing from the game's own dice.
/// </summary>
internal sealed class Dice(int seed)
{
    private readonly Random random = new(seed);

    public float Range(float min, float max) => min + (max - min) * random.NextSingle();

    /// <summary>Both ends can come up.</summary>
    public int Between(int min, int max) => random.Next(min, max + 1);

    public bool Chance(float likelihood) => random.NextSingle() < likelihood;

    public T Pick<T>(IReadOnlyList<T> items) => items[random.Next(items.Count)];
}
