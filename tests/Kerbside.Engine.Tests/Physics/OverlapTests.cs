/*
 * Tests ConvexShape.Overlaps in two ways. Random pairs of boxes, balls and rounded boxes are
 * compared with Jitter2's general NarrowPhase search, and a few hand-placed boxes check the answer
 * close to the point of touching. The random test calls Searched on grown and shrunken copies made
 * by Grown, which tells it whether a pair is clear enough to judge.
 */
using CsCheck;
using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Kerbside.Engine.Tests.Physics;

public sealed class OverlapTests
{
    /// <summary>
    /// Centres within 4 of the origin and half sizes up to 3 give both pairs that meet and pairs
    /// that miss.
    /// </summary>
    private static readonly Gen<Vector3> Place = Gen.Select(Gen.Float[-4f, 4f], Gen.Float[-4f, 4f], Gen.Float[-4f, 4f], (x, y, z) => new Vector3(x, y, z));
    private static readonly Gen<Vector3> Size = Gen.Select(Gen.Float[0.05f, 3f], Gen.Float[0.05f, 3f], Gen.Float[0.05f, 3f], (x, y, z) => new Vector3(x, y, z));
    private static readonly Gen<Quaternion> Turn = Gen.Select(Gen.Float[0f, 360f], Gen.Float[0f, 360f], Gen.Float[0f, 360f], Quaternion.Euler);

    /// <summary>A plain box, a ball (no size), or a rounded box.</summary>
    private static readonly Gen<ConvexShape> Shape = Gen.Select(Place, Turn, Size, Gen.Int[0, 2], Gen.Float[0.1f, 2f], (center, turn, half, kind, radius) =>
        kind switch
        {
            0 => new ConvexShape(center, turn, half, 0f),
            1 => new ConvexShape(center, turn, default, radius),
            _ => new ConvexShape(center, turn, half, radius),
        });

    [Fact]
    public void Balls_and_boxes_meet_exactly_when_the_general_search_says_they_do()
    {
        Gen.Select(Shape, Shape).Sample((a, b) =>
        {
            // Near a touch the general search has a tolerance of its own, so only clear cases are compared.
            bool apart = !Searched(a.Grown(0.02f), b.Grown(0.02f)), overlapping = Searched(a.Grown(-0.02f), b.Grown(-0.02f));
            // A pair that meets when grown by 0.02 but not when shrunk by 0.02 is too close to
            // call and is skipped.
            if (apart || overlapping)
            {
                Assert.Equal(overlapping, a.Overlaps(b));
                // The answer must not depend on which shape is asked.
                Assert.Equal(overlapping, b.Overlaps(a));
            }
        }, iter: 20_000);
    }

    [Theory]
    [InlineData(-0.01f, true)]
    [InlineData(0.01f, false)]
    public void Boxes_face_to_face_and_corner_to_face_meet_only_when_they_reach(float gap, bool meet)
    {
        var first = new ConvexShape(default, Quaternion.Identity, Vector3.One, 0f);
        var beside = new ConvexShape(new Vector3(2f + gap, 0.5f, 0f), Quaternion.Identity, Vector3.One, 0f);
        // A box of half size 1 turned by 45 degrees reaches the square root of 2 along x, so its
        // edge stands exactly the gap away from the first box's face at x = 1.
        var diamond = new ConvexShape(new Vector3(1f + MathF.Sqrt(2f) + gap, 0f, 0f), Quaternion.Euler(0f, 45f, 0f), Vector3.One, 0f);

        Assert.Equal(meet, first.Overlaps(beside));
        Assert.Equal(meet, first.Overlaps(diamond));
        Assert.Equal(meet, diamond.Overlaps(first));
    }

    /// <summary>
    /// The search works relative to the first shape, so it gets the difference of the centres and
    /// no relative turn.
    /// </summary>
    private static bool Searched(ConvexShape a, ConvexShape b) =>
        NarrowPhase.Overlap(a, b, JQuaternion.Identity, b.Center - a.Center);
}

/// <summary>
/// With a radius, the radius alone changes; a plain box changes its half size instead, which keeps
/// its corners sharp. The floor of 0.001 stops a shrunken shape from reaching zero or turning
/// inside out.
/// </summary>
file static class Shapes
{
    /// <summary>The same shape with its surface moved out (or in) by a distance.</summary>
    public static ConvexShape Grown(this ConvexShape shape, float by) => shape.Radius > 0f
        ? shape with { Radius = MathF.Max(shape.Radius + by, 1e-3f) }
        : shape with { HalfSize = Vector3.Max(shape.HalfSize + new Vector3(by), new Vector3(1e-3f)) };
}
