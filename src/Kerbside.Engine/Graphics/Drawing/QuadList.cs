using System.Runtime.InteropServices;

namespace Kerbside.Engine.Graphics;

[StructLayout(LayoutKind.Sequential)]
public readonly record struct QuadVertex(Vector3 Position, Vector2 Uv, uint Color);

/// <summary>Geometry that is made afresh for each picture, four vertices a quad.</summary>
public sealed class QuadList
{
    private readonly List<QuadVertex> vertices = [];

    public int Count => vertices.Count / 4;
    public ReadOnlySpan<QuadVertex> Vertices => CollectionsMarshal.AsSpan(vertices);

    /// <summary>A quad that shows a whole texture, given by its middle and the way from there to its right and upper edges.</summary>
    public void Add(Vector3 center, Vector3 right, Vector3 up, uint color)
    {
        vertices.Add(new QuadVertex(center - right - up, Vector2.Zero, color));
        vertices.Add(new QuadVertex(center - right + up, Vector2.UnitY, color));
        vertices.Add(new QuadVertex(center + right + up, Vector2.One, color));
        vertices.Add(new QuadVertex(center + right - up, Vector2.UnitX, color));
    }

    internal void Clear() => vertices.Clear();
}
