/*
 * Turns a hull and a livery into the texture that the body wears. ToTexture fills the sheet with
 * the main colour, then has Signwriter.Work set up metres for each wall and the roof, and lastly
 * paints the colour swatches. Wall lays its coats from the bottom up: roof colour, motif, shading,
 * window surrounds, then the details of a flank, tail or face. Later coats cover earlier ones, so
 * their order matters.
 */
namespace Kerbside.Content.Vehicles;

/// <summary>Paints one livery onto one body: its colours and motif, and then the seams, grilles, window surrounds and lettering.</summary>
internal sealed partial class LiveryPainter(Hull hull, Livery livery)
{
    private static readonly Color Gasket = Color.Hex(Finishes.Black);
    private static readonly Color Seam = Color.Black.WithAlpha(0.3f), Slot = Color.Black.WithAlpha(0.62f);

    private readonly BusDesign design = hull.Design;
    private readonly Openings openings = new(hull);
    private readonly Color main = livery[Coat.Main], accent = livery[Coat.Accent], roof = livery[Coat.Roof];

    private float Sill => design.Glazing.Sill;
    /// <summary>
    /// Chosen against the main colour because that is what the motifs leave behind the lettering.
    /// </summary>
    private Color Ink => Screens.Theme.InkOn(main);

    public Texture ToTexture() => Painting.Texture(LiverySheet.Width, LiverySheet.Height, painter =>
    {
        painter.Fill(main);
        foreach (Side side in Enum.GetValues<Side>())
            Signwriter.Work(
                painter, LiverySheet.Pixels(side), hull.Extent(side), LiverySheet.ReadsBackwards(side), wall => Wall(wall, side));
        Signwriter.Work(painter, LiverySheet.RoofPixels, LiverySheet.RoofExtent(design), backwards: true, Roof);
        // This Signwriter skips Work and so has no transform, which makes Box take sheet pixels
        // here instead of metres.
        foreach (Coat coat in Enum.GetValues<Coat>())
            new Signwriter(painter, default, backwards: false).Box(LiverySheet.Pixels(coat), livery[coat]);
    });

    private void Wall(Signwriter wall, Side side)
    {
        // The minimum of 0.1 keeps a strip of roof colour on nearly square edges: Skyline's radius
        // of 0.02 would give barely 0.012. The band runs past the top so that the bleed is painted
        // too.
        wall.Band(design.Height - MathF.Max(design.RoofRadius * 0.62f, 0.1f), design.Height + 1f, roof);
        PaintMotif(wall, side);
        wall.Band(0f, design.Skirt + 0.5f, Brush.Vertical(design.Skirt, design.Skirt + 0.5f, Color.Black.WithAlpha(0.22f), Color.Clear));
        Surrounds(wall, side);
        if (side == Side.Rear)
            Tail(wall);
        else if (side == Side.Front)
            Face(wall);
        else
            Flank(wall, side);
    }

    private void Surrounds(Signwriter wall, Side side)
    {
        List<Rect> windows = openings.Windows(side);
        foreach (Rect doorway in openings.Doorways(side))
            wall.Box(doorway.Grown(0.035f), Gasket, radius: 0.04f);

        foreach (Rect window in windows)
        {
            // The corner radius grows by the same 0.035 as the frame, which keeps the frame
            // equally wide round the corners.
            if (!openings.IsBanded)
                wall.Box(window.Grown(0.035f), design.Styling == Styling.Heritage ? Color.Hex(Finishes.Chrome) : Gasket,
                    openings.WindowRadius + 0.035f);
            else if (side == Side.Rear)
                wall.Box(window.Grown(0.08f), Gasket, radius: 0.14f);
            else
                wall.Band(window.Min.Y - 0.06f, window.Max.Y + 0.06f, Gasket);
        }

        // One pane of black glass seems to hold both the window and the display above it.
        if (openings.IsBanded && Hull.IsEnd(side) && design.UpperFloor is null)
            wall.Box((windows[0] with { Height = openings.Sign(side).Max.Y - windows[0].Y }).Grown(0.08f), Gasket, radius: 0.14f);
    }

