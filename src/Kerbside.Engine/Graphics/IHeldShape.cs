namespace Kerbside.Engine.Graphics;

/// <summary>
/// The shape of a mesh as the graphics device holds it, read back on the drawing thread: the places of its vertices in the
/// device's own order, and the indices of all its sub-meshes in turn, which point at those. Each triangle keeps its place in the
/// lists and its corners their very coordinates, so whatever reads the triangles meets the same ones as in the mesh itself.
/// </summary>
public interface IHeldShape
{
    int VertexCount { get; }

    /// <summary>Writes all <see cref="VertexCount"/> places and every index of the mesh.</summary>
    void Read(Span<Vector3> positions, Span<int> indices);
}
