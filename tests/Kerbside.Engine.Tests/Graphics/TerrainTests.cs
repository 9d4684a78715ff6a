/*
 * Checks the mesh that a Terrain makes from its height samples: its grid, the way its triangles
 * face, and that it is made anew after the heights change. Both tests use a ground of 3 × 3
 * samples over 4 × 4 m, up to 10 m high.
 */
namespace Kerbside.Engine.Tests.Graphics;

public sealed class TerrainTests : IDisposable
{
    private readonly TestHost host = new();
    private readonly Terrain terrain = new SceneObject("Ground").Add(new Terrain { Data = new TerrainData(3, new Vector3(4, 10, 4)) });

    public void Dispose() => host.Dispose();

    [Fact]
    public void Flat_ground_is_a_grid_of_upward_triangles_over_its_size()
    {
        Mesh mesh = terrain.Mesh!;
        // Nine samples make 2 × 2 cells of two triangles each.
        Assert.Equal((9, 8), (mesh.Positions.Length, mesh.TriangleCount));
        Assert.Equal(new Vector3(4, 0, 4), mesh.Positions[^1]);
        Assert.All(mesh.Normals, normal => Assert.Equal(Vector3.UnitY, normal));
        int[] corners = mesh.SubMeshes[0];
        for (int i = 0; i < corners.Length; i += 3)
        {
            Vector3 a = mesh.Positions[corners[i]];
            // The cross product of two edges points up only if the corners run in the right order.
            Assert.True(Vector3.Cross(mesh.Positions[corners[i + 1]] - a, mesh.Positions[corners[i + 2]] - a).Y > 0f);
        }
    }

    [Fact]
    public void A_raised_sample_reshapes_the_mesh_the_next_time_it_is_asked_for()
    {
        Mesh flat = terrain.Mesh!;
        Assert.Same(flat, terrain.Mesh);

        terrain.Data.SetHeights(1, 1, new[,] { { 0.5f } });
        Mesh hill = terrain.Mesh!;
        Assert.NotSame(flat, hill);
        // Sample (1, 1) is vertex 4, in the middle; half of the 10 m height gives 5.
        Assert.Equal(new Vector3(2, 5, 2), hill.Positions[4]);
        Assert.True(hill.Normals[3].X < 0f && hill.Normals[5].X > 0f, "The slopes face away from the top.");
        // The bounds span the full height range, not just the 5 m hill.
        Assert.Equal(new Vector3(4, 10, 4), terrain.WorldBounds.Size);
    }
}
