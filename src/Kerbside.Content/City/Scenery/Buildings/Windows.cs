using Kerbside.Content.Art;

namespace Kerbside.Content.City.Scenery;

/// <summary>A kind of window, and how far apart they stand in a row.</summary>
internal sealed record Windows(float Width, float Height, float Spacing, float Sill = 0.85f, uint? Shutters = null)
{
    private const float Frame = 0.14f, ShareLit = 0.6f;

    public static Windows Sash { get; } = new(1.25f, 1.8f, 2.9f);
    public static Windows Picture { get; } = new(2.2f, 1.7f, 3.4f);
    public static Windows Cottage { get; } = new(1.3f, 1.35f, 3.2f, Sill: 0.9f);
    public static Windows Ribbon { get; } = new(3.3f, 1.6f, 3.8f, Sill: 1f);

    /// <summary>A pane that is dark, or lit to some degree, after dusk. The sky lightens it towards the top.</summary>
    public static void Pane(Site site, float x, float y, float width, float height, uint color = Palette.Pane, float shareLit = ShareLit) =>
        Glowing(site, x, y, width, height, color, Glow(site.Dice, shareLit));

    /// <summary>How brightly a pane glows after dusk: not at all, or lit to some degree.</summary>
    public static float Glow(Dice dice, float shareLit) => dice.Chance(shareLit) ? dice.Range(0.75f, 1f) : 0f;

    /// <summary>A <see cref="Pane"/> that glows as given.</summary>
    public static void Glowing(Site site, float x, float y, float width, float height, uint color, float glow) =>
        site.Panes.Lit(color, glow).Sheet(x, y, -0.07f, width, height, 0.8f, 1.25f);

    /// <summary>A row along a wall, leaving a gap in the middle for a door. Frames are added if they are given a colour.</summary>
    public void Row(Site site, float wall, float floor, uint? frames, float gap = 0f)
    {
        foreach (float x in Shapes.Bays(wall - 0.8f, Spacing))
        {
            if (gap > 0f && MathF.Abs(x) < (gap + Width) / 2f)
                continue;

            Pane(site, x, floor + Sill, Width, Height);
            if (frames is { } color)
                Surround(site.Trim.Matt(color), x, floor + Sill);
        }
    }

    private void Surround(MeshBuilder mesh, float x, float y)
    {
        mesh.Sheet(x, y - Frame, -0.035f, Width + Frame * 2f, Height + Frame * 2f).Sheet(x, y, -0.1f, Frame * 0.6f, Height);
        mesh.Block(x, y - Frame - 0.06f, -0.1f, Width + Frame * 3f, 0.12f, 0.2f, Faces.Back | Faces.Top);
        if (Shutters is { } color)
            mesh.Matt(color).Sheet(x, y, -0.02f, Width + 1.2f, Height);
    }
}
