/*
 * Paints the icons for vehicles, roads, car controls, weather and the like, each as a list of
 * strokes on a 24-unit grid. A sprite is built once, when the class is initialised, and holds its
 * strokes as a painting routine that runs them in the order given. That order matters: Hole and
 * Slit erase only what earlier strokes have drawn, and a later Solid or Line can fill the gap
 * again. Solid also grows its shape by 0.5 on each side unless told otherwise, so gaps between
 * fills come out narrower than the coordinates suggest.
 */
using static Kerbside.Content.Screens.IconPaths;

namespace Kerbside.Content.Screens;

public static partial class Icons
{
    /// <summary>
    /// The arrow is symmetrical about y = 12, so a half turn gives the same picture as a mirror
    /// image would.
    /// </summary>
    private const string IndicatorArrow = "M3 9H12V4.4L21.4 12L12 19.6V15H3Z";

    /// <summary>
    /// The wheels start at y = 18, inside the body that ends at 18.8, so that they join it without
    /// a seam. The holes come after the fills they cut, and make the windscreen and the headlamps.
    /// </summary>
    public static Sprite Bus { get; } = Icon(
        Solid(Block(4.6, 2.8, 14.8, 16, 2.6)), Solid(Block(6.2, 18, 2.2, 3.4, 0.6) + Block(15.6, 18, 2.2, 3.4, 0.6)),
        Line("M2.2 8V10.6M21.8 8V10.6", 1.6f), Hole(Block(6.4, 6.6, 11.2, 6, 1) + Disc(7.9, 15.8, 1.3) + Disc(16.1, 15.8, 1.3)),
        Slit("M9.6 4.5H14.4", 1.1f));

    /// <summary>
    /// The arches are cut before the wheels go in, or the wheels would be erased with them. A hole
    /// of 3.1 around a wheel of 1.6, grown to 2.1, leaves a clear ring 1 unit wide.
    /// </summary>
    public static Sprite BusSide { get; } = Icon(
        Solid("M3 6.4H19.4Q21.2 6.4 21.6 8.4L22.4 12.4V16.4H1.6V7.8Q1.6 6.4 3 6.4Z"),
        Hole(Block(3, 8, 3.7, 3.6, 0.6) + Block(7.8, 8, 3.7, 3.6, 0.6) + Block(12.6, 8, 3.7, 3.6, 0.6) + "M17.4 8H20L20.9 12.8H17.4Z"),
        Hole(Disc(6.6, 16.8, 3.1) + Disc(17, 16.8, 3.1)), Solid(Disc(6.6, 16.8, 1.6) + Disc(17, 16.8, 1.6)));

    public static Sprite Car { get; } = Icon(
        Line("M5 11L6.8 5.6H17.2L19 11", 2f), Solid(Block(3, 10.8, 18, 6.4, 1.8)),
        Solid(Block(4.4, 17, 2.6, 2.8, 0.6) + Block(17, 17, 2.6, 2.8, 0.6)),
        Hole(Disc(6.6, 13.8, 1.4) + Disc(17.4, 13.8, 1.4)));

    /// <summary>A mortarboard.</summary>
    public static Sprite School { get; } = Icon(
        Solid("M6.4 11V16.6Q12 21.4 17.6 16.6V11Z"), Slit("M2 9.4L12 14.4L22 9.4", 3.6f), Solid("M12 4L22 9L12 14L2 9Z"),
        Line("M21.4 9.4V16", 1.6f));

    /// <summary>
    /// The shoulders' curve doesn't reach its control points at y = 11.6: it peaks at 13.85, which
    /// keeps it clear of the head, whose grown edge is at 11.5.
    /// </summary>
    public static Sprite Person { get; } = Icon(Solid(Disc(12, 7.2, 3.8)), Solid("M4.6 20.6C4.6 11.6 19.4 11.6 19.4 20.6Z"));

