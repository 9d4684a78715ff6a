/*
 * Draws fences along x at z 0 and gives them an obstacle through Stop. The lengths are to - from,
 * so from must be the smaller x; Rails takes two free points instead and turns the site to reuse
 * the same box.
 */
using Kerbside.Content.Art;

namespace Kerbside.Content.City.Scenery;

/// <summary>Boundaries that run across the front, from one x to another. Each stops a vehicle.</summary>
internal static class Fences
{
    /// <summary>
    /// Depth below ground, so that uneven ground does not open a gap beneath.
    /// </summary>
    private const float Footing = -0.5f;

    public static void Picket(Site site, float from, float to)
    {
        float middle = (from + to) / 2f;
        // The rails lie behind the pales, which are flat sheets at z 0 with a front and a back.
        site.Detail.Matt(Palette.White).Block(middle, 0.72f, 0.05f, to - from, 0.1f, 0.05f)
            .Block(middle, 0.3f, 0.05f, to - from, 0.1f, 0.05f);
        site.Trim.Matt(Palette.White);
        // Bays are offsets from the middle: from 2 to 6 gives eight pales, the first at 2.25.
        foreach (float x in Shapes.Bays(to - from, 0.5f))
            site.Trim.Block(middle + x, 0f, 0f, 0.22f, 1.1f, 0f, Faces.Back | Faces.Front);
        Stop(site, from, to, 1.1f);
    }

    public static void Hedge(Site site, float from, float to)
    {
        site.Body.Matt(Palette.Hedge).ExtrudeX(
            [new(-0.5f, Footing), new(0.5f, Footing), new(0.5f, 1f), new(0.25f, 1.3f), new(-0.25f, 1.3f), new(-0.5f, 1f)],
            from,
            to,
            crease: 0f);
        Stop(site, from, to, 1.3f);
    }

    public static void Wall(Site site, float from, float to, uint color)
    {
        site.Body.Matt(color).BoxBetween(new(from, Footing * 2f, -0.25f), new(to, 0.9f, 0.25f), Faces.Standing);
        site.Detail.Matt(Palette.Kerb).BoxBetween(new(from - 0.05f, 0.9f, -0.32f), new(to + 0.05f, 1.02f, 0.32f), Faces.Standing);
        Stop(site, from, to, 1f);
    }

    /// <summary>Posts and two rails, between two points at any heights.</summary>
    public static void Rails(Site site, Vector3 from, Vector3 to, uint color)
    {
        site.Detail.Matt(color, 0.9f).Block(from.X, from.Y + Footing, from.Z, 0.18f, 1.75f, 0.18f)
            .Block(to.X, to.Y + Footing, to.Z, 0.18f, 1.75f, 0.18f);
        site.Detail.Matt(color).Beam(from + Vector3.Up, to + Vector3.Up, 0.07f, 0.16f)
            .Beam(from + Vector3.Up / 2f, to + Vector3.Up / 2f, 0.07f, 0.16f);
        // Turns x along the fence. The distance includes any climb, but the box stays level at the
        // middle height: a run of 4 that climbs 3 gets one 5 long.
        using (site.At((from + to) / 2f, (to - from).Heading() + 90f))
            Stop(site, -Vector3.Distance(from, to) / 2f, Vector3.Distance(from, to) / 2f, 1.2f);
    }

    private static void Stop(Site site, float from, float to, float height) =>
        site.Obstruct(new Vector3(from, Footing, -0.2f), new Vector3(to, height, 0.2f));
}
