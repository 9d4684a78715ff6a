namespace Kerbside.Engine.UI;

/// <summary>
/// A picture newly put into the <see cref="UiAtlas"/>, at a place in pixels from its top left. Its first <see cref="Width"/> ×
/// <see cref="Height"/> pixels are the picture, the top row first; the array may be longer.
/// </summary>
public readonly record struct NewPatch(int X, int Y, int Width, int Height, uint[] Pixels);
