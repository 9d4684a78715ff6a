namespace Kerbside.Content.City.Scenery;

/// <summary>The materials that only the city uses.</summary>
internal static class CityMaterials
{
    /// <summary>A pool or halo of light, as strong as the alpha of the mesh's colour.</summary>
    public static Material Lamplight { get; } =
        new() { Name = "Lamplight", Color = Color.Hex(0xFFAE54), Blend = Blend.Additive, Unlit = true, DoubleSided = true };

    /// <summary>Windows and lamps. Its glow has hardly any blue, since it is added to blue glass.</summary>
    public static Material Glazing { get; } = new() { Name = "Glazing", NightGlow = new Color(0.92f, 0.6f, 0.12f) };

    public static Material NewWater() => new() { Name = "Water", Gloss = 0.8f, HorizonColor = Color.Hex(0x9CCFEA) };
}
