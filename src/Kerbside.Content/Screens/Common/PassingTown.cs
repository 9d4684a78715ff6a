namespace Kerbside.Content.Screens;

/// <summary>
/// The little film of the ad cards and the loading screen: a bus that bobs along while rows of houses slide by behind it.
/// </summary>
internal sealed class PassingTown : Behaviour
{
    private const float TileWidth = 640f, RoadTop = 190f;

    /// <summary>Enough to cover the widest window while a row slides by one tile.</summary>
    private const int Tiles = 5;

    private static readonly Sprite Skyline = new(TileWidth, 300f, painter => PaintHouses(painter, 5, 170, [0x8FB4DC, 0x9CC0E4]));
    private static readonly Sprite Street =
        new(TileWidth, 200f, painter => PaintHouses(painter, 4, 120, [0xE9795F, 0xF4E3C1, 0x5FA8A0, 0x4C6FA8]));
    private static readonly Sprite Road = new(TileWidth, 110f, painter =>
    {
        painter.Fill(Color.Hex(0x3A4152));
        painter.Box(0f, 0f, TileWidth, 14f, Color.Hex(0xD5D9E0));
        for (int dash = 0; dash < 4; dash++)
            painter.Box(dash * 160f, 84f, 90f, 7f, Color.White, 3f);
    });

    private readonly List<(UiRect Row, float Speed)> rows = [];

    public required UiRect Bus { get; init; }

    /// <summary>Follows real time, for a screen that has no clock of its own to show it by.</summary>
    public bool RunsByItself { get; set; }

    public static PassingTown Build(Image backdrop)
    {
        UiRect scenery = backdrop.Group("Scenery");
        PassingTown town = backdrop.Owner.Add(new PassingTown
        {
            Bus = backdrop.Picture("Bus", Brand.Bus, 432f, 187f).At(Anchor.Bottom).UiRect,
        });
        town.AddRow(scenery, Skyline, RoadTop, speed: 50f);
        town.AddRow(scenery, Street, RoadTop, speed: 170f);
        town.AddRow(scenery, Road, RoadTop - Road.Size.Y, speed: 420f);
        return town;
    }

    public void ShowAt(float seconds)
    {
        Bus.AnchoredPosition = new Vector2(MathF.Sin(seconds * 1.1f) * 40f, 122f + MathF.Sin(seconds * 11f) * 1.5f);
        foreach ((UiRect row, float speed) in rows)
            row.AnchoredPosition = row.AnchoredPosition with { X = -(seconds * speed % TileWidth) };
    }

    protected override void Frame()
    {
        if (RunsByItself)
            ShowAt(Clock.RealTime);
    }

    private static void PaintHouses(Painter painter, int count, int lowest, uint[] walls)
    {
        var random = new Random(count);
        float width = painter.Width / count;
        for (int house = 0; house < count; house++)
        {
            float left = house * width + 6f, top = painter.Height - random.Next(lowest, (int)painter.Height);
            Color wall = Color.Hex(walls[house % walls.Length]);
            painter.Box(left, top, width - 12f, painter.Height, wall, 6f);
            painter.Box(left - 3f, top, width - 6f, 10f, wall.Shaded(0.82f), 3f);
            for (float y = top + 26f; y < painter.Height - 30f; y += 40f)
            {
                for (float x = left + 16f; x < left + width - 40f; x += 32f)
                    painter.Box(x, y, 20f, 24f, Color.White.WithAlpha(0.55f), 3f);
            }
        }
    }

    private void AddRow(UiRect scenery, Sprite tile, float bottom, float speed)
    {
        UiRect row = scenery.Group("Row").At(Anchor.BottomLeft, 0f, bottom, TileWidth * Tiles, tile.Size.Y);

        // Neighbours overlap by a hair, or the sky would show through their seam.
        for (int i = 0; i < Tiles; i++)
            row.Picture("Tile", tile, TileWidth + 2f, tile.Size.Y + 1f).At(Anchor.BottomLeft, i * TileWidth, 0f);
        rows.Add((row, speed));
    }
}
