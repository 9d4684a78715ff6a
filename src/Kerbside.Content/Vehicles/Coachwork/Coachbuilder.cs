using Kerbside.Content.Art;
using static Kerbside.Content.Vehicles.Finishes;

namespace Kerbside.Content.Vehicles;

/// <summary>Builds everything of a bus that does not move, as one model. This part makes the shell.</summary>
internal sealed partial class Coachbuilder
{
    private const float LiningDepth = -0.025f;

    private readonly MeshBuilder mesh;
    private readonly BusDesign design;
    private readonly Hull hull;
    private readonly Openings openings;
    private readonly Skinner skin;

    /// <summary>
    /// For what sees the bus only coarsely: a camera in the street, which sees the inside through the glass from a few metres
    /// off, and the sun's map. The same shapes with fewer corners, and without what is too small to make out there.
    /// </summary>
    private readonly bool plain;

    /// <param name="painted">Keeps the uvs for the livery, which the bus puts on later; the inside and the shadow have no use for them.</param>
    private Coachbuilder(Hull hull, bool painted, bool plain)
    {
        mesh = new MeshBuilder { KeepsUvs = painted };
        (this.hull, design, openings, skin, this.plain) = (hull, hull.Design, new Openings(hull), new Skinner(mesh, hull), plain);
    }

    /// <summary>What is seen from the street: the part that dents.</summary>
    /// <param name="plain">
    /// Builds the shape that casts its shadow, without the glass and without what lies on the skin, which falls in the body's own
    /// shadow; its materials are a part of the whole's.
    /// </param>
    public static Model Exterior(Hull hull, bool plain = false) => new Coachbuilder(hull, painted: !plain, plain).BuildExterior();

    /// <param name="plain">Builds the stand-in for a camera outside the bus, with its materials in the same order.</param>
    public static Model Interior(Hull hull, bool plain = false) => new Coachbuilder(hull, painted: false, plain).BuildInterior();

    private Model BuildExterior()
    {
        mesh.InLivery();
        Walls(lift: 0f);
        Crown(lift: 0f);
        Undersides();
        foreach (Side side in Enum.GetValues<Side>())
        {
            openings.Arches(side).ForEach(arch => Arch(side, arch));
            if (!plain)
                openings.Windows(side).ForEach(window => Glaze(side, window));
        }

        Bumpers();
        if (!plain)
        {
            Lenses();
            Signs();
        }

        Mirrors();
        RoofFittings();
        if (design.Bonnet > 0f)
            Bonnet();
        if (design.IsSchoolBus)
            StopArm();
        return mesh.ToModel("Body");
    }

    /// <summary>All four walls are cut at the same heights, so that no crack opens between two panels.</summary>
    private void Walls(float lift)
    {
        Dictionary<Side, List<Rect>> holes = Enum.GetValues<Side>().ToDictionary(
            side => side, side => openings.Windows(side).Concat(openings.Doorways(side)).Concat(openings.Arches(side)).ToList());
        IEnumerable<float> edges = holes.Values.SelectMany(all => all).SelectMany(hole => new[] { hole.Min.Y, hole.Max.Y });
        float[] rows =
            Skinner.Cuts(lift < 0f ? design.Floor : design.Skirt, hull.Top, [.. plain ? hull.FewerHeights : hull.Heights, .. edges]);
        foreach ((Side side, List<Rect> cutOut) in holes)
        {
            Rect wall = hull.Extent(side);
            // A side bends only across its height: the cuts along it are there for the dents, which neither the lining nor the
            // shadow shows.
            float[] stations = plain && !Hull.IsEnd(side) ? [] : hull.Stations(side);
            float[] columns = Skinner.Cuts(
                wall.Min.X, wall.Max.X, [.. stations, .. cutOut.SelectMany(hole => new[] { hole.Min.X, hole.Max.X })]);
            for (int column = 0; column < columns.Length - 1; column++)
                Strip(side, columns[column..(column + 2)], rows, cutOut, lift);
            openings.Windows(side).ForEach(window => skin.Fillets(side, window, openings.WindowRadius, lift));
        }
    }

    private void Strip(Side side, float[] columns, float[] rows, List<Rect> holes, float lift)
    {
        for (int row = 0, start = 0; row < rows.Length; row++)
        {
            if (row < rows.Length - 1
                && !holes.Exists(hole => hole.Contains(new Vector2(columns.Average(), (rows[row] + rows[row + 1]) / 2f))))
                continue;

            if (row > start)
                skin.Panels(side, columns, rows[start..(row + 1)], lift);
            start = row + 1;
        }
    }

