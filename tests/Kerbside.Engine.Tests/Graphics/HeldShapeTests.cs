using Kerbside.Engine.Physics;

namespace Kerbside.Engine.Tests.Graphics;

/// <summary>Merged scenery whose shape only the graphics device keeps, read back when a line of sight first reaches it.</summary>
public sealed class HeldShapeTests
{
    /// <summary>
    /// Stands in for the device: it holds the vertices in an order of its own, with one that no triangle uses, and the indices of
    /// all the sub-meshes in turn.
    /// </summary>
    private sealed class Device : IHeldShape
    {
        private readonly Vector3[] places;
        private readonly int[] indices;

        public Device(Mesh mesh)
        {
            int count = mesh.Positions.Length;
            int[] moved = [.. Enumerable.Range(0, count).Select(i => (i * 7 + 3) % count)];
            places = new Vector3[count + 1];
            for (int i = 0; i < count; i++)
                places[moved[i]] = mesh.Positions[i];
            places[count] = new Vector3(99f);
            indices = [.. mesh.SubMeshes.SelectMany(list => list.Select(index => moved[index]))];
        }

        public int VertexCount => places.Length;
        public int Reads { get; private set; }

        public void Read(Span<Vector3> positions, Span<int> indices)
        {
            Reads++;
            places.CopyTo(positions);
            this.indices.CopyTo(indices);
        }
    }

    /// <summary>Triangles strewn through a box of ten metres, sharing corners, in two sub-meshes; a vertex count prime to 7.</summary>
    private static Mesh Strewn(int seed, int triangles = 400)
    {
        var random = new Random(seed);
        Vector3[] places = [.. Enumerable.Range(0, 299).Select(_ => new Vector3(random.NextSingle(), random.NextSingle(), random.NextSingle()) * 10f)];
        int[] Triangles(int count) => [.. Enumerable.Range(0, count * 3).Select(_ => random.Next(places.Length))];
        return new Mesh
        {
            Positions = places,
            Normals = [.. places.Select(_ => Vector3.Up)],
            SubMeshes = [Triangles(triangles / 4), Triangles(triangles - triangles / 4)],
            LeavesAttributesToDevice = true,
        };
    }

    private static List<(bool, int, Triangle)> Casts(TriangleTree tree, int seed)
    {
        var random = new Random(seed);
        var hits = new List<(bool, int, Triangle)>();
        for (int i = 0; i < 300; i++)
        {
            Vector3 from = new Vector3(random.NextSingle(), random.NextSingle(), random.NextSingle()) * 14f - new Vector3(2f);
            Vector3 direction = (new Vector3(random.NextSingle(), random.NextSingle(), random.NextSingle()) - new Vector3(0.5f)).Normalized();
            float distance = 20f;
            bool found = tree.Cast(from, direction, ref distance, out Triangle hit);
            hits.Add((found, BitConverter.SingleToInt32Bits(distance), hit));
        }

        return hits;
    }

    private static List<Triangle> Collected(TriangleTree tree)
    {
        var found = new List<Triangle>();
        tree.Collect(new Bounds(new Vector3(5f), new Vector3(6f)), found);
        return found;
    }

    [Fact]
    public void A_tree_read_from_the_device_meets_the_very_triangles_that_one_built_from_the_mesh_meets_and_keeps_them_when_moved()
    {
        Mesh kept = Strewn(1), left = Strewn(1);
        var device = new Device(left);
        long letGo = left.Uploaded(device);
        TriangleTree fromMesh = TriangleTree.Of(kept);
        var trees = new SightTrees();

        TriangleTree fromDevice = trees.Of(left);

        Assert.Equal(299 * (12 + 12) + 400 * 3 * sizeof(int), letGo);
        Assert.Same(device, left.Held);
        Assert.Equal((2, 400, 300), (left.SubMeshCount, left.TriangleCount, left.VertexCount));
        Assert.Equal(kept.Bounds, left.Bounds);
        List<(bool, int, Triangle)> casts = Casts(fromMesh, 2);
        Assert.Contains(casts, cast => cast.Item1);
        Assert.Equal(casts, Casts(fromDevice, 2));
        Assert.Equal(Collected(fromMesh), Collected(fromDevice));

        // Enough other meshes to fill the half that holds it, so that the next look moves it to the other half.
        for (int i = 0; i < 130; i++)
        {
            Mesh other = Strewn(10 + i, triangles: 8);
            other.Uploaded(new Device(other));
            trees.Of(other);
        }

        Assert.Same(fromDevice, trees.Of(left));
        Assert.Equal(casts, Casts(fromDevice, 2));
        Assert.Equal(1, device.Reads);
        Assert.Same(device, left.Held);
    }

    [Fact]
    public void A_reader_of_the_whole_shape_has_it_taken_back_with_every_corner_of_every_triangle()
    {
        Mesh kept = Strewn(3), left = Strewn(3);
        left.Uploaded(new Device(left));

        string Corners(Mesh mesh, int subMesh) => string.Join(" ", mesh.SubMeshes[subMesh].Select(index => mesh.Positions[index]));

        Assert.Equal(Corners(kept, 1), Corners(left, 1));
        Assert.Equal(Corners(kept, 0), Corners(left, 0));
        Assert.Null(left.Held);
    }
    /// <summary>
    /// Triangles whose distance along x grows more than twofold each time, so that each split of the tree takes off only the
    /// furthest: nearly two boxes a triangle, twice what a half of the storage keeps room for.
    /// </summary>
    private static Mesh Spreading(float across)
    {
        var places = new List<Vector3>();
        for (int i = 0; i < 110; i++)
            places.AddRange([new(MathF.Pow(2.2f, i), 0f, across), new(MathF.Pow(2.2f, i), 1f, across), new(MathF.Pow(2.2f, i), 0f, across + 1f)]);
        return new Mesh { Positions = [.. places], SubMeshes = [[.. Enumerable.Range(0, places.Count)]] };
    }

    [Fact]
    public void A_tree_whose_boxes_outgrow_the_half_is_built_whole_in_the_next()
    {
        var trees = new SightTrees();
        trees.Reserve(trees: 400, triangles: 0);
        for (int i = 0; i < 170; i++)
        {
            Mesh mesh = Spreading(i);
            int built = trees.Built;

            TriangleTree tree = trees.Of(mesh);

            Assert.Equal(built + 1, trees.Built);
            Assert.True(tree.NodeCount > 200);
            float distance = float.PositiveInfinity;
            Assert.True(tree.Cast(new Vector3(0f, 0.25f, i + 0.25f), Vector3.Right, ref distance, out Triangle hit));
            Assert.Equal((1f, new Vector3(1f, 0f, i)), (distance, hit.A));
        }
    }
}
