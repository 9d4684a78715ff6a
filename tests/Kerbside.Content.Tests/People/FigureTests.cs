using Kerbside.Content.People;
using Kerbside.Content.Tests.Art;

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

            // Less than a pixel where the plain figure takes over: only the nose stands further out than the rest.
            PlainerMesh.AssertStandsIn(look.Name, figure.Mesh!, figure.FarMeshes[0].Mesh, (3, 5), within: 0.04f);
            AssertFollowsTheSameJoints(figure.Mesh!, figure.FarMeshes[0].Mesh);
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
            PlainerMesh.AssertStandsIn(look.Name, figure.FarMeshes[0].Mesh, figure.CasterMesh!, (7, 10), within: 0.05f);
            AssertFollowsTheSameJoints(figure.FarMeshes[0].Mesh, figure.CasterMesh!);
        }
    }

    private static void AssertFollowsTheSameJoints(Mesh whole, Mesh plainer)
    {
        Assert.Equal(whole.Joints.Distinct().Order(), plainer.Joints.Distinct().Order());
        Assert.Equal(plainer.Positions.Length, plainer.Joints.Length);
    }
}
