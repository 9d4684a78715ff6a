/*
 * Paints the icons for errands and what they carry, in the same way as the other icons: strokes in
 * order, with erasers cutting what lies beneath them.
 */
using static Kerbside.Content.Screens.IconPaths;

namespace Kerbside.Content.Screens;

public static partial class Icons
{
    public static Sprite Meal { get; } =
        Icon(Solid("M4 9.5a8 5.5 0 0 1 16 0Z"), Line("M3.5 13.2h17"), Solid("M4 16.8h16a3 3 0 0 1-3 3H7a3 3 0 0 1-3-3Z"));

    public static Sprite Parcel { get; } =
        Icon(Solid("M12 3l8.5 4.3v9.4L12 21l-8.5-4.3V7.3Z"), Slit("M3 7.2l9 4.5l9-4.5M12 11.7V22M7.5 4.8l9 4.6v3.4", 1.3f));

    public static Sprite Cup { get; } =
        Icon(Solid("M4 10h12v6a4 4 0 0 1-4 4H8a4 4 0 0 1-4-4Z"), Line("M16 11.5h2a2.5 2.5 0 0 1 0 5h-2", 1.8f),
            Line("M8 3.5v3M12 3.5v3", 1.8f));

    public static Sprite Shield { get; } =
        Icon(Solid("M12 3l7.5 2.8V12c0 4.5-3.3 7.6-7.5 9.2C7.8 19.6 4.5 16.5 4.5 12V5.8Z"), Slit("M8.5 12l2.5 2.5l4.5-5", 2f));

    public static Sprite FirstAid { get; } = Icon(Solid("M9.5 4h5v5.5H20v5h-5.5V20h-5v-5.5H4v-5h5.5Z"));

    /// <summary>
    /// The wheel follows the hole that makes its arch. With radii of 4 and 2.3, and 0.5 of growth,
    /// 1.2 units stay clear around it.
    /// </summary>
    public static Sprite Trailer { get; } =
        Icon(Solid(Block(3, 6, 14, 10, 1.5)), Line("M17 15h5", 1.8f), Hole(Disc(9, 17, 4)), Solid(Disc(9, 17, 2.3)));
}
