/*
 * Tests the built city by casting rays into it and by inspecting its scene objects. The
 * constructor builds the scenery in a host with the game's content and steps it, and xUnit does
 * this anew for each test. Most tests take positions from the street plan and pass them to
 * AssertGroundAt or AssertClear, so plan and scenery must agree. The others look at road tiles,
 * lamplight and the trees' far meshes.
 */
using Kerbside.Content.City;
using Kerbside.Game.Catalogue;
using Kerbside.Game.World.Tiles;

namespace Kerbside.Content.Tests.City;

public sealed class CitySceneryTests : IDisposable
{
    private static readonly StreetPlan Plan = StreetPlan.City;

    private readonly TestHost host = new(GameContent.Library);

    public CitySceneryTests()
    {
        CityScenery.Build();
        host.Step(2);
    }

    public void Dispose() => host.Dispose();

    [Fact]
    public void Every_lane_turn_and_pavement_has_ground_at_its_own_height()
    {
        foreach (Way way in Plan.Ways)
        {
            // Two lines along each way: the one Sample gives by default and one 0.3 m short of the
            // kerb.
            IEnumerable<StreetPose> lanes = way.Sample(3f).Concat(way.Sample(3f, CrossSection.Kerb - 0.3f));
            IEnumerable<StreetPose> turns = way.Exits.SelectMany(exit => way.TurnInto(exit, CrossSection.KerbLane).Sample(2f));
            // Raised by the kerb height, since AssertGroundAt allows only 3 cm of difference.
            IEnumerable<StreetPose> pavement = way.Sample(3f, CrossSection.ClearStrip).Select(pose => pose.Moved(0f, CrossSection.KerbHeight));
            Assert.All(lanes.Concat(turns).Concat(pavement), pose => AssertGroundAt(pose.Position));
        }
    }

    [Fact]
    public void Pavements_and_forecourts_are_left_clear_for_stops_buses_and_people()
    {
        foreach (Way way in Plan.Ways)
        {
            foreach (float fromKerb in (float[])[0.5f, 2.2f, 4f])
            {
                // Each pass checks a stretch of 2 m, and the bound keeps its far end short of the
                // way's end: at a length of 11 m the last runs from 8 to 10.
                for (float distance = 0f; distance < way.Length - 2f; distance += 2f)
                    AssertClear(way.Pavement(distance, fromKerb).Position, way.Pavement(distance + 2f, fromKerb).Position);
            }
        }

        foreach (Place place in Plan.Places)
        {
            AssertGroundAt(place.Forecourt.Position);
            AssertClear(place.Bay.Position, place.Door.Point(0f, 0f, 0.5f));
            // Three parallel lines, 36 m long and 2 m apart, centred on the forecourt.
            foreach (float side in (float[])[-2f, 0f, 2f])
                AssertClear(place.Forecourt.Point(side, 0f, -18f), place.Forecourt.Point(side, 0f, 18f));
        }
    }

    [Fact]
    public void The_quay_ends_in_open_water_and_the_no_rain_zone_is_roofed()
    {
        Place quay = Plan.Place("Quayside");
        // From here negative z is on the quay and positive z is over the water.
        StreetPose edge = quay.Front.Moved(22f, 0f, quay.Depth);
        AssertGroundAt(edge.Point(0f, 0f, -0.5f));
        AssertClear(edge.Point(0f, 0f, -10f), edge.Point(0f, 0f, 2f));
        Assert.True(Rays.Cast(edge.Point(0f, 1f, 1.5f), Vector3.Down, out RayHit bed));
        // The ray has to end on the bed, more than 2 m under the water level.
        Assert.True(bed.Point.Y < Plan.WaterLevel - 2f);

        Way through = Plan.Way("Station", "Foundry");
        // Holds both ways: a roof overhead wherever the zone contains the point, and none
        // elsewhere. Triggers are left out so that a trigger volume does not count as a roof.
        Assert.All(through.Sample(4f), pose => Assert.Equal(
            Plan.NoRainZone.Contains(pose.Point(0f, 1f, 0f)), Rays.Cast(pose.Point(0f, 1f, 0f), Vector3.Up, out _, triggers: false)));
    }

