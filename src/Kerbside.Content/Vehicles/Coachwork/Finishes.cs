using Kerbside.Content.Art;

namespace Kerbside.Content.Vehicles;

/// <summary>The colours and materials that all vehicles share.</summary>
internal static class Finishes
{
    public const uint Black = 0x14171C, Rubber = 0x23262B, Plastic = 0x3A3F48, Steel = 0x8D949E, Chrome = 0xDDE3EA, Lining = 0xE4E2DC;
    public const uint Red = 0xB0141B, Amber = 0xE8891A, Clear = 0xE9EEF2, GrabRail = 0xFFC21F;

    public static Color Glass { get; } = Color.Hex(0x2B4A60, 0.42f);

    /// <summary>Stands for the paintwork in a model; each bus swaps in a copy that bears its own livery.</summary>
    public static Material Paintwork { get; } = new() { Name = "Paintwork", Gloss = 0.7f };

    /// <summary>Stands for the wheels' face, in the same way.</summary>
    public static Material Wheels { get; } = new() { Name = "Wheels", Gloss = 0.25f };

    /// <summary>Brightened a little, as the roof keeps the sun out, and lit from inside at night.</summary>
    public static Material Saloon { get; } = new() { Name = "Saloon", Emission = Color.Hex(0x0E0E0E), NightGlow = Color.Hex(0x50452A) };

    public static Material TailLamp { get; } =
        new() { Name = "TailLamp", Gloss = 0.7f, Emission = Color.Hex(0x300000), NightGlow = Color.Hex(0xA00808) };

    /// <summary>What follows is painted with the livery, by its own uvs.</summary>
    public static MeshBuilder InLivery(this MeshBuilder mesh) => mesh.Paint(Color.White, Paintwork);

    /// <summary>Builds something in one plain colour of whichever livery the bus wears.</summary>
    public static void InLivery(this MeshBuilder mesh, Coat coat, Action build)
    {
        mesh.InLivery().Swatch = LiverySheet.Swatch(coat);
        build();
        mesh.Swatch = null;
    }

    public static MeshBuilder Matt(this MeshBuilder mesh, uint rgb) => mesh.Paint(rgb, Materials.Matt);

    public static MeshBuilder Glossy(this MeshBuilder mesh, uint rgb) => mesh.Paint(rgb, Materials.Glossy);
}
