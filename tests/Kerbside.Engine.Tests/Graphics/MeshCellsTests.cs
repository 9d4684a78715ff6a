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
}
