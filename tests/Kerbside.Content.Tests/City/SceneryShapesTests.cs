using Kerbside.Content.Art;
using Kerbside.Content.City;
using Kerbside.Content.City.Scenery;
using Terrain = Kerbside.Content.City.Scenery.Terrain;

namespace Kerbside.Content.Tests.City;

public sealed class SceneryShapesTests
{
    private const float Step = 10f;

    /// <summary>
    /// Grids of land on a gentle slope, a letter a square with the columns of x across: <c>a</c> and <c>b</c> two colours, <c>.</c> no
    /// square. The corner between the first four squares may be raised out of the slope.
    /// </summary>
    [Theory]
    [InlineData(new[] { "aa", "aa" }, 0f, 2)]
    [InlineData(new[] { "aaaa", "aaaa", "aaaa", "aaaa" }, 0f, 8)]
    [InlineData(new[] { "aa", "aa" }, 0.5f, 8)]
    [InlineData(new[] { "aa", "aa" }, 0.0005f, 2)]
    [InlineData(new[] { "ab", "ab" }, 0f, 4)]
    [InlineData(new[] { "a.", "aa" }, 0f, 4)]
    public void Land_that_lies_in_one_plane_in_one_colour_is_drawn_as_few_squares_as_the_blocks_allow(
        string[] rows, float raised, int triangles)
    {
        (int across, int along) = (rows[0].Length, rows.Length);
        var corners = new Vector3[across + 1, along + 1];
        for (int x = 0; x <= across; x++)
        {
            for (int z = 0; z <= along; z++)
            {
                corners[x, z] = new Vector3(x * Step, 0.2f * x + 0.1f * z + (x == 1 && z == 1 ? raised : 0f), z * Step);
            }
        }

        Color[] palette = [Color.Hex(0x7FB04F), Color.Hex(0xD3CABA)];
        var colors = new Color?[across, along];
        for (int x = 0; x < across; x++)
        {
            for (int z = 0; z < along; z++)
                colors[x, z] = rows[z][x] == '.' ? null : palette[rows[z][x] - 'a'];
        }

        var mesh = new MeshBuilder();
        Landscape.Patches(mesh, corners, colors);
        Mesh land = mesh.ToModel("Land").Mesh;
        int[] indices = land.SubMeshes.Single();
        Assert.Equal(triangles, indices.Length / 3);

        // The triangles cover the squares that are there, each in its colour and at its height, and nothing else.
        float area = 0f;
        foreach (int[] triangle in indices.Chunk(3))
        {
            Vector3 a = land.Positions[triangle[0]], b = land.Positions[triangle[1]], c = land.Positions[triangle[2]];
            area += MathF.Abs(Vector3.Cross(b - a, c - a).Y) / 2f;
            Vector3 middle = (a + b + c) / 3f;
            (int x, int z) = ((int)(middle.X / Step), (int)(middle.Z / Step));
            Assert.Equal(colors[x, z]!.Value.Pack(), land.Colors[triangle[0]]);
            Assert.All(triangle, corner => Assert.Contains(land.Positions[corner], corners.Cast<Vector3>()));
        }

        Assert.Equal(colors.Cast<Color?>().Count(color => color is not null) * Step * Step, area, 0.01f);
        if (raised > 0.01f)
            Assert.Contains(corners[1, 1], land.Positions);
    }

