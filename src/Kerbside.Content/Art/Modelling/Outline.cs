/*
 * Makes and prepares the flat point lists that the mesh builder turns into solids. Arc is the
 * source of the round outlines, and Rounded softens the corners of existing ones. Winding rests on
 * the sign of Turn: SignedArea sums it, Anticlockwise and Clockwise reorder by it, and Triangulate
 * uses it to find ears. Nothing here keeps state or alters the outline it is given.
 */
namespace Kerbside.Content.Art;

/// <summary>Flat outlines for <see cref="MeshBuilder"/>. Angles are in degrees, anticlockwise from +x.</summary>
public static class Outline
{
    /// <summary>
    /// A full turn ends on its starting point, so the last point is dropped: 6 sides make 7 points
    /// and keep 6.
    /// </summary>
    public static Vector2[] Circle(float radius, int sides) => Arc(default, radius, 0f, 360f, sides)[..^1];

    /// <summary>Includes both ends, so it has one point more than steps.</summary>
    public static Vector2[] Arc(Vector2 center, float radius, float from, float to, int steps)
    {
        // Steps must be at least 1, as each angle is found by dividing by it. If from is greater
        // than to, the points run clockwise.
        var points = new Vector2[steps + 1];
        for (int i = 0; i <= steps; i++)
        {
            (float sin, float cos) = MathF.SinCos(float.Lerp(from, to, (float)i / steps) * Scalar.DegToRad);
            points[i] = center + new Vector2(cos, sin) * radius;
        }

        return points;
    }

    public static Vector2[] Rectangle(Vector2 min, Vector2 max) => [min, new(max.X, min.Y), max, new(min.X, max.Y)];

    /// <summary>Centred on the origin.</summary>
    public static Vector2[] RoundedRectangle(float width, float height, float radius, int steps = 3) =>
        Rounded(Rectangle(new Vector2(width, height) / -2f, new Vector2(width, height) / 2f), radius, steps);

    /// <summary>Rounds every corner of a closed outline, from <paramref name="reach"/> before it to as far after it.</summary>
    public static Vector2[] Rounded(ReadOnlySpan<Vector2> corners, float reach, int steps = 3)
    {
        var points = new List<Vector2>();
        // Each corner becomes steps + 1 points, so a rectangle at 3 steps gives 16.
        for (int i = 0; i < corners.Length; i++)
        {
            Vector2 corner = corners[i];
            Vector2 from = Towards(corner, corners[(i + corners.Length - 1) % corners.Length]);
            Vector2 to = Towards(corner, corners[(i + 1) % corners.Length]);
            for (int step = 0; step <= steps; step++)
            {
                float t = (float)step / steps;
                // Two nested blends make a quadratic curve that leaves and joins the edges along
                // their own directions. It is not a circular arc: on a square corner with a reach
                // of 1, its middle lies 0.25 in from each edge.
                points.Add(Vector2.Lerp(Vector2.Lerp(from, corner, t), Vector2.Lerp(corner, to, t), t));
            }
        }

        return [.. points];

        // Held just below half the edge, so that the cuts from its two ends never meet: an edge of
        // 1 with a reach of 0.8 loses 0.49 at each end.
        Vector2 Towards(Vector2 corner, Vector2 other) =>
            corner + (other - corner).Normalized() * MathF.Min(reach, Vector2.Distance(corner, other) * 0.49f);
    }

    /// <summary>Positive for an outline that goes anticlockwise.</summary>
    public static float SignedArea(ReadOnlySpan<Vector2> outline)
    {
        float twice = 0f;
        // Fans out from the first point. Triangles that fall outside a concave outline count
        // negative and cancel. Fewer than three points give 0.
        for (int i = 2; i < outline.Length; i++)
            twice += Turn(outline[0], outline[i - 1], outline[i]);
        return twice / 2f;
    }

    /// <summary>
    /// Returns a new array even when the order already fits; an outline of zero area keeps its
    /// order.
    /// </summary>
    public static Vector2[] Anticlockwise(ReadOnlySpan<Vector2> outline) => Copy(outline, reversed: SignedArea(outline) < 0f);

    public static Vector2[] Clockwise(ReadOnlySpan<Vector2> outline) => Copy(outline, reversed: SignedArea(outline) > 0f);

    /// <summary>Cuts an outline that does not cross itself into clockwise triangles, by clipping ears.</summary>
    public static List<(int A, int B, int C)> Triangulate(ReadOnlySpan<Vector2> outline)
    {
        // Holds indices into the caller's outline, put in clockwise order, so the triangles still
        // refer to the caller's points. A unit square given anticlockwise yields (0, 3, 2) and (0,
        // 2, 1).
        List<int> left = [.. Enumerable.Range(0, outline.Length)];
        if (SignedArea(outline) > 0f)
            left.Reverse();

        var triangles = new List<(int, int, int)>(outline.Length);
        // Tried counts refusals in a row. A whole lap without an ear ends the loop, so an outline
        // that crosses itself may come back only partly covered.
        for (int at = 0, tried = 0; left.Count >= 3 && tried < left.Count; at %= left.Count)
        {
            int a = left[(at + left.Count - 1) % left.Count], b = left[at], c = left[(at + 1) % left.Count];
            float turn = Turn(outline[a], outline[b], outline[c]);
            // A positive turn is a hollow corner, and a negative one is an ear only if no other
            // point lies in it. A turn of 0 falls through and is removed without a triangle.
            if (turn > 0f || (turn < 0f && HoldsAny(outline, left, outline[a], outline[b], outline[c])))
            {
                at++;
                tried++;
                continue;
            }

            if (turn < 0f)
                triangles.Add((a, b, c));
            // The next corner slides into this place, so at stays put. The count restarts because
            // the removal may have made ears of corners refused before.
            left.RemoveAt(at);
            tried = 0;
        }

        return triangles;
    }

    private static bool HoldsAny(ReadOnlySpan<Vector2> outline, List<int> candidates, Vector2 a, Vector2 b, Vector2 c)
    {
        foreach (int index in candidates)
        {
            Vector2 p = outline[index];
            // Compares positions, not indices, so a point repeated elsewhere does not block its
            // own ear. Points on an edge count as inside.
            if (p != a && p != b && p != c && Turn(a, b, p) <= 0f && Turn(b, c, p) <= 0f && Turn(c, a, p) <= 0f)
                return true;
        }

        return false;
    }

    /// <summary>
    /// Twice the signed area of the triangle: positive for a left turn, 0 for points in line.
    /// </summary>
    private static float Turn(Vector2 a, Vector2 b, Vector2 c) => (b.X - a.X) * (c.Y - a.Y) - (b.Y - a.Y) * (c.X - a.X);

    private static Vector2[] Copy(ReadOnlySpan<Vector2> outline, bool reversed)
    {
        Vector2[] copy = outline.ToArray();
        if (reversed)
            Array.Reverse(copy);
        return copy;
    }
}