    /// <summary>The outline of the right half of the body at a height, from the middle of the rear to the middle of the front.</summary>
    private Vector3[] HalfOutline(float y, float lift) =>
    [
        .. skin.Line(Side.Rear, 0f, hull.EndReach, y, lift),
        .. Enumerable.Reverse(skin.Line(Side.Front, 0f, hull.EndReach, y, lift)),
    ];

    /// <summary>The gently arched roof between the eaves.</summary>
    private void Crown(float lift)
    {
        const float Hip = 0.5f;
        if (design.IsOpenTop)
            return;

        Vector3[] rim = HalfOutline(hull.Top, lift);
        float facing = lift < 0f ? -1f : 1f;
        foreach (float hand in new[] { 1f, -1f })
        {
            int first = mesh.VertexCount;
            foreach (Vector3 point in rim)
            {
                Vector3 edge = point with { X = point.X * hand };
                var ridge = new Vector3(0f, RoofTop + lift, Math.Clamp(edge.Z, rim[0].Z + Hip, rim[^1].Z - Hip));
                mesh.Vertex(edge, (Vector3.Up + (edge - ridge).Flat().Normalized() * 0.2f) * facing, LiverySheet.RoofUv(design, edge));
                mesh.Vertex(ridge, Vector3.Up * facing, LiverySheet.RoofUv(design, ridge));
            }

            (int second, int third) = hand * facing > 0f ? (1, 2) : (2, 1);
            for (int i = first; i < mesh.VertexCount - 2; i += 2)
                mesh.Triangle(i, i + second, i + third).Triangle(i + 3, i + third, i + second);
        }
    }

    /// <summary>
    /// The interior casts no shadow, so the outside needs floors of its own to keep the sun from shining through the bus.
    /// </summary>
    private void Undersides()
    {
        mesh.Matt(Black);
        foreach (float y in new[] { design.UpperFloor - 0.04f, design.Skirt + 0.01f }.OfType<float>())
            mesh.BothSides(() => mesh.Polygon(HalfOutline(y, -0.04f), Vector3.Down));
    }

    private void Glaze(Side side, Rect window)
    {
        mesh.Paint(Glass, Materials.Glass);
        skin.Patch(side, window, lift: 0.002f, openings.WindowRadius);
        if (Hull.IsEnd(side) || design.Styling == Styling.Touring)
            return;

        // The bar under the part of the window that opens.
        mesh.Glossy(openings.IsBanded ? Black : Chrome);
        float bar = window.Max.Y - window.Size.Y * (design.Styling == Styling.Utility ? 0.45f : 0.26f);
        skin.Patch(side, Area.Around(window.Center.X, bar, window.Size.X, 0.03f), lift: 0.006f);
    }

    private void Arch(Side side, Rect hole)
    {
        const float WellDepth = 0.62f;
        var axle = new Vector2(hole.Center.X, design.WheelRadius);
        mesh.InLivery();
        foreach ((Vector2 corner, float from) in new[] { (hole.Max, 0f), (hole.Max with { X = hole.Min.X }, 180f) })
            skin.Fan(side, corner, [.. Outline.Arc(axle, design.ArchRadius, from, 90f, 6), hole.Max with { X = axle.X }], lift: 0f);

        float foot = MathF.Min(design.Skirt, axle.Y - 0.01f), hand = side == Side.Right ? 1f : -1f;
        Vector2[] curve = [new(hole.Max.X, foot), .. Outline.Arc(axle, design.ArchRadius, 0f, 180f, 12), new(hole.Min.X, foot)];
        Vector3[] Across(float x) => [.. curve.Select(point => new Vector3(x * hand, point.Y, point.X))];
        Vector3[] lip = Across(design.HalfWidth), back = Across(design.HalfWidth - WellDepth);
        mesh.Matt(Black).Loft([lip, back], closed: false).Loft([back, lip], closed: false);
        mesh.Polygon(back, Vector3.Right).Polygon(back, Vector3.Left);
        mesh.Glossy(design.Styling == Styling.Heritage ? Chrome : Rubber).Tube(lip, 0.035f, sides: 5);
    }
}
