/*
 * Builds low-polygon trees, bushes and rocks around the origin of the Site it is handed. Trunks
 * are tapered posts or tubes, while leaves, bushes and rocks come from Lump, which turns and
 * jitters the shared LumpCorners. Sizes, tints and facets are rolled on the site's dice, so the
 * number and order of rolls decide what later users of the same dice get. Lump takes its base
 * colour from the mesh, so a caller must set it first.
 */
using Kerbside.Content.Art;

namespace Kerbside.Content.City.Scenery;

/// <summary>Trees, bushes and rocks: all of them faceted lumps and cones, no two alike.</summary>
internal static class Trees
{
    /// <summary>
    /// Trunks start this far below the ground, and their posts are lengthened by the same amount:
    /// at height 7 a broadleaf trunk is 4.2 + 0.8 = 5 long and still ends at 4.2.
    /// </summary>
    private const float Root = -0.8f;

    /// <summary>
    /// An icosahedron of radius 1: the top, two rings of five, the bottom. The negative radius
    /// turns the lower ring by half a circle, which sets its corners midway between those of the
    /// upper ring. Lump relies on this order.
    /// </summary>
    private static readonly Vector3[] LumpCorners =
    [
        Vector3.Up,
        .. Outline.Circle(0.894f, 5).Select(point => point.AtHeight(0.447f)),
        .. Outline.Circle(-0.894f, 5).Select(point => point.AtHeight(-0.447f)),
        Vector3.Down,
    ];

    /// <summary>A tree that is seen from close by: a forked trunk under three lumps of leaves.</summary>
    public static void Broadleaf(Site site, uint[] colors, float height)
    {
        Dice dice = site.Dice;
        uint leaves = dice.Pick(colors);
        float crown = height * 0.3f, turn = dice.Range(0f, MathF.Tau);
        var aside = new Vector3(MathF.Cos(turn), 0f, MathF.Sin(turn)) * crown * 0.7f;
        site.Foliage.Matt(Palette.Bark).Post(0f, Root, 0f, height * 0.04f, height * 0.6f - Root, height * 0.02f, sides: 5);
        Lump(site.Foliage.Matt(leaves), dice, Vector3.Up * (height - crown * 0.9f), new Vector3(crown, crown * 0.95f, crown));
        Lump(site.Foliage.Matt(leaves, 0.93f), dice, Vector3.Up * height * 0.55f + aside, new Vector3(crown * 0.72f));
        Lump(site.Foliage.Matt(leaves, 1.06f), dice, Vector3.Up * height * 0.6f - aside, new Vector3(crown * 0.64f));
        site.Obstruct(0.22f, height * 0.4f);

        // From afar, one lump over the three, leaning the way they spread, on a thinner trunk. Its facets come from dice of its own,
        // so that the rest of the town is laid out as it was.
        var far = new Dice(BitConverter.SingleToInt32Bits(turn));
        site.FarFoliage.Matt(Palette.Bark).Post(0f, Root, 0f, height * 0.04f, height * 0.6f - Root, height * 0.02f, sides: 3);
        // The side lumps reach 0.72 of a crown beyond their offset, so on each level axis the far
        // lump takes that reach or the crown, whichever is larger.
        Vector3 reach = Vector3.Max(new Vector3(crown), Vector3.Abs(aside) + new Vector3(crown * 0.72f));
        Lump(site.FarFoliage.Matt(leaves), far, Vector3.Up * height * 0.68f, reach with { Y = crown });
    }

    /// <summary>A tree for the middle distance: one lump.</summary>
    public static void Round(Site site, uint[] colors, float height)
    {
        site.Body.Matt(Palette.Bark).Post(0f, Root, 0f, height * 0.045f, height * 0.5f - Root, height * 0.02f, sides: 3);
        Lump(site.Body.Matt(site.Dice.Pick(colors)), site.Dice, Vector3.Up * height * 0.62f, new Vector3(0.36f, 0.4f, 0.36f) * height);
    }