    [Fact]
    public void The_recorded_tiles_lay_asphalt_all_along_the_country_road()
    {
        List<Map> tiles = SceneGraph.FindAll<Map>();
        Assert.Equal(9, tiles.Count);

        // A tile's paint has corners every few metres, and lies only on its own asphalt.
        Vector3[] paint = [.. tiles.SelectMany(tile => tile.list.OfType<MeshRenderer>().Where(part => part.Owner.Name == "Ground"))
            .SelectMany(part => part.Mesh!.Positions.Select(part.Transform.TransformPoint))];
        IEnumerable<StreetPose> lanes = Plan.Ways.Where(way => way.Street.District == District.Country).SelectMany(way => way.Sample(10f));
        // The paint corners are in world space, so a tile laid in the wrong place or turned the
        // wrong way leaves lane points with no corner within 4 m.
        Assert.All(lanes, pose => Assert.Contains(paint, corner => Vector3.Distance(corner, pose.Position) < 4f));
    }

    [Fact]
    public void The_turning_tables_join_any_tiles_end_to_end()
    {
        RoadMapCreator road = SceneGraph.Find<RoadMapCreator>()!;
        (road.easyCount, road.mediumCount) = (6, 14);
        // The counts must be set before this call, which lays the road by them.
        road.CrearWorld();

        for (int i = 1; i < road.loadmap.Count; i++)
        {
            // Midway between two neighbouring centres. For two straight tiles in line that is half
            // a tile from each, just where their mouths meet.
            Vector3 border = (road.loadmap[i - 1].Transform.Position + road.loadmap[i].Transform.Position) / 2f;
            Assert.All(road.loadmap.GetRange(i - 1, 2), tile => Assert.Contains(Mouths(tile), at => (at - border).Length() < 0.1f));
        }

        // A tile is entered at its back and left at its front, or at its right if it turns.
        // TransformPoint carries the tile's own rotation into the result.
        static IEnumerable<Vector3> Mouths(Map tile) => ((Vector3[])[Vector3.Back, tile.is90 ? Vector3.Right : Vector3.Forward])
            .Select(side => tile.Transform.TransformPoint(side * RoadMapCreator.TileSize / 2f));
    }

    [Fact]
    public void Lamplight_shows_only_after_dusk()
    {
        Assert.Null(SceneGraph.Find("Glow"));
        Atmosphere.Current.Darkness = 1f;
        // The scene needs a step to respond to the new darkness before it is searched again.
        host.Step();
        Assert.NotNull(SceneGraph.Find("Glow"));
    }

    [Fact]
    public void From_afar_the_trees_are_drawn_with_under_half_their_triangles_where_they_stand()
    {
        MeshRenderer[] trees = [.. SceneGraph.FindAll<MeshRenderer>(includeInactive: true).Where(part => part.Mesh?.Name == "Foliage")];
        Assert.NotEmpty(trees);
        Assert.All(trees, trees =>
        {
            (Mesh near, Mesh far) = (trees.Mesh!, trees.FarMeshes[0].Mesh);
            Assert.True(Triangles(far) * 2 < Triangles(near), $"{Triangles(far)} of {Triangles(near)} triangles from afar.");
            // One sub mesh for each material of the renderer, near or far.
            Assert.Equal(trees.Materials.Length, far.SubMeshes.Length);
            Assert.True(Vector3.Distance(near.Bounds.Center, far.Bounds.Center) < 1f, $"{far.Bounds} from afar, {near.Bounds} near.");
            // Size may differ by more than the centre may, so a far mesh can lose outer leaves but
            // not shift.
            Assert.True(Vector3.Distance(near.Bounds.Size, far.Bounds.Size) < 2.5f, $"{far.Bounds} from afar, {near.Bounds} near.");
        });

        static int Triangles(Mesh mesh) => mesh.SubMeshes.Sum(indices => indices.Length) / 3;
    }

    private static void AssertClear(Vector3 from, Vector3 to)
    {
        // The ray runs half a metre above both points, so level ground between them does not block
        // it, and it stops at the second, so things beyond do not count.
        bool isBlocked = Rays.CastAtScenery(from + Vector3.Up * 0.5f, to - from, out RayHit hit, Vector3.Distance(from, to));
        Assert.False(isBlocked, $"Something stands at {hit.Point}.");
    }

    private static void AssertGroundAt(Vector3 point)
    {
        // Searches from 3 m above the point to 3 m below it, on the ground layer only. The first
        // surface met counts, so ground hanging above the point fails the height check.
        Assert.True(Rays.Cast(point + Vector3.Up * 3f, Vector3.Down, out RayHit hit, 6f, GameLayers.Ground.Mask), $"No ground at {point}.");
        Assert.True(MathF.Abs(hit.Point.Y - point.Y) < 0.03f, $"The ground at {point} is at {hit.Point.Y}.");
    }
}
