namespace Kerbside.Engine.Tests.Graphics;

public sealed class CoarseMeshTests
{
    /// <summary>
    /// A metre-wide square in two triangles, and beside it a sliver two centimetres across: with a grid of eight centimetres the
    /// square keeps its shape and the sliver, whose three corners share a cube, closes up.
    /// </summary>
    [Fact]
    public void Details_smaller_than_a_cube_of_the_grid_go_and_the_shape_stays()
    {
        Vector3[] positions =
        [
            new(0f, 0f, 0f), new(0f, 1f, 0f), new(1f, 1f, 0f), new(1f, 0f, 0f),
            new(1.01f, 0.5f, 0f), new(1.02f, 0.51f, 0f), new(1.01f, 0.52f, 0f),
        ];
        var mesh = new Mesh
        {
            Name = "Panel",
            Positions = positions,
            Uvs = [.. positions.Select(p => new Vector2(p.X, p.Y))],
            SubMeshes = [[0, 1, 2, 0, 2, 3], [4, 5, 6]],
        };

        Mesh coarse = CoarseMesh.Of(mesh, 0.08f);

        Assert.Equal("Panel", coarse.Name);
        Assert.Equal(2, coarse.SubMeshes.Length);
        Assert.Empty(coarse.SubMeshes[1]);
        int[] square = coarse.SubMeshes[0];
        Assert.Equal(6, square.Length);
        Assert.Equal(positions[..4], square.Distinct().Order().Select(i => coarse.Positions[i]));
        Assert.Equal(coarse.Positions.Length, coarse.Uvs.Length);
        Assert.True(coarse.Bounds.Min == Vector3.Zero && (coarse.Bounds.Max - new Vector3(1f, 1f, 0f)).Length() < 0.03f);
    }

    /// <summary>Where an elbow bends, the vertices of the upper and lower arm that lie together must still part.</summary>
    [Fact]
    public void Vertices_of_two_joints_stay_apart_however_near()
    {
        var mesh = new Mesh
        {
            Positions = [new(0f, 0f, 0f), new(0f, 0.01f, 0f), new(1f, 0f, 0f), new(0f, 0f, 1f)],
            Joints = [0, 1, 0, 1],
            SubMeshes = [[0, 2, 3, 1, 2, 3]],
        };

        Mesh coarse = CoarseMesh.Of(mesh, 0.08f);

        Assert.Equal(4, coarse.Positions.Length);
        Assert.Equal([0, 1, 0, 1], coarse.Joints);
        Assert.Equal(6, coarse.SubMeshes[0].Length);
    }
}
