/*
 * Checks how RoadMapCreator chains tiles, records and reloads them and sets the sky's exposure,
 * and how a Map merges the meshes below it. The host is given the content from Tables, which lists
 * the turns a straight or turning tile may take, and is initialised before the creator. The tests
 * compare tile poses, so a layout counts as the same whatever the order of its children.
 */
using Kerbside.Content.Art;
using Kerbside.Game.World.Props;
using Kerbside.Game.World.Tiles;
using Kerbside.Game.World.Weather;

namespace Kerbside.Game.Tests.World;

public sealed class TileLayoutTests : IDisposable
{
    private static readonly Vector2 North = Vector2.UnitY, East = Vector2.UnitX;
    private static readonly Model Crate = Model.Build("Crate", mesh => mesh.Box(default, Vector3.One));

    private readonly TestHost host = new(Tables());

    /// <summary>
    /// Two easy tiles and one medium, between the start and the end, make a layout of five.
    /// </summary>
    private readonly RoadMapCreator creator = new SceneObject("Layout").Add(new RoadMapCreator
    {
        maps = [("Straight", Tile(() => new Map { easy = true })), ("Bend", Tile(() => new Map { medium = true, is90 = true }))],
        startMap = Tile(() => new Map { outMapVec = North }),
        endMap = Tile(() => new Map()),
        easyCount = 2,
        mediumCount = 1,
    });

    public void Dispose() => host.Dispose();

    [Fact]
    public void A_generated_route_spends_its_budgets_in_one_chain_and_is_rebuilt_as_recorded()
    {
        creator.CrearWorld();
        // The second call has to replace the first layout, or there would be six names and more
        // than five poses.
        creator.CrearWorld();
        // Sorted, so that the bend may fall anywhere in the chain; the end angle below has to hold
        // for each such order.
        Assert.Equal(["Bend", "Straight", "Straight"], creator.mapsName.Order());
        Assert.Equal((39f, 270f), (creator.BestTime, creator.endMapAngle.Y));
        // Each tile is paired with its successor, which stands 130 units along the way out: a tile
        // that leads north puts the next at an offset of (0, 130).
        Assert.All(creator.loadmap.Zip(creator.loadmap.Skip(1)), pair =>
            Assert.Equal(pair.First.outMapVec * 130f, (pair.Second.Transform.Position - pair.First.Transform.Position).XZ()));

        HashSet<(Vector3, float)> generated = Poses();
        // With the old tiles gone, the poses compared below can only come from LoadLevel.
        creator.loadmap.ForEach(tile => tile.Owner.DestroyNow());
        // No template has this name, so loading must pass over it without adding a tile.
        creator.mapsName.Add("Unknown");
        creator.SaveLevel();
        creator.LoadLevel();
        // A set would merge two tiles in one pose, so five entries also prove that no tiles
        // overlap exactly.
        Assert.Equal(5, generated.Count);
        Assert.Equal(generated, Poses());
    }

    [Theory]
    [InlineData(true, 1, 1.15f)]
    [InlineData(true, 2, 0.83f)]
    [InlineData(true, 3, 1.73f)]
    [InlineData(false, 2, 1.73f)]
    public void The_grade_of_snow_is_skipped_without_a_weather_object(bool hasWeather, int grade, float exposure)
    {
        // Without a SceneChanger, grade 2 has to leave 1.73 and not the 0.83 that it gives with
        // one.
        creator.weather = grade;
        if (hasWeather)
            creator.Owner.Add(new SceneChanger { light = new Light(), rain = creator.Owner, water = new Material(), weatherList = [] });
        host.Step();

        Assert.Equal(exposure, Atmosphere.Current.Sky.Exposure);
    }

    [Fact]
    public void A_tile_merges_the_meshes_that_stand_still_where_they_stood()
    {
        var tile = new SceneObject("Tile");
        Crate.Place(tile, new Vector3(10, 0, 0), Vector3.Up * 90f);
        Crate.Place(tile, new Vector3(0, 0, 20));
        Crate.Place(tile, new Vector3(0, 30, 0)).Add<FixToTarget>();
        Map map = tile.Add<Map>();
        host.Run(0.2f);

        MeshRenderer[] drawn = [.. map.list.OfType<MeshRenderer>().Where(renderer => renderer.Mesh is not null)];
        // A crate has 12 triangles. The two that stand still become one mesh of 24, and the one
        // with FixToTarget keeps its own 12.
        Assert.Equal([24, 12], drawn.Select(renderer => renderer.Mesh!.TriangleCount));
        // Crates of half size 0.5 at x = 10 and z = 20 give this corner. Had the moving crate been
        // merged, Y would reach 30.5.
        Assert.True(Vector3.Distance(drawn[0].WorldBounds.Max, new Vector3(10.5f, 0.5f, 20.5f)) < 0.01f);

        map.SetDisVisibal();
        Assert.DoesNotContain(drawn, renderer => renderer.Enabled);
        map.SetVisibal();
        Assert.All(drawn, renderer => Assert.True(renderer.Enabled));
    }

    private static Template Tile(Func<Map> make) => new(() => new SceneObject("Tile").Add(make()).Owner);

    /// <summary>The one bend leads east.</summary>
    private static ContentLibrary Tables()
    {
        var library = new ContentLibrary();
        // Each angle goes with the way out at the same index, so the two arrays of an entry must
        // be equally long.
        library.Add(
            Map.StraightTable, () => Tile(() => new Map { mapDatas = [new(North, [0f, 180f], [North, North]), new(East, [90f], [East])] }));
        library.Add(Map.TurningTable, () => Tile(() => new Map { mapDatas = [new(North, [0f], [East])] }));
        return library;
    }

    /// <summary>
    /// Angles are rounded to whole degrees so that float noise from the rotation does not make
    /// equal poses differ.
    /// </summary>
    private HashSet<(Vector3, float)> Poses() =>
        [.. creator.Transform.Children.Select(tile => (tile.Position, MathF.Round(tile.EulerAngles.Y)))];
}
