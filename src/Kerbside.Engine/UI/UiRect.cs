namespace Kerbside.Engine.UI;

/// <summary>
/// The transform of a UI element: a rectangle placed against anchors in its parent's. On a screen canvas its world position is in
/// pixels from the lower left of the screen.
/// </summary>
public sealed class UiRect : Transform
{
    private static readonly Vector2 Middle = new(0.5f);

    /// <summary>The lower left anchor, as fractions of the parent's rectangle.</summary>
    public Vector2 AnchorMin { get; set => Change(ref field, value); } = Middle;

    public Vector2 AnchorMax { get; set => Change(ref field, value); } = Middle;

    /// <summary>The point that it is placed by, and turns and scales about, as fractions of its own rectangle.</summary>
    public Vector2 Pivot { get; set => Change(ref field, value); } = Middle;

    /// <summary>From the anchors to the pivot.</summary>
    public Vector2 AnchoredPosition { get; set => Change(ref field, value); }

    /// <summary>The anchored position, with the local z as its third part.</summary>
    [NotCopied]
    public Vector3 AnchoredPosition3D
    {
        get => new(AnchoredPosition, LocalPosition.Z);
        set
        {
            base.LocalPosition = base.LocalPosition with { Z = value.Z };
            AnchoredPosition = value.XY();
        }
    }

    /// <summary>How much larger it is than the space between its anchors: its size, when they meet.</summary>
    public Vector2 SizeDelta { get; set => Change(ref field, value); } = new(100f);

    /// <summary>The rectangle about the pivot, in its own units.</summary>
    public Rect Rect { get; private set; } = new(-50f, -50f, 100f, 100f);

    [NotCopied]
    public Vector2 Size
    {
        get => Rect.Size;
        set => SizeDelta = value - AnchorSpan;
    }

    /// <summary>From the lower left anchor to the lower left corner.</summary>
    [NotCopied]
    public Vector2 OffsetMin
    {
        get => AnchoredPosition - SizeDelta * Pivot;
        set => SetOffsets(value, OffsetMax);
    }

    /// <summary>From the upper right anchor to the upper right corner.</summary>
    [NotCopied]
    public Vector2 OffsetMax
    {
        get => OffsetMin + SizeDelta;
        set => SetOffsets(OffsetMin, value);
    }

    [NotCopied]
    public override Vector3 LocalPosition
    {
        get => base.LocalPosition;
        set
        {
            AnchoredPosition = value.XY() - AnchorPoint;
            base.LocalPosition = value;
        }
    }

    /// <summary>Where its middle is on the screen.</summary>
    public Vector2 ScreenCenter => ScreenPoint(Middle);

    private Rect ParentRect => Parent is UiRect parent ? parent.Rect : default;
    private Vector2 AnchorSpan => ParentRect.Size * (AnchorMax - AnchorMin);
    private Vector2 AnchorPoint => ParentRect.Min + ParentRect.Size * AnchorMin + AnchorSpan * Pivot;

    /// <summary>Makes a scene object that has a rectangle for its transform.</summary>
    public static UiRect Create(string name, SceneElement? parent = null) => (UiRect)new SceneObject(name, parent, new UiRect()).Transform;

    public void SetOffsets(Vector2 min, Vector2 max) => (SizeDelta, AnchoredPosition) = (max - min, min + (max - min) * Pivot);

    /// <summary>Where a point, given as fractions of the rectangle, is on the screen.</summary>
    public Vector2 ScreenPoint(Vector2 fraction) => TransformPoint(new Vector3(Rect.Min + Rect.Size * fraction, 0f)).XY();

    /// <summary>A pixel of the screen in the units of <see cref="Rect"/>; false when the element is scaled to nothing.</summary>
    public bool TryScreenToLocal(Vector2 pixel, out Vector2 local)
    {
        ref readonly Matrix4x4 world = ref LocalToWorld;
        bool hasArea = Matrix3x2.Invert(new Matrix3x2(world.M11, world.M12, world.M21, world.M22, 0f, 0f), out Matrix3x2 inverse);
        local = hasArea ? Vector2.Transform(pixel - world.Translation.XY(), inverse) : default;
        return hasArea;
    }

    public Vector2 ScreenToLocal(Vector2 pixel) => TryScreenToLocal(pixel, out Vector2 local) ? local : default;

    public bool ContainsScreenPoint(Vector2 pixel) => TryScreenToLocal(pixel, out Vector2 local) && Rect.Contains(local);

    protected override void ParentChanged() => Arrange();

    private void Change(ref Vector2 stored, Vector2 value)
    {
        if (stored == value)
            return;

        stored = value;
        Arrange();
    }

    private void Arrange()
    {
        base.LocalPosition = new Vector3(AnchorPoint + AnchoredPosition, base.LocalPosition.Z);
        Vector2 size = AnchorSpan + SizeDelta, corner = -size * Pivot;
        var arranged = new Rect(corner.X, corner.Y, size.X, size.Y);
        if (arranged == Rect)
            return;

        Rect = arranged;
        foreach (Transform child in ChildList)
            (child as UiRect)?.Arrange();
    }
}
