namespace Kerbside.Engine.UI;

/// <summary>
/// A picture newly put into the <see cref="UiAtlas"/>, at a place in pixels from its top left: <see cref="Width"/> ×
/// <see cref="Height"/> pixels, the top row first.
/// </summary>
public readonly record struct NewPatch(int X, int Y, int Width, int Height, ReadOnlyMemory<uint> Pixels);
