namespace Kerbside.Content.Tests.Art;

/// <summary>What a plainer mesh that stands in for another, from afar or in the sun's map, must keep of it.</summary>
internal static class PlainerMesh
{
    /// <summary>At most the given share of the other's triangles, and its outline within the given distance.</summary>
    public static void AssertStandsIn(string name, Mesh whole, Mesh plainer, (int Of, int In) share, float within)
    {
        Assert.True(plainer.TriangleCount * share.In <= whole.TriangleCount * share.Of, $"{name}: {plainer.TriangleCount} of {whole.TriangleCount}");
        Assert.True(Vector3.Distance(whole.Bounds.Min, plainer.Bounds.Min) < within, $"{name}: {whole.Bounds}, {plainer.Bounds}");
        Assert.True(Vector3.Distance(whole.Bounds.Max, plainer.Bounds.Max) < within, $"{name}: {whole.Bounds}, {plainer.Bounds}");
    }
}
