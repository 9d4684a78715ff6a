/*
 * Paints the icons for menus, media controls, settings and messages, as strokes on the same
 * 24-unit grid as the rest of the class. Shapes that several icons share are constants, so they
 * don't depend on the order in which static members are initialised. Arrows and chevrons are drawn
 * once, pointing right, and turned about the middle of the grid for the other directions. Where a
 * symbol sits inside a solid shape, it is erased from it, so whatever is behind the icon shows
 * through and tinting needs only one colour.
 */
using static Kerbside.Content.Screens.IconPaths;

namespace Kerbside.Content.Screens;

public static partial class Icons
{
    /// <summary>
    /// It spans 9.2 to 16.4 across, so its middle is at 12.8. Turning it about 12 carries that
    /// shift along, and each chevron sits 0.8 off centre in the direction it points.
    /// </summary>
    private const string Chevron = "M9.2 4.8L16.4 12L9.2 19.2";
    private const string Arrow = "M4 12H19.5M13 5.2L19.8 12L13 18.8";
    private const string Speaker = "M3 9.3H6.6L11.4 5V19L6.6 14.7H3Z";
    private const float Bold = 3f;

    public static Sprite Play { get; } = Icon(Solid("M7.5 4.8L19.4 12L7.5 19.2Z", rounding: 1.4f));
    public static Sprite Pause { get; } = Icon(Solid(Block(6, 4.5, 3.8, 15, 1) + Block(14.2, 4.5, 3.8, 15, 1)));
    public static Sprite Stop { get; } = Icon(Solid(Block(5.5, 5.5, 13, 13, 2)));
    public static Sprite Next { get; } = Icon(Solid("M3.6 6.2L11 12L3.6 17.8ZM13.4 6.2L20.8 12L13.4 17.8Z", rounding: 1f));
    public static Sprite Skip { get; } = Icon(Solid("M5.5 5.8L14.6 12L5.5 18.2Z", rounding: 1f), Line("M18.8 5.6V18.4", Bold));
    public static Sprite Back { get; } = Icon(Turn(180f, Line(Arrow, Bold)));
    public static Sprite ArrowRight { get; } = Icon(Line(Arrow, Bold));
    /// <summary>
    /// This hands out the very sprite that Back holds, so the two compare as equal.
    /// </summary>
    public static Sprite ArrowLeft => Back;
    /// <summary>
    /// Positive turns are clockwise, so -90 sends the tip from (19.8, 12) up to (12, 4.2).
    /// </summary>
    public static Sprite ArrowUp { get; } = Icon(Turn(-90f, Line(Arrow, Bold)));
    public static Sprite ArrowDown { get; } = Icon(Turn(90f, Line(Arrow, Bold)));
    public static Sprite ChevronRight { get; } = Icon(Line(Chevron, 3.4f));
    public static Sprite ChevronLeft { get; } = Icon(Turn(180f, Line(Chevron, 3.4f)));
    public static Sprite ChevronUp { get; } = Icon(Turn(-90f, Line(Chevron, 3.4f)));
    public static Sprite ChevronDown { get; } = Icon(Turn(90f, Line(Chevron, 3.4f)));
    public static Sprite Upgrade { get; } = Icon(Line("M5.5 11.5L12 5L18.5 11.5M5.5 19L12 12.5L18.5 19", Bold));
    public static Sprite Close { get; } = Icon(Line("M6 6L18 18M18 6L6 18", 3.2f));
    public static Sprite Check { get; } = Icon(Line("M4.5 12.8L9.6 17.8L19.6 6.8", 3.4f));
    public static Sprite Plus { get; } = Icon(Line("M12 4.8V19.2M4.8 12H19.2", 3.4f));
    public static Sprite Minus { get; } = Icon(Line("M4.8 12H19.2", 3.4f));
    public static Sprite Menu { get; } = Icon(Line("M4 6H20M4 12H20M4 18H20", 2.8f));
    public static Sprite Retry { get; } = Icon(Line("M19.4 15.4A8 8 0 1 1 17.4 6.4", 2.9f), Solid("M20.8 3.4V10.2H14Z"));
    public static Sprite Home { get; } = Icon(Solid("M12 3L21.6 11.6H19V20.6H14.6V14.6H9.4V20.6H5V11.6H2.4Z"));
    public static Sprite Exit { get; } =
        Icon(Line("M10 4H6.5Q4.5 4 4.5 6V18Q4.5 20 6.5 20H10M10.5 12H20.5M16.5 7.8L20.7 12L16.5 16.2", 2.5f));
    /// <summary>
    /// Only the top left square is given, from 3.8 to 10.4; quarter turns make the others, which
    /// start at 13.6. Growth narrows the gap of 3.2 to 2.2.
    /// </summary>
    public static Sprite Grid { get; } = Icon(Around(4, Solid(Block(3.8, 3.8, 6.6, 6.6, 1.4))));

