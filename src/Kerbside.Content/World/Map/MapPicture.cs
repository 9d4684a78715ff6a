using Kerbside.Content.City;
using Kerbside.Content.City.Scenery;
using Kerbside.Content.Screens;

namespace Kerbside.Content.World;

/// <summary>The city seen from above, painted from its street plan in colours on which a yellow route stands out.</summary>
internal static class MapPicture
{
    /// <summary>
    /// A little more than the maps show at 1280 by 720, where the small one draws a metre at two thirds of a pixel and the big one at
    /// three quarters: a finer picture would only be shrunk, and it stays on the device for the whole drive. Drawn so near its own
    /// size, it needs no smaller levels.
    /// </summary>
    private const float PixelsPerMetre = 0.8f;

    /// <summary>More than the small map can show beyond the outermost street.</summary>
    private const float Margin = 180f;

    private const float SampleSpacing = 5f;

    private static readonly Color Country = Color.Hex(0x1E3F40), Sea = Color.Hex(0x1B5C96), Lot = Color.Hex(0x45608F);
    private static readonly Color Building = Color.White.WithAlpha(0.13f), Casing = Color.Hex(0x111D36), Road = Color.Hex(0x8FA3C8);

    /// <summary>The land of each district, in their order.</summary>
    private static readonly Color[] Districts = [Color.Hex(0x27355F), Color.Hex(0x24504F), Color.Hex(0x2B3F58), Color.Hex(0x255843)];

    /// <summary>What it shows of the ground plan.</summary>
    public static Rect Area { get; } = Rect.Between(Plan.Extent.Min.XZ() - new Vector2(Margin), Plan.Extent.Max.XZ() + new Vector2(Margin));

    public static Texture Texture { get; } =
        Painting.Texture((int)(Area.Width * PixelsPerMetre), (int)(Area.Height * PixelsPerMetre), Paint, shrinks: false);

    /// <summary>
    /// Fills a rectangle of the area's size with the picture, over land and sea that go on beyond its edges: the small map turns with
    /// the bus, and the big one passes through wider views while it opens, so either can show more than the picture holds.
    /// </summary>
    public static void Place(UiRect picture)
    {
        const float Beyond = 3f;
        float shore = Plan.ShoreZ - Area.Center.Y;
        picture.Box("Land", Country, radius: 0f).At(0f, 0f).Sized(Area.Width * Beyond, Area.Height * Beyond);
        picture.Box("Sea", Sea, radius: 0f).At(0f, shore - Area.Height * Beyond / 2f).Sized(Area.Width * Beyond, Area.Height * Beyond);
        picture.Group("Painting").Stretched().With(new RawImage { Texture = Texture });
    }

    public static IEnumerable<IGrouping<District, Crossing>> TownDistricts =>
        Plan.Crossings.Where(crossing => crossing.District != District.Country).GroupBy(crossing => crossing.District);

    private static StreetPlan Plan => StreetPlan.City;

    private static void Paint(Painter painter)
    {
        // From here on the painter's x and y are the world's x and z.
        painter.Canvas.Scale(painter.Width / Area.Width, -painter.Height / Area.Height);
        painter.Canvas.Translate(-Area.X, -Area.Max.Y);

        PaintLand(painter);
        foreach (Place place in Plan.Places)
            Block(painter, place.Front.Point(0f, 0f, place.Depth / 2f), place.Width, place.Depth, place.Front.Yaw, Lot);
        foreach (Obstacle building in CityScenery.Buildings)
            Block(painter, building.Center, building.Size.X, building.Size.Z, building.Yaw, Building);

        string streets = string.Concat(Plan.Streets.Select(Outline));
        painter.Path(streets, ((Brush)Casing).Stroke(CrossSection.Kerb * 2f + 5f));
        painter.Path(streets, ((Brush)Road).Stroke(CrossSection.Kerb * 2f));
        PaintRailway(painter, Plan.Railway);
    }

    private static void PaintLand(Painter painter)
    {
        const float Outskirts = 62f;
        painter.Fill(Country);
        foreach (IGrouping<District, Crossing> district in TownDistricts)
        {
            Bounds land = Bounds.Of([.. district.Select(crossing => crossing.Position)]).Grown(Outskirts);
            painter.Box(land.Min.X, land.Min.Z, land.Size.X, land.Size.Z, Districts[(int)district.Key], radius: 24f);
        }

        painter.Box(Area.X - 1f, Area.Y - 1f, Area.Width + 2f, Plan.ShoreZ - Area.Y + 1f, Sea);
    }

    private static void PaintRailway(Painter painter, Railway railway)
    {
        const float Dash = 12f;
        Bounds station = railway.Underpass;
        painter.Box(station.Min.X, station.Min.Z, station.Size.X, station.Size.Z, Lot.WithAlpha(0.7f), radius: 3f);
        painter.Line(railway.FromX, railway.Z, Area.Max.X, railway.Z, Casing, 6f);
        for (float x = railway.FromX; x < Area.Max.X; x += Dash * 2f)
            painter.Box(x, railway.Z - 1.2f, Dash, 2.4f, Road);
    }

    private static void Block(Painter painter, Vector3 middle, float width, float depth, float yaw, Color color) =>
        painter.At(middle.X, middle.Z, turned => turned.Box(-width / 2f, -depth / 2f, width, depth, color, radius: 1.5f), degrees: -yaw);

    private static string Outline(Street street)
    {
        Vector3[] line =
            [street.From.Position, .. street.Forward.Sample(SampleSpacing, 0f).Select(pose => pose.Position), street.To.Position];
        return "M" + string.Join('L', line.Select(point => FormattableString.Invariant($"{point.X:F1} {point.Z:F1}")));
    }
}