    private void Flank(Signwriter wall, Side side)
    {
        // Closely spaced windows would crowd the wall with seams, so a pitch under 1 gives way to
        // 1.6: Scholar's 0.78 does, Voyager's 1.7 stays.
        for (float z = wall.Extent.Min.X + 0.02f; z < wall.Extent.Max.X; z += design.WindowPitch < 1f ? 1.6f : design.WindowPitch)
            wall.Box(Area.Between(z, z + 0.012f, 0f, Sill - 0.06f), Seam);
        wall.Band(design.Skirt + 0.3f, design.Skirt + 0.312f, Seam);
        if (design.Bonnet + design.Nose == 0f)
            wall.Louvres(Area.Between(wall.Extent.Min.X + 0.2f, wall.Extent.Min.X + 0.95f, design.Skirt + 0.4f, design.Skirt + 0.8f), Slot);

        // The name goes on the longest panel that neither a door nor a wheel interrupts.
        float from = design.Axles[1] + design.ArchRadius, to = MathF.Min(design.Axles[0] - design.ArchRadius, design.DriverSeat.Z - 0.7f);
        // Each doorway that cuts the span leaves the longer piece; a doorway from 0.5 to 1.5 in a
        // span from -1 to 2 leaves -1 to 0.5. Where runs lazily and reads from and to afresh, so
        // later doorways are tested against the span as already narrowed.
        foreach (Rect doorway in openings.Doorways(side).Where(doorway => doorway.Max.X > from && doorway.Min.X < to))
            (from, to) = doorway.Min.X - from > to - doorway.Max.X ? (from, doorway.Min.X) : (doorway.Max.X, to);
        wall.Text(
            design.IsSchoolBus ? "KERBSIDE SCHOOLS" : "KERBSIDE", (from + to) / 2f, Sill - 0.29f, 0.27f, Ink, to - from - 0.3f);
        if (design.UpperFloor is { } floor)
            wall.Text(design.Route.Destination, 0.6f, floor + 0.17f, 0.5f, Ink);
    }

    private void Tail(Signwriter wall)
    {
        float top = openings.IsBanded ? openings.Windows(Side.Rear)[0].Min.Y - 0.14f : Sill - 0.18f;
        float half = design.HalfWidth - 0.42f - design.CornerRadius * 0.25f;
        Rect hatch = Area.Between(-half, half, design.Skirt + 0.33f, top - 0.26f);
        wall.Box(hatch, ((Brush)Seam).Stroke(0.016f), radius: 0.06f);
        // On a hatch lower than 0.6 m the second term wins and keeps the louvres 0.22 above its
        // bottom edge.
        wall.Louvres(
            Area.Between(-half + 0.14f, half - 0.14f, MathF.Max(hatch.Max.Y - 0.38f, hatch.Min.Y + 0.22f), hatch.Max.Y - 0.08f), Slot);
        wall.Text(design.IsSchoolBus ? "CHILDREN ON BOARD" : "KERBSIDE", 0f, top - 0.11f, 0.2f, Ink, half * 2f);
    }

    private void Face(Signwriter wall)
    {
        // A bus with a bonnet gets neither grille nor name from here.
        if (design.Bonnet > 0f)
            return;

        Rect grille = Area.Around(0f, design.Skirt + 0.52f, design.Width - 1.5f, openings.IsBanded ? 0.17f : 0.36f);
        wall.Box(grille, Gasket, radius: 0.08f);
        wall.Louvres(grille.Grown(-0.035f), Color.Hex(openings.IsBanded ? Finishes.Plastic : Finishes.Chrome));
        wall.Text(design.Name.ToUpperInvariant(), 0f, (grille.Max.Y + design.Scuttle) / 2f, 0.12f, Ink);
    }

    /// <summary>
    /// Here u is z and the height axis is x, so a Band runs the length of the bus and -2 to 2 spans
    /// its whole width.
    /// </summary>
    private void Roof(Signwriter top)
    {
        top.Band(-2f, 2f, roof);
        for (float z = top.Extent.Min.X + 1.5f; z < top.Extent.Max.X - 0.6f; z += 1.1f)
            top.Box(Area.Between(z, z + 0.03f, -2f, 2f), Color.Black.WithAlpha(0.1f));

        // Main would vanish on a roof of the same colour.
        Color stripe = roof == main ? accent : main;
        float edge = design.HalfWidth - design.RoofRadius - 0.14f;
        foreach (float x in new[] { -edge, edge })
            top.Band(x - 0.05f, x + 0.05f, stripe);
    }
}
