/*
 * Holds the scenery's colours as 0xRRGGBB numbers, as constants for single surfaces and as lists
 * to choose among. Mesh builders take them through Shapes.Matt, which calls Shade, or through
 * Shapes.Lit, which reads the number itself. Dice.Pick chooses by index, so reordering or resizing
 * a list recolours whatever is picked from it.
 */
namespace Kerbside.Content.City.Scenery;

/// <summary>The town's colours.</summary>
internal static class Palette
{
    public const uint Asphalt = 0x585E69, RoadWhite = 0xEEF0EE, RoadYellow = 0xF2C53D, Kerb = 0xE2DFD6;
    public const uint Grass = 0x7FB857, Meadow = 0x6AA64E, Forest = 0x548F4A, Sand = 0xEBD9A6, Gravel = 0xCDBB96, Soil = 0x8A6647;
    public const uint Paving = 0xC9C2B4, Concrete = 0xAEB0AE, Stone = 0xB8AE9C, Rock = 0x979890, Water = 0x2E8FBE;
    public const uint White = 0xF6F3EA, Cream = 0xF0E2C0, Iron = 0x38424D, Steel = 0x9AA5AE, Timber = 0x94663F, Bark = 0x76543A;
    public const uint Red = 0xD9483B, Orange = 0xEE8A34, Yellow = 0xF5C542;
    public const uint Green = 0x3C9464, Teal = 0x2F9AA0, Blue = 0x3374BD, Navy = 0x24385C;
    public const uint Brick = 0xB5614A, Slate = 0x5B6676, Tile = 0xC45F43, Copper = 0x63AD9A, Pane = 0x4F7396, Hedge = 0x458A46;

    /// <summary>
    /// The getter returns the same array each time, so an element changed by one caller changes for
    /// the others.
    /// </summary>
    public static uint[] Accents { get; } = [Red, Orange, Green, Teal, Blue, Navy, Yellow];
    /// <summary>
    /// 0xB5614A equals Brick but is written out, so a change to Brick does not reach these walls.
    /// </summary>
    public static uint[] TownWalls { get; } = [0xE8D3A9, 0xC9765A, 0xF0E6D2, 0x9FB4C4, 0xDDB072, 0xB5614A, 0xD9A590, 0xA9BBA4];
    public static uint[] HouseWalls { get; } = [0xF7EBCB, 0xF4D58A, 0xBCD9E8, 0xF2C4B3, 0xCBE0BC, 0xF6F3EA];
    public static uint[] HouseRoofs { get; } = [Tile, 0xA94C3C, Slate, 0xD17B4A, 0x7C5A4C];
    public static uint[] Sheds { get; } = [0x6F94B3, 0xC9CED0, 0x5F9C98, 0xD9C9A3, 0x8994A3];
    public static uint[] Freight { get; } = [0xC9503E, 0x2F6FB0, 0xE8963A, 0x3C9464, 0xE3E0D6, 0x2F9AA0, 0x8E4A3C];
    public static uint[] Cars { get; } = [Red, Blue, White, Yellow, Teal, Steel, Navy, Green, Orange];
    public static uint[] Leaves { get; } = [0x5FA845, 0x74B94C, 0x4E9A47, 0x8CC152];
    public static uint[] Blossom { get; } = [0xF4B3C8, 0xF7CAD8, 0xEE9FBA];
    public static uint[] Autumn { get; } = [0xE8A23A, 0xDB7434, 0xEBC547, 0xC9553A];
    public static uint[] Needles { get; } = [0x2F7350, 0x3A8254, 0x2B6A4E];
    public static uint[] Flowers { get; } = [0xE8556D, 0xF7D24A, 0xB57EDC, 0xF6F3EA, 0xF08A3C];

    /// <summary>
    /// Matt passes a factor of 1 unless given a shade, as the farm's silo gives 1.2 for Steel.
    /// </summary>
    public static Color Shade(uint rgb, float factor) => Color.Hex(rgb).Shaded(factor);
}
