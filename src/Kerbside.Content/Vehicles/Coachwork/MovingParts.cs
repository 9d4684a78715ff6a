using Kerbside.Content.Art;
using static Kerbside.Content.Vehicles.Finishes;

namespace Kerbside.Content.Vehicles;

/// <summary>The models that turn, each about its own origin.</summary>
internal static class MovingParts
{
    /// <summary>Lies flat around the y axis, with its spokes towards the driver.</summary>
    public static Model SteeringWheel { get; } = Model.Build("SteeringWheel", mesh =>
    {
        const float Radius = BusFixtures.SteeringRadius;
        mesh.Matt(Rubber).Torus(Radius, 0.019f, sides: 28, tubeSides: 8);
        mesh.Matt(Steel).BevelBox(new(0f, -0.015f, -0.01f), new(0.15f, 0.05f, 0.13f), 0.024f, steps: 2);
        mesh.BothSides(() => mesh.Beam(new(0.05f, -0.02f, 0.01f), new(Radius, 0f, 0f), 0.04f, 0.016f)
            .Beam(new(0.03f, -0.02f, -0.05f), new(Radius * 0.5f, 0f, -Radius * 0.85f), 0.03f, 0.016f));
        mesh.Matt(GrabRail).Cylinder(new(-0.012f, 0f, Radius), new(0.012f, 0f, Radius), 0.021f, sides: 8)
            .Disc(new(0f, 0.012f, -0.01f), 0.028f, Vector3.Up, sides: 16);
    });

    /// <summary>The axle lies along x. Both faces are alike, and show the wheel's picture.</summary>
    public static Model RoadWheel(float radius, float width)
    {
        const int Sides = 20;
        const float Rim = WheelFace.RimShare;
        Vector2[] half = [new(1f, 0f), new(1f, 0.72f), new(0.92f, 1f), new(Rim + 0.03f, 1f), new(Rim - 0.08f, 0.72f), new(0.26f, 0.85f),
            new(0.18f, 1.05f), new(0f, 1.08f)];
        var mesh = new MeshBuilder { KeepsUvs = true };
        mesh.Paint(Color.White, Wheels).BothSides(() =>
        {
            using (mesh.At(default, new Vector3(0f, 0f, -90f)))
                mesh.Lathe([.. half.Select(point => point * new Vector2(radius, width / 2f))], Sides);
        });

        Model model = mesh.ToModel("Wheel");
        for (int i = 0; i < model.Mesh.Uvs.Length; i++)
            model.Mesh.Uvs[i] = new Vector2(0.5f) + new Vector2(model.Mesh.Positions[i].Z, model.Mesh.Positions[i].Y) * (0.495f / radius);
        return model;
    }

    /// <summary>At rest it lies along −x.</summary>
    public static Model Wiper(float length) => Model.Build("Wiper", mesh => mesh.Matt(Black)
        .Cylinder(Vector3.Back * 0.04f, Vector3.Forward * 0.015f, 0.025f, sides: 6)
        .Beam(default, new(-length * 0.65f, 0.04f, 0.01f), 0.008f, 0.01f)
        .Beam(new(-length * 0.3f, 0.045f, 0f), new(-length, 0.045f, 0f), 0.01f, 0.015f));

    /// <summary>One leaf of a door, about its hinge.</summary>
    public static Model DoorLeaf(Hull hull, Rect leaf, Vector3 hinge) => Model.Build("Leaf", mesh =>
    {
        const float Stile = 0.06f;
        var skin = new Skinner(mesh, hull);
        float waist = hull.Design.Floor + 0.35f;
        Rect[] frame =
        [
            new(leaf.Min.X, leaf.Min.Y, Stile, leaf.Size.Y), new(leaf.Max.X - Stile, leaf.Min.Y, Stile, leaf.Size.Y),
            Area.Between(leaf.Min.X + Stile, leaf.Max.X - Stile, leaf.Min.Y, leaf.Min.Y + 0.2f),
            Area.Between(leaf.Min.X + Stile, leaf.Max.X - Stile, waist, waist + Stile),
            Area.Between(leaf.Min.X + Stile, leaf.Max.X - Stile, leaf.Max.Y - Stile, leaf.Max.Y),
        ];
        using (mesh.At(-hinge))
        {
            foreach (float lift in new[] { 0.012f, -0.012f })
            {
                mesh.Glossy(hull.Design.Styling == Styling.Heritage ? Steel : Black);
                Array.ForEach(frame, part => skin.Patch(Side.Right, part, lift));
            }

            mesh.Paint(Glass, Materials.Glass);
            skin.Patch(Side.Right, leaf, lift: 0.002f);
        }
    });
}
