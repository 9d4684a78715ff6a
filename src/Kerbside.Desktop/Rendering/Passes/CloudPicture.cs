namespace Kerbside.Desktop.Rendering;

/// <summary>
/// A tile of billowing noise, made once so that the sky needs a single look-up a pixel. Red is thickness, green its slope.
/// </summary>
internal static class CloudPicture
{
    private const int Size = 512;
    private const int LargestCells = 5;
    private const int Octaves = 5;
    private const int SlopeStep = 5;

    /// <summary>
    /// Painting takes a good part of a second, so it starts with the window and is mostly done by the first sky. The same seed paints
    /// the same picture, so once the device holds it the pixels go, rather than a megabyte kept for the whole run.
    /// </summary>
    public static Texture Create()
    {
        // On a thread of its own, since those of the pool may all be busy with the first scene.
        Task<uint[]>? painting = Task.Factory.StartNew(Paint, CancellationToken.None, TaskCreationOptions.LongRunning, TaskScheduler.Default);
        return new(Size, Size, () =>
        {
            uint[] pixels = painting?.Result ?? Paint();
            painting = null;
            return pixels;
        })
        { Name = "Clouds", Repeats = true, Repaints = true };
    }

    private static uint[] Paint()
    {
        var thickness = new float[Size * Size];
        var random = new Random(7);
        for (int octave = 0; octave < Octaves; octave++)
            AddOctave(thickness, LargestCells << octave, MathF.Pow(0.52f, octave), random);

        float least = thickness.Min(), range = thickness.Max() - least;
        var pixels = new uint[thickness.Length];
        for (int i = 0; i < pixels.Length; i++)
        {
            float slope = thickness[i] - thickness[(i + SlopeStep * (Size + 1)) % thickness.Length];
            pixels[i] = new Color((thickness[i] - least) / range, 0.5f + 2.5f * slope / range, 0f).Pack();
        }

        return pixels;
    }

    /// <summary>Round puffs: each cell holds one point, and the cloud is thicker the nearer it is to any of them.</summary>
    private static void AddOctave(float[] thickness, int cells, float weight, Random random)
    {
        var nearest = new float[thickness.Length];
        float cell = (float)Size / cells;
        for (int i = 0; i < cells * cells; i++)
        {
            Vector2 centre = new Vector2(i % cells + random.NextSingle(), i / cells + random.NextSingle()) * cell;
            float radius = cell * (0.6f + 0.4f * random.NextSingle());
            for (int y = (int)(centre.Y - radius); y <= centre.Y + radius; y++)
            {
                for (int x = (int)(centre.X - radius); x <= centre.X + radius; x++)
                {
                    ref float puff = ref nearest[(y & (Size - 1)) * Size + (x & (Size - 1))];
                    puff = MathF.Max(puff, (radius - Vector2.Distance(centre, new Vector2(x, y))) / cell);
                }
            }
        }

        for (int i = 0; i < thickness.Length; i++)
            thickness[i] += nearest[i] * weight;
    }
}
