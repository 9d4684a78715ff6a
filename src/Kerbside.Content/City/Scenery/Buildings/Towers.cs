using Kerbside.Content.Art;

namespace Kerbside.Content.City.Scenery;

/// <summary>
/// The office towers of the skyline: bands of glass between fins, stepping back as they rise. The origin is at the middle.
/// </summary>
internal static class Towers
{
    private const float Storey = 3.8f, Bay = 3f;

    private static readonly (uint Frame, uint Glass)[] Styles =
        [(0xE9EDF0, 0x4F8FC4), (0x3F5673, 0x74B3DC), (0xE6D6B8, 0x4A7F9E), (0xB7C4CE, 0x3F9AA8), (0xC98468, 0x46688C)];

    public static void Model(Site site, float width, int floors)
    {
        (uint frame, uint glass) = site.Dice.Pick(Styles);
        int lower = site.Dice.Chance(0.6f) ? floors * 2 / 3 : floors;
        Tier(site, 0f, width, lower, frame, glass);
        if (lower < floors)
            Tier(site, lower * Storey + 1f, width * 0.7f, floors - lower, frame, glass);
        site.Obstruct(width / 2f, lower * Storey);

        float top = floors * Storey + (lower < floors ? 2f : 1f), crown = width * (lower < floors ? 0.7f : 1f);
        if (site.Dice.Chance(0.3f))
            Roofs.Frustum(site.Body.Matt(Palette.Copper), top, crown, crown, crown / 2f, crown * 0.6f);
        else
            site.Body.Matt(frame, 0.85f).Block(0f, top, 0f, crown / 2f, 3.5f, crown / 2f)
                .Matt(Palette.White).Post(0f, top, 0f, 0.4f, 13f, 0.1f, sides: 4);
    }

    /// <summary>Whether two glows come out the same once the graphics device holds the colour.</summary>
    private static bool GlowsAlike(float glow, float other) => Color.Hex(0, glow).Pack() == Color.Hex(0, other).Pack();

    private static void Tier(Site site, float foot, float width, int floors, uint frame, uint glass)
    {
        float height = floors * Storey + 1f;
        site.Body.Matt(frame).Block(0f, foot - 1f, 0f, width, height + 1f, width);
        site.Hide(new Vector3(-width / 2f, foot - 1f, -width / 2f), new Vector3(width / 2f, foot + height, width / 2f));
        using (site.At(new Vector3(0f, foot, -width / 2f)))
            Building.EachWall(site, width, width, (_, length) => Curtain(site, length - 1.6f, floors, frame, glass));
    }

    /// <summary>
    /// Neighbouring offices share a pane, and the fins in front divide it: that takes a third of the triangles. The panes of a floor
    /// meet, so those side by side that glow alike are one pane behind the fins.
    /// </summary>
    private static void Curtain(Site site, float width, int floors, uint frame, uint glass)
    {
        int bays = (int)(width / Bay);
        float bay = width / bays;
        for (int floor = 0; floor < floors; floor++)
        {
            (int from, float glow) pane = (0, 0f);
            for (int first = 0, run; first < bays; first += run)
            {
                run = Math.Min(site.Dice.Between(2, 5), bays - first);
                float glow = Windows.Glow(site.Dice, shareLit: 0.45f);
                if (first > 0 && GlowsAlike(glow, pane.glow))
                    continue;

                if (first > 0)
                    Pane(pane.from, first, pane.glow);
                pane = (first, glow);
            }

            Pane(pane.from, bays, pane.glow);

            void Pane(int from, int to, float glow) => Windows.Glowing(
                site, (from + to) / 2f * bay - width / 2f, floor * Storey + 1f, (to - from) * bay, Storey - 1.1f, glass, glow);
        }

        site.Panes.Lit(frame, glow: 0f);
        for (int fin = 1; fin < bays; fin++)
            site.Panes.Sheet(fin * bay - width / 2f, 0f, -0.2f, 0.35f, floors * Storey);
    }
}
