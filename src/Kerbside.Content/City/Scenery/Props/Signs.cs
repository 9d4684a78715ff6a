using Kerbside.Content.Art;

namespace Kerbside.Content.City.Scenery;

/// <summary>Every lettered board in town. They share one picture, so a chunk draws all of its own in one call.</summary>
internal static class Signs
{
    /// <summary>How many times wider than tall a board is.</summary>
    public const float Aspect = 6f;

    /// <summary>
    /// A board's cell in pixels: about as tall as the nearest boards that the cameras show, such as the school's over its door. The
    /// picture stays on the device for the whole drive, and one finer would hold more for lettering that is only shrunk again.
    /// </summary>
    private const int Columns = 6, Rows = 18, CellWidth = 255, CellHeight = 42, Width = 1536;

    public static (string Text, uint Color)[] Shops { get; } =
    [
        ("BAKERY", 0x9A5B34), ("CAFÉ", Palette.Green), ("BOOKS", Palette.Navy), ("FLOWERS", 0xC9587A), ("PHARMACY", Palette.Teal),
        ("PIZZA", Palette.Red), ("GROCER", Palette.Green), ("TOYS", Palette.Orange), ("BANK", Palette.Navy), ("BARBER", Palette.Blue),
        ("CYCLES", Palette.Teal), ("HOTEL", 0x7A3B4E), ("MUSIC", 0x6A4C9C), ("SHOES", Palette.Red), ("NOODLES", Palette.Orange),
        ("POST", Palette.Red), ("ICE CREAM", 0xC9587A), ("TAILOR", Palette.Iron), ("CINEMA", 0x7A3B4E), ("OPTICIAN", Palette.Blue),
    ];

    public static (string Text, uint Color)[] Firms { get; } =
    [
        ("FISH MARKET", Palette.Blue), ("COLD STORE", Palette.Teal), ("BOAT YARD", Palette.Navy), ("ROPE & SAIL", Palette.Red),
        ("FREIGHT", Palette.Orange), ("TIMBER", Palette.Green), ("TEA & SPICE", 0x7A3B4E), ("IRONWORKS", Palette.Iron),
    ];

    private static readonly OrderedDictionary<string, uint> All = new(
        Shops.Concat(Firms).Concat(
        [
            ("SCHOOL", Palette.Navy), ("POLICE", Palette.Blue), ("HOSPITAL", Palette.Red), ("DINER", Palette.Red), (
                "BUS DEPOT", Palette.Navy),
            ("FUEL", Palette.Green), ("REST STOP", Palette.Timber), ("CAR PARK", Palette.Blue), ("FERRY", Palette.Teal),
            ("TOWN HALL", Palette.Iron), ("KERBSIDE CENTRAL", Palette.Navy), ("HILLSIDE PARK", Palette.Green),
            .. StreetPlan.City.Crossings.Select(crossing => (crossing.Name, 0x2B6B52u)),
        ]).Select(sign => KeyValuePair.Create(sign.Item1, sign.Item2)));

    /// <summary>As tall as the rows that hold a board, so that the picture has no empty rows to keep in memory.</summary>
    private static int Height => Math.Min((All.Count + Columns - 1) / Columns, Rows) * CellHeight;

    private static readonly Material Lettering = new()
    {
        Name = "Signs",
        Texture = Painting.Texture(Width, Height, Paint),
        NightGlow = new Color(0.8f, 0.78f, 0.72f),
    };

    /// <summary>The boards' picture takes a good part of a frame to paint: this paints it ahead, on any thread.</summary>
    public static void PaintAhead() => Lettering.Texture!.PaintAhead();

    /// <summary>A board that faces the front, given by the middle of its lower edge.</summary>
    public static void Board(MeshBuilder mesh, string text, float x, float y, float z, float height)
    {
        // The margin keeps a neighbour's colour from bleeding in.
        const float Margin = 2.25f;
        int index = All.IndexOf(text);
        ArgumentOutOfRangeException.ThrowIfNegative(index, nameof(text));
        var area = new Rect(
            (index % Columns * CellWidth + Margin) / Width,
            1f - ((index / Columns + 1) * CellHeight - Margin) / Height,
            (CellWidth - Margin * 2f) / Width,
            (CellHeight - Margin * 2f) / Height);
        mesh.Paint(Color.White, Lettering).Panel(
            new Vector3(x, y + height / 2f, z), new Vector2(height * Aspect, height), Vector3.Back, area);
    }

    /// <summary>A board with a body behind it, to stand on a roof or hang on a wall.</summary>
    public static void Hoarding(MeshBuilder mesh, string text, float x, float y, float z, float height)
    {
        const float Rim = 0.12f, Thickness = 0.3f;
        mesh.Matt(Palette.White).Block(x, y - Rim, z - Thickness / 2f, height * Aspect + Rim * 2f, height + Rim * 2f, Thickness, Faces.All);
        Board(mesh, text, x, y, z - Thickness - 0.04f, height);
    }

    private static void Paint(Painter painter)
    {
        for (int index = 0; index < Math.Min(All.Count, Columns * Rows); index++)
        {
            (string text, uint color) = All.GetAt(index);
            float x = index % Columns * CellWidth, y = index / Columns * CellHeight;
            painter.Box(x, y, CellWidth, CellHeight, Color.Hex(color));
            painter.Text(text, x + CellWidth / 2f, y + CellHeight / 2f, 33f, Color.White, Font.Heavy, maxWidth: CellWidth - 21f);
        }
    }
}
