namespace Kerbside.Content.Art;

/// <summary>A mesh with a material for each of its sub-meshes. It belongs to no scene, so it can be kept in a static.</summary>
public sealed record Model(Mesh Mesh, IReadOnlyList<Material> Materials)
{
    public static Model Build(string name, Action<MeshBuilder> build)
    {
        var builder = new MeshBuilder();
        build(builder);
        return builder.ToModel(name);
    }

    /// <summary>Makes an object draw this model.</summary>
    public MeshRenderer AddTo(SceneObject owner, bool castsShadows = true) =>
        owner.Add(new MeshRenderer { Mesh = Mesh, Materials = [.. Materials], CastsShadows = castsShadows });

    /// <summary>Makes a child, named after the mesh, that draws this model.</summary>
    public SceneObject Place(SceneObject parent, Vector3 position = default, Vector3 eulerAngles = default, bool castsShadows = true)
    {
        SceneObject child = parent.Child(Mesh.Name, position, eulerAngles);
        AddTo(child, castsShadows);
        return child;
    }
}
