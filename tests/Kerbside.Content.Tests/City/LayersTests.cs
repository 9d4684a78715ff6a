using Kerbside.Content.Art;
using Kerbside.Content.City.Scenery;

namespace Kerbside.Content.Tests.City;

public sealed class LayersTests
{
    /// <summary>
    /// The large shapes are a plain box and a painted board; the small shapes, a box in the same plain material and one in another.
    /// </summary>
    [Fact]
    public void Layers_share_a_mesh_by_material_each_triangle_in_the_cells_of_its_own_layer()
    {
        var board = new Material { Name = "Board", Texture = new Texture(2, 2) };
        var brick = new Material { Name = "Brick" };
        Model large = Model.Build("Large", mesh => mesh.Paint(Color.White, Materials.Matt).Box(new Vector3(-5f, 1f, -5f), Vector3.One)
            .Paint(Color.White, board).Panel(new Vector3(5f, 2f, 5f), Vector2.One, Vector3.Back));
        Model small = Model.Build("Small", mesh => mesh.Paint(Color.Red, brick).Box(new Vector3(5f, 0.5f, -5f), new Vector3(0.5f))
            .Paint(Color.White, Materials.Matt).Box(new Vector3(-5f, 0.5f, 5f), new Vector3(0.5f)));

        Model merged = Layers.InCells("Body", 2, large, small);
        Mesh body = merged.Mesh;
        Assert.Equal(["Matt", "Board", "Brick"], merged.Materials.Select(material => material.Name));
        Assert.Equal((3 * 24 + 4, 3 * 24 + 4), (body.Positions.Length, body.Uvs.Length));
        Assert.Equal(Color.Red.Pack(), body.Colors[body.SubMeshes[2][0]]);

        // A layer is seen from as far off as it would be as a mesh of its own.
        Assert.Equal([large.Mesh.Bounds, small.Mesh.Bounds], body.Cells!.LayerBounds);

        // Each box lies in the cells of its own layer.
        MeshCells cells = body.Cells!;
        (int Layer, Vector3 Middle)[] TrianglesOf(int subMesh) =>
        [
            .. Enumerable.Range(0, cells.Bounds.Length).SelectMany(cell => body.SubMeshes[subMesh][cells.Starts[subMesh][cell]..cells.Starts[subMesh][cell + 1]]
                .Chunk(3).Select(triangle => (cell / cells.CellsPerLayer, (body.Positions[triangle[0]] + body.Positions[triangle[1]] + body.Positions[triangle[2]]) / 3f))),
        ];
        Assert.Equal(12 * 2, TrianglesOf(0).Length);
        Assert.All(TrianglesOf(0), triangle => Assert.Equal(triangle.Middle.X < 0f && triangle.Middle.Z < 0f ? 0 : 1, triangle.Layer));
        Assert.All(TrianglesOf(1), triangle => Assert.Equal(0, triangle.Layer));
        Assert.All(TrianglesOf(2), triangle => Assert.True(triangle.Layer == 1 && triangle.Middle.X > 0f && triangle.Middle.Z < 0f));
    }
}
