/*
 * Checks the terrain authoring components on a terrain 512 wide and 100 high with 512 samples a
 * side, built anew for each test. The constructor puts the setter on the terrain's own object and
 * calls FreshUnit before a test converts any point. The tests then write known heights straight
 * into the terrain data and compare them with what the setter or the viewer makes of them. The
 * expected numbers follow from the terrain's size, so changing that size changes them too.
 */
using Kerbside.Game.Tools.Authoring;
using static Kerbside.Game.Tools.Authoring.TerrainPlaneSetter;

namespace Kerbside.Game.Tests.Tools;

public sealed class TerrainToolTests : IDisposable
{
    private readonly TestHost host = new(new HostOptions { Content = new ContentLibrary(), Editing = true });
    private readonly Terrain terrain;
    private readonly TerrainPlaneSetter setter;

    public TerrainToolTests()
    {
        terrain = new SceneObject("Ground").Add(new Terrain { Data = new TerrainData(512, new Vector3(512, 100, 512)) });
        setter = terrain.Owner.Add<TerrainPlaneSetter>();
        setter.targetTerrain = terrain;
        setter.FreshUnit();
    }

    public void Dispose() => host.Dispose();

    [Fact]
    public void World_points_map_to_samples_with_halves_to_the_even_one()
    {
        // One sample covers 512 / 512 = 1 unit on the ground, and a stored height of 1 stands for
        // the full 100.
        Assert.Equal(new Vector3(1, 100, 1), setter.targetUnit);
        Vector3 sample = setter.WorldToTerrainPostion(new Vector3(100.5f, 30, 101.5f));
        // 100.5 goes down to 100 and 101.5 up to 102, which rounding halves upward would not give.
        // The height is a share of the full one: 30 / 100 = 0.3.
        Assert.Equal((100f, 102f), (sample.X, sample.Z));
        Assert.Equal(0.3f, sample.Y, 5);

        terrain.Transform.Position = new Vector3(-12, 1, 0);
        // The way back adds the terrain's position: 10 - 12 = -2 and 0.5 * 100 + 1 = 51.
        Assert.Equal(new Vector3(-2, 51, 3), setter.TerrainToWorldPosition(new Vector3(10, 0.5f, 3)));
    }

    [Theory]
    [InlineData(TerrainSetterMode.OnlyIncreaseHeight, 30f, 0.5f)]
    [InlineData(TerrainSetterMode.TargetHeight, 30f, 0.3f)]
    [InlineData(TerrainSetterMode.OnlyIncreaseHeight, 70f, 0.7f)]
    [InlineData(TerrainSetterMode.OnlyDecreaseHeigh, 70f, 0.5f)]
    [InlineData(TerrainSetterMode.OnlyDecreaseHeigh, 30f, 0.3f)]
    public void A_sample_is_raised_or_lowered_as_the_mode_allows(TerrainSetterMode mode, float height, float after)
    {
        // The sample starts at 0.5, a world height of 50, so 30 lies below it and 70 above. A mode
        // that forbids the direction leaves 0.5 in place.
        terrain.Data.SetHeights(10, 20, new[,] { { 0.5f } });
        setter.SetTerrainHeight(new Vector3(10, height, 20), mode);
        Assert.Equal(after, setter.GetTerrainHeight(10, 20), 5);
    }

    [Fact]
    public void A_point_off_the_terrain_changes_nothing_but_is_still_converted()
    {
        int version = terrain.Data.Version;
        // The returned X shows that the conversion took place, and the unchanged version shows
        // that nothing was written.
        Assert.Equal(-5f, setter.SetTerrainHeight(new Vector3(-5, 10, 3), TerrainSetterMode.TargetHeight).X);
        Assert.Equal(version, terrain.Data.Version);
    }

    [Fact]
    public void The_test_object_goes_to_its_sample_and_the_log_tells_where_from()
    {
        terrain.Data.SetHeights(2, 3, new[,] { { 0.25f } });
        SceneObject marker = new("Marker");
        marker.Transform.Position = new Vector3(1, 2, 3);
        (setter.testTransform, setter.testXIndex, setter.testYIndex) = (marker.Transform, 2, 3);
        // Drops what was logged during the set-up, since the whole log is compared below.
        host.Entries.Clear();

        setter.SetToTestPosition();
        Assert.Equal(new Vector3(2, 25, 3), marker.Transform.Position);
        Assert.Equal(
            ["Height :0.25", "old Position (1.000000, 2.000000, 3.000000) new Position (2.000000, 25.000000, 3.000000)"],
            host.Entries.Select(entry => entry.Text));
    }

    [Fact]
    public void The_viewer_lists_what_the_terrain_is_made_of()
    {
        Template pine = Template.Copying(new SceneObject("Pine")), oak = Template.Copying(new SceneObject("Oak"));
        var grass = new Texture(1, 1);
        // The empty second prototype has to keep its slot, because tree instances refer to
        // prototypes by index.
        var data = new TerrainData(8, new Vector3(80, 10, 40))
        {
            TreePrototypes = [new(pine), new(null), new(oak)],
            TreeInstances = [new(new(0.5f, 0, 0.25f), 1, 2, 0.5f, 2), new(default, 1, 1, 0, 0), new(Vector3.One, 1, 1, 0, 2)],
            TerrainLayers = [new(grass)],
            DetailPrototypes = [new(pine, null), new(null, grass), new(pine, grass)],
        };
        SceneObject hills = new("Hills");
        hills.Add(new Terrain { Data = data });
        TerrainDataViewer viewer = hills.Add<TerrainDataViewer>();

        viewer.FreshData();
        Assert.Equal([pine, null, oak], viewer.treeTemplates);
        // Three trees stand on prototypes 2, 0 and 2, so the ids are listed once each and in
        // ascending order.
        Assert.Equal((3, "0 2"), (viewer.treeCount, string.Join(' ', viewer.treeId)));
        Assert.Equal([grass], viewer.terrainTextures);
        // The third detail repeats a pine and a grass that are already listed, and adds no second
        // entry to either list.
        Assert.Equal([pine], viewer.detailObject);
        Assert.Equal([grass], viewer.detailTexture);

        var tree = new TerrainDataViewer.TerrainTree(data.TreeInstances[0], hills.Require<Terrain>());
        // Tree positions are shares of the terrain's size: 0.5 * 80 = 40 and 0.25 * 40 = 10.
        Assert.Equal(("Oak --> 2", new Vector3(40, 0, 10), 2f), (tree.name, tree.position, tree.heightScale));
    }

    [Fact]
    public void Heights_are_held_to_the_full_height_and_blocks_stay_on_the_map()
    {
        terrain.Data.SetHeights(0, 0, new[,] { { 1.5f, -1f } });
        Assert.Equal(new[,] { { 1f, 0f } }, terrain.Data.GetHeights(0, 0, 2, 1));
        // Sample 511 is the last one, so a block two wide from there would run off the map.
        Assert.Throws<ArgumentOutOfRangeException>(() => terrain.Data.GetHeights(511, 0, 2, 1));
    }
}
