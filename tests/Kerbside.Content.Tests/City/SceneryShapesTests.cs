using Kerbside.Content.Art;
using Kerbside.Content.City.Scenery;

namespace Kerbside.Content.Tests.City;

public sealed class SceneryShapesTests
{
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
}
