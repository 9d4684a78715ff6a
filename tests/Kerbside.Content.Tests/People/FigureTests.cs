using Kerbside.Content.People;

namespace Kerbside.Content.Tests.People;

public sealed class FigureTests
{
    [Fact]
    public void From_afar_a_figure_keeps_its_outline_and_its_joints_with_three_fifths_of_the_triangles_or_fewer()
    {
        using var host = new TestHost();
        foreach (Look look in Cast.Adults.Concat(Cast.Students).Append(Cast.Driver))
        {
            var figure = Figure.Build(look).Owner.Get<JointedMeshRenderer>()!;
            (Mesh near, Mesh far) = (figure.Mesh!, figure.FarMesh!);

            Assert.True(far.TriangleCount * 5 <= near.TriangleCount * 3, $"{look.Name}: {far.TriangleCount} of {near.TriangleCount}");
            Assert.Equal(near.Joints.Distinct().Order(), far.Joints.Distinct().Order());
            Assert.Equal(far.Positions.Length, far.Joints.Length);

            // Less than a pixel where the plain figure takes over: only the nose stands further out than the rest.
            Assert.True(Vector3.Distance(near.Bounds.Min, far.Bounds.Min) < 0.04f, $"{look.Name}: {near.Bounds}, {far.Bounds}");
            Assert.True(Vector3.Distance(near.Bounds.Max, far.Bounds.Max) < 0.04f, $"{look.Name}: {near.Bounds}, {far.Bounds}");
        }
    }
}
