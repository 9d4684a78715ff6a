namespace Kerbside.Engine.Scenes;

/// <summary>An object's pose. The world pose is worked out when it is asked for and kept until something above it moves.</summary>
public partial class Transform : Component
{
    private Vector3 localPosition;
    private Quaternion localRotation = Quaternion.Identity;
    private Vector3 localScale = Vector3.One;

    private Matrix4x4 localToWorld;
    private Quaternion worldRotation;
    private uint version;
    private bool stale = true;

    /// <summary>Raised once when the world pose may have changed, and not again until it has been read.</summary>
    internal event Action? Moved;

    /// <summary>
    /// Told as <see cref="Moved"/> is, without the cost of an event: a watcher is set once for the transform's life, while handlers
    /// that come and go with an object that is switched off and on would make garbage each time.
    /// </summary>
    internal IPoseWatcher? Watcher { get; set; }

    public virtual Vector3 LocalPosition
    {
        get => localPosition;
        set => Change(ref localPosition, value);
    }

    public Quaternion LocalRotation
    {
        get => localRotation;
        set => Change(ref localRotation, value);
    }

    public Vector3 LocalScale
    {
        get => localScale;
        set => Change(ref localScale, value);
    }

    [NotCopied]
    public Vector3 LocalEulerAngles
    {
        get => localRotation.ToEuler();
        set => LocalRotation = Quaternion.Euler(value);
    }

    [NotCopied]
    public Vector3 Position
    {
        get => LocalToWorld.Translation;
        set => LocalPosition = Parent?.InverseTransformPoint(value) ?? value;
    }

    [NotCopied]
    public Quaternion Rotation
    {
        get
        {
            Refresh();
            return worldRotation;
        }
        set => LocalRotation = Parent is null ? value : Quaternion.Normalize(Parent.Rotation.Inverse() * value);
    }

    [NotCopied]
    public Vector3 EulerAngles
    {
        get => Rotation.ToEuler();
        set => Rotation = Quaternion.Euler(value);
    }

    [NotCopied]
    public Vector3 Forward
    {
        get => Rotation * Vector3.Forward;
        set => Rotation = Quaternion.LookRotation(value);
    }

    [NotCopied]
    public Vector3 Up
    {
        get => Rotation * Vector3.Up;
        set => Rotation = Quaternion.FromTo(Vector3.Up, value);
    }

    public Vector3 Right => Rotation * Vector3.Right;

    /// <summary>The scales down from the root multiplied together; exact unless a turned child lies under an uneven scale.</summary>
    public Vector3 WorldScale => Parent is null ? localScale : Parent.WorldScale * localScale;

    public ref readonly Matrix4x4 LocalToWorld
    {
        get
        {
            Refresh();
            return ref localToWorld;
        }
    }

    /// <summary>Differs from an earlier reading whenever the world pose may have changed since.</summary>
    public uint Version
    {
        get
        {
            Refresh();
            return version;
        }
    }

    public void SetPose(Vector3 position, Quaternion rotation) => (Position, Rotation) = (position, rotation);

    public Vector3 TransformPoint(Vector3 local) => Vector3.Transform(local, LocalToWorld);

    /// <summary>Under a scale of 0 every point maps to the origin.</summary>
    public Vector3 InverseTransformPoint(Vector3 world) =>
        Matrix4x4.Invert(LocalToWorld with { Translation = default }, out Matrix4x4 inverse)
            ? Vector3.TransformNormal(world - Position, inverse)
            : default;

    public Vector3 TransformDirection(Vector3 local) => Rotation * local;

    public Vector3 InverseTransformDirection(Vector3 world) => Rotation.Inverse() * world;

    /// <summary>Moves along the object's own axes.</summary>
    public void Translate(Vector3 offset) => Position += Rotation * offset;

    /// <summary>Turns about the object's own axes.</summary>
    public void Rotate(Vector3 eulerAngles) => LocalRotation = Quaternion.Normalize(localRotation * Quaternion.Euler(eulerAngles));

    public void RotateAround(Vector3 point, Vector3 worldAxis, float degrees)
    {
        Quaternion turn = Quaternion.AngleAxis(degrees, worldAxis);
        SetPose(point + turn * (Position - point), Quaternion.Normalize(turn * Rotation));
    }

    public void LookAt(Vector3 point)
    {
        if ((point - Position).Normalized() is var direction && direction != default)
            Forward = direction;
    }

    private void Change<T>(ref T stored, T value) where T : IEquatable<T>
    {
        if (stored.Equals(value))
            return;

        stored = value;
        Invalidate();
    }

    private void Invalidate()
    {
        // Nothing below a stale transform is fresh, so the walk can stop there.
        if (stale)
            return;

        stale = true;
        Moved?.Invoke();
        Watcher?.PoseChanged();
        foreach (Transform child in ChildList)
            child.Invalidate();
    }

    private void Refresh()
    {
        if (!stale)
            return;

        localToWorld = Matrix4x4.CreateFromQuaternion(localRotation);
        if (localScale != Vector3.One)
            localToWorld = Matrix4x4.CreateScale(localScale) * localToWorld;
        localToWorld.Translation = localPosition;
        worldRotation = localRotation;
        if (Parent is { } parent)
        {
            localToWorld *= parent.LocalToWorld;
            worldRotation = parent.worldRotation * localRotation;
        }

        stale = false;
        version++;
    }
}
