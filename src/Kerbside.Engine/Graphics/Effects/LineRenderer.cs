/*
 * Builds one flat quad for each pair of neighbouring points every time it is added to a draw list,
 * so changed points show at the next drawing.
 */
namespace Kerbside.Engine.Graphics;

/// <summary>An unlit ribbon through points of the world, turned to the camera.</summary>
public sealed class LineRenderer : Renderer
{
    public LineRenderer()
    {
        Material = new Material { Blend = Blend.Transparent, Unlit = true, DoubleSided = true };
        CastsShadows = false;
    }

    public List<Vector3> Points { get; } = [];
    public float Width { get; set; } = 0.1f;
    public Color Color { get; set; } = Color.White;

    public override Bounds WorldBounds => Bounds.Of(System.Runtime.InteropServices.CollectionsMarshal.AsSpan(Points));

    protected internal override void AddTo(DrawList list)
    {
        int first = list.Quads.Count;
        for (int i = 1; i < Points.Count; i++)
        {
            // Quads take half extents: points at x 0 and 4 give middle 2 and along 2.
            Vector3 middle = (Points[i - 1] + Points[i]) * 0.5f, along = Points[i] - middle;
            // At right angles to both the segment and the line of sight, so the ribbon turns its
            // breadth to the eye.
            Vector3 across = Vector3.Cross(middle - list.View.Position, along).Normalized();
            list.Quads.Add(middle, along, across * Width * 0.5f, Color.Pack());
        }

        // Covers the quads added since first was read; fewer than two points add none.
        list.AddQuads(first, Material, Material.Texture);
    }
}