    /// <summary>
    /// The person behind is drawn first, then a slit along the front person's shoulders cuts into
    /// them, and the front person is drawn last. Half the slit is 1.7 wide and the front body grows
    /// over 0.5 of it, so a gap of 1.2 parts the two.
    /// </summary>
    public static Sprite People { get; } = Icon(
        Solid(Disc(16.8, 8.6, 2.5)), Solid("M12 19C12 11.8 22.2 11.8 22.2 19Z"), Slit("M2 19.4C2 11.2 15 11.2 15 19.4", 3.4f),
        Solid(Disc(8.5, 7.6, 3.1)), Solid("M2 19.4C2 11.2 15 11.2 15 19.4Z"));

    public static Sprite Walk { get; } = Icon(
        Solid(Disc(13.4, 3.9, 1.7)), Line("M12.4 8.6L11.4 13.8", 3.6f),
        Line("M11.4 14L14.4 17V21.4M11 14L10 17.6L7.4 21M7.4 12.6L8.4 9.6L12.4 8L14.6 11.4L17.6 12.4", 2.1f));

    public static Sprite Flag { get; } = Icon(Line("M5 3V21.4"), Solid("M5 4.2C10 1.8 13.6 7 20 4.4V13.6C13.6 16.2 10 11 5 13.4Z"));
    /// <summary>
    /// The arc's ends are 13.6 apart, twice its radius of 6.8, so the top is an exact half circle
    /// about (12, 9.4), where the hole is centred too.
    /// </summary>
    public static Sprite Pin { get; } =
        Icon(Solid("M12 21.8C7.6 16.6 5.2 13 5.2 9.4A6.8 6.8 0 0 1 18.8 9.4C18.8 13 16.4 16.6 12 21.8Z"), Hole(Disc(12, 9.4, 2.9)));
    public static Sprite Navigate { get; } = Icon(Solid("M12 3L19.4 20.4L12 16.4L4.6 20.4Z", rounding: 0.9f));
    /// <summary>
    /// The slits follow the folds at x = 8.8 and 15.2 and run about 2 units past the sheet at both
    /// ends, so that they cut right through its grown edges.
    /// </summary>
    public static Sprite Map { get; } =
        Icon(Solid("M2.8 6L8.8 3.8L15.2 6L21.2 3.8V18L15.2 20.2L8.8 18L2.8 20.2Z"), Slit("M8.8 2V20M15.2 4V22", 1.4f));
    /// <summary>
    /// The dashes lengthen towards the viewer, from 2 to 2.8 to 3.6, to match the road's widening.
    /// </summary>
    public static Sprite Road { get; } = Icon(Solid("M8.4 3.4H15.6L21 20.6H3Z"), Slit("M12 4.6V6.6M12 10V12.8M12 16.4V20", 1.7f));
    public static Sprite Parking { get; } =
        Icon(Solid(Block(3, 3, 18, 18, 3.6)), Slit("M9.4 17.4V6.8H12.8A3.3 3.3 0 0 1 12.8 13.4H9.4", 2.5f));

    public static Sprite City { get; } = Icon(
        Solid("M2.6 20.6V10H7.4V20.6ZM9.6 20.6V3.4H15.6V20.6ZM17.8 20.6V12.6H21.4V20.6Z"),
        Slit("M11.6 7H13.6M11.6 10.6H13.6M11.6 14.2H13.6M4.4 13.4H5.6M4.4 17H5.6", 1.5f));

    /// <summary>
    /// The hole runs down to y = 22.6, past the wall's lower edge at 20.4, so the doorway is open
    /// at the bottom. The door's slats are drawn after it, or it would erase them.
    /// </summary>
    public static Sprite Garage { get; } =
        Icon(Solid("M2.8 9L12 3.6L21.2 9V20.4H2.8Z"), Hole(Block(6, 10.6, 12, 12)), Line("M8 12.8H16M8 16.2H16M8 19.7H16", 2f));

    /// <summary>A film camera, for the choice of view.</summary>
    public static Sprite Camera { get; } = Icon(Solid(Block(2.4, 6.6, 12.8, 10.8, 2)), Solid("M17.4 10.6L21.6 7.6V16.4L17.4 13.4Z"));

