namespace Kerbside.Desktop.Rendering;

/// <summary>
/// The switches of a shader, each defined there in capitals. The software renderer runs both sides of every branch, so a surface
/// gets a program that holds only what it needs.
/// </summary>
[Flags]
internal enum ShaderFeatures
{
    None = 0,
    Textured = 1,
    Cutout = 2,
    Unlit = 4,
    Glossy = 8,
    Shadowed = 16,
    Lamplit = 32,
    Jointed = 64,
    Starry = 128,

    /// <summary>What only a real graphics card has time for.</summary>
    Fine = 256,

    /// <summary>May stand in front of what must stay in sight, and leave pixels out there.</summary>
    Fading = 512,
}
