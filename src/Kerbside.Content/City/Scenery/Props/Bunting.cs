using Kerbside.Content.Art;

namespace Kerbside.Content.City.Scenery;

/// <summary>A string of pennants across a street, well above a bus and the camera that follows it.</summary>
internal static class Bunting
{
    private const float Sag = 1f, Spacing = 1.1f;

    public static void Model(Site site, float span, float height)
    {
        float[] pennants = Shapes.Bays(span, Spacing);
        float half = span / pennants.Length / 2f;
        for (int i = 0; i < pennants.Length; i++)
        {
            Vector3 left = At(pennants[i] - half), right = At(pennants[i] + half), tip = At(pennants[i]) + Vector3.Down * 0.85f;
            site.Detail.Paint(Palette.Shade(Palette.Flowers[i % Palette.Flowers.Length], 1.15f), Materials.Matt)
                .Triangle(left, right, tip).Triangle(right, left, tip);
        }

        Vector3 At(float x) => new(x, height - Sag * (1f - 4f * x * x / (span * span)), 0f);
    }
}