    public static Sprite Horn { get; } = Icon(
        Solid("M2.4 9.4L4.6 10.4H11Q17.6 10.2 21.2 5V17.4Q17.6 12.4 11 12.2H4.6L2.4 13.2Z"),
        Line("M7.6 12.4V14.6Q7.6 17.2 10.2 17.2H11.6Q14.2 17.2 14.2 14.6V12.6", 1.8f));

    public static Sprite Lights { get; } = Icon(
        Solid("M12.4 5.6C24.6 5.6 24.6 18.4 12.4 18.4Q10.8 12 12.4 5.6Z"), Line("M2.6 6.6H8M2.6 10.2H7.6M2.6 13.8H7.6M2.6 17.4H8", 1.9f));

    public static Sprite Wipers { get; } = Icon(
        Line("M2.2 8.4Q12 1.4 21.8 8.4L18 16.4Q12 12.8 6 16.4Z", 1.9f), Slit("M12 19.6L15.2 8.6", 4f), Line("M12 19.6L15.2 8.6", 2f),
        Solid(Disc(12, 19.6, 1.4)));

    public static Sprite IndicatorRight { get; } = Icon(Solid(IndicatorArrow));
    public static Sprite IndicatorLeft { get; } = Icon(Turn(180f, Solid(IndicatorArrow)));
    public static Sprite Hazard { get; } = Icon(Line("M12 3.2L22 20.2H2Z", 2f), Line("M12 10.4L15.6 16.6H8.4Z", 1.7f));

    /// <summary>Puts the bus back on the road.</summary>
    public static Sprite Reset { get; } =
        Icon(Around(2, Line("M4.2 10.2A8 8 0 0 1 17.6 6.4", 2.6f)), Around(2, Solid("M20.8 3.8V9.8H14.8Z")));

    /// <summary>
    /// The leaves are 2.6 apart by their coordinates, and 1.6 once both have grown by 0.5.
    /// </summary>
    public static Sprite Door { get; } = Icon(
        Solid(Block(4.4, 3, 6.3, 18, 1) + Block(13.3, 3, 6.3, 18, 1)),
        Hole(Block(5.8, 4.8, 3.5, 8.4, 0.8) + Block(14.7, 4.8, 3.5, 8.4, 0.8)),
        Slit("M6.4 17.4H8.7M15.3 17.4H17.6", 1.3f));

    public static Sprite Engine { get; } = Icon(
        Solid("M5.6 9.6H7.6L9.2 7.8H15.4V10H17.4V11.8H19.6V10H21.6V17.8H19.6V16H17.4V19H10.4L8.4 16.8H5.6Z"),
        Line("M2.4 10V16.4M2.4 13.2H5.6M9.6 4.6H15M12.3 4.6V7.6", 1.8f));

    /// <summary>
    /// The arc takes the long way round, beneath the bar, and leaves an opening 9.6 wide at the top
    /// for the bar to stand in.
    /// </summary>
    public static Sprite Power { get; } = Icon(Line("M12 3V11.6M7.2 6.2A8 8 0 1 0 16.8 6.2", 2.8f));
    public static Sprite Nitro { get; } = Icon(Solid("M14 2.2L5 13.6H11L10 21.8L19 10.4H13Z"));

    public static Sprite Fuel { get; } = Icon(
        Solid("M4.6 20.6V5Q4.6 3.4 6.2 3.4H12Q13.6 3.4 13.6 5V20.6Z"), Hole(Block(6.2, 5.4, 5.8, 4.8, 0.8)),
        Line("M3 20.8H15.2M14 12.4H15.2Q16.8 12.4 16.8 14V16.4A1.8 1.8 0 0 0 20.4 16.4V8.8L17.2 5.4", 1.8f));

