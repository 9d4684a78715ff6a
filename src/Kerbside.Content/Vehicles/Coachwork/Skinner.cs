using Kerbside.Content.Art;

namespace Kerbside.Content.Vehicles;

/// <summary>Lays shapes onto a hull, in the builder's present paint. A negative lift lays them on the inside, facing in.</summary>
internal sealed class Skinner(MeshBuilder mesh, Hull hull)
{
    private const int CornerSteps = 3;
    private const float SameCut = 0.002f;

    /// <summary>The given values that lie between two limits, with the limits, in order and each once.</summary>
    public static float[] Cuts(float from, float to, IEnumerable<float> values)
    {
        List<float> cuts = [from];
        foreach (float value in values.Order())
        {
            if (value > cuts[^1] + SameCut && value < to - SameCut)
                cuts.Add(value);
        }

        return [.. cuts, to];
    }

    /// <summary>A rectangle with rounded corners. It shows the livery, unless it is given a part of a picture to show.</summary>
    public void Patch(Side side, Rect area, float lift, float radius = 0f, Rect? picture = null)
    {
        radius = MathF.Min(radius, MathF.Min(area.Size.X, area.Size.Y) / 2f);
        IEnumerable<float> corners = Outline.Arc(default, radius, 0f, 90f, CornerSteps + 1).Select(point => radius - point.X);
        float[] columns =
            Cuts(area.Min.X, area.Max.X, [.. hull.Stations(side), .. corners.SelectMany(d => new[] { area.Min.X + d, area.Max.X - d })]);
        Grid(side, columns, Cuts(area.Min.Y, area.Max.Y, hull.Heights), lift, (u, y) =>
        {
            float into = MathF.Max(radius - MathF.Min(u - area.Min.X, area.Max.X - u), 0f);
            float cut = radius - MathF.Sqrt(MathF.Max(radius * radius - into * into, 0f));
            var place = new Vector2(u, MathF.Min(MathF.Max(y, area.Min.Y + cut), area.Max.Y - cut));
            Vector2 share = (place - area.Min) / area.Size;
            share.X = LiverySheet.ReadsBackwards(side) ? 1f - share.X : share.X;
            return (place, picture is { } part ? part.Min + part.Size * share : LiverySheet.Uv(hull, side, place));
        });
    }

    /// <summary>The cells between the given cuts.</summary>
    public void Panels(Side side, float[] columns, float[] rows, float lift) =>
        Grid(side, columns, rows, lift, (u, y) => (new Vector2(u, y), LiverySheet.Uv(hull, side, new Vector2(u, y))));

    /// <summary>Fills the space between a corner and a curve.</summary>
    public void Fan(Side side, Vector2 corner, Vector2[] curve, float lift)
    {
        int[] points = [.. curve.Prepend(corner).Select(place => Vertex(side, place, LiverySheet.Uv(hull, side, place), lift))];
        bool anticlockwise = Outline.SignedArea([corner, .. curve]) > 0f;
        for (int i = 2; i < points.Length; i++)
            Join(side, lift, points[0], points[anticlockwise ? i : i - 1], points[anticlockwise ? i - 1 : i]);
    }

    /// <summary>Rounds the corners of a rectangular hole.</summary>
    public void Fillets(Side side, Rect hole, float radius, float lift)
    {
        Vector2[] corners = Outline.Rectangle(hole.Min, hole.Max);
        Vector2[] centres = Outline.Rectangle(hole.Grown(-radius).Min, hole.Grown(-radius).Max);
        for (int i = 0; i < corners.Length; i++)
            Fan(side, corners[i], Outline.Arc(centres[i], radius, 180f + 90f * i, 270f + 90f * i, CornerSteps), lift);
    }

    /// <summary>A level line along a wall, for a rail or a bumper to follow.</summary>
    public Vector3[] Line(Side side, float from, float to, float y, float lift = 0f) =>
        [.. Cuts(from, to, Hull.IsEnd(side) ? hull.Stations(side) : []).Select(u => hull.At(side, u, y, lift))];

    private void Grid(Side side, float[] columns, float[] rows, float lift, Func<float, float, (Vector2 Place, Vector2 Uv)> locate)
    {
        int first = mesh.VertexCount;
        foreach ((Vector2 place, Vector2 uv) in columns.SelectMany(u => rows.Select(y => locate(u, y))))
            Vertex(side, place, uv, lift);

        for (int column = 0; column < columns.Length - 1; column++)
        {
            for (int row = 0; row < rows.Length - 1; row++)
            {
                int left = first + column * rows.Length + row, right = left + rows.Length;
                Join(side, lift, left, left + 1, right + 1);
                Join(side, lift, left, right + 1, right);
            }
        }
    }

    private int Vertex(Side side, Vector2 place, Vector2 uv, float lift) =>
        mesh.Vertex(hull.At(side, place.X, place.Y, lift), hull.Normal(side, place.X, place.Y) * (lift < 0f ? -1f : 1f), uv);

    /// <summary>The corners go clockwise with u to the right.</summary>
    private void Join(Side side, float lift, int a, int b, int c)
    {
        bool reversed = LiverySheet.ReadsBackwards(side) != lift < 0f;
        mesh.Triangle(a, reversed ? c : b, reversed ? b : c);
    }
}
