/*
 * Tests ray casts against whole scenes through Rays, and against a single Triangle. The scene
 * tests build colliders with the helpers in Things and cast without stepping the host, so the
 * casts must see new and changed objects straight away. The triangle test needs no scene and calls
 * Cast directly.
 */
using static Kerbside.Engine.Tests.Physics.Things;

namespace Kerbside.Engine.Tests.Physics;

public sealed class RayTests : IDisposable
{
    private readonly TestHost host = new();

    public void Dispose() => host.Dispose();

    [Fact]
    public void A_ray_meets_each_kind_of_shape_in_order_but_not_the_one_it_starts_in()
    {
        // The ray starts at the centre of this box, so it must not be reported.
        Box("Around", Vector3.Up * 20f, Vector3.One);
        new SceneObject("Ball").Add(new SphereCollider { Center = Vector3.Up * 12f, Radius = 2f });
        new SceneObject("Capsule").Add(new CapsuleCollider { Center = Vector3.Up * 8f, Height = 3f });
        Box("Zone", Vector3.Up * 4f, new Vector3(2f), trigger: true);
        // Eight tiles of size 1, scaled by 3, make a floor 24 wide at height 0.
        Tiles(8, 1f).Transform.LocalScale = new Vector3(3f);

        // The direction is 7 long on purpose: the hit points must come out the same as for a unit
        // direction.
        List<RayHit> hits = Rays.CastAll(Vector3.Up * 20f, Vector3.Down * 7f);

        // The heights are the tops of the shapes: 12 + 2 for the ball, 8 + 3 / 2 for the capsule,
        // 4 + 2 / 2 for the zone.
        Assert.Equal(
            ["Ball 14.0", "Capsule 9.5", "Zone 5.0", "Tiles 0.0"], hits.Select(hit => $"{hit.Collider.Owner.Name} {hit.Point.Y:0.0}"));
        Assert.All(hits, hit => Assert.True(hit.Normal.Y > 0.99f));
    }

    [Fact]
    public void A_ray_obeys_its_mask_and_length_and_sees_changes_at_once()
    {
        SceneObject near = Box("Near", Vector3.Forward * 5f, Vector3.One, trigger: true).Owner;
        SceneObject far = Box("Far", Vector3.Forward * 10f, Vector3.One).Owner;
        far.Layer = 10;
        static string? Seen(float length = 20f, int mask = Rays.DefaultMask, bool triggers = true) =>
            Rays.Cast(default, Vector3.Forward, out RayHit hit, length, mask, triggers) ? hit.Collider.Owner.Name : null;

        // The near box's face is 4.5 away, so a length of 4 falls short of it. Layer 10 alone
        // leaves the far box, and so does passing over triggers, since the near box is one.
        string?[] seen = [Seen(), Seen(length: 4f), Seen(mask: 1 << 10), Seen(triggers: false)];
        Assert.Equal(new[] { "Near", null, "Far", "Far" }, seen);
        far.Layer = 12;
        Assert.Equal("Far", Seen(mask: 1 << 12));
        near.SetActive(false);
        Assert.Equal("Far", Seen());
        // Moved aside, the far box leaves the ray's path, and the near one is still inactive.
        far.Transform.Position = Vector3.Right * 10f;
        Assert.Null(Seen());
    }

    /// <summary>
    /// Straight down onto the triangle (0,0,0), (1,0,0), (0,0,1) from a height of 1, at the given x and z: inside, on its long edge,
    /// a hair outside either short edge (the seam that keeps a ray from slipping between neighbours), clearly outside each edge, and
    /// from below, where the plane lies behind the ray.
    /// </summary>
    [Theory]
    [InlineData(0.25f, 0.25f, 1f, true)]
    [InlineData(0.5f, 0.5f, 1f, true)]
    [InlineData(-1e-6f, 0.5f, 1f, true)]
    [InlineData(0.5f, -1e-6f, 1f, true)]
    [InlineData(-0.1f, 0.5f, 1f, false)]
    [InlineData(0.5f, -0.1f, 1f, false)]
    [InlineData(0.6f, 0.6f, 1f, false)]
    [InlineData(0.25f, 0.25f, -1f, false)]
    public void A_ray_meets_a_triangle_within_its_edges_and_ahead_of_it(float x, float z, float height, bool meets)
    {
        var triangle = new Triangle(Vector3.Zero, Vector3.UnitX, Vector3.UnitZ);

        bool met = triangle.Cast(new Vector3(x, height, z), Vector3.Down, out float distance);

        Assert.Equal(meets, met);
        // The distance is checked for a hit alone; the ray's direction has length 1, so it equals
        // the starting height.
        if (meets)
            Assert.Equal(height, distance, 1e-6f);
    }
}
