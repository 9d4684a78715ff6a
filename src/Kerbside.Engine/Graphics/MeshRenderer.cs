namespace Kerbside.Engine.Graphics;

/// <summary>Draws a mesh at its object's pose.</summary>
public class MeshRenderer : Renderer
{
    public Mesh? Mesh { get; set; }

    public Bounds WorldBounds => LocalBounds.Transformed(Transform.LocalToWorld);

    protected virtual Bounds LocalBounds => Mesh?.Bounds ?? default;
}