    public static Sprite SteeringWheel { get; } = Icon(
        Line(Disc(12, 12, 9.1)), Solid("M3.4 10.8Q12 8 20.6 10.8V12.4Q13.8 13 13 20.6H11Q10.2 13 3.4 12.4Z"), Hole(Disc(12, 12.2, 1.3)));

    /// <summary>
    /// The five spokes are turned by 72 degrees each and meet in the middle, where the hub covers
    /// their ends before its own hole is cut.
    /// </summary>
    public static Sprite Wheel { get; } =
        Icon(Line(Disc(12, 12, 8.8), 3.4f), Around(5, Line("M12 12V5.4", 1.9f)), Solid(Disc(12, 12, 2.2)), Hole(Disc(12, 12, 1)));
    public static Sprite Speed { get; } =
        Icon(Line("M5 19A9.2 9.2 0 1 1 19 19", 2.5f), Solid("M16.6 8L13.4 14.8L10.6 12.6Z"), Solid(Disc(12, 13.8, 1.7)));
    public static Sprite Brake { get; } = Icon(
        Line(Disc(12, 12, 6.6) + "M4 5.6A10.3 10.3 0 0 0 4 18.4M20 5.6A10.3 10.3 0 0 1 20 18.4", 1.9f),
        Line("M12 8.6V12.4M12 15.2v.1", 2f));
    public static Sprite Crash { get; } =
        Icon(Solid("M12 2.4L14 8L19.8 4.8L17 10.6L22 13L16.4 14.6L18.4 20.6L13 17L10 21.8L8.8 16.2L2.8 17.2L6.6 12.4L2.6 7.8L8.8 8.2Z"));
    /// <summary>
    /// Turn goes clockwise, so -18 tips the box to the left. The second arc is the first after a
    /// half turn, in the opposite corner.
    /// </summary>
    public static Sprite Tilt { get; } =
        Icon(Turn(-18f, Line(Block(3.4, 7.6, 17.2, 8.8, 2) + "M17 8V16", 2f)), Around(2, Line("M4 6.4Q6.2 3.4 10 2.6", 1.7f)));

    public static Sprite Paint { get; } =
        Icon(Solid(Block(3.6, 3.2, 13.4, 4.8, 1.2)), Line("M17.4 5.6H20.4V11.4H11.4V14.6", 1.9f), Solid(Block(10, 15, 2.8, 6.2, 0.8)));
    public static Sprite Drop { get; } =
        Icon(Solid("M12 2.8C15.6 7.4 18.4 10.8 18.4 14.6A6.4 6.4 0 0 1 5.6 14.6C5.6 10.8 8.4 7.4 12 2.8Z"));
    /// <summary>
    /// The handle, the head's centre and the slit all lie on the diagonal where x + y = 24, so the
    /// jaw opens straight away from the handle. The slit has to follow the head to cut it.
    /// </summary>
    public static Sprite Wrench { get; } = Icon(Line("M5 19L14.6 9.4", 4.2f), Solid(Disc(15.8, 8.2, 5.2)), Slit("M16 8L22 2", 4f));
    public static Sprite Sun { get; } = Icon(Solid(Disc(12, 12, 4.2)), Around(8, Line("M12 2.2V4.2", 2.1f)));
    public static Sprite Moon { get; } = Icon(Solid("M10.4 3.4A8.8 8.8 0 1 0 20.6 13.6A7.4 7.4 0 0 1 10.4 3.4Z"));
    public static Sprite Rain { get; } = Icon(
        Solid("M7 14.6A4 4 0 0 1 6.6 6.7A5.6 5.6 0 0 1 17 6.8A3.9 3.9 0 0 1 17.2 14.6Z"),
        Line("M8 18L7 21M12.5 18L11.5 21M17 18L16 21", 1.9f));
    /// <summary>
    /// One arm with its barbs is drawn six times, 60 degrees apart.
    /// </summary>
    public static Sprite Snow { get; } = Icon(Around(6, Line("M12 12V2.4M9.6 4.2L12 6.6L14.4 4.2", 1.6f)));
}
