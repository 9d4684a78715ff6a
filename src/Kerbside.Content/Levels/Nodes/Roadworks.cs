/*
 * Models a trench with its cones, barrier and sign as one mesh, and registers it as a level node
 * with a DeadZone over the hole. Traffic is taken to come from negative z: the cones taper on that
 * side and the sign faces it. The measures all derive from HalfWidth, HalfLength and Taper, so
 * model and trigger change together. Cone is public for use in other meshes.
 */
using Kerbside.Content.Art;
using Kerbside.Game.Play.Zones;

namespace Kerbside.Content.Levels;

/// <summary>A coned-off trench in the kerb-side lane. Nothing stops a bus from driving into it, and that is an accident.</summary>
internal static class Roadworks
{
    public const string NodeName = "Roadworks";

    private const float HalfWidth = 1.4f, HalfLength = 6f, Taper = 7f;

    private static readonly Model Site = Model.Build("Site", mesh =>
    {
        var size = new Vector2(2f * HalfWidth, 2f * HalfLength);
        // Three shapes, each smaller than the last, lie 0.01 apart in height so that they do not
        // flicker through one another: rim 3.4 by 12.8, side 2.5 by 11.8, hole 1.9 by 10.6.
        mesh.Paint(0x7A5636, Materials.Matt).Shape(Vector3.Up * 0.03f, Outline.RoundedRectangle(size.X + 0.6f, size.Y + 0.8f, 0.8f),
            Vector3.Up);
        mesh.Paint(0x3D2A1A).Shape(Vector3.Up * 0.04f, Outline.RoundedRectangle(size.X - 0.3f, size.Y - 0.2f, 0.6f), Vector3.Up);
        mesh.Paint(0x0E0A07).Shape(new Vector3(0f, 0.05f, -0.4f), Outline.RoundedRectangle(size.X - 0.9f, size.Y - 1.4f, 0.5f), Vector3.Up);
        mesh.Paint(0x8A6440).Ellipsoid(new Vector3(0.2f, 0f, HalfLength + 1.6f), new Vector3(1.3f, 0.9f, 1.3f), sides: 7, crease: 0f);

        // Seven cones along the traffic side, at z -6 to 9 in steps of 2.5.
        for (float z = -HalfLength; z <= HalfLength + 3f; z += 2.5f)
            Cone(mesh, new Vector3(-HalfWidth - 0.4f, 0f, z));
        // The taper crosses the lane as it nears the trench: from x 1.2 at z -13, through 0.2, to
        // -0.8 at about z -8.3.
        for (int i = 1; i <= 3; i++)
            Cone(mesh, new Vector3(-HalfWidth - 0.4f + i, 0f, -HalfLength - i * Taper / 3f));
        Barrier(mesh, -HalfLength - 0.9f);
        WarningSign(mesh, new Vector3(HalfWidth + 1.6f, 0f, -HalfLength - Taper));
    });

    public static void Register(ContentLibrary library) => LevelNodes.Add(library, NodeName, node =>
    {
        Site.Place(node);
        // The trigger is a child so that its scale does not stretch the model. It is 2 wide
        // against the trench's 2.8, which leaves 0.4 on each side where a bus can brush the edge
        // without setting it off.
        DeadZone trench = node.Child("Trench").AsTrigger(Vector3.One).Add<DeadZone>();
        trench.Transform.LocalScale = new Vector3(2f * HalfWidth - 0.8f, 6f, 2f * HalfLength);
    });

    public static void Cone(MeshBuilder mesh, Vector3 foot)
    {
        mesh.Paint(0xFF6A13, Materials.Matt).Box(foot + Vector3.Up * 0.03f, new Vector3(0.5f, 0.06f, 0.5f));
        mesh.Cylinder(foot, foot + Vector3.Up * 0.85f, 0.2f, 0.04f, sides: 8);
        // The band's radii follow the cone's slope, about 0.129 and 0.091 at these heights, plus
        // some 0.006 so that it stands just proud of the orange.
        mesh.Paint(0xFFFFFF, Materials.Lamp).Cylinder(foot + Vector3.Up * 0.38f, foot + Vector3.Up * 0.58f, 0.135f, 0.097f, sides: 8,
            caps: false);
    }

    /// <summary>Tall, and on the pavement, where the bus itself does not hide it from the camera behind.</summary>
    private static void WarningSign(MeshBuilder mesh, Vector3 foot)
    {
        Vector2[] triangle = [new(-1f, -0.6f), new(0f, 1.15f), new(1f, -0.6f)];
        Vector3 face = foot + Vector3.Up * 3.2f;
        mesh.Paint(0x555B66, Materials.Matt).Cylinder(foot, face, 0.05f, sides: 6).Shape(face, triangle, Vector3.Forward);
        // Each layer sits 0.03 nearer the oncoming driver than the one before, red, yellow, then
        // the black mark, so none is hidden or flickers.
        mesh.Paint(0xE03A2F, Materials.Lamp).Shape(face + Vector3.Back * 0.06f, triangle, Vector3.Back);
        mesh.Paint(0xFFD23F).Shape(face + Vector3.Back * 0.09f, [.. triangle.Select(corner => corner * 0.72f)], Vector3.Back);
        mesh.Paint(0x1B2030).Panel(face + new Vector3(0f, 0.2f, -0.12f), new Vector2(0.14f, 0.55f), Vector3.Back);
        mesh.Disc(face + new Vector3(0f, -0.25f, -0.12f), 0.09f, Vector3.Back);
    }

    private static void Barrier(MeshBuilder mesh, float z)
    {
        StreetProps.StripedBar(mesh, new Vector3(-HalfWidth, 1f, z), 2f * HalfWidth, 0.3f);
        StreetProps.StripedBar(mesh, new Vector3(-HalfWidth, 0.5f, z), 2f * HalfWidth, 0.3f);
        // Draws one post and lamp at positive x and mirrors them. The posts stand 0.08 behind the
        // bars, and the lamp's centre at 1.36 rests it on the post's top at about 1.25.
        mesh.BothSides(() =>
        {
            mesh.Paint(0x555B66, Materials.Matt).Box(new Vector3(HalfWidth - 0.2f, 0.62f, z + 0.08f), new Vector3(0.08f, 1.25f, 0.08f));
            mesh.Paint(0xFFB300, Materials.Lamp).Sphere(new Vector3(HalfWidth - 0.2f, 1.36f, z + 0.08f), 0.13f, sides: 6);
        });
    }
}
