/*
 * Closes the top of a building, with y = 0 at the top of the walls and the street front towards
 * negative z. Model picks the shape, and two helpers are shared: Gabled also serves the pitched
 * roof after a quarter turn, and Frustum builds the hipped and mansard slopes as well as the
 * spires of Towers. Rise sets the height of the gabled, pitched and hipped roofs from the span
 * they cross.
 */
using Kerbside.Content.Art;

namespace Kerbside.Content.City.Scenery;

/// <summary>Roofs, modelled about the middle of the top of the walls.</summary>
internal static class Roofs
{
    private const float Eaves = 0.6f, Pitch = 0.36f, TallestRidge = 4.6f;

    public static void Model(Site site, Building building)
    {
        (float width, float depth) = (building.Width, building.Depth);
        switch (building.Roof)
        {
            case Roof.Flat:
                Flat(site, width, depth, building.Trim);
                break;
            case Roof.Gabled:
                Gabled(site, width, depth, building);
                break;
            case Roof.Pitched:
                // The quarter turn lays the ridge along the street, so depth becomes the span and
                // width the length.
                using (site.At(0f, 0f, yaw: 90f))
                    Gabled(site, depth, width, building);
                break;
            case Roof.Hipped:
                site.Body.Matt(building.Trim).Block(
                    0f, -0.1f, 0f, width + Eaves * 2f, 0.22f, depth + Eaves * 2f, Faces.Walls | Faces.Bottom);
                // An inset of half the shorter outer side makes the slopes meet: for 10 by 16 the
                // eaves measure 11.2 by 17.2, the inset is 5.6, and the top shrinks to a ridge 6
                // long.
                float span = MathF.Min(width, depth);
                Frustum(site.Body.Matt(building.RoofColor), 0.12f, width + Eaves * 2f, depth + Eaves * 2f, span / 2f + Eaves, Rise(span));
                break;
            case Roof.Mansard:
                Mansard(site, building);
                break;
            case Roof.Sawtooth:
                Sawtooth(site, building);
                break;
        }
    }

    /// <summary>
    /// A span of 10 rises 3.6; from about 12.8 the cap of 4.6 applies and wider roofs get flatter.
    /// </summary>
    public static float Rise(float span) => MathF.Min(span * Pitch, TallestRidge);

    /// <summary>Four slopes that lean in by the same amount: a hipped roof, a spire or a mansard.</summary>
    public static void Frustum(MeshBuilder mesh, float y, float width, float depth, float inset, float rise)
    {
        Vector3[] top = Ring(width / 2f - inset, y + rise, depth / 2f - inset);
        mesh.Loft([Ring(width / 2f, y, depth / 2f), top], crease: 0f);
        // A ridge or a point has no area to cap. The inset may be at most half the shorter side,
        // or the top ring would cross over itself.
        if (inset * 2f < MathF.Min(width, depth) - 0.01f)
            mesh.Polygon(top, Vector3.Up);

        static Vector3[] Ring(float x, float y, float z) => [new(-x, y, -z), new(x, y, -z), new(x, y, z), new(-x, y, z)];
    }

    public static void Flat(Site site, float width, float depth, uint cornice)
    {
        site.Body.Matt(cornice).Block(0f, 0f, 0f, width + 0.7f, 0.65f, depth + 0.7f, Faces.All);
        site.Body.Matt(Palette.Slate, 1.35f).Patch(0f, 0.72f, 0f, width - 0.5f, depth - 0.5f);
        // Small roofs return before any dice are drawn. At a width of 9 the concrete housing
        // reaches at most 2.25 + 2 from the middle, so it stays within the 4.5 to the wall.
        if (MathF.Min(width, depth) < 9f)
            return;

        Dice dice = site.Dice;
        site.Body.Matt(Palette.Concrete, 1.1f).Block(
            dice.Range(-0.25f, 0.25f) * width, 0.6f, depth * 0.15f, dice.Range(2.5f, 4f), dice.Range(1.5f, 2.8f), 3f);
        site.Detail.Matt(Palette.Steel).Block(dice.Range(-0.3f, 0.3f) * width, 0.6f, -depth * 0.25f, 1.8f, 1.1f, 1.2f);
    }

