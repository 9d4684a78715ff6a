namespace Kerbside.Content.City.Scenery;

/// <summary>The materials that only the city uses.</summary>
internal static class CityMaterials
{
    /// <summary>A pool or halo of light, as strong as the alpha of the mesh's colour.</summary>
    public static Material Lamplight { get; } =
        new() { Name = "Lamplight", Color = Color.Hex(0xFFC878), Blend = Blend.Additive, Unlit = true, DoubleSided = true };

    public static Material NewWater() => new() { Name = "Water", Gloss = 0.8f, HorizonColor = Color.Hex(0x9CCFEA) };
}
