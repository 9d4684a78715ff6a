using System.Runtime.InteropServices;

namespace Kerbside.Engine.UI;

/// <summary>A corner of a UI triangle. Its <paramref name="Uv"/> has (0, 0) at the lower left of the texture, as a mesh's does.</summary>
[StructLayout(LayoutKind.Sequential)]
public readonly record struct UiVertex(Vector3 Position, Vector2 Uv, uint Color);

/// <summary>A run of vertices that share a texture, and the layer of their canvas: one draw call.</summary>
public readonly record struct UiBatch(Texture Texture, int Layer, int First, int Count);

/// <summary>Triangles, three vertices each, in batches.</summary>
public sealed class UiDrawList
{
    private readonly List<UiVertex> vertices = [];
    private readonly List<UiBatch> batches = [];

    public ReadOnlySpan<UiVertex> Vertices => CollectionsMarshal.AsSpan(vertices);
    public ReadOnlySpan<UiBatch> Batches => CollectionsMarshal.AsSpan(batches);

    internal void Clear()
    {
        vertices.Clear();
        batches.Clear();
    }

    /// <summary>Adds a convex polygon as a fan.</summary>
    internal void Add(ReadOnlySpan<UiVertex> polygon, Texture texture, int layer)
    {
        if (batches.Count == 0 || batches[^1].Texture != texture || batches[^1].Layer != layer)
            batches.Add(new UiBatch(texture, layer, vertices.Count, 0));

        for (int i = 2; i < polygon.Length; i++)
        {
            vertices.Add(polygon[0]);
            vertices.Add(polygon[i - 1]);
            vertices.Add(polygon[i]);
        }

        batches[^1] = batches[^1] with { Count = vertices.Count - batches[^1].First };
    }
}