    private static void Gabled(Site site, float span, float length, Building building)
    {
        const float Thickness = 0.24f;
        // drop carries the slope on past the wall: a span of 10 rises 3.6, so 0.6 of eaves ends
        // 0.432 below the top of the wall.
        float rise = Rise(span), edge = span / 2f + Eaves, drop = -rise * Eaves / (span / 2f), end = length / 2f + Eaves * 0.7f;
        MeshBuilder mesh = site.Body;
        mesh.Matt(building.Wall)
            .Triangle(new Vector3(-span / 2f, 0f, -length / 2f), new(0f, rise, -length / 2f), new(span / 2f, 0f, -length / 2f))
            .Triangle(new Vector3(span / 2f, 0f, length / 2f), new(0f, rise, length / 2f), new(-span / 2f, 0f, length / 2f));
        mesh.BothSides(() =>
        {
            Vector3 low = new(edge, drop, -end), high = new(0f, rise, -end), up = Vector3.Up * Thickness, far = Vector3.Forward * end * 2f;
            mesh.Matt(building.RoofColor).Quad(low + up, high + up, high + up + far, low + up + far);
            mesh.Matt(building.Trim).Quad(high, high + up, low + up, low).Quad(low + far, low + up + far, high + up + far, high + far)
                .Quad(low, low + up, low + up + far, low + far).Quad(low + far, high + far, high, low);
        });
        // Pitched roofs also come through here, so the check on Roof keeps the round window off
        // their ends.
        if (building.Roof == Roof.Gabled && span is > 6f and < 16f)
            site.Panes.Lit(Palette.Pane, 0.6f).Disc(new Vector3(0f, rise * 0.38f, -length / 2f - 0.07f), 0.5f, Vector3.Back, 8);
    }

    private static void Mansard(Site site, Building building)
    {
        const float Height = 3.2f;
        site.Body.Matt(building.Trim).Block(0f, 0f, 0f, building.Width + 0.7f, 0.45f, building.Depth + 0.7f, Faces.All);
        Frustum(site.Body.Matt(building.RoofColor), 0.45f, building.Width, building.Depth, 1.5f, Height);
        // The stack starts at 3.2, under the flat top at 3.65, so its foot is buried.
        site.Body.Matt(Palette.Brick).Block(building.Width * 0.3f, Height, 0f, 0.9f, 2f, 2f);
        using (site.At(0f, -building.Depth / 2f + 0.25f))
        {
            foreach (float x in Shapes.Bays(building.Width - 2f, 3.6f))
            {
                // The far face is left out because the roof hides it: at the dormer's top, 2.6,
                // the slope has leaned in about 1.0 while the dormer reaches back 1.45.
                site.Body.Matt(building.Trim).Block(x, 0.7f, 0.6f, 1.5f, 1.9f, 1.2f, Faces.Standing & ~Faces.Front);
                Windows.Pane(site, x, 1f, 1f, 1.3f);
            }
        }
    }

    private static void Sawtooth(Site site, Building building)
    {
        const float Height = 2.8f;
        float[] teeth = Shapes.Bays(building.Width, 6.5f);
        float half = building.Width / teeth.Length / 2f, end = building.Depth / 2f;
        foreach (float x in teeth)
        {
            // A tooth climbs from foot to peak and drops straight to heel, which is where the next
            // tooth's foot stands, so the row has no gaps. The upright side is the glazed one.
            Vector3 foot = new(x - half, 0f, -end), peak = new(x + half, Height, -end), heel = new(x + half, 0f, -end);
            Vector3 far = Vector3.Forward * end * 2f;
            site.Body.Matt(building.Wall).Triangle(foot, peak, heel).Triangle(heel + far, peak + far, foot + far);
            site.Body.Matt(building.RoofColor).Quad(foot + far, peak + far, peak, foot);
            site.Panes.Lit(Palette.Pane, 0.5f).Quad(heel, peak, peak + far, heel + far);
        }
    }
}
