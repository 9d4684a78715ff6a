/*
 * Converts between float colours and four bytes, clamping each share to 0..1 first so that the
 * cast to a byte cannot overflow.
 */
namespace Kerbside.Game.UI.Colours;

/// <summary>A colour whose channels are whole numbers, 0..255.</summary>
public readonly record struct Color32(byte r, byte g, byte b, byte a = byte.MaxValue)
{
    public static Color32 Nearest(Color color) => new(Channel(color.R), Channel(color.G), Channel(color.B), Channel(color.A));

    public Color ToColor() => Color.FromVector(new Vector4(r, g, b, a) / byte.MaxValue);

    /// <summary>
    /// Halves round to even: 0.5 gives 127.5, so 128.
    /// </summary>
    private static byte Channel(float share) => (byte)MathF.Round(Scalar.Clamp01(share) * byte.MaxValue);
}
