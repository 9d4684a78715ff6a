namespace Kerbside.Engine.Tests.Graphics;

public sealed class DrawListTests : IDisposable
{
    private readonly TestHost host = new();

    public void Dispose() => host.Dispose();

    [Fact]
    public void Solid_surfaces_come_nearest_first_and_the_ground_beneath_them_after_all_of_them()
    {
        Transform eye = new SceneObject("Eye") { Tag = Camera.MainTag }.Add(new Camera()).Transform;
        eye.Position = new Vector3(0f, 2f, 0f);
        Place("Far", new Vector3(0f, 1f, 60f));
        Place("Ground", new Vector3(0f, 0f, 20f), scale: new Vector3(100f, 0.1f, 100f)).LiesBeneath = true;
        Place("Near", new Vector3(0f, 1f, 8f));
        host.Step();

        var list = new DrawList();
        list.Fill(Camera.Main!, 16f / 9f);
        Assert.Equal(["Near", "Far", "Ground"], list.Solid.ToArray().Select(item => item.Mesh!.Name));
    }

    [Theory]
    [InlineData(20f, 45f, "Near")]
    [InlineData(50f, 45f, "Far")]
    [InlineData(50f, 15f, "Near")]
    [InlineData(100f, 15f, "Far")]
    [InlineData(120f, 45f, "Distant")]
    [InlineData(400f, 15f, "Distant")]
    public void A_renderer_with_far_meshes_shows_each_only_beyond_its_distance_through_the_lens(float distance, float lens, string shown)
    {
        Transform eye = new SceneObject("Eye") { Tag = Camera.MainTag }.Add(new Camera { FieldOfView = lens }).Transform;
        eye.Position = new Vector3(0f, 2f, 0f);
        MeshRenderer thing = Place("Near", new Vector3(0f, 1f, distance));
        thing.FarMeshes = [new(Square("Far"), 30f), new(Square("Distant"), 100f)];
        host.Step();

        var list = new DrawList();
        list.Fill(Camera.Main!, 16f / 9f);
        Assert.Equal([shown], list.Solid.ToArray().Select(item => item.Mesh!.Name));
    }

    [Fact]
    public void A_renderer_with_a_far_mesh_casts_its_shadow_with_that_one_even_near_by()
    {
        Transform eye = new SceneObject("Eye") { Tag = Camera.MainTag }.Add(new Camera()).Transform;
        eye.Position = new Vector3(0f, 2f, 0f);
        new SceneObject("Sun").Add<Light>().Transform.EulerAngles = new Vector3(60f, 0f, 0f);
        MeshRenderer thing = Place("Near", new Vector3(0f, 1f, 10f));
        thing.FarMeshes = [new(Square("Far"), 30f)];
        host.Step();

        var list = new DrawList();
        list.Fill(Camera.Main!, 16f / 9f);
        Assert.Equal(["Near"], list.Solid.ToArray().Select(item => item.Mesh!.Name));
        Assert.Equal(["Far"], list.ShadowCasters.ToArray().Select(item => item.Mesh!.Name));
    }

    [Theory]
    [InlineData(10f, "Near")]
    [InlineData(45f, "Far")]
    public void A_renderer_with_a_caster_mesh_casts_its_shadow_with_that_one_whichever_it_shows(float distance, string shown)
    {
        Transform eye = new SceneObject("Eye") { Tag = Camera.MainTag }.Add(new Camera()).Transform;
        eye.Position = new Vector3(0f, 2f, 0f);
        new SceneObject("Sun").Add<Light>().Transform.EulerAngles = new Vector3(60f, 0f, 0f);
        MeshRenderer thing = Place("Near", new Vector3(0f, 1f, distance));
        (thing.FarMeshes, thing.CasterMesh) = ([new(Square("Far"), 30f)], Square("Caster"));
        host.Step();

        var list = new DrawList();
        list.Fill(Camera.Main!, 16f / 9f);
        Assert.Equal([shown], list.Solid.ToArray().Select(item => item.Mesh!.Name));
        Assert.Equal(["Caster"], list.ShadowCasters.ToArray().Select(item => item.Mesh!.Name));
    }

