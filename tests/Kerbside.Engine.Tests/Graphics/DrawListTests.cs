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
    public void A_renderer_with_a_far_mesh_shows_it_only_beyond_its_distance_through_the_lens(float distance, float lens, string shown)
    {
        Transform eye = new SceneObject("Eye") { Tag = Camera.MainTag }.Add(new Camera { FieldOfView = lens }).Transform;
        eye.Position = new Vector3(0f, 2f, 0f);
        MeshRenderer thing = Place("Near", new Vector3(0f, 1f, distance));
        (thing.FarMesh, thing.FarFrom) = (Square("Far"), 30f);
        host.Step();

        var list = new DrawList();
        list.Fill(Camera.Main!, 16f / 9f);
        Assert.Equal([shown], list.Solid.ToArray().Select(item => item.Mesh!.Name));
    }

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