    /// <summary>
    /// The teeth end 6 units from the middle, inside the disc of 6.8, so they join it. The hole
    /// comes last because it has to cut the disc.
    /// </summary>
    public static Sprite Settings { get; } =
        Icon(Around(8, Solid("M10.5 2.3H13.5L14.2 6H9.8Z")), Solid(Disc(12, 12, 6.8)), Hole(Disc(12, 12, 3.3)));
    public static Sprite Sound { get; } = Icon(Solid(Speaker), Line("M15 9A4.4 4.4 0 0 1 15 15M18 5.8A8.8 8.8 0 0 1 18 18.2", 2f));
    public static Sprite SoundOff { get; } = Icon(Solid(Speaker), Line("M15.6 9.2L21.2 14.8M21.2 9.2L15.6 14.8", 2f));

    public static Sprite Music { get; } = Icon(
        Line("M9 17.5V6M19.4 15.5V4", 2f), Solid("M8.6 5.4L19.8 3V6.4L8.6 8.8Z"), Solid(Disc(6.6, 17.8, 2.9) + Disc(17, 15.8, 2.9)));

    public static Sprite Help { get; } = Icon(Line("M7.6 8.2A4.4 4.2 0 1 1 14.2 11.8Q12 13 12 14.8", Bold), Solid(Disc(12, 19.8, 1.4)));
    /// <summary>
    /// The letter is cut out of the disc, so its stem and dot must follow the fill.
    /// </summary>
    public static Sprite Info { get; } = Icon(Solid(Disc(12, 12, 9.8)), Slit("M12 11.4V17", 2.6f), Hole(Disc(12, 7.3, 1.6)));

    public static Sprite Warning { get; } = Icon(
        Solid("M12 4L21.2 19.6H2.8Z", rounding: 1.4f), Slit("M12 9V13.8", 2.4f), Hole(Disc(12, 17.4, 1.4)));

    public static Sprite Bulb { get; } =
        Icon(Solid("M9.2 16C9.2 13.6 5.8 12.8 5.8 8.8A6.2 6.2 0 0 1 18.2 8.8C18.2 12.8 14.8 13.6 14.8 16Z"),
        Line("M9.6 18.8H14.4M10.8 21.4H13.2", 1.8f));

    /// <summary>A stills camera.</summary>
    public static Sprite Photo { get; } = Icon(
        Solid(Block(2.5, 7, 19, 13, 2.4)), Solid("M7.6 7.5L9.2 4.2H14.8L16.4 7.5Z"), Slit(Disc(12, 13.2, 3.7), 1.8f));

    public static Sprite Gallery { get; } = Icon(
        Line(Block(3, 4.5, 18, 15, 2.6), 2f), Solid("M4 18.6L9.4 12L13 16L15.8 13.4L20.2 18.6Z"), Solid(Disc(15.8, 9.2, 1.2)));

    public static Sprite Bin { get; } = Icon(
        Solid("M6 9H18L17 20.8H7Z"), Line("M4.5 6H19.5M9.8 3.4H14.2", 2f), Slit("M10.2 11.8V18M13.8 11.8V18", 1.4f));

    public static Sprite Share { get; } = Icon(
        Line("M17.6 5.4L6 12L17.6 18.6", 2f), Solid(Disc(17.8, 5.4, 2.7) + Disc(5.8, 12, 2.7) + Disc(17.8, 18.6, 2.7)));

