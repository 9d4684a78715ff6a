namespace Kerbside.Engine.Graphics;

/// <summary>A view of the world along its object's forward axis.</summary>
public sealed class Camera : Component
{
    public const string MainTag = "MainCamera";

    /// <summary>The first running camera that is tagged as the main one.</summary>
    public static Camera? Main
    {
        get
        {
            foreach (Camera camera in Running<Camera>.All)
            {
                if (camera.Owner.Tag == MainTag)
                    return camera;
            }

            return null;
        }
    }

    /// <summary>Vertical, in degrees.</summary>
    public float FieldOfView { get; set; } = 60f;

    /// <summary>Half the height in metres of a view without perspective; none for an ordinary view.</summary>
    public float? OrthographicSize { get; set; }

    public float Near { get; set; } = 0.2f;
    public float Far { get; set; } = 500f;

    /// <summary>Cameras draw from the lowest depth to the highest.</summary>
    public int Depth { get; set; }

    /// <summary>The layers that it sees, a bit each.</summary>
    public int LayerMask { get; set; } = ~0;

    /// <summary>For each layer, how far away things are still drawn; 0, or no entry, leaves it to <see cref="Far"/>.</summary>
    public float[] LayerCullDistances { get; set; } = [];

    /// <summary>A plain colour in place of the sky.</summary>
    public Color? Background { get; set; }

    /// <summary>Draws over the picture of the cameras before it, with no sky or background of its own.</summary>
    public bool Overlay { get; set; }

    /// <summary>What must stay in sight: the scenery in front of it fades.</summary>
    public Clearing Clearing { get; set; }

    public View ViewFor(float aspect) => new(Transform.Position, Transform.Rotation, aspect, FieldOfView, Near, Far, OrthographicSize);

    /// <summary>The direction through a point of the screen, given in pixels from the lower left.</summary>
    public Ray ScreenPointToRay(Vector2 pixel)
    {
        Vector2 slope = (pixel - Screen.Size * 0.5f) / FocalLength;
        return OrthographicSize is null
            ? new Ray(Transform.Position, Transform.TransformDirection(new Vector3(slope, 1f).Normalized()))
            : new Ray(Transform.Position + Transform.TransformDirection(new Vector3(slope, 0f)), Transform.Forward);
    }

    /// <summary>The pixel at which a point appears, with its distance in front of the camera as z.</summary>
    public Vector3 WorldToScreenPoint(Vector3 world)
    {
        Vector3 local = Transform.InverseTransformDirection(world - Transform.Position);
        Vector2 slope = OrthographicSize is not null ? local.XY() : local.Z == 0f ? default : local.XY() / local.Z;
        return new Vector3(Screen.Size * 0.5f + slope * FocalLength, local.Z);
    }

    internal float DrawDistanceOf(Renderer renderer) =>
        renderer.Owner.Layer < LayerCullDistances.Length && LayerCullDistances[renderer.Owner.Layer] is var limit and > 0f
            ? MathF.Min(limit, renderer.DrawDistance)
            : renderer.DrawDistance;

    private float FocalLength => Screen.Size.Y * 0.5f / (OrthographicSize ?? MathF.Tan(FieldOfView * 0.5f * Scalar.DegToRad));

    protected override void BecameEnabled() => Running<Camera>.All.Add(this);

    protected override void BecameDisabled() => Running<Camera>.All.Remove(this);
}
