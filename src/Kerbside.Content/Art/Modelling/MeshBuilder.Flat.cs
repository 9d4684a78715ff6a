namespace Kerbside.Content.Art;

// Flat faces and boxes. Corners go clockwise, seen from the side that shows.
public sealed partial class MeshBuilder
{
    public MeshBuilder Triangle(Vector3 a, Vector3 b, Vector3 c)
    {
        Vector3 normal = Vector3.Cross(b - a, c - a);
        return Triangle(Vertex(a, normal), Vertex(b, normal), Vertex(c, normal));
    }

    /// <summary>Corners: lower left, upper left, upper right, lower right. It shows the whole texture unless given a part.</summary>
    public MeshBuilder Quad(Vector3 a, Vector3 b, Vector3 c, Vector3 d, Rect? uv = null)
    {
        Vector3 normal = Vector3.Cross(c - a, d - b);
        (Vector2 min, Vector2 max) = uv is { } area ? (area.Min, area.Max) : (Vector2.Zero, Vector2.One);
        int first = Vertex(a, normal, min);
        Vertex(b, normal, new Vector2(min.X, max.Y));
        Vertex(c, normal, max);
        Vertex(d, normal, new Vector2(max.X, min.Y));
        return Triangle(first, first + 1, first + 2).Triangle(first, first + 2, first + 3);
    }

    /// <summary>A rectangle that faces a direction, upright; one that faces straight up or down has its height along z.</summary>
    public MeshBuilder Panel(Vector3 center, Vector2 size, Vector3 facing, Rect? uv = null)
    {
        (Vector3 right, Vector3 up) = AxesFacing(facing);
        right *= size.X / 2f;
        up *= size.Y / 2f;
        return Quad(center - right - up, center - right + up, center + right + up, center + right - up, uv);
    }

    /// <summary>An outline of either winding, laid out around a point like a <see cref="Panel"/>.</summary>
    public MeshBuilder Shape(Vector3 center, ReadOnlySpan<Vector2> outline, Vector3 facing)
    {
        (Vector3 right, Vector3 up) = AxesFacing(facing);
        return Polygon(Lift(outline, point => center + right * point.X + up * point.Y), facing);
    }

    /// <summary>A level polygon that faces up, from a ground plan (x, z) of either winding.</summary>
    public MeshBuilder Floor(ReadOnlySpan<Vector2> plan, float height) => Polygon(Lift(plan, point => point.AtHeight(height)), Vector3.Up);

    /// <summary>
    /// A flat polygon, which may be concave. Given a direction to face, its winding does not matter. Its uvs are in metres.
    /// </summary>
    public MeshBuilder Polygon(ReadOnlySpan<Vector3> corners, Vector3 facing = default)
    {
        Vector3 normal = default;
        for (int i = 2; i < corners.Length; i++)
            normal += Vector3.Cross(corners[i - 1] - corners[0], corners[i] - corners[0]);
        normal = Unit(Vector3.Dot(normal, facing) < 0f ? -normal : normal);

        (Vector3 right, Vector3 up) = AxesFacing(normal);
        var flat = new Vector2[corners.Length];
        int first = VertexCount;
        for (int i = 0; i < corners.Length; i++)
        {
            flat[i] = new Vector2(Vector3.Dot(corners[i], right), Vector3.Dot(corners[i], up));
            Vertex(corners[i], normal, flat[i]);
        }

        foreach ((int a, int b, int c) in Outline.Triangulate(flat))
            Triangle(first + a, first + b, first + c);
        return this;
    }

    public MeshBuilder Box(Vector3 center, Vector3 size, Faces faces = Faces.All) =>
        BoxBetween(center - size / 2f, center + size / 2f, faces);

    /// <summary>A box from any two opposite corners.</summary>
    public MeshBuilder BoxBetween(Vector3 corner, Vector3 opposite, Faces faces = Faces.All)
    {
        Vector3 l = Vector3.Min(corner, opposite), h = Vector3.Max(corner, opposite);
        if ((faces & Faces.Back) != 0)
            Quad(l, l with { Y = h.Y }, h with { Z = l.Z }, l with { X = h.X });
        if ((faces & Faces.Front) != 0)
            Quad(h with { Y = l.Y }, h, h with { X = l.X }, l with { Z = h.Z });
        if ((faces & Faces.Left) != 0)
            Quad(l with { Z = h.Z }, h with { X = l.X }, l with { Y = h.Y }, l);
        if ((faces & Faces.Right) != 0)
            Quad(l with { X = h.X }, h with { Z = l.Z }, h, h with { Y = l.Y });
        if ((faces & Faces.Top) != 0)
            Quad(l with { Y = h.Y }, h with { X = l.X }, h, h with { Z = l.Z });
        if ((faces & Faces.Bottom) != 0)
            Quad(l with { Z = h.Z }, l, l with { X = h.X }, h with { Y = l.Y });
        return this;
    }

    /// <summary>
    /// A box that runs from one point to another: a beam, a rail, an arm. Its ends are left open where each is buried in something
    /// else.
    /// </summary>
    public MeshBuilder Beam(Vector3 from, Vector3 to, float width, float height, bool openEnds = false)
    {
        using (At((from + to) / 2f, Quaternion.LookRotation(to - from)))
        {
            Faces faces = openEnds ? Faces.All & ~(Faces.Front | Faces.Back) : Faces.All;
            return Box(default, new Vector3(width, height, Vector3.Distance(from, to)), faces);
        }
    }

    /// <summary>The right and up of someone who looks at a surface that faces this way.</summary>
    private static (Vector3 Right, Vector3 Up) AxesFacing(Vector3 facing)
    {
        Vector3 normal = Unit(facing);
        Vector3 right = MathF.Abs(normal.Y) > 0.9999f ? Vector3.Right : Unit(Vector3.Cross(normal, Vector3.Up));
        return (right, Vector3.Cross(right, normal));
    }

    private static Vector3[] Lift(ReadOnlySpan<Vector2> outline, Func<Vector2, Vector3> place)
    {
        var points = new Vector3[outline.Length];
        for (int i = 0; i < points.Length; i++)
            points[i] = place(outline[i]);
        return points;
    }
}