    public static Sprite Mail { get; } = Icon(Solid(Block(2.5, 5.4, 19, 13.2, 1.8)), Slit("M2.6 6.4L12 13.4L21.4 6.4"));
    /// <summary>
    /// The tail starts at y = 16, above the bubble's lower edge at 16.6, so that the two fills
    /// merge.
    /// </summary>
    public static Sprite Chat { get; } =
        Icon(Solid(Block(3, 4, 18, 12.6, 3.2)), Solid("M7 16H12.6L7 20.8Z"), Slit("M7.6 8.4H16.4M7.6 12.2H13.4"));
    public static Sprite Download { get; } = Icon(Line("M12 3.6V14.6M7.2 10.2L12 15L16.8 10.2M4.6 20H19.4", 2.7f));
    public static Sprite Globe { get; } =
        Icon(Line(Disc(12, 12, 9.2) + "M3 12H21M12 2.8C6.6 8 6.6 16 12 21.2C17.4 16 17.4 8 12 2.8", 1.8f));

    /// <summary>
    /// The cuff ends at 5.8 and the hand starts at 8.4. After both have grown, 1.6 units are left
    /// between them.
    /// </summary>
    public static Sprite Like { get; } = Icon(
        Solid(Block(2.8, 10.6, 3, 9.6, 0.5)),
        Solid("M8.4 10.6L12.2 3.2Q15.4 3.4 14.6 6.6L14 9.2H19.4Q21.6 9.4 21.2 11.6L19.8 18.4Q19.4 20.2 17.6 20.2H8.4Z"));

    public static Sprite Gamepad { get; } = Icon(
        Solid("M7.4 6.4H16.6C20 6.4 21 9 21.8 15.4C22.2 19 19 19.6 17.4 17.4L16 15.6H8L6.6 17.4C5 19.6 1.8 19 2.2 15.4C3 9 4 6.4 7.4 6.4Z"),
        Slit("M7.8 9V13M5.8 11H9.8", 1.5f), Hole(Disc(15.2, 12.2, 1.15) + Disc(17.6, 9.8, 1.15)));

    /// <summary>
    /// The strokes only 0.1 long make the single keys, as dots about as wide as the line, and the
    /// long one makes the space bar.
    /// </summary>
    public static Sprite Keyboard { get; } = Icon(
        Solid(Block(2, 6, 20, 12, 2)), Slit("M5.6 9.6h.1M9.8 9.6h.1M14.1 9.6h.1M18.3 9.6h.1M5.6 14.4h.1M9.6 14.4H14.4M18.3 14.4h.1", 2.2f));

    /// <summary>
    /// A radius of 6 is half the width of 12, so Block's straight top and bottom shrink to nothing
    /// and both ends are half circles. A larger radius would make those lengths negative.
    /// </summary>
    public static Sprite Mouse { get; } = Icon(Solid(Block(6, 2.8, 12, 18.4, 6)), Slit("M12 2V10M5 10.2H19", 1.4f));
    public static Sprite Clock { get; } = Icon(Line(Disc(12, 12, 9)), Line("M12 7V12.2L15.4 14.2"));
    public static Sprite Stopwatch { get; } = Icon(Line(Disc(12, 13.6, 7.8)), Line("M9.6 2.4H14.4M12 13.6L14.6 10.2M18.4 6.8L19.6 5.6"));
    public static Sprite Tasks { get; } = Icon(Line("M3 6.6L5 8.6L8.4 4.8M3 16.2L5 18.2L8.4 14.4M12.4 7H21M12.4 16.8H21"));
    /// <summary>
    /// The slit is a ring of radius 3.4 and width 2, so it clears from 2.4 to 4.4 and leaves a
    /// pupil of radius 2.4 standing in the middle.
    /// </summary>
    public static Sprite Eye { get; } = Icon(Solid("M2 12C6.4 3.6 17.6 3.6 22 12C17.6 20.4 6.4 20.4 2 12Z"), Slit(Disc(12, 12, 3.4), 2f));
}
