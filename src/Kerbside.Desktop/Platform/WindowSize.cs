/*
 * Holds a window size in pixels, with the bounds that Parse enforces and a text form that Parse
 * reads back.
 */
namespace Kerbside.Desktop;

/// <summary>A size as it is written on the command line: 1280x720.</summary>
public readonly record struct WindowSize(int Width, int Height)
{
    public static WindowSize Standard => new(1280, 720);
    public static WindowSize Smallest => new(320, 240);
    public static WindowSize Largest => new(8192, 8192);

    public Vector2 Pixels => new(Width, Height);

    /// <summary>
    /// Gives null for anything but two whole numbers within the inclusive bounds: "320x240" passes,
    /// while "319x240" and "1280x720x2" do not.
    /// </summary>
    public static WindowSize? Parse(string text) =>
        text.Split('x', 'X') is [var first, var second] && int.TryParse(first, out int width) && int.TryParse(second, out int height)
        && width >= Smallest.Width && width <= Largest.Width && height >= Smallest.Height && height <= Largest.Height
            ? new WindowSize(width, height)
            : null;

    public override string ToString() => $"{Width}x{Height}";
}
