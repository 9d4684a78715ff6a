namespace Kerbside.Engine.Graphics;

/// <summary>Something that is drawn in the world for as long as it runs.</summary>
public abstract class Renderer : Component
{
    /// <summary>One for each sub-mesh.</summary>
    public Material[] Materials { get; set; } = [];

    /// <summary>The first of <see cref="Materials"/>.</summary>
    [NotCopied]
    public Material Material
    {
        get => Materials[0];
        set => Materials = [value, .. Materials.Skip(1)];
    }

    public bool CastsShadows { get; set; } = true;

    /// <summary>Darkened where the shadows of others fall on it.</summary>
    public bool ReceivesShadows { get; set; } = true;

    /// <summary>Scenery that goes see-through where it stands between a camera and that camera's <see cref="Camera.Clearing"/>.</summary>
    public bool FadesWhenInTheWay { get; set; }

    /// <summary>
    /// Lies flat beneath the rest, as the ground does, and so is drawn after the other solid surfaces: the pixels that they cover
    /// are then never shaded for it, although its box holds the eye and would put it first.
    /// </summary>
    public bool LiesBeneath { get; set; }

    /// <summary>
    /// Boxes that its solid surfaces close all round, in its own space: a list leaves out what they hide from its camera, unless it
    /// may fade where it stands in the way.
    /// </summary>
    public Occluder[] Occluders { get; set; } = [];

    /// <summary>Left out when further than this from the camera.</summary>
    public float DrawDistance { get; set; } = float.PositiveInfinity;

    public abstract Bounds WorldBounds { get; }

    /// <summary>Whether it lies in the view of any running camera, with or without a window.</summary>
    public bool IsVisible
    {
        get
        {
            foreach (Camera camera in Running<Camera>.All)
            {
                if (IsRunning && IsOnLayers(camera.LayerMask) && camera.ViewFor(Screen.Aspect).Sees(WorldBounds, DrawDistance))
                    return true;
            }

            return false;
        }
    }

    /// <summary>Swaps <see cref="Material"/> for a copy that can be changed without changing its other users.</summary>
    public Material OwnMaterial() => Material = Material.Clone();

    internal bool IsOnLayers(int mask) => (mask >> Owner.Layer & 1) != 0;

    /// <summary>Adds what it shows to a list that has found it in view, or near enough to cast a shadow into the view.</summary>
    protected internal abstract void AddTo(DrawList list);

    protected override void BecameEnabled() => Running<Renderer>.All.Add(this);

    protected override void BecameDisabled() => Running<Renderer>.All.Remove(this);
}
