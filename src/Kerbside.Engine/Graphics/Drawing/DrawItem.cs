namespace Kerbside.Engine.Graphics;

/// <summary>One draw call: a sub-mesh at a pose, or, with no mesh, a run of the list's quads.</summary>
public readonly record struct DrawItem(Material Material, Texture? Texture)
{
    public Mesh? Mesh { get; init; }
    public int SubMesh { get; init; }

    /// <summary>Of a mesh with <see cref="Graphics.Mesh.Cells"/>, a bit for each cell to draw; nought draws the whole mesh.</summary>
    public ulong Cells { get; init; }
    public Matrix4x4 LocalToWorld { get; init; }

    /// <summary>Whose joints pose the mesh, if any.</summary>
    public JointedMeshRenderer? Figure { get; init; }

    public ReadOnlySpan<Matrix4x4> Joints => Figure is null ? [] : Figure.JointMatrices;

    public int FirstQuad { get; init; }
    public int QuadCount { get; init; }

    /// <summary>From the eye; what the list is sorted by.</summary>
    public float Distance { get; init; }

    /// <summary>Drawn after the solid items that are not: see <see cref="Renderer.LiesBeneath"/>.</summary>
    public bool LiesBeneath { get; init; }

    /// <summary>Part of it lies where the sun's shadows are worked out.</summary>
    public bool ReceivesShadows { get; init; }

    /// <summary>
    /// It may go see-through where it stands in front of the list's <see cref="DrawList.Clearing"/>: part of it lies near the cone.
    /// </summary>
    public bool Fades { get; init; }

    /// <summary>A bit for each of the list's lamps that reaches it.</summary>
    public int Lamps { get; init; }
}
