namespace Kerbside.Engine.UI;

/// <summary>
/// Everything that the UI draws in a frame: unlit triangles of either winding, blended by straight alpha in the order given. Masks
/// have been applied already.
/// </summary>
public sealed class UiFrame
{
    /// <summary>In world space: drawn after the scene's solid surfaces, tested against their depth and writing none.</summary>
    public UiDrawList World { get; } = new(room: 512);

    /// <summary>In pixels, y up from the lower left: drawn over everything.</summary>
    public UiDrawList Screen { get; } = new(room: 4096);
}
