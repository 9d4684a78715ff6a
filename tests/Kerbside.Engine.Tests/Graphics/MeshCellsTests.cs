namespace Kerbside.Engine.Tests.Graphics;

public sealed class MeshCellsTests
{
    /// <summary>The plan runs 90 m from west to east and 40 m from south to north, so three across are 30 m by 13⅓ m.</summary>
    [Fact]
    public void Sorting_into_cells_keeps_every_triangle_and_groups_them_by_the_square_of_the_plan_that_holds_their_middle()
    {
        var random = new Random(7);
        Vector3[] positions =
        [
            new(-30f, 0f, 0f), new(60f, 12f, 40f),
            .. Enumerable.Range(0, 300).Select(_ => new Vector3(random.NextSingle() * 90f - 30f, random.NextSingle() * 12f, random.NextSingle() * 40f)),
        ];
        int[] Triangles(int count) => [.. Enumerable.Range(0, count * 3).Select(_ => random.Next(positions.Length))];
        var mesh = new Mesh { Positions = positions, SubMeshes = [Triangles(120), [], Triangles(45)] };

        Mesh sorted = MeshCells.Sort(mesh, 3);
        MeshCells cells = sorted.Cells!;
        Assert.Equal(9, cells.Bounds.Length);
        var squareOf = new int?[9];
        for (int s = 0; s < mesh.SubMeshes.Length; s++)
        {
            static IEnumerable<string> Each(int[] indices) => indices.Chunk(3).Select(triangle => string.Join(',', triangle)).Order();
            Assert.Equal(Each(mesh.SubMeshes[s]), Each(sorted.SubMeshes[s]));
            int[] starts = cells.Starts[s];
            Assert.Equal([0, sorted.SubMeshes[s].Length], [starts[0], starts[^1]]);
            for (int cell = 0; cell < cells.Bounds.Length; cell++)
            {
                foreach (int[] triangle in sorted.SubMeshes[s][starts[cell]..starts[cell + 1]].Chunk(3))
                {
                    Vector3 middle = (positions[triangle[0]] + positions[triangle[1]] + positions[triangle[2]]) / 3f;
                    int square = (int)MathF.Min(middle.Z / (40f / 3f), 2f) * 3 + (int)MathF.Min((middle.X + 30f) / 30f, 2f);
                    Assert.Equal(square, squareOf[cell] ??= square);
                    Assert.All(triangle, index => Assert.True(cells.Bounds[cell].Contains(positions[index])));
                }
            }
        }

        Assert.Equal(squareOf.Length, squareOf.Distinct().Count());
        Assert.Throws<ArgumentOutOfRangeException>(() => MeshCells.Sort(mesh, 6));
    }

    /// <summary>
    /// Two squares across a plan 20 m wide; the first sub-mesh has triangles of both layers, the second only of the second layer,
    /// and in one square alone.
    /// </summary>
    [Fact]
    public void Sorting_in_layers_puts_each_layer_whole_before_the_next_and_tells_which_cells_and_layers_hold_triangles()
    {
        List<Vector3> positions = [];
        int[] At(float x, float z)
        {
            positions.AddRange([new(x - 0.5f, 0f, z), new(x, 1f, z), new(x + 0.5f, 0f, z)]);
            return [positions.Count - 3, positions.Count - 2, positions.Count - 1];
        }

        (int[] Triangle, byte Layer)[] first = [(At(1f, 1f), 1), (At(19f, 19f), 0), (At(2f, 18f), 0), (At(18f, 2f), 1), (At(3f, 3f), 0)];
        (int[] Triangle, byte Layer)[] second = [(At(17f, 17f), 1), (At(16f, 18f), 1)];
        var mesh = new Mesh
        {
            Positions = [.. positions],
            SubMeshes = [[.. first.SelectMany(each => each.Triangle)], [.. second.SelectMany(each => each.Triangle)]],
        };

        Mesh sorted = MeshCells.Sort(mesh, 2, [[.. first.Select(each => each.Layer)], [.. second.Select(each => each.Layer)]], layers: 2);
        MeshCells cells = sorted.Cells!;
        Assert.Equal(2, cells.Layers);
        (int[] Triangle, byte Layer)[][] given = [first, second];
        for (int s = 0; s < 2; s++)
        {
            int[] starts = cells.Starts[s];
            Assert.Equal([0, mesh.SubMeshes[s].Length], [starts[0], starts[^1]]);
            for (int part = 0; part < 2 * 4; part++)
            {
                (int layer, int cell) = (part / 4, part % 4);
                int[][] within = [.. sorted.SubMeshes[s][starts[part]..starts[part + 1]].Chunk(3)];
                int[][] expected = [.. given[s].Where(each => each.Layer == layer && cells.Bounds[cell].Contains(positions[each.Triangle[0]]))
                    .Select(each => each.Triangle)];
                Assert.Equal(expected, within);
            }
        }

        int corner = Array.FindIndex(cells.Bounds, box => box.Contains(new Vector3(17f, 0f, 17f)));
        Assert.True(cells.Holds(0, cells: 0, layers: 0b01));
        Assert.False(cells.Holds(1, cells: 0, layers: 0b01));
        Assert.True(cells.Holds(1, cells: 1u << corner, layers: 0));
        Assert.False(cells.Holds(1, cells: uint.MaxValue & ~(1u << corner), layers: 0b10));
        Assert.Throws<ArgumentOutOfRangeException>(() => MeshCells.Sort(mesh, 2, layers: 2));
    }
}
