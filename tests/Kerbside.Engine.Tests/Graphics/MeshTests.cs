/*
 * Checks what a mesh keeps in memory once Uploaded has run. With LeavesAttributesToDevice set,
 * vertices at the same place are merged, indices are narrowed where they fit and normals are
 * dropped; without it nothing changes. Two tests share the small mesh that Corner builds and
 * differ in that flag, while a third builds one too large for two-byte indices. Corners is taken
 * before and after the upload to show that the triangles stay the same.
 */
namespace Kerbside.Engine.Tests.Graphics;

public sealed class MeshTests
{
    /// <summary>
    /// Two faces of a flat-shaded box meet along an edge, each with corners of its own; one corner lies at −0, which must not be
    /// taken for the 0 beside it, and one vertex no triangle uses.
    /// </summary>
    private static Mesh Corner(bool leaves) => new()
    {
        Positions =
        [
            new(0f, 0f, 0f), new(0f, 1f, 0f), new(1f, 0f, 0f),
            new(-0f, 0f, 0f), new(0f, 1f, 0f), new(0f, 0f, 1f),
            new(0f, 1f, 0f), new(5f, 5f, 5f),
        ],
        Normals = [.. Enumerable.Repeat(Vector3.Back, 3), .. Enumerable.Repeat(Vector3.Left, 5)],
        SubMeshes = [[0, 1, 2], [3, 5, 4, 6, 5, 3]],
        LeavesAttributesToDevice = leaves,
    };

    /// <summary>
    /// Coordinates are compared by their bits, because 0 == -0 holds for floats and would hide a
    /// wrong merge of the two.
    /// </summary>
    private static string[][] Corners(Mesh mesh) =>
    [
        .. mesh.SubMeshes.Select(indices => indices.Select(index => mesh.Positions[index]).Select(p =>
            $"{BitConverter.SingleToInt32Bits(p.X)} {BitConverter.SingleToInt32Bits(p.Y)} {BitConverter.SingleToInt32Bits(p.Z)}").ToArray()),
    ];

    [Fact]
    public void Scenery_that_leaves_its_attributes_to_the_device_keeps_each_place_once_and_every_corner_of_every_triangle()
    {
        Mesh mesh = Corner(leaves: true);
        string[][] before = Corners(mesh);
        Bounds bounds = Bounds.Of(mesh.Positions);
        (Vector3[] shared, int[] sharedIndices) = (mesh.Positions, mesh.SubMeshes[1]);

        long letGo = mesh.Uploaded();

        // Eight vertices hold six places: (0, 1, 0) comes three times, while 0 and −0 count as
        // two, and the unused vertex stays.
        Assert.Equal(6, mesh.Positions.Length);
        // Eight normals and two merged positions of 12 bytes each, and two bytes saved on each of
        // nine indices: 96 + 24 + 18 = 138.
        Assert.Equal(8 * 12 + 2 * 12 + 9 * sizeof(ushort), letGo);
        Assert.Equal((2, 3, 6, 3), (mesh.SubMeshCount, mesh.IndexCount(0), mesh.IndexCount(1), mesh.TriangleCount));
        Assert.Equal(new Vector3(0f, 0f, 1f), mesh.Positions[mesh.Index(1, 1)]);
        Assert.Empty(mesh.Normals);
        Assert.Equal(before, Corners(mesh));
        Assert.Equal(bounds, mesh.Bounds);
        // Arrays handed out before the upload must not be rewritten in place, as their holder
        // still reads the old numbering.
        Assert.Equal(8, shared.Length);
        Assert.Equal([3, 5, 4, 6, 5, 3], sharedIndices);
    }

    /// <summary>A corner beyond the reach of two-byte indices keeps the mesh's indices wide.</summary>
    [Fact]
    public void Scenery_with_more_places_than_short_indices_reach_keeps_them_wide()
    {
        // The highest index needed is 65,536, one more than a ushort holds; the vertex added at
        // the end repeats place 0.
        const int Places = ushort.MaxValue + 2;
        var mesh = new Mesh
        {
            Positions = [.. Enumerable.Range(0, Places).Select(static i => new Vector3(i, 0f, 0f)), Vector3.Zero],
            SubMeshes = [[0, Places - 1, Places]],
            LeavesAttributesToDevice = true,
        };

        // Just the one merged position is freed, since the indices stay at four bytes.
        Assert.Equal(12, mesh.Uploaded());

        Assert.Equal(Places, mesh.Positions.Length);
        Assert.Equal([0, Places - 1, 0], mesh.SubMeshes[0]);
        Assert.Equal(Places - 1, mesh.Index(0, 1));
    }

    [Fact]
    public void A_mesh_that_keeps_its_attributes_keeps_its_vertices_too()
    {
        Mesh mesh = Corner(leaves: false);
        (Vector3[] positions, int[][] subMeshes) = (mesh.Positions, mesh.SubMeshes);

        Assert.Equal(0, mesh.Uploaded());

        Assert.Same(positions, mesh.Positions);
        Assert.Same(subMeshes, mesh.SubMeshes);
        Assert.Equal(8, mesh.Normals.Length);
    }
}
