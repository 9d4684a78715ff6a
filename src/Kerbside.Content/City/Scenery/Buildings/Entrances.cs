/*
 * Models the ways into a building as thin layers in front of a wall at z = 0, where a more
 * negative z is nearer the street. Overlapping layers get different depths, frame behind leaf
 * behind glass, so that they don't flicker in one plane. Building calls Door or OpenDoors for its
 * front, and both finish with Canopy. Shop combines glazed bays with Wares and, if asked, an
 * Awning.
 */
using Kerbside.Content.Art;

namespace Kerbside.Content.City.Scenery;

/// <summary>Doors, shop fronts and loading bays, on a wall that faces the front.</summary>
internal static class Entrances
{
    /// <summary>The height of a storey that holds a shop.</summary>
    public const float ShopStorey = 4.8f;

    private const uint ShopGlass = 0x6C97B5, Hall = 0x2C3440;
    private const float DoorHeight = 2.35f;

    public static void Door(Site site, float x, float width, uint color, uint frame)
    {
        // The frame shows 0.18 on either side of the door and 0.2 above it. The glass is 0.5
        // narrower than the door, so width must exceed 0.5.
        site.Trim.Matt(frame).Sheet(x, 0f, -0.035f, width + 0.36f, DoorHeight + 0.2f);
        site.Body.Matt(color).Sheet(x, 0f, -0.07f, width, DoorHeight);
        site.Panes.Lit(ShopGlass).Sheet(x, 1.3f, -0.1f, width - 0.5f, 0.8f);
        if (width > 2f)
            site.Trim.Matt(frame).Sheet(x, 0f, -0.12f, 0.1f, DoorHeight);
        Canopy(site, x, width, frame);
    }

    /// <summary>A pair of doors folded back against the wall, with the dim hall beyond them: people pass through it.</summary>
    public static void OpenDoors(Site site, float x, float width, uint color, uint frame)
    {
        const float Leaf = 0.07f, Jamb = 0.18f;
        site.Trim.Matt(frame).Sheet(x, 0f, -0.035f, width + 0.36f, DoorHeight + 0.2f);
        site.Body.Matt(Hall).Sheet(x, 0f, -0.05f, width, DoorHeight, lowerShade: 1f, upperShade: 0.55f);
        foreach (float side in (float[])[-1f, 1f])
        {
            // Each leaf is half the opening wide and stands at right angles to the wall, starting
            // at the front of the jamb: for a width of 2 it runs from z = -0.18 to -1.18. It lies
            // outside the jamb, which leaves the full width clear.
            float hinge = x + side * width / 2f, middle = -width / 4f - Jamb;
            site.Trim.Matt(frame).Block(hinge + side * Jamb / 2f, 0f, -Jamb / 2f, Jamb, DoorHeight, Jamb, Faces.All);
            site.Body.Matt(color).Block(hinge + side * (Jamb + Leaf / 2f), 0f, middle, Leaf, DoorHeight, width / 2f, Faces.All);
            // The glass is 0.02 thicker than the leaf, so it stands out 0.01 on both faces.
            site.Panes.Lit(ShopGlass).Block(hinge + side * (Jamb + Leaf / 2f), 1.3f, middle, Leaf + 0.02f, 0.8f, width / 2f - 0.5f, Faces.All);
        }

        Canopy(site, x, width, frame);
    }

