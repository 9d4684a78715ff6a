namespace Kerbside.Content.Art;

public sealed partial class MeshBuilder
{
    /// <summary>Faces that meet at less than this many degrees are shaded as one curve. A crease of 0 gives facets.</summary>
    public const float DefaultCrease = 50f;

    /// <summary>
    /// Skins rows of equally many points. Seen from the side that shows, the rows go upwards and each runs to the right; so stacked
    /// rings go anticlockwise seen from above. The uvs run from 0 to 1 along and across the rows.
    /// </summary>
    public MeshBuilder Loft(IReadOnlyList<Vector3[]> rows, bool closed = true, float crease = DefaultCrease)
    {
        int points = rows[0].Length, across = closed ? points : points - 1, up = rows.Count - 1;
        var faces = new Vector3[up, across];
        for (int row = 0; row < up; row++)
        {
            for (int i = 0; i < across; i++)
            {
                int next = (i + 1) % points;
                faces[row, i] = Unit(Vector3.Cross(rows[row + 1][next] - rows[row][i], rows[row][next] - rows[row + 1][i]));
            }
        }

        float smoothAbove = MathF.Cos(crease * Scalar.DegToRad) - 1e-5f;
        var made = new (int Index, Vector3 Normal)[up + 1, across + 1];
        for (int row = 0; row < up; row++)
        {
            for (int i = 0; i < across; i++)
            {
                Vector3 face = faces[row, i];
                if (face == default)
                    continue;

                int next = (i + 1) % points;
                int a = Corner(row, i, face), c = Corner(row + 1, i + 1, face);
                if (rows[row + 1][i] != rows[row + 1][next])
                    Triangle(a, Corner(row + 1, i, face), c);
                if (rows[row][i] != rows[row][next])
                    Triangle(a, c, Corner(row, i + 1, face));
            }
        }

        return this;

        int Corner(int row, int i, Vector3 face)
        {
            Vector3 normal = default;
            for (int r = Math.Max(row - 1, 0); r <= Math.Min(row, up - 1); r++)
            {
                for (int column = i - 1; column <= i; column++)
                {
                    int wrapped = closed ? (column + across) % across : column;
                    if (wrapped >= 0 && wrapped < across && Vector3.Dot(faces[r, wrapped], face) >= smoothAbove)
                        normal += faces[r, wrapped];
                }
            }

            if (made[row, i].Normal != normal)
                made[row, i] = (Vertex(rows[row][i % points], normal, new Vector2((float)i / across, (float)row / up)), normal);
            return made[row, i].Index;
        }
    }

    /// <summary>Stands a ground plan (x, z) up between two heights. Outlines may be concave and of either winding.</summary>
    public MeshBuilder ExtrudeY(ReadOnlySpan<Vector2> plan, float bottom, float top, bool caps = true, float crease = DefaultCrease) =>
        Extrude(Lift(Outline.Anticlockwise(plan), point => point.AtHeight(MathF.Min(bottom, top))), Vector3.Up, top - bottom, caps, crease);

    /// <summary>Gives a side view (z, y) a width.</summary>
    public MeshBuilder ExtrudeX(ReadOnlySpan<Vector2> side, float left, float right, bool caps = true, float crease = DefaultCrease) =>
        Extrude(Lift(Outline.Anticlockwise(side), p => new Vector3(MathF.Min(left, right), p.Y, p.X)), Vector3.Right, right - left, caps,
            crease);

    /// <summary>Gives a cross-section (x, y) a length.</summary>
    public MeshBuilder ExtrudeZ(ReadOnlySpan<Vector2> section, float back, float front, bool caps = true, float crease = DefaultCrease) =>
        Extrude(Lift(Outline.Clockwise(section), point => new Vector3(point, MathF.Min(back, front))), Vector3.Forward, front - back, caps,
            crease);

    /// <summary>
    /// Draws a closed cross-section (right, up) along a path, kept upright and mitred at the bends. A closed path joins its ends;
    /// an open one is capped.
    /// </summary>
    public MeshBuilder Sweep(
        ReadOnlySpan<Vector2> section, ReadOnlySpan<Vector3> path, bool closedPath = false, float crease = DefaultCrease)
    {
        List<Vector3[]> rings = Along(Outline.Clockwise(section), path, closedPath);
        Loft(rings, closed: true, crease);
        return closedPath ? this : Polygon(rings[0], path[0] - path[1]).Polygon(rings[^1], path[^1] - path[^2]);
    }

    /// <summary>As <see cref="Sweep"/> for an open profile such as a road or a kerb: given from left to right, it faces up.</summary>
    public MeshBuilder Ribbon(ReadOnlySpan<Vector2> profile, ReadOnlySpan<Vector3> path, bool closedPath = false,
        float crease = DefaultCrease) =>
        Loft(Along(profile, path, closedPath), closed: false, crease);

    public MeshBuilder Tube(ReadOnlySpan<Vector3> path, float radius, int sides = 6, bool closedPath = false) =>
        Sweep(Outline.Circle(radius, sides), path, closedPath, crease: 80f);

    private MeshBuilder Extrude(Vector3[] ring, Vector3 direction, float length, bool caps, float crease)
    {
        Vector3[] far = Array.ConvertAll(ring, point => point + direction * MathF.Abs(length));
        Loft([ring, far], closed: true, crease);
        return caps ? Polygon(ring, -direction).Polygon(far, direction) : this;
    }

    private static List<Vector3[]> Along(ReadOnlySpan<Vector2> section, ReadOnlySpan<Vector3> path, bool closedPath)
    {
        var rings = new List<Vector3[]>(path.Length + 1);
        Vector3 right = default;
        for (int i = 0; i < path.Length; i++)
        {
            Vector3 point = path[i];
            Vector3 into = i > 0 || closedPath ? Unit(point - path[(i + path.Length - 1) % path.Length]) : default;
            Vector3 outOf = i < path.Length - 1 || closedPath ? Unit(path[(i + 1) % path.Length] - point) : default;
            Vector3 along = Unit(into + outOf), bend = into == default || outOf == default ? default : Unit(outOf - into);
            float stretch = 1f / MathF.Max(Vector3.Dot(along, outOf), 0.4f) - 1f;

            // "Upright" means nothing where the path climbs steeply or has looped over, so there the last ring's attitude is carried on.
            Vector3 level = Vector3.Cross(Vector3.Up, along), carried = Unit(right.ProjectedOnPlane(along));
            if (carried != default && (level.LengthSquared() < 0.25f || Vector3.Dot(Unit(level), carried) < 0.5f))
                right = carried;
            else
                right = level.LengthSquared() > 1e-8f ? Unit(level) : Vector3.Right;

            Vector3 x = right, y = Vector3.Cross(along, right);
            rings.Add(Lift(section, p => point + Mitred(x * p.X + y * p.Y)));
            Vector3 Mitred(Vector3 offset) => offset + bend * (Vector3.Dot(offset, bend) * stretch);
        }

        if (closedPath)
            rings.Add(rings[0]);
        return rings;
    }
}
