/*
 * Paints the destination display and number plate into one texture, and gives the areas where each
 * is found.
 */
namespace Kerbside.Content.Vehicles;

/// <summary>The picture of a bus's destination display and number plate.</summary>
internal static class SignSheet
{
    /// <summary>
    /// These are texture shares with v upwards, while Paint counts pixels downwards: this is rows 0
    /// to 80, and Plate rows 96 to 160.
    /// </summary>
    public static Rect Destination => new(0f, 0.5f, 1f, 0.5f);
    public static Rect Plate => new(0f, 0f, 0.5f, 0.4f);

    public static Texture Paint(BusDesign design) => Painting.Texture(512, 160, painter =>
    {
        (Color ground, Color ink) =
            design.IsSchoolBus ? (Color.Hex(0xFFC933), Color.Hex(0x14171C)) : (Color.Hex(0x0B0C0F), Color.Hex(0xFFB52E));
        painter.Fill(ground);
        if (design.Route.Number.Length > 0)
        {
            painter.Text(design.Route.Number, 54f, 40f, 70f, Color.White, Font.Heavy, maxWidth: 88f);
            painter.Text(design.Route.Destination, 304f, 40f, 56f, ink, Font.Heavy, maxWidth: 390f);
        }
        else
        {
            painter.Text(design.Route.Destination, 256f, 40f, 70f, ink, Font.Heavy, maxWidth: 480f);
        }

        // The dark border overshoots Plate by 4 pixels, keeping the ground colour off its edge.
        painter.Box(0f, 92f, 260f, 68f, Color.Hex(0x14171C));
        painter.Box(4f, 100f, 248f, 56f, Color.Hex(0xD9D8CF), radius: 8f);
        // Junior, with key car12, gets KRB 12J.
        painter.Text($"KRB {design.Key["car".Length..]}{design.Name[0]}", 128f, 128f, 48f, Color.Hex(0x14171C), Font.Heavy, maxWidth: 224f);
    });
}
