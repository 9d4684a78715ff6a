using Kerbside.Content.Art;

namespace Kerbside.Content.Vehicles;

/// <summary>A car of the town's traffic, in two draw calls. Its origin is on the ground under its middle, and it faces +z.</summary>
public sealed class AmbientCar
{
    /// <summary>
    /// Through the lens of <see cref="MeshRenderer.FarMeshes"/>, where a car is some fifty pixels long and a wheel twenty across; and
    /// where it is some forty pixels long, a wheel six across and a lamp three.
    /// </summary>
    private const float PlainFrom = 35f, DistantFrom = 100f;

    private readonly Lazy<Model> model, plain;
    private readonly Lazy<Mesh> caster, distant;

    internal AmbientCar(CarShape shape, string colorName, uint color)
    {
        Name = colorName + shape.Name;
        Size = new Vector3(shape.Width, shape.Height, shape.Length);
        model = new Lazy<Model>(() => Model.Build(Name, mesh => new AmbientCarBuilder(mesh, shape, color).Build()));
        plain = new Lazy<Model>(() => Model.Build(Name, mesh => new AmbientCarBuilder(mesh, shape, color, plain: true).Build()));
        caster = new Lazy<Mesh>(() => Model.Build(Name, mesh => new AmbientCarBuilder(mesh, shape, color, caster: true).Build()).InMaterialsOf(Plain));
        distant = new Lazy<Mesh>(
            () => Model.Build(Name, mesh => new AmbientCarBuilder(mesh, shape, color).BuildDistant()).InMaterialsOf(Plain));
    }

    public string Name { get; }
    public Vector3 Size { get; }
    public Model Model => model.Value;

    /// <summary>The same car with fewer triangles, which stands in for it from afar.</summary>
    public Model Plain => plain.Value;

    /// <summary>A plainer mesh still of the plain car's shape, which casts its shadow.</summary>
    public Mesh Caster => caster.Value;

    /// <summary>The car in a few of its triangles, in the plain car's materials, which stands in for it from further off still.</summary>
    public Mesh Distant => distant.Value;

    /// <summary>Makes an object draw this car, plainer from afar and plainest further off, and cast its shadow plainer still.</summary>
    public MeshRenderer AddTo(SceneObject owner, bool castsShadows = true)
    {
        MeshRenderer renderer = Model.AddTo(owner, castsShadows);
        (renderer.FarMeshes, renderer.CasterMesh) = ([new(Plain.Mesh, PlainFrom), new(Distant, DistantFrom)], Caster);
        return renderer;
    }

    /// <summary>Makes a child that draws this car, as <see cref="AddTo"/> does.</summary>
    public SceneObject Place(SceneObject parent, Vector3 position)
    {
        SceneObject child = parent.Child(Model.Mesh.Name, position);
        AddTo(child);
        return child;
    }
}
