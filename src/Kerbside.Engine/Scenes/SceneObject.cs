namespace Kerbside.Engine.Scenes;

/// <summary>A named thing in the scene: a transform, and the components that give it a look and a behaviour.</summary>
public sealed class SceneObject : SceneElement
{
    public const string Untagged = "Untagged";

    /// <param name="name">Need not be unique.</param>
    /// <param name="parent">The object starts at its parent's origin and on its parent's layer.</param>
    /// <param name="transform">A special kind of transform, such as a UI rectangle.</param>
    public SceneObject(string name, SceneElement? parent = null, Transform? transform = null)
    {
        Name = name;
        Layer = parent?.Owner.Layer ?? 0;
        Transform = transform ?? new Transform();
        Transform.AttachTo(this);
        ComponentList.Add(Transform);
        SceneGraph.Current.RootList.Add(Transform);
        Transform.SetParent(parent, keepWorldPose: false);
    }

    public override SceneObject Owner => this;

    /// <summary>Unique in the run, and rising in the order objects are made.</summary>
    public int Id { get; } = SceneGraph.Current.NextId++;

    public string Name { get; set; }
    public string Tag { get; set; } = Untagged;

    /// <summary>0 to 31. Rays, collisions and cameras choose by layer.</summary>
    public int Layer
    {
        get;
        set
        {
            if (field == value)
                return;

            field = value;
            foreach (Component component in ComponentList)
                component.OwnerLayerChanged();
        }
    }

    public Transform Transform { get; }
    public bool ActiveSelf { get; private set; } = true;
    public bool ActiveInHierarchy { get; private set; } = true;
    public IReadOnlyList<Component> Components => ComponentList;

    /// <summary>The names from the root down to this object, joined by slashes.</summary>
    public string Path => Transform.Parent is { } parent ? $"{parent.Owner.Path}/{Name}" : Name;

    internal List<Component> ComponentList { get; } = [];
    internal bool IsKept { get; private set; }

    /// <summary>Adds a blank component. A behaviour that an author adds so, outside any builder, has its reset hook run.</summary>
    public T Add<T>() where T : Component, new()
    {
        T component = Add(new T());
        if (Host.Current.Options.Editing && !SceneGraph.Current.IsConstructing)
            (component as Behaviour)?.ResetFields();
        return component;
    }

    public T Add<T>(T component) where T : Component
    {
        component.AttachTo(this);
        ComponentList.Add(component);
        SceneGraph.Current.Settle(component);
        return component;
    }

    public T GetOrAdd<T>() where T : Component, new() => Get<T>() ?? Add<T>();

    /// <summary>Makes an empty child at a local position.</summary>
    public SceneObject Child(string name, Vector3 position = default, Vector3 eulerAngles = default)
    {
        var child = new SceneObject(name, this);
        child.Transform.LocalPosition = position;
        child.Transform.LocalEulerAngles = eulerAngles;
        return child;
    }

    public void SetActive(bool active)
    {
        if (ActiveSelf == active || IsDying)
            return;

        ActiveSelf = active;
        RefreshActivity();
    }

    /// <summary>Lets this object and its children outlive scene loads, for as long as it is a root.</summary>
    public void KeepAcrossScenes() => IsKept = true;

    /// <summary>Copies this object and everything below it, by the rules of <see cref="Copier"/>, with the same local pose.</summary>
    public SceneObject Copy(SceneElement? parent = null) => Template.Copying(this).Instantiate(parent);

    /// <summary>
    /// For an inactive object that is copied while playing: makes two copies under the parent and ends them at once. The first copy
    /// of a kind of component reads in its members, and the second has the runtime build its quick way of reading and writing each
    /// of them, which would otherwise leave tens of kilobytes in the middle of a drive. The copies are never active, so no callback
    /// of theirs runs.
    /// </summary>
    public void PrepareCopying(SceneElement? parent = null)
    {
        if (ActiveSelf)
            return;

        for (int i = 0; i < 2; i++)
            Copy(parent).DestroyNow();
    }

    public override void DestroyNow()
    {
        if (IsDying)
            return;

        List<Component> doomed = GetAllInChildren<Component>(includeInactive: true);
        foreach (Component component in doomed)
            component.Owner.IsDying = true;
        Component.TearDown(doomed);

        // Collected again, since a destroy callback may have moved children in or out.
        foreach (Component component in GetAllInChildren<Component>(includeInactive: true))
        {
            component.IsDestroyed = component.Owner.IsDestroyed = component.Owner.IsDying = true;
            component.Owner.ActiveInHierarchy = false;
        }

        Transform.Unlink();
    }

    public override string ToString() => Path;

    /// <summary>Every flag of the subtree is right before the first callback runs, so that callbacks can search it.</summary>
    internal void RefreshActivity()
    {
        if (ActiveInHierarchy == ShouldBeActive)
            return;

        using (Construction.Begin())
            SpreadActivity();
    }

    private bool ShouldBeActive => ActiveSelf && (Transform.Parent?.Owner.ActiveInHierarchy ?? true);

    private void SpreadActivity()
    {
        if (ActiveInHierarchy == ShouldBeActive)
            return;

        ActiveInHierarchy = !ActiveInHierarchy;
        foreach (Component component in ComponentList)
            SceneGraph.Current.Settle(component);
        foreach (Transform child in Transform.ChildList)
            child.Owner.SpreadActivity();
    }
}
