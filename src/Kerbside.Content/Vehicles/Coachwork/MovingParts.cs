using Kerbside.Content.Art;
using static Kerbside.Content.Vehicles.Finishes;

namespace Kerbside.Content.Vehicles;

/// <summary>The models that turn, each about its own origin.</summary>
internal static class MovingParts
{
    /// <summary>Lies flat around the y axis, with its spokes towards the driver.</summary>
    public static Model SteeringWheel { get; } = Model.Build("SteeringWheel", mesh => Steering(mesh, plain: false));

    /// <summary>The same wheel for a camera outside the bus, which sees it some twenty pixels across through the windscreen.</summary>
    public static Model PlainSteeringWheel { get; } = Model.Build("SteeringWheel", mesh => Steering(mesh, plain: true));

    /// <summary>The axle lies along x. Both faces are alike, and show the wheel's picture.</summary>
    public static Model RoadWheel(float radius, float width) => Wheel(radius, width, sides: 20, inner: Half);

    /// <summary>
    /// The same wheel for a camera that sees it from the street, some fifty pixels across, its outer face towards x of that
    /// sign. The face towards the bus's middle is hidden under it from there, and keeps only the tyre's tread and shoulder.
    /// </summary>
    public static Model PlainRoadWheel(float radius, float width, float outwards) =>
        Wheel(radius, width, sides: 12, inner: [.. Half[..3], new(0f, 1f)], outwards < 0f ? -1f : 1f);

    /// <summary>A wheel's profile from the middle of the tread to the hub, as shares of its radius and of half its width.</summary>
    private static Vector2[] Half =>
    [
        new(1f, 0f), new(1f, 0.72f), new(0.92f, 1f), new(WheelFace.RimShare + 0.03f, 1f), new(WheelFace.RimShare - 0.08f, 0.72f),
        new(0.26f, 0.85f), new(0.18f, 1.05f), new(0f, 1.08f),
    ];

    /// <param name="inner">The profile of the face towards −x, or of the face towards +x when <paramref name="outwards"/> is −1.</param>
    private static Model Wheel(float radius, float width, int sides, Vector2[] inner, float outwards = 1f)
    {
        var mesh = new MeshBuilder { KeepsUvs = true };
        void Face(Vector2[] half)
        {
            using (mesh.At(default, new Vector3(0f, 0f, -90f)))
                mesh.Lathe([.. half.Select(point => point * new Vector2(radius, width / 2f))], sides);
        }

        mesh.Paint(Color.White, Wheels);
        using (mesh.At(default, Quaternion.Identity, new Vector3(outwards, 1f, 1f)))
        {
            Face(Half);
            using (mesh.Mirrored())
                Face(inner);
        }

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

    private static void Steering(MeshBuilder mesh, bool plain)
    {
        const float Radius = BusFixtures.SteeringRadius;
        mesh.Matt(Rubber).Torus(Radius, 0.019f, sides: plain ? 14 : 28, tubeSides: plain ? 4 : 8);
        mesh.Matt(Steel).BevelBox(new(0f, -0.015f, -0.01f), new(0.15f, 0.05f, 0.13f), 0.024f, steps: plain ? 1 : 2);
        mesh.BothSides(() => mesh.Beam(new(0.05f, -0.02f, 0.01f), new(Radius, 0f, 0f), 0.04f, 0.016f)
            .Beam(new(0.03f, -0.02f, -0.05f), new(Radius * 0.5f, 0f, -Radius * 0.85f), 0.03f, 0.016f));
        mesh.Matt(GrabRail).Cylinder(new(-0.012f, 0f, Radius), new(0.012f, 0f, Radius), 0.021f, sides: plain ? 5 : 8)
            .Disc(new(0f, 0.012f, -0.01f), 0.028f, Vector3.Up, sides: plain ? 6 : 16);
    }
}
