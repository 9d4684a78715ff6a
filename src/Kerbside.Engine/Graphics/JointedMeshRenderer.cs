namespace Kerbside.Engine.Graphics;

/// <summary>
/// Draws, in one call, a mesh whose every vertex follows one joint (<see cref="Mesh.Joints"/>). The pose is worked out only when
/// it is asked for, so a figure that nobody sees costs nothing.
/// </summary>
public sealed class JointedMeshRenderer : MeshRenderer
{
    public const int MaxJoints = 24;

    /// <summary>How far a limb may reach beyond the mesh at rest.</summary>
    private const float Reach = 0.7f;

    /// <summary>
    /// One matrix a joint, carrying a vertex from where the mesh has it to where it now is, both in the object's own space. They
    /// turn and move but never scale. Empty when the object has no animator: the mesh is then drawn as it is.
    /// </summary>
    public ReadOnlySpan<Matrix4x4> JointMatrices => Get<Animator>() is { } animator ? animator.JointMatrices : [];

    protected override Bounds LocalBounds => Bounds.Around(base.LocalBounds.Center, base.LocalBounds.Size + new Vector3(2f * Reach));

    protected internal override void AddTo(DrawList list)
    {
        if (MeshSeenBy(list) is { } mesh)
            list.AddMesh(mesh, Materials, Transform.LocalToWorld, this);
    }
}
