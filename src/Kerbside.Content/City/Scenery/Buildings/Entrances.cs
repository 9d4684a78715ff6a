using Kerbside.Content.Art;

namespace Kerbside.Content.City.Scenery;

/// <summary>Doors, shop fronts and loading bays, on a wall that faces the front.</summary>
internal static class Entrances
{
    /// <summary>The height of a storey that holds a shop.</summary>
    public const float ShopStorey = 4.8f;

    private const uint ShopGlass = 0x6C97B5;

    public static void Door(Site site, float x, float width, uint color, uint frame)
    {
        const float Height = 2.35f;
        site.Trim.Matt(frame).Sheet(x, 0f, -0.035f, width + 0.36f, Height + 0.2f);
        site.Body.Matt(color).Sheet(x, 0f, -0.07f, width, Height);
        site.Panes.Lit(ShopGlass).Sheet(x, 1.3f, -0.1f, width - 0.5f, 0.8f);
        if (width > 2f)
            site.Trim.Matt(frame).Sheet(x, 0f, -0.12f, 0.1f, Height);
        site.Detail.Matt(frame).Block(x, Height + 0.3f, -0.45f, width + 0.9f, 0.14f, 0.9f, Faces.All);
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
            mesh.Matt(i % 2 == 0 ? color : Palette.White).Sheet(stripes[i], top - Drop - Valance, -Reach, half * 2f, Valance)
                .Quad(new(left, top - Drop, -Reach), new(left, top, 0f), new(right, top, 0f), new(right, top - Drop, -Reach));
        }

        mesh.Matt(color, 0.8f).ExtrudeX(
            [new(0f, top - 0.03f), new(-Reach + 0.02f, top - Drop - 0.03f), new(0f, top - Drop - 0.03f)], -width / 2f, width / 2f);
    }

    public static void RollerDoor(Site site, float x, float width, float height, uint color)
    {
        site.Body.Matt(color).Sheet(x, 0f, -0.07f, width, height);
        site.Trim.Matt(Palette.RoadYellow).Sheet(x, 0f, -0.035f, width + 0.5f, height + 0.25f).Matt(color, 0.85f);
        for (float y = 0.5f; y < height - 0.2f; y += 0.7f)
            site.Trim.Sheet(x, y, -0.1f, width, 0.14f);
        site.Panes.Lit(Palette.White).Block(x, height + 0.45f, -0.2f, 0.9f, 0.2f, 0.4f, Faces.All);
    }

    public static void Clock(Site site, float y, float radius)
    {
        site.Body.Matt(Palette.Iron).Disc(new Vector3(0f, y, -0.06f), radius * 1.14f, Vector3.Back, 16);
        site.Panes.Lit(Palette.White).Disc(new Vector3(0f, y, -0.12f), radius, Vector3.Back, 16);
        site.Body.Matt(Palette.Iron).Sheet(0f, y, -0.18f, radius * 0.12f, radius * 0.8f)
            .Sheet(radius * 0.25f, y - radius * 0.07f, -0.18f, radius * 0.6f, radius * 0.14f);
    }

    private static void Wares(Site site, float x, float y, float width)
    {
        foreach (float at in Shapes.Bays(width, 0.7f))
            site.Trim.Matt(site.Dice.Pick(Palette.Flowers), 0.85f).Sheet(x + at, y, -0.1f, 0.42f, site.Dice.Range(0.3f, 0.8f));
    }
}
