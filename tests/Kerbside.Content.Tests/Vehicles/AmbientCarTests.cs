using Kerbside.Content.Vehicles;

namespace Kerbside.Content.Tests.Vehicles;

public sealed class AmbientCarTests
{
    [Fact]
    public void From_afar_a_car_keeps_its_outline_and_its_materials_with_three_quarters_of_the_triangles_or_fewer()
    {
        using var host = new TestHost();
        foreach (AmbientCar car in AmbientCars.All)
        {
            MeshRenderer renderer = car.AddTo(new SceneObject(car.Name));
            (Mesh near, Mesh far) = (renderer.Mesh!, renderer.FarMesh!);

            Assert.True(far.TriangleCount * 4 <= near.TriangleCount * 3, $"{car.Name}: {far.TriangleCount} of {near.TriangleCount}");
            Assert.Equal(near.SubMeshes.Length, far.SubMeshes.Length);
            Assert.Equal(car.Model.Materials, car.Plain.Materials);

            // Only the bevels that a plain car leaves off, well under a pixel where it takes over.
            Assert.True(Vector3.Distance(near.Bounds.Min, far.Bounds.Min) < 0.03f, $"{car.Name}: {near.Bounds}, {far.Bounds}");
            Assert.True(Vector3.Distance(near.Bounds.Max, far.Bounds.Max) < 0.03f, $"{car.Name}: {near.Bounds}, {far.Bounds}");
        }
    }

    /// <summary>A texel of the sun's map is some ten centimetres across, so the outline of a shadow may be out by half of one.</summary>
    [Fact]
    public void A_car_casts_its_shadow_with_its_outline_alone_in_half_the_triangles_of_its_plain_mesh_or_fewer()
    {
        using var host = new TestHost();
        foreach (AmbientCar car in AmbientCars.All)
        {
            MeshRenderer renderer = car.AddTo(new SceneObject(car.Name));
            (Mesh far, Mesh caster) = (renderer.FarMesh!, renderer.CasterMesh!);

            Assert.True(caster.TriangleCount * 2 <= far.TriangleCount, $"{car.Name}: {caster.TriangleCount} of {far.TriangleCount}");
            Assert.Equal(far.SubMeshes.Length, caster.SubMeshes.Length);
            Assert.True(Vector3.Distance(far.Bounds.Min, caster.Bounds.Min) < 0.05f, $"{car.Name}: {far.Bounds}, {caster.Bounds}");
            Assert.True(Vector3.Distance(far.Bounds.Max, caster.Bounds.Max) < 0.05f, $"{car.Name}: {far.Bounds}, {caster.Bounds}");
        }
    }
}
