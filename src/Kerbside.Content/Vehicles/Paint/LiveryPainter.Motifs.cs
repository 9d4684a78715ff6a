/*
 * Draws the accent pattern of a livery on one wall at a time. PaintMotif picks the shapes by motif
 * and by whether the wall is a flank or an end, and hands the longer patterns to helpers. Wall
 * calls it after the roof colour and before the shading and window surrounds, so a motif may cover
 * the first but not the others.
 */
namespace Kerbside.Content.Vehicles;

// Each motif leaves the strip under the windows in the main colour, for the lettering.
internal sealed partial class LiveryPainter
{
    private void PaintMotif(Signwriter wall, Side side)
    {
        // With Riviera's skirt of 0.36 and sill of 1.55, hem is 0.72 and waist 1.05.
        float foot = design.Skirt, waist = Sill - 0.5f, hem = foot + 0.36f;
        bool flank = !Hull.IsEnd(side);
        switch (livery.Motif)
        {
            case Motif.TwoTone:
                wall.Band(Sill - 0.07f, design.Height - design.RoofRadius * 0.62f, accent);
                wall.Band(waist - 0.06f, waist, accent);
                wall.Band(Sill - 0.1f, Sill - 0.07f, Color.Hex(Finishes.Chrome));
                break;
            case Motif.Rails:
                foreach (float y in new[] { Sill - 0.1f, waist, hem - 0.06f })
                    wall.Band(y - 0.035f, y + 0.035f, accent);
                break;
            // On the two ends the guard fails and Swoosh falls through to the default stripes.
            case Motif.Swoosh when flank:
                // The curve starts at full height where t is 0 and reaches the hem at 0.55;
                // halfway there, 0.5 to the power 2.2 leaves about 22% of the rise.
                float Sweep(float t) => hem + (design.Height - hem) * MathF.Pow(Scalar.InverseLerp(0.55f, 0f, t), 2.2f);
                wall.Between(t => Sweep(t + 0.09f) - 0.16f, Sweep, accent);
                wall.Between(t => Sweep(t + 0.15f) - 0.27f, t => Sweep(t + 0.11f) - 0.21f, roof == main ? accent : roof);
                break;
            case Motif.Slashes:
                wall.Band(0f, hem, accent);
                for (int i = 0; flank && i < 4; i++)
                    Slash(wall, wall.Extent.Min.X + 0.3f + i * 0.62f, width: 0.46f - i * 0.11f);
                break;
            case Motif.Wave:
                float Swell(float t, float phase) => MathF.Sin(t * MathF.Tau * (flank ? 3f : 1f) + phase) * 0.11f;
                // The pale wave goes first, so it shows only where it rises above the accent wave
                // painted over it.
                wall.Between(_ => 0f, t => waist + Swell(t, 2f) - 0.04f, Color.Lerp(main, Color.White, 0.65f));
                wall.Between(_ => 0f, t => waist - 0.13f + Swell(t, 0.6f), accent);
                break;
            case Motif.Bubbles:
                Bubbles(wall, waist);
                break;
            case Motif.Chequers:
                Chequers(wall, waist);
                break;
            default:
                wall.Band(hem - 0.16f, hem, accent);
                wall.Band(hem + 0.05f, hem + 0.09f, accent);
                break;
        }

        if (design.UpperFloor is { } floor && livery.Motif is Motif.Bands or Motif.Chequers)
            wall.Band(floor - 0.16f, floor - 0.1f, accent);
    }

    private void Slash(Signwriter wall, float z, float width)
    {
        float lean = design.Height * 0.5f;
        wall.Painter.Polygon(accent, new(z, 0f), new(z + width, 0f), new(z + width + lean, design.Height), new(z + lean, design.Height));
    }

    private void Bubbles(Signwriter wall, float below)
    {
        // The fixed seed repeats the same bubbles at each painting; adding or reordering draws
        // from it changes the pattern.
        var scatter = new Random(7);
        for (float u = wall.Extent.Min.X; u < wall.Extent.Max.X; u += 0.24f)
        {
            // Taking the radius off the upper limit keeps bubble tops 0.4 m below the sill.
            float radius = 0.05f + scatter.NextSingle() * 0.17f, y = float.Lerp(design.Skirt, below + 0.1f - radius, scatter.NextSingle());
            wall.Painter.Circle(u, y, radius, (scatter.Next(3) == 0 ? roof : accent).WithAlpha(0.9f));
        }
    }

    private void Chequers(Signwriter wall, float top)
    {
        const float Square = 0.13f;
        wall.Band(top + 0.02f, top + 0.045f, accent);
        for (int i = 0; i * Square < wall.Extent.Size.X; i++)
            wall.Box(new Rect(wall.Extent.Min.X + i * Square, top - Square * (1 + i % 2), Square, Square), accent);
    }
}