    public static void Shop(Site site, float wall, (string Text, uint Color) sign, bool hasAwning)
    {
        const float Glazing = 2.5f, Riser = 0.55f, Fascia = 3.55f;
        float width = wall - 0.9f;
        site.Body.Matt(sign.Color, 0.72f).Sheet(0f, 0f, -0.035f, width, Fascia);
        site.Body.Matt(sign.Color).Block(0f, Fascia, -0.12f, width, 1.05f, 0.24f, Faces.All & ~Faces.Front);
        Signs.Board(site.Trim, sign.Text, 0f, Fascia + 0.03f, -0.27f, MathF.Min(1f, width / Signs.Aspect));

        float[] bays = Shapes.Bays(width - 0.3f, 2.4f);
        float bay = (width - 0.3f) / bays.Length;
        int door = site.Dice.Between(0, bays.Length - 1);
        for (int i = 0; i < bays.Length; i++)
        {
            // The door's glass starts lower but is taller by as much, so the tops line up: 0.1 +
            // 2.95 and 0.55 + 2.5 are both 3.05.
            float foot = i == door ? 0.1f : Riser;
            Windows.Pane(site, bays[i], foot, bay - 0.3f, Glazing + Riser - foot, ShopGlass, shareLit: 1f);
            if (i == door)
                site.Trim.Matt(Palette.White).Sheet(bays[i], foot, -0.1f, 0.1f, 2.2f).Sheet(bays[i], 2.3f, -0.1f, bay - 0.3f, 0.1f);
            else
                Wares(site, bays[i], Riser, bay - 0.8f);
        }

        if (hasAwning)
            Awning(site.Detail, width, Fascia - 0.05f, sign.Color);
    }

    public static void Awning(MeshBuilder mesh, float width, float top, uint color)
    {
        const float Reach = 1.6f, Drop = 0.7f, Valance = 0.25f;
        float[] stripes = Shapes.Bays(width, 0.8f);
        float half = width / stripes.Length / 2f;
        for (int i = 0; i < stripes.Length; i++)
        {
            float left = stripes[i] - half, right = stripes[i] + half;
            // The valance hangs from the front edge, and the quad climbs from there to the wall:
            // with a top of 3.5 the edge is at 2.8 and the valance ends at 2.55.
            mesh.Matt(i % 2 == 0 ? color : Palette.White).Sheet(stripes[i], top - Drop - Valance, -Reach, half * 2f, Valance)
                .Quad(new(left, top - Drop, -Reach), new(left, top, 0f), new(right, top, 0f), new(right, top - Drop, -Reach));
        }

        // A wedge 0.03 lower closes the ends and the underside without touching the stripes.
        mesh.Matt(color, 0.8f).ExtrudeX(
            [new(0f, top - 0.03f), new(-Reach + 0.02f, top - Drop - 0.03f), new(0f, top - Drop - 0.03f)], -width / 2f, width / 2f);
    }

    public static void RollerDoor(Site site, float x, float width, float height, uint color)
    {
        site.Body.Matt(color).Sheet(x, 0f, -0.07f, width, height);
        // The closing Matt sets the paint for the ribs below, which go into the same mesh; without
        // it they would be yellow.
        site.Trim.Matt(Palette.RoadYellow).Sheet(x, 0f, -0.035f, width + 0.5f, height + 0.25f).Matt(color, 0.85f);
        for (float y = 0.5f; y < height - 0.2f; y += 0.7f)
            site.Trim.Sheet(x, y, -0.1f, width, 0.14f);
        site.Panes.Lit(Palette.White).Block(x, height + 0.45f, -0.2f, 0.9f, 0.2f, 0.4f, Faces.All);
    }

    public static void Clock(Site site, float y, float radius)
    {
        site.Body.Matt(Palette.Iron).Disc(new Vector3(0f, y, -0.06f), radius * 1.14f, Vector3.Back, 16);
        site.Panes.Lit(Palette.White).Disc(new Vector3(0f, y, -0.12f), radius, Vector3.Back, 16);
        // The hands are fixed at three o'clock.
        site.Body.Matt(Palette.Iron).Sheet(0f, y, -0.18f, radius * 0.12f, radius * 0.8f)
            .Sheet(radius * 0.25f, y - radius * 0.07f, -0.18f, radius * 0.6f, radius * 0.14f);
    }

    private static void Wares(Site site, float x, float y, float width)
    {
        foreach (float at in Shapes.Bays(width, 0.7f))
            site.Trim.Matt(site.Dice.Pick(Palette.Flowers), 0.85f).Sheet(x + at, y, -0.1f, 0.42f, site.Dice.Range(0.3f, 0.8f));
    }

    /// <summary>
    /// The underside is at 2.65, clear of the door frame, which ends at 2.55.
    /// </summary>
    private static void Canopy(Site site, float x, float width, uint frame) =>
        site.Detail.Matt(frame).Block(x, DoorHeight + 0.3f, -0.45f, width + 0.9f, 0.14f, 0.9f, Faces.All);
}
