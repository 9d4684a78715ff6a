/*
 * Checks which scenery stops a line from the eye to a point, and how a Clearing lets the line
 * through scenery that fades. The eye stands at the origin and a wall at z = 10 in every test;
 * tests that need other scenery add to the wall or switch it off. Most questions go through
 * Sightlines.Meets, with CountMet checked against it point by point. Two tests also watch the
 * triangle trees behind it, by the bytes allocated and the number of trees built, and the last two
 * ask the Clearing directly.
 */
namespace Kerbside.Engine.Tests.Graphics;

public sealed class SightlineTests : IDisposable
{
    /// <summary>
    /// Initialisers run in the order written, so the host is there before the eye and the wall are
    /// made.
    /// </summary>
    private readonly TestHost host = new();
    private readonly Camera eye = new SceneObject("Eye").Add<Camera>();
    private readonly MeshRenderer wall = Wall(z: 10f);

    public void Dispose() => host.Dispose();

    /// <summary>A square upright wall, four metres a side, across the line of sight.</summary>
    private static MeshRenderer Wall(float z)
    {
        var mesh = new Mesh
        {
            Positions = [new(-2f, -2f, 0f), new(2f, -2f, 0f), new(2f, 2f, 0f), new(-2f, 2f, 0f)],
            SubMeshes = [[0, 1, 2, 0, 2, 3]],
        };
        var renderer = new SceneObject("Wall").Add(new MeshRenderer { Mesh = mesh, Materials = [new Material()] });
        renderer.Transform.Position = Vector3.Forward * z;
        return renderer;
    }

    /// <summary>An upright wall across the line of sight, of so many rows and columns of squares over four metres a side.</summary>
    private static MeshRenderer Tiled(int squares, Vector3 at)
    {
        var positions = new List<Vector3>();
        var indices = new List<int>();
        for (int row = 0; row < squares; row++)
        {
            for (int column = 0; column < squares; column++)
            {
                // The lower left corner of a square, with the wall centred on its own origin: for
                // 60 squares, column 0 starts at −2 and column 59 at 1.93, ending at 2.
                Vector2 corner = new Vector2(column, row) * (4f / squares) - new Vector2(2f);
                float side = 4f / squares;
                // Each square has four vertices of its own, so its indices count from the number
                // already there. 60 squares a side give 60 × 60 × 2 = 7200 triangles.
                int first = positions.Count;
                positions.AddRange([new(corner.X, corner.Y, 0f), new(corner.X + side, corner.Y, 0f),
                    new(corner.X + side, corner.Y + side, 0f), new(corner.X, corner.Y + side, 0f)]);
                indices.AddRange([first, first + 1, first + 2, first, first + 2, first + 3]);
            }
        }

        var mesh = new Mesh { Positions = [.. positions], SubMeshes = [[.. indices]] };
        var renderer = new SceneObject("Tiled wall").Add(new MeshRenderer { Mesh = mesh, Materials = [new Material()] });
        renderer.Transform.Position = at;
        return renderer;
    }

    [Fact]
    public void Lines_keep_meeting_scenery_that_comes_and_goes_by_the_block_and_new_scenery_costs_the_collector_nothing()
    {
        Assert.True(Sightlines.Meets(eye, Vector3.Forward * 20f, null, default, out _));
        wall.Enabled = false;

        // Each block of walls holds more triangles than the trees of lines can keep at once, so going back and forth between them
        // builds some trees again and moves others.
        MeshRenderer[][] blocks = [.. Enumerable.Range(0, 3).Select(block => Enumerable.Range(0, 6)
            .Select(wall => Tiled(squares: 60, new Vector3(10f * wall, 10f * block, 0f) + Vector3.Forward * 6f)).ToArray())];
        // All blocks start switched off; each visit switches on just one.
        foreach (MeshRenderer each in blocks.SelectMany(walls => walls))
            each.Enabled = false;

        // A first round may grow the trees' store, once, to what one look meets; the second allocates nothing.
        long allocated = 0;
        int[] visits = [0, 1, 0, 2, 2, 1, 0];
        // The same visits run twice, and only the second pass counts its bytes.
        foreach ((int block, bool counts) in visits.Select(block => (block, false)).Concat(visits.Select(block => (block, true))))
        {
            foreach (MeshRenderer each in blocks[block])
                each.Enabled = true;
            foreach ((MeshRenderer each, int index) in blocks[block].Select((each, index) => (each, index)))
            {
                Vector3 middle = each.Transform.Position;
                long before = GC.GetAllocatedBytesForCurrentThread();
                // The line ends beyond the wall and crosses it 0.3 / 1.6 = 0.19 m beside its
                // middle, off the point where four squares meet. All walls stand in the plane z =
                // 6, ten metres apart, so no other can be met.
                bool meets = Sightlines.Meets(eye, middle * 1.6f + new Vector3(0.3f, 0.1f, 0f), null, default, out Renderer? met);
                // At 0.95 of the way the line ends at z = 5.7, just short of the wall.
                bool stopsShort = Sightlines.Meets(eye, middle * 0.95f, null, default, out _);
                // Read before the asserts, whose message strings would be counted too.
                allocated += counts ? GC.GetAllocatedBytesForCurrentThread() - before : 0;
                Assert.True(meets && met == each, $"block {block}, wall {index}");
                Assert.False(stopsShort, $"block {block}, wall {index}");
            }

            foreach (MeshRenderer each in blocks[block])
                each.Enabled = false;
        }

        Assert.Equal(0, allocated);
    }

