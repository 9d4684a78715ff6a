/*
 * Adds round shapes to the mesh at the current placement and paint. Lathe does the turning: it
 * makes one ring for each profile point and hands the rings to Loft, which shades and joins them.
 * Cylinder and Ellipsoid open a temporary placement so that they can lathe around the origin,
 * while Torus lathes where it stands. BevelBox goes its own way, writing vertices with ready
 * normals and joining them by index.
 */
namespace Kerbside.Content.Art;

public sealed partial class MeshBuilder
{
    /// <summary>Turns a profile (radius, height) about the y axis. Given from the bottom to the top, it faces outwards.</summary>
    public MeshBuilder Lathe(ReadOnlySpan<Vector2> profile, int sides = 12, float crease = DefaultCrease)
    {
        Vector2[] circle = Outline.Circle(1f, sides);
        var rings = new List<Vector3[]>(profile.Length);
        // A radius of 0 shrinks its ring to one repeated point; Loft compares neighbouring points
        // and leaves out the triangles that would have no area there.
        foreach (Vector2 point in profile)
            rings.Add(Lift(circle, direction => (direction * point.X).AtHeight(point.Y)));
        return Loft(rings, closed: true, crease);
    }

    /// <summary>Tapers if given an end radius; one of 0 makes a cone.</summary>
    public MeshBuilder Cylinder(
        Vector3 from, Vector3 to, float radius, float? endRadius = null, int sides = 10, bool caps = true, float crease = 75f)
    {
        float length = Vector3.Distance(from, to), far = endRadius ?? radius;
        // Inside this placement the axis is +y from the origin, so heights 0 and length are the
        // two ends.
        using (At(from, Quaternion.FromTo(Vector3.Up, to - from)))
        {
            Lathe([new(radius, 0f), new(far, length)], sides, crease);
            if (caps && radius > 0f)
                Shape(default, Outline.Circle(radius, sides), -Vector3.Up);
            if (caps && far > 0f)
                Floor(Outline.Circle(far, sides), length);
        }

        return this;
    }

    public MeshBuilder Disc(Vector3 center, float radius, Vector3 facing, int sides = 12) =>
        Shape(center, Outline.Circle(radius, sides), facing);

    public MeshBuilder Sphere(Vector3 center, float radius, int sides = 10, float crease = 90f) =>
        Ellipsoid(center, new Vector3(radius), sides, crease);

    public MeshBuilder Ellipsoid(Vector3 center, Vector3 radii, int sides = 10, float crease = 90f)
    {
        // Ten sides give 5 steps and so 6 rings. Fewer than 2 steps would leave only the two
        // poles, with no surface between them.
        Vector2[] profile = Outline.Arc(default, 1f, -90f, 90f, Math.Max(sides / 2, 2));
        // The cosine of 90 degrees is not exactly 0 in floats, and Loft drops the empty triangles
        // at a pole only if its points are exactly equal.
        profile[0].X = profile[^1].X = 0f;
        using (At(center, Quaternion.Identity, radii))
            return Lathe(profile, sides, crease);
    }

    /// <summary>A ring that lies flat around the y axis.</summary>
    public MeshBuilder Torus(float radius, float thickness, int sides = 16, int tubeSides = 6) =>
        Lathe(Outline.Arc(new Vector2(radius, 0f), thickness, -180f, 180f, tubeSides), sides, crease: 90f);

    /// <summary>A box with its edges cut off: one step is a chamfer (44 triangles), more steps round it. Its sides shade flat.</summary>
    public MeshBuilder BevelBox(Vector3 center, Vector3 size, float bevel, int steps = 1)
    {
        Vector3 half = Vector3.Abs(size) / 2f;
        // Capped at the smallest half size, so that core, the offset of the corner spheres'
        // centres, never goes negative.
        float radius = MathF.Min(bevel, MathF.Min(half.X, MathF.Min(half.Y, half.Z)));
        Vector3 core = half - new Vector3(radius);

        // A sphere, pulled apart at its three equators.
        Vector2[] quarter = Outline.Arc(default, 1f, 0f, 90f, steps);
        // Exact, so that the first and last rows have truly vertical normals and each corner's
        // points there coincide.
        quarter[^1] = Vector2.UnitY;
        int rows = 2 * (steps + 1), columns = 4 * (steps + 1), first = VertexCount;
        for (int row = 0; row < rows; row++)
        {
            float side = row > steps ? 1f : -1f;
            // Rows climb from pole to equator, then from equator to pole. The equator comes twice,
            // at rows steps and steps + 1, and the upright sides span the gap.
            Vector2 rise = quarter[row > steps ? row - steps - 1 : steps - row];
            Vector2 corner = Vector2.One;
            for (int turn = 0; turn < 4; turn++, corner = new Vector2(-corner.Y, corner.X))
            {
                for (int i = 0; i <= steps; i++)
                {
                    // Odd turns read the quarter backwards because their corner flips one axis;
                    // this keeps the columns running anticlockwise all the way round.
                    Vector2 around = quarter[turn % 2 == 0 ? i : steps - i] * corner;
                    Vector3 normal = (around * rise.X).AtHeight(rise.Y * side);
                    Vertex(center + core * corner.AtHeight(side) + normal * radius, normal);
                }
            }
        }

        for (int row = 0; row < rows - 1; row++)
        {
            for (int i = 0; i < columns; i++)
            {
                int a = first + row * columns + i, d = first + row * columns + (i + 1) % columns;
                // The last column of each corner leads to the next corner across a flat side. The
                // others stay on one corner, where the pole rows have coincident points, so one
                // triangle of each pair is skipped there. One step gives 48 - 8 + 4 = 44
                // triangles.
                bool onCorner = i % (steps + 1) < steps;
                if (!onCorner || row < rows - 2)
                    Triangle(a, a + columns, d + columns);
                if (!onCorner || row > 0)
                    Triangle(a, d + columns, d);
            }
        }

        // The four corners of a pole row lie step vertices apart. The top is joined in the
        // opposite order to the bottom, so that both face outwards.
        int step = steps + 1, top = first + (rows - 1) * columns;
        Triangle(first, first + step, first + 2 * step).Triangle(first, first + 2 * step, first + 3 * step);
        return Triangle(top, top + 2 * step, top + step).Triangle(top, top + 3 * step, top + 2 * step);
    }
}
