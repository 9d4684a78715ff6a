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

    /// <summary>A texel of the sun's map is some ten centimetres across, so the outline of a shadow may be out by half of one.</summary>
    [Fact]
    public void A_figure_casts_its_shadow_with_its_outline_alone_in_seven_tenths_of_the_triangles_of_its_plain_mesh_or_fewer()
    {
        using var host = new TestHost();
        foreach (Look look in Cast.Adults.Concat(Cast.Students))
        {
            var figure = Figure.Build(look).Owner.Get<JointedMeshRenderer>()!;
            (Mesh far, Mesh caster) = (figure.FarMesh!, figure.CasterMesh!);

            Assert.True(caster.TriangleCount * 10 <= far.TriangleCount * 7, $"{look.Name}: {caster.TriangleCount} of {far.TriangleCount}");
            Assert.Equal(far.Joints.Distinct().Order(), caster.Joints.Distinct().Order());
            Assert.Equal(caster.Positions.Length, caster.Joints.Length);
            Assert.True(Vector3.Distance(far.Bounds.Min, caster.Bounds.Min) < 0.05f, $"{look.Name}: {far.Bounds}, {caster.Bounds}");
            Assert.True(Vector3.Distance(far.Bounds.Max, caster.Bounds.Max) < 0.05f, $"{look.Name}: {far.Bounds}, {caster.Bounds}");
        }
    }
}