    [Fact]
    public void A_look_through_more_scenery_than_the_trees_first_keep_builds_each_tree_once()
    {
        // Seven faded walls of over seven thousand triangles each, all on one line, looked through again and again.
        wall.Enabled = false;
        // The walls stand at z = 6 to 12.
        foreach (int z in Enumerable.Range(6, 7))
            Tiled(squares: 60, Vector3.Forward * z).FadesWhenInTheWay = true;
        var clearing = new Clearing(Vector3.Forward * 20f, Radius: 3f, Strength: 1f);

        // The count runs on across tests, so only the difference means anything.
        int before = Sightlines.TreesBuilt;
        // At full strength the clearing fades every wall on its axis, so each look has to test all
        // seven instead of stopping at the first.
        for (int look = 0; look < 5; look++)
            Assert.False(Sightlines.Meets(eye, Vector3.Forward * 20f, null, clearing, out _));

        // Seven trees for five looks: none was dropped and built again while the line still needed
        // it.
        Assert.Equal(7, Sightlines.TreesBuilt - before);
        Assert.True(Sightlines.Meets(eye, Vector3.Forward * 20f, null, default, out Renderer? met));
        // Without a clearing the nearest wall is the one reported.
        Assert.Equal(6f, met!.Transform.Position.Z);
    }

    /// <summary>
    /// The wall reaches 2 m to each side at z = 10. A line to (6, 20) is at x = 3 there and passes
    /// beside it; one to z = 9 ends before it.
    /// </summary>
    [Theory]
    [InlineData(0f, 20f, true)]
    [InlineData(0f, 9f, false)]
    [InlineData(6f, 20f, false)]
    public void A_line_meets_what_is_drawn_across_it_and_nothing_beside_or_beyond_it(float x, float z, bool meets)
    {
        Assert.Equal(meets, Sightlines.Meets(eye, new Vector3(x, 0f, z), leaveOut: null, default, out Renderer? met));
        Assert.Equal(meets ? wall : null, met);
    }

    [Fact]
    public void A_count_over_several_points_gives_what_a_line_to_each_gives()
    {
        // Behind the wall, beside it, short of it, and on the target itself, which is left out; a clearing fades the wall for some.
        var target = new SceneObject("Target").Transform;
        target.Position = Vector3.Forward * 20f;
        var body = new SceneObject("Body");
        // The body takes the target's own place, so its mesh lies at z = 20, where several lines
        // end; leaving out the target must leave out its child too.
        body.Transform.SetParent(target, keepWorldPose: false);
        body.Add(new MeshRenderer { Mesh = wall.Mesh, Materials = [new Material()] });
        Vector3[] points = [default, new(1.5f, 1f, 0f), new(6f, 0f, 0f), new(-3f, 0f, 0f), new(0f, 0f, -12f), new(0f, 0f, -18f)];
        wall.FadesWhenInTheWay = true;
        foreach (Clearing clearing in (Clearing[])[default, new(Vector3.Forward * 20f, Radius: 2f, 1f)])
        {
            // One separate line for each point gives the count that CountMet has to match.
            int each = points.Count(point => Sightlines.Meets(eye, target.TransformPoint(point), target, clearing, out _));
            Assert.Equal(each, Sightlines.CountMet(eye, target, points, clearing));
        }

        // The lines to x = 0, 1.5 and −3 cross the wall at 0, 0.75 and −1.5. The one to x = 6
        // passes at 3, and the last two points, at z = 8 and 2, lie before the wall.
        Assert.Equal(3, points.Count(point => Sightlines.Meets(eye, target.TransformPoint(point), target, default, out _)));
    }

