namespace Kerbside.Engine.UI;

/// <summary>Cuts convex polygons by a stack of half planes. Doing this here keeps masks from breaking up the batches.</summary>
internal sealed class ConvexClipper
{
    private readonly List<Plane> planes = [];
    private UiVertex[] current = new UiVertex[16];
    private UiVertex[] next = new UiVertex[16];

    public int Count
    {
        get => planes.Count;
        set => planes.RemoveRange(value, planes.Count - value);
    }

    public void Add(Vector2 point, Vector2 inwards) => planes.Add(new Plane(new Vector3(inwards, 0f), -Vector2.Dot(point, inwards)));

    /// <summary>What is left of the polygon, valid until the next call.</summary>
    public Span<UiVertex> Clip(scoped ReadOnlySpan<UiVertex> polygon)
    {
        // A cut adds one corner at most; the rest is room for rounding.
        int most = (polygon.Length + planes.Count) * 2;
        if (current.Length < most)
            (current, next) = (new UiVertex[most], new UiVertex[most]);

        polygon.CopyTo(current);
        int count = polygon.Length;
        for (int i = 0; i < planes.Count && count > 0; i++)
        {
            count = Cut(count, planes[i]);
            (current, next) = (next, current);
        }

        return current.AsSpan(0, count);
    }

    private int Cut(int count, Plane plane)
    {
        int kept = 0;
        UiVertex from = current[count - 1];
        float fromDepth = Plane.DotCoordinate(plane, from.Position);
        foreach (UiVertex to in current.AsSpan(0, count))
        {
            float toDepth = Plane.DotCoordinate(plane, to.Position);
            if (fromDepth > 0f != toDepth > 0f)
                next[kept++] = Between(from, to, fromDepth / (fromDepth - toDepth));
            if (toDepth > 0f)
                next[kept++] = to;
            (from, fromDepth) = (to, toDepth);
        }

        return kept;
    }

    private static UiVertex Between(UiVertex a, UiVertex b, float share) => new(
        Vector3.Lerp(a.Position, b.Position, share),
        Vector2.Lerp(a.Uv, b.Uv, share),
        a.Color == b.Color ? a.Color : Color.Lerp(Color.Unpack(a.Color), Color.Unpack(b.Color), share).Pack());
}
