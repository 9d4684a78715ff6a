using Kerbside.Content.Art;

namespace Kerbside.Content.Tests.City;

public sealed class SceneryShapesTests
{
    [Fact]
    public void A_beam_with_open_ends_has_only_its_four_long_sides()
    {
        Vector3 from = new(1f, 2f, 3f), to = new(4f, 6f, 3f);
        Mesh beam = new MeshBuilder().Beam(from, to, 0.4f, 0.3f, openEnds: true).ToModel("Beam").Mesh;
        Assert.Equal(8, beam.SubMeshes.Single().Length / 3);
        Vector3 along = Vector3.Normalize(to - from);
        Assert.All(beam.Normals, normal => Assert.Equal(0f, Vector3.Dot(normal, along), 1e-4f));
    }
}
