/*
 * Draws a flat green terrain through Studio, turned once towards the camera and once away, and
 * reads single pixels back to prove that only its upper side shows.
 */
using static Kerbside.Desktop.Tests.Studio;

namespace Kerbside.Desktop.Tests;

[Collection(nameof(VirtualDisplay))]
public sealed class TerrainDrawingTests
{
    [Fact]
    public void A_terrain_shows_its_ground_from_above_and_nothing_from_below()
    {
        using var studio = new Studio();
        var ground = new SceneObject("Ground");
        ground.Add(new Terrain { Data = new TerrainData(5, new Vector3(4, 1, 4)), Materials = [new Material { Color = Color.Green, Unlit = true }] });

        // Stood up to face the camera, with its corner at the lower left.
        ground.Transform.SetPose(new Vector3(-2f, -2f, 0f), Quaternion.Euler(-90f, 0f, 0f));
        studio.Game.Step();
        AssertNear(Color.Green, studio.Seen(0f, 0f));
        // The ground spans -2 to 2 in x, so x = 3 lies beyond its edge.
        AssertNear(Color.Black, studio.Seen(3f, 0f));

        // The opposite turn needs the corner at y = 2 to keep the ground over the origin, so black
        // there means a hidden underside.
        ground.Transform.SetPose(new Vector3(-2f, 2f, 0f), Quaternion.Euler(90f, 0f, 0f));
        studio.Game.Step();
        AssertNear(Color.Black, studio.Seen(0f, 0f));
    }
}
