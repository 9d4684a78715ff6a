using Kerbside.Content.Art;
using static Kerbside.Content.Vehicles.Finishes;

namespace Kerbside.Content.Vehicles;

/// <summary>The trailer that a bus may have to tow. Its origin is the hitch, and it trails along −z.</summary>
public static class LuggageTrailer
{
    /// <summary>How far the hitch is above the ground, on the trailer and on every bus.</summary>
    public const float HitchHeight = 0.55f;

    public const float WheelRadius = 0.36f;
    private const float Axle = -3.3f;

    /// <summary>The load box: far enough behind the hitch to clear the bus's corners in a turn.</summary>
    public static Bounds Box => new(new Vector3(-0.9f, 0f, -4.7f), new Vector3(0.9f, 1.55f, -1.6f));

    public static Vector3[] WheelPositions => [new(-1.03f, WheelRadius - HitchHeight, Axle), new(1.03f, WheelRadius - HitchHeight, Axle)];

    public static Model Body => field ??= Model.Build("Trailer", Build);

    /// <summary>Its axle lies along x.</summary>
    public static Model Wheel => field ??= Model.Build("Wheel", mesh => AmbientCarBuilder.Wheel(mesh, default, WheelRadius));

    private static void Build(MeshBuilder mesh)
    {
        (Vector3 centre, Vector3 size, float tail) = (Box.Center, Box.Size, Box.Min.Z);
        mesh.Glossy(0xF4F5F2).BevelBox(centre, size, 0.16f, steps: 3);
        mesh.Glossy(0x1479D1).BevelBox(centre with { Y = 0.26f }, size with { Y = 0.56f } + new Vector3(0.02f, 0f, 0.02f), 0.16f, steps: 3);
        mesh.Glossy(0xFFC933).ExtrudeY(
            [.. Outline.RoundedRectangle(size.X + 0.02f, size.Z + 0.02f, 0.16f).Select(p => p + centre.XZ())], 0.6f, 0.7f, caps: false);
        mesh.Glossy(Steel).Box(new(0f, 0.82f, tail), new(0.02f, 1.2f, 0.03f)).Sphere(default, 0.07f);
        mesh.BothSides(() =>
        {
            mesh.Glossy(Steel).Beam(default, new(0.6f, 0f, Box.Max.Z - 0.2f), 0.07f, 0.08f)
                .Box(new(0.14f, 0.85f, tail - 0.02f), new(0.03f, 0.9f, 0.03f));
            mesh.Beam(new(0.5f, 1.57f, tail + 0.3f), new(0.5f, 1.57f, Box.Max.Z - 0.3f), 0.05f, 0.05f);
            Vector2[] guard = Outline.Arc(new(Axle, WheelRadius - HitchHeight), WheelRadius + 0.1f, 5f, 175f, 8);
            mesh.Glossy(Rubber).Sweep(
                Outline.RoundedRectangle(0.3f, 0.04f, 0.01f, 1), [.. guard.Select(p => new Vector3(1.04f, p.Y, p.X))]);
            mesh.Paint(0xD8232A, Materials.Lamp).Panel(new(0.62f, 0.3f, tail - 0.016f), new(0.2f, 0.12f), Vector3.Back);
            mesh.Paint(Amber).Panel(new(0.44f, 0.3f, tail - 0.016f), new(0.1f, 0.12f), Vector3.Back);
        });
    }
}