    /// <summary>
    /// Posts stand on a grid 100 m apart, a cell each; the camera stands over one column of them, behind the second row, and
    /// looks along it through a narrow lens. The sun's square of shadows holds only the post just ahead, which alone is drawn by
    /// a program that looks the shadows up.
    /// </summary>
    [Fact]
    public void A_mesh_in_cells_draws_only_the_cells_in_view_and_shades_and_casts_shadows_only_in_the_suns_square()
    {
        Transform eye = new SceneObject("Eye") { Tag = Camera.MainTag }.Add(new Camera { FieldOfView = 30f }).Transform;
        eye.Position = new Vector3(50f, 2f, -100f);
        new SceneObject("Sun").Add<Light>().Transform.EulerAngles = new Vector3(80f, 0f, 0f);
        AddGridOfPosts();
        host.Step();

        var list = new DrawList();
        list.Fill(Camera.Main!, 16f / 9f);
        Vector2[] Posts(DrawItem item) =>
            [.. item.Mesh!.Cells!.Bounds.Where((_, cell) => (item.Cells >> cell & 1) != 0).Select(box => box.Center.XZ()).OrderBy(at => at.X).ThenBy(at => at.Y)];
        Vector2[] Drawn(bool shaded) =>
            [.. list.Solid.ToArray().Where(item => item.ReceivesShadows == shaded).SelectMany(Posts).OrderBy(at => at.X).ThenBy(at => at.Y)];
        Assert.Equal([new(-50f, 150f), new(50f, 50f), new(50f, 150f), new(150f, 150f)], Drawn(shaded: false));
        Assert.Equal([new Vector2(50f, -50f)], Drawn(shaded: true));
        Assert.Equal([new Vector2(50f, -50f)], Posts(list.ShadowCasters[0]));
    }

    /// <summary>Sixteen posts 3 m tall, 100 m apart on a square grid about the origin, in one mesh of 4 × 4 cells.</summary>
    private static void AddGridOfPosts()
    {
        float[] lines = [-150f, -50f, 50f, 150f];
        Vector3[] posts = [.. lines.SelectMany(z => lines.Select(x => new Vector3(x, 0f, z)))];
        var mesh = new Mesh
        {
            Name = "Posts",
            Positions = [.. posts.SelectMany(at => new[] { at + new Vector3(-1f, 0f, 0f), at + new Vector3(0f, 3f, 0f), at + new Vector3(1f, 0f, 0f) })],
            SubMeshes = [[.. Enumerable.Range(0, posts.Length * 3)]],
        };
        new SceneObject("Grid").Add(new MeshRenderer { Mesh = MeshCells.Sort(mesh, 4), Materials = [new Material()] });
    }

    /// <summary>
    /// The posts of the grid above, 3 m tall, through a wider lens and a fog that ends 200 m off: the block reaches into the fog, but
    /// from above the posts only those short of the fog's end are drawn. Those beyond it that rise above the eye stand against the
    /// sky, and stay.
    /// </summary>
    [Theory]
    [InlineData(true, 4f, new[] { -50f, 50f, 50f, 50f, 150f, 50f, 50f, -50f })]
    [InlineData(true, 2f, new[] { -150f, 150f, -50f, 150f, -50f, 50f, 50f, 50f, 50f, 150f, 150f, 150f, 150f, 50f, 50f, -50f })]
    [InlineData(false, 4f, new[] { -150f, 150f, -50f, 150f, -50f, 50f, 50f, 50f, 50f, 150f, 150f, 150f, 150f, 50f, 50f, -50f })]
    public void A_mesh_in_cells_leaves_out_the_cells_that_the_fog_hides_wholly(bool fog, float eyeHeight, float[] drawn)
    {
        Transform eye = new SceneObject("Eye") { Tag = Camera.MainTag }.Add(new Camera { FieldOfView = 60f }).Transform;
        eye.Position = new Vector3(50f, eyeHeight, -100f);
        (Atmosphere.Current.Fog, Atmosphere.Current.FogEnd) = (fog, 200f);
        AddGridOfPosts();
        host.Step();

        var list = new DrawList();
        list.Fill(Camera.Main!, 16f / 9f);
        Vector2[] seen = [.. list.Solid.ToArray().SelectMany(item =>
            item.Mesh!.Cells!.Bounds.Where((_, cell) => (item.Cells >> cell & 1) != 0).Select(box => box.Center.XZ()))];
        Assert.Equal(drawn.Chunk(2).Select(at => new Vector2(at[0], at[1])).Order(ByPlace), seen.Order(ByPlace));
    }

