namespace Kerbside.Engine.Graphics;

/// <summary>Draws a mesh at its object's pose.</summary>
public class MeshRenderer : Renderer
{
    private (Mesh? Mesh, uint Pose) boundsFor;
    private Bounds bounds;

    public virtual Mesh? Mesh { get; set; }

    public override Bounds WorldBounds
    {
        get
        {
            if (boundsFor != (Mesh, Transform.Version))
            {
                boundsFor = (Mesh, Transform.Version);
                bounds = LocalBounds.Transformed(Transform.LocalToWorld);
            }

            return bounds;
        }
    }

    protected virtual Bounds LocalBounds => Mesh?.Bounds ?? default;

    protected internal override void AddTo(DrawList list)
    {
        if (Mesh is not null)
            list.AddMesh(Mesh, Materials, Transform.LocalToWorld);
    }
}