    [Fact]
    public void What_is_left_out_or_not_drawn_does_not_stand_in_the_way()
    {
        Assert.False(Sightlines.Meets(eye, Vector3.Forward * 20f, wall.Transform, default, out _));
        wall.Enabled = false;
        Assert.False(Sightlines.Meets(eye, Vector3.Forward * 20f, null, default, out _));
    }

    /// <summary>
    /// The line gets through only if the scenery fades and the clearing is strong enough; at 0.3 it
    /// is still stopped.
    /// </summary>
    [Theory]
    [InlineData(true, 1f, false)]
    [InlineData(true, 0.3f, true)]
    [InlineData(false, 1f, true)]
    public void A_clearing_lets_the_line_through_scenery_that_fades_as_far_as_it_is_on(bool fades, float strength, bool meets)
    {
        // A second wall further on shows that the line passes all fading scenery, not just the
        // first.
        MeshRenderer further = Wall(z: 14f);
        (wall.FadesWhenInTheWay, further.FadesWhenInTheWay) = (fades, fades);
        var clearing = new Clearing(Vector3.Forward * 20f, Radius: 3f, strength);
        Assert.Equal(meets, Sightlines.Meets(eye, Vector3.Forward * 20f, null, clearing, out _));
        Assert.True(Sightlines.Meets(eye, Vector3.Forward * 20f, null, default, out _));
    }

    [Fact]
    public void A_clearing_fades_only_inside_its_cone_and_in_front_of_what_it_keeps_in_sight()
    {
        var clearing = new Clearing(Vector3.Forward * 20f, Radius: 4f, Strength: 1f);
        // The eye is at the origin, so halfway to the target, at z = 10, the cone is 4 × 10 / 20 =
        // 2 m wide on each side.
        float Fade(float x, float z) => clearing.FadeAt(Vector3.Zero, new Vector3(x, 0f, z));

        // Even on the axis at full strength the fade stops short of 1 by Ghost.
        Assert.Equal(1f - Clearing.Ghost, Fade(0f, 10f), 1e-5f);
        Assert.InRange(Fade(1.5f, 10f), 0.01f, 1f - Clearing.Ghost - 0.01f);
        // Just outside the cone, within the radius in front of the target, and behind the eye:
        // none of them fades.
        Assert.Equal([0f, 0f, 0f], [Fade(2.1f, 10f), Fade(0f, 18f), Fade(0f, -5f)]);
        Assert.Equal(0f, (clearing with { Strength = 0f }).FadeAt(Vector3.Zero, Vector3.Forward * 10f));
    }

    [Fact]
    public void Whatever_a_clearing_fades_lies_in_a_box_that_it_says_may_fade_and_boxes_clear_of_the_cone_are_left_alone()
    {
        var clearing = new Clearing(new Vector3(3f, 1f, -20f), Radius: 4f, Strength: 1f);
        Vector3 eye = new(-1f, 2f, 2f);
        for (float x = -8f; x <= 10f; x += 0.5f)
        {
            for (float z = -26f; z <= 6f; z += 0.5f)
            {
                Vector3 point = new(x, 1.5f, z);
                // MayFade may say yes too often but must not say no to a box around a point that
                // FadeAt fades, or that scenery would be skipped.
                if (clearing.FadeAt(eye, point) > 0f)
                    Assert.True(clearing.MayFade(eye, Bounds.Around(point, new Vector3(0.1f))), $"{point}");
            }
        }

        // One box lies to the side of the cone and the next behind the eye; the third is on the
        // axis, halfway to the target, where only the zero strength rules it out.
        Assert.False(clearing.MayFade(eye, Bounds.Around(new Vector3(12f, 1f, -10f), Vector3.One)));
        Assert.False(clearing.MayFade(eye, Bounds.Around(new Vector3(0f, 1f, 12f), Vector3.One)));
        Assert.False((clearing with { Strength = 0f }).MayFade(eye, Bounds.Around(new Vector3(1f, 1.5f, -9f), Vector3.One)));
    }
}