    /// <summary>
    /// A mesh of one square has a large shape 22 m long in the first layer and a small one at its far end, in a material of its
    /// own too, in the second, which is seen to 30 m, measured to the small one itself, and casts no shadow. Each layer's square is
    /// a cell of its own.
    /// </summary>
    [Theory]
    [InlineData(5f, 0b11ul, 2)]
    [InlineData(15f, 0b01ul, 1)]
    [InlineData(50f, 0b01ul, 1)]
    public void A_renderer_draws_each_layer_of_its_cells_to_its_own_distance_and_casts_only_the_layers_that_cast(
        float distance, ulong shown, int items)
    {
        Transform eye = new SceneObject("Eye") { Tag = Camera.MainTag }.Add(new Camera()).Transform;
        eye.Position = new Vector3(0f, 2f, 0f);
        new SceneObject("Sun").Add<Light>().Transform.EulerAngles = new Vector3(60f, 0f, 0f);
        var mesh = new Mesh
        {
            Name = "Block",
            Positions = [new(-1f, 0f, -1f), new(-1f, 1f, 21f), new(1f, 1f, 21f), new(0f, 0f, 20f), new(0f, 0.5f, 20.5f), new(0.5f, 0.5f, 20.5f)],
            SubMeshes = [[0, 1, 2, 3, 4, 5], [3, 5, 4]],
        };
        Transform block = new SceneObject("Block").Transform;
        block.Position = new Vector3(0f, 0f, distance);
        block.Owner.Add(new MeshRenderer
        {
            Mesh = MeshCells.Sort(mesh, 1, [[0, 1], [1]], layers: 2),
            Materials = [new Material(), new Material()],
            Layers = [new(float.PositiveInfinity), new(30f, CastsShadows: false)],
        });
        host.Step();

        var list = new DrawList();
        list.Fill(Camera.Main!, 16f / 9f);
        Assert.Equal(items, list.Solid.Length);
        Assert.All(list.Solid.ToArray(), item => Assert.Equal(shown, item.Cells));
        Assert.Equal([(0, 0b01ul)], list.ShadowCasters.ToArray().Select(item => (item.SubMesh, item.Cells)));
    }

    /// <summary>
    /// A wall 20 m wide and 10 m high stands 20 m ahead; things stand 40 m behind it: one right behind it, one beside it, one above
    /// its top as the eye sees it and one that only a corner of reaches out beside it. Where the wall may fade, nothing is hidden.
    /// </summary>
    [Theory]
    [InlineData(false, new[] { "Wall", "Beside", "Corner", "Above" })]
    [InlineData(true, new[] { "Wall", "Behind", "Beside", "Corner", "Above" })]
    public void A_box_that_a_renderer_closes_hides_only_what_lies_wholly_behind_it(bool fading, string[] drawn)
    {
        var camera = new Camera();
        Transform eye = new SceneObject("Eye") { Tag = Camera.MainTag }.Add(camera).Transform;
        eye.Position = new Vector3(0f, 2f, 0f);
        MeshRenderer wall = Place("Wall", new Vector3(0f, 0f, 20f));
        (wall.Occluders, wall.FadesWhenInTheWay) = ([new Occluder(new Vector3(0f, 5f, 0f), new Vector3(20f, 10f, 2f), Yaw: 90f)], true);
        wall.Transform.EulerAngles = new Vector3(0f, 90f, 0f);
        Place("Behind", new Vector3(0f, 1f, 60f));
        Place("Beside", new Vector3(30f, 1f, 60f));
        Place("Corner", new Vector3(-25.5f, 1f, 60f), scale: new Vector3(5f, 1f, 1f));
        Place("Above", new Vector3(0f, 28f, 60f));
        if (fading)
            camera.Clearing = new Clearing(new Vector3(0f, 1f, 30f), 2f, 1f);
        host.Step();

        var list = new DrawList();
        list.Fill(Camera.Main!, 16f / 9f);
        Assert.Equal(drawn.Order(), list.Solid.ToArray().Select(item => item.Mesh!.Name).Order());
    }

    private static readonly Comparer<Vector2> ByPlace = Comparer<Vector2>.Create((a, b) => (a.X, a.Y).CompareTo((b.X, b.Y)));

    private static MeshRenderer Place(string name, Vector3 position, Vector3? scale = null)
    {
        Transform part = new SceneObject(name).Transform;
        (part.Position, part.LocalScale) = (position, scale ?? Vector3.One);
        return part.Owner.Add(new MeshRenderer { Mesh = Square(name), Materials = [new Material()] });
    }

    private static Mesh Square(string name) => new()
    {
        Name = name,
        Positions = [new(-1f, 0f, -1f), new(-1f, 0f, 1f), new(1f, 0f, 1f), new(1f, 1f, -1f)],
        SubMeshes = [[0, 1, 2, 0, 2, 3]],
    };
}
