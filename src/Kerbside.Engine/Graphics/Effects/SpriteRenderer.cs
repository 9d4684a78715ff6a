namespace Kerbside.Engine.Graphics;

/// <summary>A flat, unlit picture in the world, in its object's x-y plane or turned to the camera.</summary>
public sealed class SpriteRenderer : Renderer
{
    public SpriteRenderer()
    {
        Material = new Material { Blend = Blend.Transparent, Unlit = true, DoubleSided = true };
        CastsShadows = false;
    }

    public Texture? Texture { get; set; }
    public Color Color { get; set; } = Color.White;

    /// <summary>In metres, before the object's scale.</summary>
    public Vector2 Size { get; set; } = Vector2.One;

    public bool FacesCamera { get; set; }

    public override Bounds WorldBounds => Bounds.Around(Transform.Position, new Vector3(WorldSize.Length()));

    private Vector2 WorldSize => Size * Transform.WorldScale.XY();

    protected internal override void AddTo(DrawList list)
    {
        Quaternion facing = FacesCamera ? list.View.Rotation : Transform.Rotation;
        Vector2 half = WorldSize * 0.5f;
        int first = list.Quads.Count;
        list.Quads.Add(Transform.Position, facing * Vector3.Right * half.X, facing * Vector3.Up * half.Y, Color.Pack());
        list.AddQuads(first, Material, Texture);
    }
}
