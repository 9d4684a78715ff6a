/*
 * Tests Spline and its control points: even spacing along the curve, the nearest-point search and
 * its lower bound, lookup by distance, moving with the three end rules, and editing. Several tests
 * use the spline from Corner, whose round lengths let results be worked out by hand. Positions
 * along a whole spline are fractions of its length from 0 to 1, while a position within a segment
 * is a fraction of that segment.
 */
namespace Kerbside.Engine.Tests.Splines;

public sealed class SplineTests : IDisposable
{
    private readonly TestHost host = new();

    public void Dispose() => host.Dispose();

    /// <summary>
    /// The legs are 30 and 40 long, 70 in all. Closing it adds a third segment of 50 back to the
    /// start.
    /// </summary>
    private static Spline Corner(bool closed = false) =>
        Spline.Create("Corner", null, [new(0, 0, 0), new(0, 0, 30), new(40, 0, 30)], Interpolation.Linear, closed);

    [Fact]
    public void Equal_steps_of_a_curve_are_equally_long_however_its_points_are_spaced()
    {
        var spline = Spline.Create("Bend", null, [new(0, 0, 0), new(0, 0, 12), new(30, 4, 50), new(45, 0, 50)]);
        const int steps = 200;
        for (int i = 0; i < steps; i++)
        {
            Vector3 step = spline.PointAt((i + 1f) / steps) - spline.PointAt((float)i / steps);
            // The straight step, scaled up by the number of steps, must come within 5% of the
            // whole length.
            Assert.InRange(step.Length() * steps / spline.Length, 0.95f, 1.05f);
            // The tangent is taken halfway along the step, where it best matches the line between
            // the step's ends.
            Assert.True(step.AngleTo(spline.TangentAt((i + 0.5f) / steps)) < 3f);
            Assert.Equal(0f, Vector3.Dot(spline.TangentAt((float)i / steps), spline.UpAt((float)i / steps)), 1e-4f);
        }

        Assert.All(spline.ControlPoints, point => Assert.True(Vector3.Distance(point.Position, spline.PointAt(point.Tf)) < 1e-3f));
        Assert.Equal(0.3f, spline[1].NearestTo(spline[1].Interpolate(0.3f)), 0.005f);
    }

    /// <summary>The nearest-road search passes over a segment on this bound, so it must never exceed a distance the segment gives.</summary>
    [Theory]
    [InlineData(Interpolation.CatmullRom, 0f)]
    [InlineData(Interpolation.CatmullRom, 3000f)]
    [InlineData(Interpolation.Linear, 3000f)]
    public void No_point_of_a_segment_is_nearer_than_its_least_distance(Interpolation mode, float away)
    {
        // Far from the origin floats are coarser, so rounding could push the bound above a true
        // distance; the cases at 3000 look for that.
        Vector3 offset = new(away, 0f, -away);
        var spline = Spline.Create("Bend", null,
            [offset, offset + new Vector3(0, 0, 12), offset + new Vector3(30, 4, 50), offset + new Vector3(45, 0, 50), offset + new Vector3(45, 0, 90)],
            mode);
        // A fixed seed repeats the same points on each run.
        var random = new Random(7);
        for (int i = 0; i < 400; i++)
        {
            ControlPoint segment = spline[random.Next(spline.SegmentCount)];
            // Points on the curve itself, just off it and far from it.
            Vector3 on = segment.Interpolate(random.NextSingle());
            Vector3 point = on + new Vector3(random.NextSingle() - 0.5f, random.NextSingle() - 0.5f, random.NextSingle() - 0.5f)
                * (i % 4) switch { 0 => 0f, 1 => 0.01f, 2 => 5f, _ => 400f };
            // The point is tried against all segments, not just the one it was made from.
            for (int s = 0; s < spline.SegmentCount; s++)
            {
                float least = spline[s].LeastDistanceSquaredTo(point);
                Assert.True(least <= Vector3.DistanceSquared(spline[s].Interpolate(spline[s].NearestTo(point)), point));
                // NearestTo might miss the true nearest point, so 21 evenly spaced points are held
                // to the bound as well, without any tolerance.
                for (int k = 0; k <= 20; k++)
                    Assert.True(least <= Vector3.DistanceSquared(spline[s].Interpolate(k / 20f), point));
            }
        }
    }

    /// <summary>
    /// A distance of 30 lies on the joint and counts as the start of segment 1. 500 stops at that
    /// segment's end, 40 in. On the closed spline, 80 is 10 past the 70 of the first two legs.
    /// </summary>
    [Theory]
    [InlineData(false, -5f, 0, 0f)]
    [InlineData(false, 30f, 1, 0f)]
    [InlineData(false, 500f, 1, 40f)]
    [InlineData(true, 80f, 2, 10f)]
    public void A_distance_falls_in_a_segment_and_is_clamped(bool closed, float distance, int segment, float left)
    {
        Assert.Equal(segment, Corner(closed).SegmentAtDistance(distance, out float found)?.Index);
        Assert.Equal(left, found);
    }

    /// <summary>
    /// Moving 14 on a length of 70 is a fraction of 0.2. From 0.9 that gives 1.1, which clamps to
    /// 1, loops to 0.1 or bounces back to 0.9 with the heading reversed.
    /// </summary>
    [Theory]
    [InlineData(SplineEnd.Clamp, 0.9f, 1, 1f, 1)]
    [InlineData(SplineEnd.Loop, 0.9f, 1, 0.1f, 1)]
    [InlineData(SplineEnd.PingPong, 0.9f, 1, 0.9f, -1)]
    [InlineData(SplineEnd.PingPong, 0.1f, -1, 0.1f, 1)]
    [InlineData(SplineEnd.PingPong, 0.5f, -1, 0.3f, -1)]
    public void A_move_meets_the_end_as_asked(SplineEnd end, float from, int direction, float to, int newDirection)
    {
        (float tf, int heading) = Corner().Move(from, direction, 14f, end);
        Assert.Equal(to, tf, 1e-5f);
        Assert.Equal(newDirection, heading);
    }

    [Fact]
    public void Edits_reshape_it_and_leave_a_copy_alone()
    {
        Spline spline = Corner();
        Spline copy = spline.Owner.Copy().Require<Spline>();

        spline.Delete(spline[1]);
        // Without the corner, the line runs straight from the origin to (40, 0, 30), which is 50
        // long.
        Assert.Equal((50f, 1), (spline.Length, spline.Last.Index));

        spline.Last.Transform.Position = new Vector3(20, 0, 0);
        // Moving a point through its transform is followed by a Refresh before the new length is
        // read; Delete above needed none.
        spline.Refresh();
        Assert.Equal(20f, spline.Length);
        Assert.True(spline.Last.Transform.Forward.AngleTo(Vector3.Right) < 0.1f);

        Assert.Equal(70f, copy.Length);
        // The copied control points must belong to the copy, or an edit to one spline would reach
        // the other.
        Assert.Same(copy, copy[1].Spline);
    }
}
