using System.Runtime.InteropServices;

namespace Kerbside.Engine.Graphics;

[StructLayout(LayoutKind.Sequential)]
public readonly record struct QuadVertex(Vector3 Position, Vector2 Uv, uint Color);

/// <summary>Geometry that is made afresh for each picture, four vertices a quad.</summary>
/// <param name="room">How many vertices to make room for at the start, for the rain and smoke of a busy street.</param>
public sealed class QuadList(int room = 0)
{
    private readonly List<QuadVertex> vertices = new(room);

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
