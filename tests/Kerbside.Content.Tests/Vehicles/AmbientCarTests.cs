using Kerbside.Content.Levels;
using Kerbside.Content.Tests.Art;
using Kerbside.Content.Vehicles;
using Kerbside.Game.Play.Script;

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
            Assert.Equal(car.Model.Materials, car.Plain.Materials);

            // Only the bevels that a plain car leaves off, well under a pixel where it takes over.
            PlainerMesh.AssertStandsIn(car.Name, renderer.Mesh!, renderer.FarMeshes[0].Mesh, (3, 4), within: 0.03f);
            Assert.Equal(renderer.Mesh!.SubMeshes.Length, renderer.FarMeshes[0].Mesh.SubMeshes.Length);
        }
    }

    /// <summary>Where it takes over a pixel is ten centimetres across, and the mirrors are barely one.</summary>
    [Fact]
    public void From_further_off_a_car_keeps_its_outline_and_its_materials_with_three_eighths_of_the_plain_triangles_or_fewer()
    {
        using var host = new TestHost();
        foreach (AmbientCar car in AmbientCars.All)
        {
            MeshRenderer renderer = car.AddTo(new SceneObject(car.Name));
            Assert.Equal([car.Plain.Mesh, car.Distant], renderer.FarMeshes.Select(far => far.Mesh));
            Assert.True(renderer.FarMeshes[0].From < renderer.FarMeshes[1].From);
            PlainerMesh.AssertStandsIn(car.Name, car.Plain.Mesh, car.Distant, (3, 8), within: 0.06f);
            Assert.Equal(car.Plain.Mesh.SubMeshes.Length, car.Distant.SubMeshes.Length);
        }
    }

    /// <summary>Parked cars stand along every street, as far as the fog, so they must be as plain from afar as those that drive.</summary>
    [Fact]
    public void A_parked_car_is_drawn_and_casts_its_shadow_from_the_same_plainer_meshes_as_a_car_in_traffic()
    {
        using var game = TestGame.Empty();
        foreach (int kind in Enumerable.Range(0, 6))
        {
            SceneObject node = Resource.Instantiate(EasyPrefabNode.TemplateFolder + StreetProps.ParkedCarNode(kind));
            MeshRenderer parked = node.GetInChildren<MeshRenderer>()!;
            AmbientCar car = AmbientCars.All.Single(design => design.Model.Mesh == parked.Mesh);
            MeshRenderer driving = car.AddTo(new SceneObject(car.Name));
            Assert.Equal(driving.FarMeshes, parked.FarMeshes);
            Assert.Same(driving.CasterMesh, parked.CasterMesh);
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
            PlainerMesh.AssertStandsIn(car.Name, renderer.FarMeshes[0].Mesh, renderer.CasterMesh!, (1, 2), within: 0.05f);
            Assert.Equal(renderer.FarMeshes[0].Mesh.SubMeshes.Length, renderer.CasterMesh!.SubMeshes.Length);
        }
    }
}
