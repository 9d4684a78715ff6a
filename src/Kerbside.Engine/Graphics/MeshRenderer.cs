namespace Kerbside.Engine.Graphics;

/// <summary>Draws a mesh at its object's pose.</summary>
public class MeshRenderer : Renderer, IPoseWatcher
{
    /// <summary>The lens, a field of view of 45°, through which the distances of <see cref="FarMeshes"/> hold.</summary>
    private static readonly float FarLensSlope = MathF.Tan(22.5f * Scalar.DegToRad);

    private (Mesh? Mesh, uint Pose) boundsFor;
    private Bounds bounds;
    private SightEntry sight;

    public virtual Mesh? Mesh
    {
        get;
        set
        {
            field = value;
            SightLost();
        }
    }

    /// <summary>Where the lines of sight keep it, once they have met it.</summary>
    internal ref SightEntry Sight => ref sight;

    /// <summary>
    /// Plainer meshes of the same shape, each drawn in its place by a camera further than its distance away, and the furthest of
    /// those that the camera is beyond wins. Through a narrower lens, which magnifies, each takes over further off; never in a view
    /// without perspective.
    /// </summary>
    public FarMesh[] FarMeshes { get; set; } = [];

    /// <summary>
    /// A plainer mesh of the same shape, which casts the shadow in place of either of the others: the sun's map is too coarse to show
    /// what it leaves out. Unless it is set, the first of the far meshes casts.
    /// </summary>
    public Mesh? CasterMesh { get; set; }

    /// <summary>
    /// For each layer of a mesh in cells, how far it is seen and whether it casts a shadow; a layer left out is drawn like the
    /// whole. The renderer's <see cref="Renderer.DrawDistance"/> and <see cref="Renderer.CastsShadows"/> still hold for the whole.
    /// </summary>
    public MeshLayer[] Layers { get; set; } = [];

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

    void IPoseWatcher.PoseChanged() => SightLost();

    /// <summary>Its transform or its mesh has changed: the lines of sight no longer know where it lies.</summary>
    private void SightLost()
    {
        sight.Index?.Loosen(this);
        sight.Next?.SightLost();
    }

    protected internal override void AddTo(DrawList list)
    {
        if (MeshSeenBy(list) is { } mesh)
            list.AddMesh(mesh, Materials, Transform.LocalToWorld);
    }

    /// <summary>The one of its meshes that suits the distance from the list's camera.</summary>
    protected Mesh? MeshSeenBy(DrawList list)
    {
        if (FarMeshes.Length == 0)
            return Mesh;

        // The distance as the 45° lens would see it.
        float seenAt = WorldBounds.DistanceTo(list.View.Position) * list.View.Slope.Y / FarLensSlope;
        Mesh? seen = Mesh;
        foreach (FarMesh far in FarMeshes)
        {
            if (seenAt > far.From)
                seen = far.Mesh;
        }

        return seen;
    }
}