    public static void Conifer(Site site, float height, int tiers)
    {
        uint needles = site.Dice.Pick(Palette.Needles);
        site.Body.Matt(Palette.Bark).Post(0f, Root, 0f, height * 0.03f, height * 0.25f - Root, 0.15f, sides: 3);
        for (int tier = 0; tier < tiers; tier++)
        {
            // Cones overlap so that no trunk shows between them. With three tiers the feet are at
            // 0.14, 0.37 and 0.61 of the height, and the first cone ends at 0.51. The last is
            // stretched to end exactly at the full height.
            float rise = (float)tier / tiers, foot = height * (0.14f + 0.7f * rise);
            float top = tier == tiers - 1 ? height : foot + height * 1.25f / (tiers + 0.4f);
            site.Body.Matt(needles, 0.95f + 0.2f * rise).Post(0f, foot, 0f, height * (0.25f - 0.15f * rise), top - foot, 0f, sides: 6);
        }
    }

    public static void Palm(Site site, float height)
    {
        const int Fronds = 7;
        var top = new Vector3(site.Dice.Range(-0.8f, 0.8f), height, site.Dice.Range(-0.8f, 0.8f));
        site.Body.Matt(0xA8835A).Tube([new(0f, Root, 0f), new(top.X * 0.25f, height / 2f, top.Z * 0.25f), top], 0.2f, sides: 5);
        for (int i = 0; i < Fronds; i++)
        {
            // Seven fronds stand about 51 degrees apart, and the jitter of up to 20 leaves at
            // least 31 between neighbours.
            using (site.Body.At(top, yaw: 360f * i / Fronds + site.Dice.Range(0f, 20f)))
            {
                Vector3[] rib = [default, new(0f, 0.8f, 1.7f), new(0f, -0.9f, 3.6f)];
                site.Body.Matt(site.Dice.Pick(Palette.Leaves), 0.9f).BothSides(() =>
                {
                    var edge = new Vector3(0.7f, 0.35f, 1.8f);
                    // The quad runs through the same four corners as the two triangles in the
                    // opposite order, so it faces the other way.
                    site.Body.Triangle(rib[0], rib[1], edge).Triangle(rib[1], rib[2], edge).Quad(rib[0], edge, rib[2], rib[1]);
                });
            }
        }

        site.Obstruct(0.2f, 3f);
    }

    public static void Bush(Site site, float x, float z, float radius, uint color) =>
        Lump(site.Detail.Matt(color), site.Dice, new Vector3(x, radius * 0.45f, z), new Vector3(radius, radius * 0.8f, radius));

    public static void Rock(Site site, float radius)
    {
        Lump(site.Body.Matt(Palette.Rock), site.Dice, Vector3.Up * radius * 0.2f, new Vector3(1.2f, 0.8f, 1f) * radius);
        site.Obstruct(radius * 0.7f, radius * 0.8f);
    }

    /// <summary>Twenty facets, pushed out of true, and lighter towards the top.</summary>
    public static void Lump(MeshBuilder mesh, Dice dice, Vector3 center, Vector3 radii)
    {
        Span<Vector3> corners = stackalloc Vector3[LumpCorners.Length];
        // Turned before it is scaled, so the facets vary while the lump keeps its radii along the
        // site's axes. A radius of 2 comes out between 1.84 and 2.36.
        var turn = Matrix4x4.CreateFromYawPitchRoll(dice.Range(0f, MathF.Tau), dice.Range(-0.4f, 0.4f), 0f);
        for (int i = 0; i < corners.Length; i++)
            corners[i] = center + Vector3.Transform(LumpCorners[i], turn) * radii * dice.Range(0.92f, 1.18f);

        // Kept because Paint changes the mesh's colour; shading that instead would build up from
        // wedge to wedge.
        Color color = mesh.Color;
        for (int i = 0; i < 5; i++)
        {
            Vector3 upper = corners[1 + i], nextUpper = corners[1 + (i + 1) % 5];
            // Lower corner i + 3 lies between upper corners i and i + 1, as 3 × 72 + 180 degrees
            // is a full circle and 36 more.
            Vector3 lower = corners[6 + (i + 3) % 5], nextLower = corners[6 + (i + 4) % 5];
            mesh.Paint(color.Shaded(1.06f)).Triangle(corners[0], nextUpper, upper);
            mesh.Paint(color).Triangle(upper, nextUpper, lower).Triangle(lower, nextUpper, nextLower);
            mesh.Paint(color.Shaded(0.92f)).Triangle(corners[^1], lower, nextLower);
        }
    }
}
