/*
 * Works out from the design and the hull's surface where the lenses lie, and draws them. Rear and
 * Front give the lenses of the right half alone, which Lenses then pairs with their left-hand
 * twins, while Repeaters gives one for each flank outright. Lay draws a single lens in the
 * builder's present paint; Lit sets that paint, calls Lay for the chosen lenses and adds the
 * halos. The lenses are not stored, so each enumeration works them out afresh.
 */
using Kerbside.Content.Art;

namespace Kerbside.Content.Vehicles;

/// <summary>Where a bus has its lamps. The body shows them dark, and a model of the same lenses lights them.</summary>
internal sealed class LampLayout(Hull hull)
{
    private readonly BusDesign design = hull.Design;

    /// <summary>The middle of the right head lamp of a bus with a bonnet.</summary>
    public Vector3 BonnetLamp => new(design.HalfWidth - 0.4f, design.WheelRadius + design.ArchRadius + 0.08f, design.Length / 2f - 0.22f);

    /// <summary>
    /// The repeaters join after the pairing, because u is z on a flank and its sign does not tell
    /// left from right there.
    /// </summary>
    public IEnumerable<Lens> Lenses =>
        Rear().Concat(Front()).SelectMany(lens => lens.Area.Paired().Select(area => lens with { Area = area })).Concat(Repeaters());

    private bool AreRound => design.Styling is Styling.Heritage or Styling.Utility;

    public void Lay(MeshBuilder mesh, Lens lens, float lift)
    {
        // Patch caps the radius at half the shorter side, so 1 turns a square of 0.17 into a
        // circle of radius 0.085.
        if (lens.Wall is { } wall)
            new Skinner(mesh, hull).Patch(wall, lens.Area, lift, radius: AreRound ? 1f : 0.045f);
        else
            mesh.Disc(new Vector3(lens.Area.Center, BonnetLamp.Z + lift), lens.Area.Size.X / 2f, Vector3.Forward);
    }

    /// <summary>The chosen lenses alight, each with a halo.</summary>
    public Model Lit(string name, Func<Lens, bool> chosen) => Model.Build(name, mesh =>
    {
        foreach (Lens lens in Lenses.Where(chosen))
        {
            (uint color, float halo, float lift) = lens.Kind switch
            {
                LampKind.Tail => (0xE81E1Eu, 0.25f, 0.024f),
                LampKind.Brake => (0xFF3B2Eu, 0.6f, 0.028f),
                LampKind.Indicator => (0xFFC23Au, 0.6f, 0.024f),
                _ => (0xFFFBEAu, 0.5f, 0.024f),
            };
            Lay(mesh.Paint(color, Materials.Lamp), lens, lift);

            Vector2 middle = lens.Area.Center;
            Vector3 facing = lens.Wall is { } wall ? hull.Normal(wall, middle.X, middle.Y) : Vector3.Forward;
            Vector3 centre = lens.Wall is null ? new Vector3(middle, BonnetLamp.Z) : hull.At(lens.Wall.Value, middle.X, middle.Y);
            // The halo's 0.09 counts from the bare surface, so it clears the lens, which stands
            // out by 0.028 at most.
            mesh.Paint(Color.Hex(color, halo), ParticleMaterials.Glowing)
                .Panel(centre + facing * 0.09f, lens.Area.Size + new Vector2(0.5f), facing);
        }
    });

    private IEnumerable<Lens> Rear()
    {
        float u = design.HalfWidth - 0.17f - design.CornerRadius * 0.25f, y = design.Skirt + 0.48f;
        float high = new Openings(hull).Sign(Side.Rear).Center.Y;
        (float width, float height, float pitch) = AreRound ? (0.17f, 0.17f, 0.215f) : (0.2f, 0.16f, 0.19f);
        LampKind[] stack = [LampKind.Reversing, LampKind.Tail, LampKind.Brake, LampKind.Indicator];
        // The stack rises from the reversing lamp. The pitch exceeds the height: lenses 0.16 high
        // at 0.19 keep 0.03 between them.
        for (int i = 0; i < stack.Length; i++)
            yield return new Lens(stack[i], Side.Rear, Area.Around(u, y + i * pitch, width, height));

        float small = design.IsSchoolBus ? 0.15f : 0.1f;
        // The sign beside it ends 0.65 from the middle, or 0.55 on a school bus, and this lens
        // begins no nearer than 0.715.
        yield return new Lens(LampKind.Brake, Side.Rear, Area.Around(0.79f, high, AreRound ? small : 0.14f, small));
        yield return new Lens(LampKind.Indicator, Side.Rear, Area.Around(0.99f, high, AreRound ? small : 0.14f, small));
    }

    private IEnumerable<Lens> Front()
    {
        float u = design.HalfWidth - 0.42f, y = design.Skirt + (design.Nose > 0f ? 0.5f : 0.52f);
        if (design.IsSchoolBus)
        {
            float high = new Openings(hull).Sign(Side.Front).Center.Y;
            yield return new Lens(LampKind.Brake, Side.Front, Area.Around(0.76f, high, 0.15f, 0.15f));
            yield return new Lens(LampKind.Indicator, Side.Front, Area.Around(0.97f, high, 0.15f, 0.15f));
        }

        if (design.Bonnet > 0f)
        {
            // Without a wall, the area is in plain x and y, which Lay reads as such. Stopping here
            // keeps the lamps below off the hull's front.
            yield return new Lens(LampKind.Head, null, Area.Around(BonnetLamp.X, BonnetLamp.Y, 0.23f, 0.23f));
            yield break;
        }

        yield return new Lens(LampKind.Head, Side.Front, AreRound ? Area.Around(u, y, 0.25f, 0.25f) : Area.Around(u, y, 0.42f, 0.15f));
        // With the default corners and width, u is 0.83, so this centre at 1.13 lies past the flat
        // part's end at 0.93 and wraps round the corner.
        yield return new Lens(LampKind.Indicator, Side.Front, Area.Around(u + 0.3f, y, 0.12f, AreRound ? 0.12f : 0.15f));
    }

    /// <summary>
    /// Needs at least two axles, and sits just ahead of the second one's arch.
    /// </summary>
    private IEnumerable<Lens> Repeaters() => new[] { Side.Left, Side.Right }.Select(
        side => new Lens(LampKind.Indicator, side,
            Area.Around(design.Axles[1] + design.ArchRadius + 0.2f, design.Skirt + 0.4f, 0.11f, 0.05f)));
}
