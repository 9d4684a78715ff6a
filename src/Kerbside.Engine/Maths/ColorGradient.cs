namespace Kerbside.Engine.Maths;

/// <summary>Colours spread evenly over 0..1, with blends between them. With none it is white.</summary>
public sealed class ColorGradient(params Color[] colors)
{
    public Color Evaluate(float position)
    {
        if (colors.Length == 0)
            return Color.White;

        float along = Scalar.Clamp01(position) * (colors.Length - 1);
        return Color.Lerp(colors[(int)along], colors[Math.Min((int)along + 1, colors.Length - 1)], along % 1f);
    }
}
