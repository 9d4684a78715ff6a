namespace Kerbside.Engine.Physics;

/// <summary>Which layers meet, in collisions and triggers alike. At the start of a run all do.</summary>
public static class CollisionMatrix
{
    private static readonly PerRun<int[]> Ignored = new(() => new int[32]);

    public static bool Meets(int layer, int otherLayer) => (Ignored.Value[layer] >> otherLayer & 1) == 0;

    public static void Ignore(int layer, int otherLayer)
    {
        Ignored.Value[layer] |= 1 << otherLayer;
        Ignored.Value[otherLayer] |= 1 << layer;
    }
}
