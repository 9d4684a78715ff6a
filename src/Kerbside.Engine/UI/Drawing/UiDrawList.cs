using System.Runtime.InteropServices;

namespace Kerbside.Engine.UI;

/// <summary>A corner of a UI triangle. Its <paramref name="Uv"/> has (0, 0) at the lower left of the texture, as a mesh's does.</summary>
[StructLayout(LayoutKind.Sequential)]
public readonly record struct UiVertex(Vector3 Position, Vector2 Uv, uint Color);

/// <summary>A run of indices that share a texture, and the layer of their canvas: one draw call.</summary>
public readonly record struct UiBatch(Texture Texture, int Layer, int First, int Count);

/// <summary>
/// Triangles, three indices each into the vertices, in batches. A polygon's corners are each stored once: the software renderer
/// transforms every vertex that it is handed, and a quad as two separate triangles cost it six where four will do.
/// </summary>
/// <param name="room">
/// The corners to make room for at the start. The lists would otherwise grow while driving, whenever the HUD or a sign in the
/// world first showed more than before.
/// </param>
public sealed class UiDrawList(int room = 0)
{
    private readonly List<UiVertex> vertices = new(room);
    private readonly List<uint> indices = new(room * 2);
    private readonly List<UiBatch> batches = [];

    public ReadOnlySpan<UiVertex> Vertices => CollectionsMarshal.AsSpan(vertices);
    public ReadOnlySpan<uint> Indices => CollectionsMarshal.AsSpan(indices);
    public ReadOnlySpan<UiBatch> Batches => CollectionsMarshal.AsSpan(batches);

    /// <summary>The corners of each triangle in turn.</summary>
    public IEnumerable<UiVertex> Corners()
    {
        for (int i = 0; i < indices.Count; i++)
            yield return vertices[(int)indices[i]];
    }

    internal void Clear()
    {
        vertices.Clear();
        indices.Clear();
        batches.Clear();
    }

    /// <summary>Adds a convex polygon as a fan.</summary>
    internal void Add(ReadOnlySpan<UiVertex> polygon, Texture texture, int layer)
    {
        if (batches.Count == 0 || batches[^1].Texture != texture || batches[^1].Layer != layer)
            batches.Add(new UiBatch(texture, layer, indices.Count, 0));

        uint first = (uint)vertices.Count;
        foreach (UiVertex corner in polygon)
            vertices.Add(corner);
        for (uint i = 2; i < polygon.Length; i++)
        {
            indices.Add(first);
            indices.Add(first + i - 1);
            indices.Add(first + i);
        }

        batches[^1] = batches[^1] with { Count = indices.Count - batches[^1].First };
    }
}
