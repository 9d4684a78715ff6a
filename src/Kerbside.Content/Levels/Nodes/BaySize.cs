namespace Kerbside.Content.Levels;

/// <summary>
/// A bay's measures in metres, across and along: its painted box, and the centre volume that the probe has to reach. The centre is long
/// enough that the shortest bus, standing wholly inside the box at either end of it, has its probe there.
/// </summary>
public sealed record BaySize(Vector2 Painted, Vector2 Centre)
{
    public static BaySize Roomy { get; } = new(new Vector2(3.7f, 16f), new Vector2(2.6f, 7.4f));
    public static BaySize Tight { get; } = new(new Vector2(3.2f, 13f), new Vector2(1.6f, 4.4f));
}
