/*
 * Checks that MeshCells.Sort reorders a mesh's triangles into cells, one for each square of the
 * plan seen from above and, where there are layers, one for each square in each layer. Both tests
 * work out a triangle's square by themselves and compare it with the cell whose range of indices
 * holds it. They don't prescribe how squares are numbered, only that a cell number stands for the
 * same square in all sub-meshes. Layers, by contrast, must follow one another in order.
 */
namespace Kerbside.Engine.Tests.Graphics;

public sealed class MeshCellsTests
{
    /// <summary>The plan runs 90 m from west to east and 40 m from south to north, so three across are 30 m by 13⅓ m.</summary>
    [Fact]
    public void Sorting_into_cells_keeps_every_triangle_and_groups_them_by_the_square_of_the_plan_that_holds_their_middle()
    {
        var random = new Random(7);
        // The first two positions pin the plan to x from -30 to 60 and z from 0 to 40, whatever
        // the random ones are.
        Vector3[] positions =
        [
            new(-30f, 0f, 0f), new(60f, 12f, 40f),
            .. Enumerable.Range(0, 300).Select(_ => new Vector3(random.NextSingle() * 90f - 30f, random.NextSingle() * 12f, random.NextSingle() * 40f)),
        ];
        int[] Triangles(int count) => [.. Enumerable.Range(0, count * 3).Select(_ => random.Next(positions.Length))];
        // The empty sub-mesh in the middle must still get its starts, all of them zero.
        var mesh = new Mesh { Positions = positions, SubMeshes = [Triangles(120), [], Triangles(45)] };

        Mesh sorted = MeshCells.Sort(mesh, 3);
        MeshCells cells = sorted.Cells!;
        Assert.Equal(9, cells.Bounds.Length);
        // Filled in by the first triangle met in a cell; later ones, from other sub-meshes too,
        // must agree with it.
        var squareOf = new int?[9];
        for (int s = 0; s < mesh.SubMeshes.Length; s++)
        {
            // Triangles are compared as text with their corners in order, so they may change
            // places in the list, but none may be lost, doubled or have its corners turned round.
            static IEnumerable<string> Each(int[] indices) => indices.Chunk(3).Select(triangle => string.Join(',', triangle)).Order();
            Assert.Equal(Each(mesh.SubMeshes[s]), Each(sorted.SubMeshes[s]));
            // Starts are offsets into the index list, with one more entry than there are cells, so
            // that the last cell has an end as well.
            int[] starts = cells.Starts[s];
            Assert.Equal([0, sorted.SubMeshes[s].Length], [starts[0], starts[^1]]);
            for (int cell = 0; cell < cells.Bounds.Length; cell++)
            {
                foreach (int[] triangle in sorted.SubMeshes[s][starts[cell]..starts[cell + 1]].Chunk(3))
                {
                    Vector3 middle = (positions[triangle[0]] + positions[triangle[1]] + positions[triangle[2]]) / 3f;
                    // A middle at x = 20, z = 30 gives row 2 (30 / 13⅓ = 2.25) and column 1 (50 /
                    // 30 = 1.67), so square 2 * 3 + 1 = 7. The minimum keeps a middle on the far
                    // edge in the last row or column.
                    int square = (int)MathF.Min(middle.Z / (40f / 3f), 2f) * 3 + (int)MathF.Min((middle.X + 30f) / 30f, 2f);
                    Assert.Equal(square, squareOf[cell] ??= square);
                    // The middle alone picks the cell, so a triangle may reach outside its square;
                    // the bounds have to cover it whole.
                    Assert.All(triangle, index => Assert.True(cells.Bounds[cell].Contains(positions[index])));
                }
            }
        }

        // Two cells sharing a square, or two left without triangles, would lower the count.
        Assert.Equal(squareOf.Length, squareOf.Distinct().Count());
        // Nine across would make 81 cells, more than the 64 bits of the mask that Holds takes.
        Assert.Throws<ArgumentOutOfRangeException>(() => MeshCells.Sort(mesh, 9));
    }

    /// <summary>
    /// Two squares across a plan 20 m wide; the first sub-mesh has triangles of both layers, the second only of the second layer,
    /// and in one square alone.
    /// </summary>
    [Fact]
    public void Sorting_in_layers_gives_each_layer_the_squares_of_the_plan_as_cells_of_its_own_after_those_of_the_layer_before()
    {
        List<Vector3> positions = [];
        // Adds three corners of its own for each triangle, centred on x, so its indices identify
        // it and the mesh must be built after all the calls.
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
        Assert.Equal((2, 4, 8), (cells.Layers, cells.CellsPerLayer, cells.Bounds.Length));
        (int[] Triangle, byte Layer)[][] given = [first, second];
        var squareOf = new int?[4];
        for (int s = 0; s < 2; s++)
        {
            int[] starts = cells.Starts[s];
            Assert.Equal([0, mesh.SubMeshes[s].Length], [starts[0], starts[^1]]);
            for (int cell = 0; cell < cells.Bounds.Length; cell++)
            {
                foreach (int[] triangle in sorted.SubMeshes[s][starts[cell]..starts[cell + 1]].Chunk(3))
                {
                    Vector3 point = positions[triangle[0]];
                    // The corners span 0.5 to 19.5 in x and 1 to 19 in z, so both dividing lines
                    // are at 10. The triangle at (18, 2) has its first corner at x = 17.5 and
                    // falls in square 1.
                    int square = (point.Z < 10f ? 0 : 2) + (point.X < 10f ? 0 : 1);
                    // Cells 0 to 3 are the first layer and 4 to 7 the second, so the remainder is
                    // the square, numbered alike in both layers, and the quotient is the layer.
                    Assert.Equal(square, squareOf[cell % 4] ??= square);
                    Assert.Equal(cell / 4, given[s].Single(each => each.Triangle.SequenceEqual(triangle)).Layer);
                    Assert.All(triangle, index => Assert.True(cells.Bounds[cell].Contains(positions[index])));
                }
            }
        }

        // Only the second layer's box reaches this point: the first layer's triangle in that
        // square, at (19, 19), begins at x = 18.5.
        int corner = Array.FindIndex(cells.Bounds, box => box.Contains(new Vector3(17f, 0f, 17f)));
        // The mask 0b1111 is the whole first layer, where only the first sub-mesh has triangles.
        // All those of the second lie in the one corner cell, so it is held with that bit and not
        // with all the others.
        Assert.Equal([true, false, true, false], [
            cells.Holds(0, cells: 0b1111), cells.Holds(1, cells: 0b1111), cells.Holds(1, cells: 1ul << corner),
            cells.Holds(1, cells: ulong.MaxValue & ~(1ul << corner))]);
        // Two layers need a list saying which triangle is in which; and five layers of 4 × 4
        // squares, below, would make 80 cells, again more than 64.
        Assert.Throws<ArgumentOutOfRangeException>(() => MeshCells.Sort(mesh, 2, layers: 2));
        Assert.Throws<ArgumentOutOfRangeException>(() => MeshCells.Sort(mesh, 4, [[.. first.Select(each => each.Layer)], [.. second.Select(each => each.Layer)]], layers: 5));
    }
}
