namespace Kerbside.Engine.Scenes;

/// <summary>A recipe for an object and its children. Their callbacks run when the whole has been built and placed.</summary>
public sealed class Template(Func<SceneObject> build)
{
    /// <summary>A template whose instances are copies of a live object, as it stands at that moment.</summary>
    public static Template Copying(SceneElement original) => new(() => new Copier().Copy(original.Owner)) { Name = original.Owner.Name };

    /// <summary>The resource path of a template in the library, or the name of the object that it copies.</summary>
    public string Name { get; init; } = "";

    /// <summary>Makes an instance whose pose, as built, is taken as local to the parent.</summary>
    public SceneObject Instantiate(SceneElement? parent = null)
    {
        using (Construction.Begin())
        {
            SceneObject instance = build();
            instance.Transform.SetParent(parent, keepWorldPose: false);
            return instance;
        }
    }

    /// <summary>Makes an instance at a world pose.</summary>
    public SceneObject Instantiate(Vector3 position, Quaternion rotation, SceneElement? parent = null)
    {
        using (Construction.Begin())
        {
            SceneObject instance = Instantiate(parent);
            instance.Transform.SetPose(position, rotation);
            return instance;
        }
    }

    /// <summary>Makes an instance and gives the component of its root that the caller is after.</summary>
    public T Instantiate<T>(SceneElement? parent = null) where T : class => Instantiate(parent).Require<T>();
}