    /// <summary>A stepped tower or a plain one, as its dice fall.</summary>
    [Theory]
    [InlineData(3, 24f, 12)]
    [InlineData(8, 18f, 9)]
    public void A_towers_panes_glaze_every_floor_and_neighbours_that_meet_glow_differently(int seed, float width, int floors)
    {
        const float Storey = 3.8f, Glazed = Storey - 1.1f, Margin = 1.6f;
        var site = new Site(seed);
        Towers.Model(site, width, floors);
        Mesh panes = site.Panes.ToModel("Panes").Mesh;

        // Every shape of the curtain is a sheet of four corners; the fins rise the whole height of their tier.
        var quads = panes.Positions.Chunk(4).Select((corners, i) => (Corners: corners, Glow: Color.Unpack(panes.Colors[i * 4]).A))
            .Where(quad => quad.Corners.Max(corner => corner.Y) - quad.Corners.Min(corner => corner.Y) < Storey).ToArray();

        var dice = new Dice(seed);
        dice.Pick(new int[5]);
        int lower = dice.Chance(0.6f) ? floors * 2 / 3 : floors;
        float expected = 4f * Glazed * (lower * (width - Margin) + (floors - lower) * (width * 0.7f - Margin));
        Assert.Equal(expected, quads.Sum(quad => Vector3.Cross(quad.Corners[2] - quad.Corners[0], quad.Corners[3] - quad.Corners[1]).Length() / 2f), 0.5f);

        foreach (var (corners, glow) in quads)
        {
            foreach (var other in quads.Where(other => other.Corners != corners))
            {
                int shared = corners.Count(corner => other.Corners.Any(near => Vector3.Distance(near, corner) < 1e-3f));
                if (shared >= 2)
                    Assert.NotEqual(glow, other.Glow);
            }
        }
    }

    [Fact]
    public void A_beam_with_open_ends_has_only_its_four_long_sides()
    {
        Vector3 from = new(1f, 2f, 3f), to = new(4f, 6f, 3f);
        Mesh beam = new MeshBuilder().Beam(from, to, 0.4f, 0.3f, openEnds: true).ToModel("Beam").Mesh;
        Assert.Equal(8, beam.SubMeshes.Single().Length / 3);
        Vector3 along = Vector3.Normalize(to - from);
        Assert.All(beam.Normals, normal => Assert.Equal(0f, Vector3.Dot(normal, along), 1e-4f));
    }

    [Fact]
    public void Land_is_left_out_only_under_the_middle_of_town_streets()
    {
        var town = new Town(StreetPlan.City);
        Terrain terrain = town.Terrain;
        bool PavedAt(Vector3 point) =>
            terrain.IsPaved((int)MathF.Floor(point.X / Terrain.Step), (int)MathF.Floor(point.Z / Terrain.Step));

        Way[] ways = [.. town.Plan.Ways.Where(way => way.Street.District != District.Country)];
        Assert.Contains(ways.SelectMany(way => way.Sample(5f, 0f)), pose => PavedAt(pose.Position));

        // Beyond the pavement, the verge and the land must show; so must the country road's, which only its tiles cover.
        IEnumerable<StreetPose> beyond = ways.SelectMany(way => way.Sample(2f, CrossSection.Edge + 0.5f));
        IEnumerable<StreetPose> country = town.Plan.Ways.Where(way => way.Street.District == District.Country)
            .SelectMany(way => way.Sample(5f, 0f));
        Assert.DoesNotContain(beyond.Concat(country), pose => PavedAt(pose.Position));
    }

    [Fact]
    public void A_straight_street_is_surfaced_in_one_piece_within_each_chunk()
    {
        var town = new Town(StreetPlan.City);
        foreach (Street street in town.Plan.Streets)
        {
            var whole = Stretch.Of(street.Forward);
            Stretch[] pieces = [.. whole.Split(32f)], joined = [.. Roadworks.Joined(town, pieces)];

            // The joined pieces run end to end over the same stretch, each within the chunk of every piece that it holds.
            Assert.Equal(pieces[0].From, joined[0].From);
            Assert.Equal(pieces[^1].To, joined[^1].To);
            for (int i = 1; i < joined.Length; i++)
                Assert.Equal(joined[i - 1].To, joined[i].From);
            foreach (Stretch piece in pieces)
            {
                Stretch holder = joined.Single(run => run.From <= piece.From && piece.To <= run.To);
                Assert.True(town.Grid.Holds(holder.Middle.Position, piece.Middle.Position));
                if (holder.Length > piece.Length)
                    Assert.Equal(2, holder.Poses().Length);
            }
        }

        Assert.Contains(town.Plan.Streets, street => Roadworks.Joined(town, Stretch.Of(street.Forward).Split(32f)).Count()
            < Stretch.Of(street.Forward).Split(32f).Count());
    }
}
