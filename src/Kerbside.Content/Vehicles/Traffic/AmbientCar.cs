using Kerbside.Content.Art;

namespace Kerbside.Content.Vehicles;

/// <summary>A car of the town's traffic, in two draw calls. Its origin is on the ground under its middle, and it faces +z.</summary>
public sealed class AmbientCar
{
    private readonly Lazy<Model> model;

    internal AmbientCar(CarShape shape, string colorName, uint color)
    {
        Name = colorName + shape.Name;
        Size = new Vector3(shape.Width, shape.Height, shape.Length);
        model = new Lazy<Model>(() => Model.Build(Name, mesh => new AmbientCarBuilder(mesh, shape, color).Build()));
    }

    public string Name { get; }
    public Vector3 Size { get; }
    public Model Model => model.Value;
}
