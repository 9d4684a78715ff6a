using Kerbside.Content.Art;
using static Kerbside.Content.City.CrossSection;

namespace Kerbside.Content.City.Scenery;

/// <summary>Lays asphalt, kerbs and pavements along a run of poses on a street's centre line.</summary>
internal static class Surfacing
{
    /// <summary>Paint lies this far above what it is painted on, which is enough to stay on top as far as the eye can see.</summary>
    public const float PaintLift = 0.02f;

    private const float KerbWidth = 0.35f, Gutter = 0.45f, Verge = 1f;

    public static uint PavementOf(District district) => district switch
    {
        District.Downtown => 0xD3CABA,
        District.Suburb => 0xD8D3C6,
        District.Harbour => 0xBDBFBD,
        District.Hillside => 0xD2BFA0,
        _ => Palette.Gravel,
    };

    /// <summary>Both halves of a street.</summary>
    public static void Street(MeshBuilder mesh, StreetPose[] centre, District district)
    {
        Strip(mesh.Paint(Palette.Asphalt, Materials.Matt), centre, new(-Kerb + Gutter, 0f), new(Kerb - Gutter, 0f));
        foreach (StreetPose[] side in (StreetPose[][])[centre, Reversed(centre)])
        {
            Strip(mesh.Paint(Palette.Shade(Palette.Asphalt, 1.22f)), side, new(Kerb - Gutter, 0f), new(Kerb, 0f));
            Pavement(mesh, side, district);
        }
    }

    /// <summary>The kerb, the pavement and the slope from there down to the land, on the right.</summary>
    public static void Pavement(MeshBuilder mesh, StreetPose[] centre, District district)
    {
        bool isGreen = district is not (District.Downtown or District.Harbour);
        float paved = district == District.Country ? Kerb + 2f : isGreen ? ClearStrip : Edge;
        Strip(mesh.Paint(Palette.Shade(Palette.Kerb, 0.85f), Materials.Matt), centre, new(Kerb, 0f), new(Kerb, KerbHeight));
        Strip(mesh.Paint(Palette.Kerb), centre, new(Kerb, KerbHeight), new(Kerb + KerbWidth, KerbHeight));
        Strip(mesh.Paint(PavementOf(district)), centre, new(Kerb + KerbWidth, KerbHeight), new(paved, KerbHeight));
        if (isGreen)
            Strip(mesh.Paint(Palette.Grass), centre, new(paved, KerbHeight), new(Edge, KerbHeight));
        Strip(mesh, centre, new(Edge, KerbHeight), new(Edge + Verge * 2f, -Verge / 2f));
    }

    /// <summary>What <see cref="Pavement"/> draws, in as few triangles as will carry a wheel.</summary>
    public static void PavementFooting(MeshBuilder mesh, StreetPose[] centre)
    {
        Strip(mesh, centre, new(Kerb, 0f), new(Kerb, KerbHeight));
        Strip(mesh, centre, new(Kerb, KerbHeight), new(Edge, KerbHeight));
        Strip(mesh, centre, new(Edge, KerbHeight), new(Edge + Verge * 2f, -Verge / 2f));
    }

    public static void StreetFooting(MeshBuilder mesh, StreetPose[] centre)
    {
        Strip(mesh, centre, new(-Kerb, 0f), new(Kerb, 0f));
        PavementFooting(mesh, centre);
        PavementFooting(mesh, Reversed(centre));
    }

    /// <summary>A band between two points (right, up) of the cross-section.</summary>
    public static void Strip(MeshBuilder mesh, ReadOnlySpan<StreetPose> centre, Vector2 left, Vector2 right)
    {
        int first = mesh.VertexCount;
        foreach (StreetPose pose in centre)
        {
            Vector3 from = pose.Point(left.X, left.Y, 0f), to = pose.Point(right.X, right.Y, 0f);
            Vector3 normal = Vector3.Cross(pose.Forward, to - from);
            mesh.Vertex(from, normal);
            mesh.Vertex(to, normal);
        }

        for (int i = first; i < mesh.VertexCount - 2; i += 2)
            mesh.Triangle(i, i + 2, i + 3).Triangle(i, i + 3, i + 1);
    }

    public static StreetPose[] Reversed(StreetPose[] centre) => [.. Enumerable.Reverse(centre).Select(pose => pose.Reversed)];
}
