namespace Kerbside.Content.Art;

/// <summary>The materials that nearly everything shares. All are white and take their colour from the mesh. Never change one.</summary>
public static class Materials
{
    public static Material Matt { get; } = new() { Name = "Matt" };

    /// <summary>Paintwork, chrome, and windows that cannot be seen through.</summary>
    public static Material Glossy { get; } = new() { Name = "Glossy", Gloss = 0.7f };

    /// <summary>As clear as the alpha of the mesh's colour.</summary>
    public static Material Glass { get; } = new() { Name = "Glass", Gloss = 1f, Blend = Blend.Transparent };

    /// <summary>Always lit: signals, screens, signs.</summary>
    public static Material Lamp { get; } = new() { Name = "Lamp", Unlit = true };

    /// <summary>Plain by day and glowing warmly after dusk: street lamps, head lights, the windows of houses.</summary>
    public static Material NightLamp { get; } = new() { Name = "NightLamp", Gloss = 0.7f, NightGlow = Color.Hex(0xFFD98C) };
}
