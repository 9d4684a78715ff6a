namespace Kerbside.Content.City.Scenery;

/// <summary>Sorts what is to be modelled into squares, and models each square when it is first wanted.</summary>
internal sealed class ChunkGrid
{
    /// <summary>Larger squares would draw more that is out of sight, and smaller ones would take more draw calls.</summary>
    public const float Size = 260f / 3f;

    /// <summary>
    /// Six at a time model the town as soon as every core of a large machine does, and each square in the making holds megabytes
    /// of work in hand: on fifteen cores the process stood 5 to 15 MB higher, now and then 25, while the title's town was modelled.
    /// </summary>
    private static readonly ParallelOptions Modellers = new() { MaxDegreeOfParallelism = 6 };

    private readonly OrderedDictionary<(int X, int Z), Square> squares = [];

    public void Add(Vector3 position, Action<Site> model)
    {
        (int X, int Z) key = SquareOf(position);
        if (!squares.TryGetValue(key, out Square? square))
            squares[key] = square = new Square(key.X, key.Z);
        square.Work.Add(model);
    }

    /// <summary>Whether two points fall in the same square, and so are modelled in the same chunk.</summary>
    public bool Holds(Vector3 point, Vector3 other) => SquareOf(point) == SquareOf(other);

    private static (int X, int Z) SquareOf(Vector3 position) => ((int)MathF.Floor(position.X / Size), (int)MathF.Floor(position.Z / Size));

    /// <summary>
    /// The chunks whose middles are wanted. Those not yet modelled are modelled on as many cores as <see cref="Modellers"/>.
    /// </summary>
    public Chunk[] Chunks(Func<Vector3, bool> isWanted)
    {
        Square[] wanted = [.. squares.Values.Where(square => isWanted(square.Middle))];
        Parallel.ForEach(
            wanted.Where(square => !square.Chunk.IsValueCreated), Modellers, square => _ = square.Chunk.Value);
        return Array.ConvertAll(wanted, square => square.Chunk.Value);
    }

    private sealed class Square
    {
        public Square(int x, int z)
        {
            Middle = new Vector3(x + 0.5f, 0f, z + 0.5f) * Size;
            Chunk = new Lazy<Chunk>(() =>
            {
                Chunk chunk = Scenery.Chunk.Build(seed: x * 101 + z, site => Work.ForEach(model => model(site)));

                // What each piece was to be modelled from is of no more use, and would stay for the whole run.
                Work = [];
                return chunk;
            });
        }

        public Vector3 Middle { get; }
        public List<Action<Site>> Work { get; private set; } = [];
        public Lazy<Chunk> Chunk { get; }
    }
}
