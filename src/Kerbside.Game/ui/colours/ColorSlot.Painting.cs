/*
 * Converts between RGB and hue, saturation and brightness, and paints the picker's two textures
 * with the results. The square is repainted in place for the hue of the current colour, while the
 * strip depends on no chosen colour and is built anew at each call. Both write packed pixels
 * through Row, which counts rows from the bottom, and then report the texture as changed.
 */
namespace Kerbside.Game.UI.Colours;

public sealed partial class ColorSlot
{
    private const int StripWidth = 6;
    private const float Sector = 60f;

    /// <summary>Show the square and the strip.</summary>
    public Image? colorTextureImage, slotTextureImage;

    private Texture? colorTexture, slotTexture;

    public static Sprite Texture2DefaultSprite(Texture texture) => new(texture);

    public static Color32 RGB2Color32(int r, int g, int b) =>
        new(byte.CreateSaturating(r), byte.CreateSaturating(g), byte.CreateSaturating(b));

    /// <summary>The hue in degrees; saturation and brightness as fractions.</summary>
    public static (float h, float s, float v) rgb2hsb(int r, int g, int b)
    {
        Color32 limited = RGB2Color32(r, g, b);
        (r, g, b) = (limited.r, limited.g, limited.b);
        float max = Math.Max(r, Math.Max(g, b)), spread = max - Math.Min(r, Math.Min(g, b));
        // A grey has no spread, so its hue is set to 0 instead of dividing by zero. When red is
        // greatest and blue exceeds green the angle comes out negative and a full turn is added:
        // (255, 0, 128) gives -30.1 + 360 = 329.9.
        float hue = spread == 0f ? 0f
            : r == max ? Sector * (g - b) / spread + (g < b ? 360f : 0f)
            : g == max ? Sector * (b - r) / spread + 120f
            : Sector * (r - g) / spread + 240f;
        return (hue, max == 0f ? 0f : spread / max, max / byte.MaxValue);
    }

    /// <summary>Each channel 0..255, cut down to a whole number.</summary>
    public (int r, int g, int b) hsb2rgb(float h, float s, float v)
    {
        (float sectors, s, v) = (Math.Clamp(h, 0f, maxH) / Sector, Scalar.Clamp01(s), Scalar.Clamp01(v));
        // The whole part picks the sector and the rest blends within it: hue 90 at full s and v is
        // 1.5 sectors, so sector 1 with q = 0.5, giving (127, 255, 0).
        int sector = (int)(sectors % 6f);
        float f = sectors - sector, p = v * (1f - s), q = v * (1f - s * f), t = v * (1f - s * (1f - f));
        Vector3 rgb = sector switch
        {
            0 => new(v, t, p),
            1 => new(q, v, p),
            2 => new(p, v, t),
            3 => new(p, q, v),
            4 => new(t, p, v),
            _ => new(v, p, q),
        };
        rgb *= byte.MaxValue;
        return ((int)rgb.X, (int)rgb.Y, (int)rgb.Z);
    }

    /// <summary>Saturation and brightness in whole percent.</summary>
    public Color32 HSB2Color32(int h, int s, int v) => HSB2Color32(h, s / Percent, v / Percent);

    /// <summary>
    /// Takes fractions, so 1f means full; whole-number arguments pick the percent overload, where 1
    /// is one percent.
    /// </summary>
    public Color32 HSB2Color32(float h, float s, float v)
    {
        (int red, int green, int blue) = hsb2rgb(h, s, v);
        return RGB2Color32(red, green, blue);
    }

    /// <summary>Paints the square for the present hue. One texture is painted over, so dragging the hue leaves none behind.</summary>
    public Texture GetColorTexture()
    {
        Texture square = colorTexture ??= ShowIn(colorTextureImage, new Texture(maxRgb + 1, maxRgb + 1));
        for (int y = 0; y <= maxRgb; y++)
        {
            Span<uint> row = Row(square, y);
            // Saturation grows to the right and brightness upwards, in whole percent: at maxRgb
            // 255, x = 128 gives 12800 / 255 = 50.
            for (int x = 0; x <= maxRgb; x++)
                row[x] = HSB2Color32(h, x * 100 / maxRgb, y * 100 / maxRgb).ToColor().Pack();
        }

        square.Changed();
        return square;
    }

    /// <summary>Paints the strip, a row for each hue from the bottom up.</summary>
    public Texture GetSlotTexture()
    {
        // Stored before the loop, because SetSlotTextureIndex paints into this field and does
        // nothing while it is null.
        slotTexture = ShowIn(slotTextureImage, new Texture(StripWidth, maxH + 1));
        for (int hue = 0; hue <= maxH; hue++)
            SetSlotTextureIndex(hue, HSB2Color32(hue, 1f, 1f));
        return slotTexture;
    }

    public void SetSlotTextureIndex(int index, Color32 color)
    {
        if (slotTexture is null)
            return;

        Row(slotTexture, index).Fill(color.ToColor().Pack());
        slotTexture.Changed();
    }

    /// <summary>
    /// The pixels start with the top row, so row 0 from the bottom begins at (Height - 1) * Width.
    /// The index must lie in 0..Height - 1.
    /// </summary>
    private static Span<uint> Row(Texture texture, int fromBottom) =>
        texture.Pixels.AsSpan((texture.Height - 1 - fromBottom) * texture.Width, texture.Width);

    private static Texture ShowIn(Image? image, Texture texture)
    {
        image?.Sprite = Texture2DefaultSprite(texture);
        return texture;
    }
}
