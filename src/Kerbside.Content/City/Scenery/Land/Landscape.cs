using Kerbside.Content.Art;

namespace Kerbside.Content.City.Scenery;

/// <summary>Models the terrain, coloured by what it is used for.</summary>
internal static class Landscape
{
    /// <summary>How far inland the sand reaches.</summary>
    public const float Dunes = 26f;

    private const int Squares = Terrain.SquaresPerChunk;
    private const int FieldSquares = 4;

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
        for (int x = west; x < west + Squares; x++)
        {
            for (int z = south; z < south + Squares; z++)
            {
                Vector3 a = terrain.Corner(x, z), b = terrain.Corner(x, z + 1);
                Vector3 c = terrain.Corner(x + 1, z + 1), d = terrain.Corner(x + 1, z);
                if (a.Z == b.Z)
                    continue;

                Color color = ColorOf(town, (a + c) / 2f, x, z);
                Facet(site.Ground.Paint(color, Materials.Matt), a, b, c, d);
                if (town.Boundary.Grown(Terrain.Step).Contains(a.Flat()))
                    Facet(site.Footing, a, b, c, d);
            }
        }
    }

    private static void Facet(MeshBuilder mesh, Vector3 a, Vector3 b, Vector3 c, Vector3 d) => mesh.Triangle(a, b, c).Triangle(a, c, d);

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
