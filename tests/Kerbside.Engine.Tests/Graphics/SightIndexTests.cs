/*
 * Compares SightIndex with a plain walk over the running renderers while the scene keeps changing.
 * Each round makes twelve random changes and then takes ten looks, so one index has to follow many
 * changes between searches. Place and Block supply the renderers and their meshes, at whole-metre
 * places and sizes, so that bounds and search boxes often just touch.
 */
namespace Kerbside.Engine.Tests.Graphics;

public sealed class SightIndexTests : IDisposable
{
    private readonly TestHost host = new();

    public void Dispose() => host.Dispose();

    /// <summary>
    /// Lines of sight ask the index for the surfaces near a look, and sift them as they once sifted every running renderer: so the
    /// index must give, in the order of that walk, at least every renderer whose bounds reach the box, whatever has moved, changed
    /// its mesh, come, gone, come back or been destroyed since the last look.
    /// </summary>
    [Fact]
    public void A_search_holds_every_renderer_whose_bounds_reach_the_box_in_the_order_of_the_running_ones()
    {
        // A fixed seed repeats the same changes and looks on each run, so a failure can be
        // reproduced.
        var random = new Random(3);
        Mesh[] meshes = [Block(1f), Block(6f), Block(40f), Block(400f)];
        var carrier = new SceneObject("Carrier");
        List<MeshRenderer> renderers = [];
        // Every tenth renderer hangs under the carrier, twenty in all, so that moving one parent
        // shifts many bounds at once.
        for (int i = 0; i < 200; i++)
            renderers.Add(Place(random, meshes, i % 10 == 0 ? carrier : null));

        var index = new SightIndex();
        for (int round = 0; round < 60; round++)
        {
            for (int change = 0; change < 12; change++)
            {
                MeshRenderer renderer = renderers[random.Next(renderers.Count)];
                switch (random.Next(7))
                {
                    case 0:
                        renderer.Enabled = !renderer.Enabled;
                        break;
                    case 1:
                        renderer.Owner.SetActive(!renderer.Owner.ActiveSelf);
                        break;
                    case 2:
                        renderer.Mesh = meshes[random.Next(meshes.Length)];
                        break;
                    case 3:
                        // Only the parent's transform is written here; the index has to notice
                        // that the children's world bounds moved with it.
                        carrier.Transform.Position += new Vector3(random.Next(-40, 41), 0f, random.Next(-40, 41));
                        break;
                    // With 50 renderers or fewer the guard fails and the default case moves the
                    // renderer instead, so the scene never runs empty.
                    case 4 when renderers.Count > 50:
                        renderer.Owner.DestroyNow();
                        // A destroyed renderer must leave the list, or a later round would change
                        // it again.
                        renderers.Remove(renderer);
                        break;
                    case 5:
                        renderers.Add(Place(random, meshes, null));
                        break;
                    default:
                        renderer.Transform.Position += new Vector3(random.Next(-80, 81), 0f, random.Next(-80, 81));
                        break;
                }
            }

            for (int look = 0; look < 10; look++)
            {
                Vector3 corner = new(random.Next(-300, 300), 0f, random.Next(-300, 300));
                var reach = new Bounds(corner, corner + new Vector3(random.Next(1, 60), 10f, random.Next(1, 60)));
                List<MeshRenderer> walked = [];
                // This walk sets both the expected members and their order.
                foreach (Renderer renderer in Running<Renderer>.All)
                {
                    if (renderer is MeshRenderer each && each.WorldBounds.Overlaps(reach))
                        walked.Add(each);
                }

                // Near may return too many, so its result is sifted by the same overlap test; a
                // missing renderer or a changed order still fails.
                Assert.Equal(walked, [.. index.Near(reach).Where(each => each.WorldBounds.Overlaps(reach))]);
            }
        }
    }

    private static MeshRenderer Place(Random random, Mesh[] meshes, SceneObject? parent)
    {
        var renderer = new SceneObject("Block", parent).Add(new MeshRenderer { Mesh = meshes[random.Next(meshes.Length)], Materials = [new Material()] });
        // The place is set after parenting, so it is a world position for the carrier's children
        // too.
        renderer.Transform.Position = new Vector3(random.Next(-300, 300), 0f, random.Next(-300, 300));
        return renderer;
    }

    private static Mesh Block(float side) => new()
    {
        Positions = [default, new(side, 0f, 0f), new(side, side, side), new(0f, side, side)],
        SubMeshes = [[0, 1, 2, 0, 2, 3]],
    };
}
