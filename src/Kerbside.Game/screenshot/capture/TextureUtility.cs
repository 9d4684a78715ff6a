/*
 * Makes the sizes and pixels of saved pictures: a size that fits the screen, plain and copied
 * pictures, scaled copies, and a logo laid over a picture. ScaleTexture reads its source through
 * Sample, and CombineTexture places each logo pixel with GetIndex and mixes it with
 * CaculateCombineColor. Pixels are read and written through Pixel, which alone knows the order of
 * the rows. No state is kept, but some calls hand back the source itself instead of a copy.
 */
namespace Kerbside.Game.Screenshot;

/// <summary>Pixel work on pictures. Here a pixel's y counts up from the bottom row.</summary>
public static class TextureUtility
{
    private const float SizeStep = 0.05f;

    /// <summary>The screen's size, reduced in steps of 5 % until its longer side is within the wanted one, and cut to multiples of 8.</summary>
    public static Vector2 GetFitScreenshotSize(Vector2 initSize)
    {
        float wanted = MathF.Max(initSize.X, initSize.Y), longest = MathF.Max(Screen.Width, Screen.Height);
        // The int cast rounds the factor down to a whole step. On a 1920 x 1080 screen with 1280
        // wanted, 13.33 steps become 13, so the factor is 0.65; 1248 x 702 is then cut to 1248 x
        // 696. A wanted side under a twentieth of the screen's gives size 0.
        float factor = longest > wanted ? (int)(wanted / longest / SizeStep) * SizeStep : 1f;
        Vector2 size = Vector2.Truncate(factor * new Vector2(Screen.Width, Screen.Height) * 0.125f) * 8f;
        Log.Info($"Screen Size ({Screen.Width}, {Screen.Height}), Target Size ({size.X}, {size.Y})");
        return size;
    }

    public static Texture CreateTexture(int width, int height) => new(width, height);

    public static Texture CreateColorTexture(Color targetColor, Vector2 size) => CreateColorTexture(targetColor, (int)size.X, (int)size.Y);

    public static Texture CreateColorTexture(Color targetColor, int width, int height)
    {
        Texture texture = CreateTexture(width, height);
        // The given alpha is ignored; the picture comes out opaque.
        Array.Fill(texture.Pixels, targetColor.WithAlpha(1f).Pack());
        return texture;
    }

    public static Texture InstanceTexture(Texture source)
    {
        Texture copy = CreateTexture(source.Width, source.Height);
        source.Pixels.CopyTo(copy.Pixels, 0);
        return copy;
    }

    public static Texture ScaleTexture(Texture source, Vector2 targetSize) => ScaleTexture(source, (int)targetSize.X, (int)targetSize.Y);

    /// <summary>A bilinear copy; a size of 0 gives the source back.</summary>
    public static Texture ScaleTexture(Texture source, int targetWidth, int targetHeight)
    {
        // This is the source itself, so writing to the result would change it too.
        if (targetWidth <= 0 || targetHeight <= 0)
            return source;

        Texture scaled = CreateTexture(targetWidth, targetHeight);
        for (int y = 0; y < targetHeight; y++)
        {
            // Widening 4 columns to 8, x = 3 reads at 1.5, half of column 1 and half of column 2.
            for (int x = 0; x < targetWidth; x++)
                Pixel(scaled, x, y) = Sample(source, (float)x * source.Width / targetWidth, (float)y * source.Height / targetHeight).Pack();
        }

        return scaled;
    }

    /// <summary>A copy with the logo blended in against the anchor's edges, and cut off where it does not fit.</summary>
    public static Texture CombineTexture(Texture source, Texture? logoTexture, Anchor logoAnchor, float logoAlpha)
    {
        if (logoTexture is null)
            return source;

        Texture result = InstanceTexture(source);
        for (int y = 0; y < logoTexture.Height; y++)
        {
            for (int x = 0; x < logoTexture.Width; x++)
            {
                (int bigX, int bigY) = GetIndex(logoAnchor, logoTexture, source, x, y);
                // As a uint a negative index becomes huge, so one comparison rejects both ends.
                if ((uint)bigX < source.Width && (uint)bigY < source.Height)
                    Pixel(result, bigX, bigY) = CaculateCombineColor(At(source, bigX, bigY), At(logoTexture, x, y), logoAlpha).Pack();
            }
        }

        return result;
    }

    /// <summary>Where a pixel of the small picture lands on the big one.</summary>
    public static (int bigX, int bigY) GetIndex(Anchor anchor, Texture small, Texture big, int smallX, int smallY)
    {
        // The fraction shares out the room left over: 100 wide with a logo of 20 and a fraction of
        // 0.5 starts at 40. A logo larger than the picture gives negative room.
        Vector2 corner = anchor.Fraction() * new Vector2(big.Width - small.Width, big.Height - small.Height);
        return (smallX + (int)corner.X, smallY + (int)corner.Y);
    }

    public static int LengthIndex(int width, int height, int x, int y) => x + width * y;

    /// <summary>
    /// A logo alpha of 0.5 at strength 0.5 takes a quarter of the logo's colour. The picture keeps
    /// its own alpha.
    /// </summary>
    public static Color CaculateCombineColor(Color sourceColor, Color additionColor, float additionStrength) =>
        Color.Lerp(sourceColor, additionColor, additionColor.A * additionStrength).WithAlpha(sourceColor.A);

    public static float CaculateCombineAlpha(float alpha1, float alpha2) => alpha1 + alpha2 - alpha1 * alpha2;

    public static float CaculateCombineRGB(float rgb1, float alpha1, float rgb2, float alpha2) => float.Lerp(rgb1, rgb2, alpha2);

    /// <summary>
    /// The array begins with the top row, so y is flipped: at height 4, y = 0 is row 3. The result
    /// is a reference, so callers can assign to it.
    /// </summary>
    private static ref uint Pixel(Texture texture, int x, int y) =>
        ref texture.Pixels[LengthIndex(texture.Width, texture.Height, x, texture.Height - 1 - y)];

    /// <summary>
    /// Beyond the right or top edge the last pixel repeats, which Sample needs for its neighbours.
    /// Negative positions are not caught.
    /// </summary>
    private static Color At(Texture texture, int x, int y) =>
        Color.Unpack(Pixel(texture, Math.Min(x, texture.Width - 1), Math.Min(y, texture.Height - 1)));

    private static Color Sample(Texture texture, float x, float y)
    {
        int left = (int)x, bottom = (int)y;
        Color lower = Color.Lerp(At(texture, left, bottom), At(texture, left + 1, bottom), x - left);
        Color upper = Color.Lerp(At(texture, left, bottom + 1), At(texture, left + 1, bottom + 1), x - left);
        return Color.Lerp(lower, upper, y - bottom);
    }
}
