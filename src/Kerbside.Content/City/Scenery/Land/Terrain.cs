namespace Kerbside.Content.City.Scenery;

/// <summary>The <see cref="Relief"/> as a grid of triangles, from the shore to well beyond the crest of the hills.</summary>
internal sealed class Terrain
{
    public const int SquaresPerChunk = 8;
    public const float Step = ChunkGrid.Size / SquaresPerChunk;

    private const float Surround = 270f;

    private readonly (float Height, float Remoteness)[,] samples;
    private readonly float shoreZ;
    private readonly Relief relief;

    public Terrain(StreetPlan plan)
    {
        shoreZ = plan.ShoreZ;
        Bounds land = plan.Extent.Grown(Surround);
        (West, East) = (ChunkEdge(land.Min.X), ChunkEdge(land.Max.X) + SquaresPerChunk);
        (South, North) = (ChunkEdge(shoreZ), ChunkEdge(land.Max.Z) + SquaresPerChunk);
        samples = new (float, float)[East - West + 1, North - South + 1];

        relief = new Relief(plan);
        Parallel.For(West, East + 1, x =>
        {
            for (int z = South; z <= North; z++)
                samples[x - West, z - South] = relief.At(new Vector2(x, z) * Step);
        });
    }

    // The grid's outermost lines, counted in steps from the origin.
    public int West { get; }
    public int East { get; }
    public int South { get; }
    public int North { get; }

    /// <summary>A corner of the grid. Those that would lie in the sea are drawn back to the shore.</summary>
    public Vector3 Corner(int x, int z) => new(x * Step, Sample(x, z).Height, MathF.Max(z * Step, shoreZ));

    /// <summary>
    /// Whether the square with this corner at its south-west is hidden under a town street's surface throughout: its corners, the
    /// middles of its sides and its own middle all are.
    /// </summary>
    public bool IsPaved(int x, int z)
    {
        for (int i = 0; i <= 2; i++)
        {
            for (int j = 0; j <= 2; j++)
            {
                Vector3 point = Under(new Vector3((x + i / 2f) * Step, 0f, (z + j / 2f) * Step));
                if (!relief.IsPaved(point.XZ(), point.Y))
                    return false;
            }
        }

        return true;
    }

    /// <summary>The point on the land above or below another.</summary>
    public Vector3 Under(Vector3 point)
    {
        int x = (int)MathF.Floor(point.X / Step), z = (int)MathF.Floor(point.Z / Step);
        float east = point.X / Step - x, north = point.Z / Step - z;
        float first = Sample(x, z).Height, last = Sample(x + 1, z + 1).Height;
        float between = (east > north ? Sample(x + 1, z) : Sample(x, z + 1)).Height;
        return point with { Y = first + (between - first) * MathF.Max(east, north) + (last - between) * MathF.Min(east, north) };
    }

    /// <summary>Roughly how far a point is from the nearest pavement, place or railway.</summary>
    public float Remoteness(Vector3 point) => Sample((int)MathF.Round(point.X / Step), (int)MathF.Round(point.Z / Step)).Remoteness;

    private static int ChunkEdge(float metres) => (int)MathF.Floor(metres / ChunkGrid.Size) * SquaresPerChunk;

    private (float Height, float Remoteness) Sample(int x, int z) =>
        samples[Math.Clamp(x, West, East) - West, Math.Clamp(z, South, North) - South];
}
