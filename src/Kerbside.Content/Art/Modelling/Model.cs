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

    /// <summary>
    /// The mesh with a sub-mesh for each of another model's materials, in that model's order and empty for those that this one does
    /// not use, so that it can stand in for that model, such as a plainer mesh that casts its shadow, and be drawn with its materials.
    /// </summary>
    public Mesh InMaterialsOf(Model other)
    {
        if (Materials.Except(other.Materials).FirstOrDefault() is { } stray)
            throw new ArgumentException($"{other.Mesh.Name} has no {stray.Name} material for {Mesh.Name} to be drawn in.", nameof(other));

        List<Material> own = [.. Materials];
        return Mesh.WithTriangles([.. other.Materials.Select(material => own.IndexOf(material) is var i and >= 0 ? Mesh.SubMeshes[i] : [])]);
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
