namespace Kerbside.Engine.Scenes;

public partial class Transform
{
    public Transform? Parent { get; private set; }
    public Transform Root => Parent?.Root ?? this;

    /// <summary>The live list: copy it before destroying at once or re-parenting in a loop, and index it on a hot path.</summary>
    public IReadOnlyList<Transform> Children => ChildList;

    [NotCopied]
    public int SiblingIndex
    {
        get => Siblings.IndexOf(this);
        set
        {
            if (Siblings.Remove(this))
                Siblings.Insert(Math.Clamp(value, 0, Siblings.Count), this);
        }
    }

    internal List<Transform> ChildList { get; } = [];

    /// <summary>
    /// How many graphics that take the pointer lie on this object and below it, whether active or not: the pointer's search need not
    /// look into a subtree with none.
    /// </summary>
    internal int PointerTakers { get; private set; }

    internal void CountPointerTakers(int change)
    {
        for (Transform? at = this; at is not null; at = at.Parent)
            at.PointerTakers += change;
    }

    private List<Transform> Siblings => Parent?.ChildList ?? SceneGraph.Current.RootList;

    /// <summary>Becomes the last child of <paramref name="parent"/>, or a root when that is none.</summary>
    public void SetParent(SceneElement? parent, bool keepWorldPose = true)
    {
        Transform? target = parent.OrNull()?.Owner.Transform;
        if (target == Parent || IsDestroyed)
            return;
        if (target is not null && target.IsWithin(this))
            throw new InvalidOperationException($"{Owner.Path} cannot be put inside itself.");

        (Vector3 position, Quaternion rotation, Vector3 scale) = keepWorldPose ? (Position, Rotation, WorldScale) : default;
        Unlink();
        Parent = target;
        Siblings.Add(this);
        target?.CountPointerTakers(PointerTakers);
        Invalidate();
        ParentChanged();
        if (keepWorldPose)
        {
            SetPose(position, rotation);
            if ((target?.WorldScale ?? Vector3.One) is { X: not 0f, Y: not 0f, Z: not 0f } outer)
                LocalScale = scale / outer;
        }

        Owner.RefreshActivity();
    }

    public void SetAsFirstSibling() => SiblingIndex = 0;

    public void SetAsLastSibling() => SiblingIndex = int.MaxValue;

    /// <summary>True for the ancestor itself and for everything below it.</summary>
    public bool IsWithin(Transform ancestor) => this == ancestor || (Parent?.IsWithin(ancestor) ?? false);

    /// <summary>The child of that name, active or not; "a/b" goes down two levels.</summary>
    public Transform? Find(ReadOnlySpan<char> path)
    {
        int slash = path.IndexOf('/');
        ReadOnlySpan<char> name = slash < 0 ? path : path[..slash];
        foreach (Transform child in ChildList)
        {
            if (name.SequenceEqual(child.Owner.Name) && (slash < 0 ? child : child.Find(path[(slash + 1)..])) is { } found)
                return found;
        }

        return null;
    }

    /// <summary>A transform lives exactly as long as its object.</summary>
    public sealed override void DestroyNow() => Owner.DestroyNow();

    protected virtual void ParentChanged() { }

    internal void Unlink()
    {
        // New objects and scene unloads both work near the end of the list.
        if (Siblings.LastIndexOf(this) is not (var index and >= 0))
            return;

        Siblings.RemoveAt(index);
        Parent?.CountPointerTakers(-PointerTakers);
    }
}
