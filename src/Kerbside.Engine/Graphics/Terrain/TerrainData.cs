namespace Kerbside.Engine.Graphics;

/// <summary>
/// What a <see cref="Terrain"/> is made of: a square grid of heights, each a fraction 0 to 1 of the full height, and the trees,
/// ground textures and details laid on it.
/// </summary>
public sealed class TerrainData
{
    private readonly float[,] heights;

    /// <param name="heightmapResolution">Samples on each side; the first and the last lie on the edges.</param>
    /// <param name="size">The width in x, the full height in y and the depth in z.</param>
    public TerrainData(int heightmapResolution, Vector3 size)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(heightmapResolution, 2);
        (HeightmapResolution, Size) = (heightmapResolution, size);
        heights = new float[heightmapResolution, heightmapResolution];
    }

    public int HeightmapResolution { get; }
    public Vector3 Size { get; }

    public List<TreePrototype> TreePrototypes { get; init; } = [];
    public List<TreeInstance> TreeInstances { get; init; } = [];
    public List<TerrainLayer> TerrainLayers { get; init; } = [];
    public List<DetailPrototype> DetailPrototypes { get; init; } = [];

    /// <summary>Goes up whenever a height changes.</summary>
    public int Version { get; private set; }

    /// <summary>Scene units from one sample to the next.</summary>
    public Vector2 SampleSpacing => new(Size.X / (HeightmapResolution - 1), Size.Z / (HeightmapResolution - 1));

    /// <summary>A block of heights, indexed [row, column]: row y counts along z, column x along x.</summary>
    public float[,] GetHeights(int xBase, int yBase, int width, int height)
    {
        CheckBlock(xBase, yBase, width, height);
        var block = new float[height, width];
        for (int row = 0; row < height; row++)
        {
            for (int column = 0; column < width; column++)
                block[row, column] = heights[yBase + row, xBase + column];
        }

        return block;
    }

    /// <summary>Writes a block of heights, indexed [row, column], each held to 0 to 1.</summary>
    public void SetHeights(int xBase, int yBase, float[,] block)
    {
        CheckBlock(xBase, yBase, block.GetLength(1), block.GetLength(0));
        for (int row = 0; row < block.GetLength(0); row++)
        {
            for (int column = 0; column < block.GetLength(1); column++)
                heights[yBase + row, xBase + column] = Scalar.Clamp01(block[row, column]);
        }

        Version++;
    }

    /// <summary>The height of one sample as a fraction of the full height.</summary>
    internal float this[int x, int y] => heights[y, x];

    private void CheckBlock(int xBase, int yBase, int width, int height)
    {
        if (xBase < 0 || yBase < 0 || width < 0 || height < 0 || xBase + width > HeightmapResolution || yBase + height > HeightmapResolution)
        {
            throw new ArgumentOutOfRangeException(
                nameof(xBase), $"The block at ({xBase}, {yBase}) of {width} × {height} leaves the {HeightmapResolution}² height map.");
        }
    }
}
