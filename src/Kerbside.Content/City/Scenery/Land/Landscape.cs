using Kerbside.Content.Art;

namespace Kerbside.Content.City.Scenery;

/// <summary>Models the terrain, coloured by what it is used for.</summary>
internal static class Landscape
{
    /// <summary>How far inland the sand reaches.</summary>
    public const float Dunes = 26f;

    private const int Squares = Terrain.SquaresPerChunk;
    private const int FieldSquares = 4;

    /// <summary>The squares of a chunk's terrain that each of the four squares across its plan holds.</summary>
    private const int PatchSquares = Squares / 4;

    private static readonly uint[] Crops = [0xE3C45C, 0x8FBF55, 0xD8B24E, 0x74AD4C, 0xA9C75A, 0x9C7A50, 0xE9D36A];

    public static void Lay(Town town)
    {
        Terrain terrain = town.Terrain;
        for (int x = terrain.West; x < terrain.East; x += Squares)
        {
            for (int z = terrain.South; z < terrain.North; z += Squares)
            {
                (int west, int south) = (x, z);
                town.Add(new Vector3(x + 1, 0f, z + 1) * Terrain.Step, site => Model(site, town, west, south));
            }
        }
    }

    /// <summary>Whether a point is on the farmland that flanks the country road.</summary>
    public static bool IsField(Town town, Vector3 point) =>
        point.X > town.Limits.Max.X && point.Z > town.Plan.Railway.Z - 90f && town.Terrain.Remoteness(point) is > 7f and < 105f;

    private static void Model(Site site, Town town, int west, int south)
    {
        Terrain terrain = town.Terrain;
        var corners = new Vector3[Squares + 1, Squares + 1];
        for (int x = 0; x <= Squares; x++)
        {
            for (int z = 0; z <= Squares; z++)
                corners[x, z] = terrain.Corner(west + x, south + z);
        }

        var colors = new Color?[Squares, Squares];
        for (int x = 0; x < Squares; x++)
        {
            for (int z = 0; z < Squares; z++)
            {
                Vector3 a = corners[x, z], b = corners[x, z + 1], c = corners[x + 1, z + 1], d = corners[x + 1, z];
                if (a.Z == b.Z)
                    continue;

                if (town.Boundary.Grown(Terrain.Step).Contains(a.Flat()))
                    Facet(site.Footing, a, b, c, d);
                if (!terrain.IsPaved(west + x, south + z))
                    colors[x, z] = ColorOf(town, (a + c) / 2f, west + x, south + z);
            }
        }

        Patches(site.Ground.Paint(Color.White, Materials.Matt), corners, colors);
    }

    /// <summary>
    /// Draws a grid of squares, given its corners and the colour of each square (none for one that is not there). Neighbouring
    /// squares of one colour that lie in one plane are drawn as one, within each block of <see cref="PatchSquares"/> × that many:
    /// much of the town lies level, and a block stays within the square of the plan that a view culls it by.
    /// </summary>
    public static void Patches(MeshBuilder mesh, Vector3[,] corners, Color?[,] colors)
    {
        int across = colors.GetLength(0), along = colors.GetLength(1);
        var done = new bool[across, along];
        for (int x = 0; x < across; x++)
        {
            for (int z = 0; z < along; z++)
            {
                if (done[x, z] || colors[x, z] is not { } color)
                    continue;

                (int width, int depth) = (1, 1);
                if (Plane(corners, x, z) is { } plane)
                {
                    int blockEndX = Math.Min((x / PatchSquares + 1) * PatchSquares, across);
                    int blockEndZ = Math.Min((z / PatchSquares + 1) * PatchSquares, along);
                    while (z + depth < blockEndZ && Fits(x, z + depth, 1))
                        depth++;
                    while (x + width < blockEndX && Fits(x + width, z, depth))
                        width++;

                    bool Fits(int fromX, int fromZ, int rows)
                    {
                        for (int row = fromZ; row < fromZ + rows; row++)
                        {
                            if (done[fromX, row] || colors[fromX, row]?.Pack() != color.Pack() || !plane.Holds(corners, fromX, row))
                                return false;
                        }

                        return true;
                    }
                }

                for (int i = x; i < x + width; i++)
                {
                    for (int j = z; j < z + depth; j++)
                        done[i, j] = true;
                }

                Facet(
                    mesh.Paint(color), corners[x, z], corners[x, z + depth], corners[x + width, z + depth], corners[x + width, z]);
            }
        }
    }

    private static void Facet(MeshBuilder mesh, Vector3 a, Vector3 b, Vector3 c, Vector3 d) => mesh.Triangle(a, b, c).Triangle(a, c, d);

    /// <summary>The plane of a square, if its four corners lie in one.</summary>
    private static Flat? Plane(Vector3[,] corners, int x, int z)
    {
        Vector3 a = corners[x, z];
        Vector3 normal = Vector3.Cross(corners[x, z + 1] - a, corners[x + 1, z] - a);
        if (normal.LengthSquared() < 1e-12f)
            return null;

        var plane = new Flat(a, Vector3.Normalize(normal));
        return plane.Holds(corners, x, z) ? plane : null;
    }

    private readonly record struct Flat(Vector3 Point, Vector3 Normal)
    {
        /// <summary>Well under what a player could see, and over what rounding leaves in land that was meant to lie level.</summary>
        private const float Tolerance = 1e-3f;

        public bool Holds(Vector3[,] corners, int x, int z) =>
            On(corners[x, z]) && On(corners[x, z + 1]) && On(corners[x + 1, z + 1]) && On(corners[x + 1, z]);

        private bool On(Vector3 point) => MathF.Abs(Vector3.Dot(point - Point, Normal)) < Tolerance;
    }

    private static Color ColorOf(Town town, Vector3 point, int x, int z)
    {
        if (IsField(town, point))
        {
            uint crop = Crops[(int)(Noise.At(x / FieldSquares, (z + 100) / (FieldSquares + 1)) * Crops.Length)];
            return Palette.Shade(crop, x % 2 == 0 ? 1f : 0.96f);
        }

        float wild = Scalar.InverseLerp(30f, 130f, town.Terrain.Remoteness(point));
        Color green = Color.Lerp(Color.Hex(Palette.Grass), Color.Hex(Palette.Meadow), Noise.Rolling(point.XZ(), 40f));
        return town.DistrictAt(point) switch
        {
            District.Downtown => Palette.Shade(Palette.Paving, 0.94f),
            District.Harbour => Palette.Shade(Palette.Concrete, 0.93f + 0.05f * Noise.At(x, z)),
            _ when point.Z < town.Plan.ShoreZ + Dunes => Color.Hex(Palette.Sand),
            _ => Color.Lerp(green, Color.Hex(Palette.Forest), wild).Shaded(0.985f + 0.03f * Noise.At(x, z)),
        };
    }
}
