/*
 * Dresses the slopes from the fixed sights down to single trees. Lay places the landmarks and the
 * park first, so that their ground is taken before the chalet lots are cut. Railings then fence
 * the stretches of street that have no chalet, which they can tell only once the lots are claimed.
 * Rocks and trees come last and take the free land. Chalet and ParkSign are the models that those
 * steps hand to the town.
 */
using Kerbside.Content.Art;

namespace Kerbside.Content.City.Scenery;

/// <summary>Wooded slopes in autumn colours, with chalets, rocks, a big wheel and a lookout tower.</summary>
internal static class Hillside
{
    public static readonly Vector3 Bandstand = new(-150f, 0f, 92f);

    private const float WheelYaw = -45f;

    private static readonly Vector3 BigWheel = new(-115f, 0f, 115f), ParkGate = new(-84f, 0f, 84f);
    private static readonly uint[] ChaletWalls = [0xA9774B, 0x9A4A3A, 0xC49A63, 0xEFE3C8];
    private static readonly uint[] Foliage = [.. Palette.Autumn, .. Palette.Leaves];

    public static void Lay(Town town)
    {
        town.Landmark(BigWheel, WheelYaw, width: 42f, depth: 18f, Sights.WheelStand);
        // The wheel is a fixture apart from its stand because it turns: at 4 degrees a second, one
        // round takes 90 seconds.
        town.Fix(town.On(BigWheel, WheelYaw).Moved(0f, Sights.HubHeight), Turning.Fixture(Sights.Wheel, degreesPerSecond: 4f));
        town.Landmark(new Vector3(-158f, 0f, 290f), yaw: 0f, width: 14f, depth: 14f, Sights.LookoutTower);
        town.Landmark(Bandstand, yaw: 0f, width: 16f, depth: 16f, Sights.Bandstand);
        LayPark(town);

        // The gap of up to 95 keeps chalets scattered. Each is 3 narrower than its lot, so 9 to 12
        // wide.
        foreach ((StreetPose front, float width) in new Frontage(District.Hillside, 12f, 15f, Depth: 13f, Setback: 4f, Gap: 95f).Lots(town))
            town.Put(front, site => Chalet(site, width - 3f));
        foreach (Way way in town.Plan.Ways.Where(way => way.Street.District == District.Hillside))
            Railings(town, way);

        foreach (Vector3 point in town.Scatter(District.Hillside, spacing: 27f))
            town.TryPut(point, 0f, 4f, 4f, site => Trees.Rock(site, site.Dice.Range(0.9f, 2.2f)));
        // The noise depends on position, so neighbouring points mostly agree and the trees form
        // woods with clearings between them.
        foreach (Vector3 point in town.Scatter(District.Hillside, spacing: 10.5f).Where(point => Noise.Rolling(point.XZ(), 35f) > 0.25f))
            town.TryPut(point, 0f, 4.5f, 4.5f, site => Woods.Tree(site, town.Terrain.Remoteness(point), Foliage, shareOfConifers: 0.62f));
    }

    /// <summary>An open lawn with flower beds, from the corner of the street up to the wheel.</summary>
    private static void LayPark(Town town)
    {
        const float Length = 42f, Width = 30f;
        StreetPose gate = town.On(ParkGate, (BigWheel - ParkGate).Heading());
        town.Put(gate, ParkSign);
        // Claimed from 4 in front of the gate, so that lots, rocks and trees stay off the lawn and
        // the sign.
        town.Land.Claim(Plot.Behind(gate.Moved(0f, 0f, -4f), Width, Length));
        for (float ahead = 3f; ahead < Length - 12f; ahead += 3.5f)
        {
            // The two rows fan out towards the wheel: 4.16 from the middle line at the first bed,
            // 9.55 at the last, 27.5 ahead.
            foreach (float side in (float[])[-1f, 1f])
                town.Put(town.On(gate.Point(side * (3.5f + ahead * 0.22f), 0f, ahead), gate.Yaw + 90f), Furniture.FlowerBed);
        }
    }

    private static void Railings(Town town, Way way)
    {
        const float Panel = 4.5f, Behind = CrossSection.Edge - CrossSection.Kerb + 0.4f;
        foreach (Stretch panel in Stretch.Of(way).Split(Panel))
        {
            Vector3 from = way.Pavement(panel.From, Behind).Position, to = way.Pavement(panel.To, Behind).Position;
            // The test plot lies 2.5 to 5.5 behind the railing. A chalet lot starts 3.6 behind it,
            // so a claimed lot makes the plot taken and leaves its front unfenced.
            var garden = Plot.Around(way.Pavement(panel.From + Panel / 2f, Behind + 4f), 3f, Panel);
            if (town.DistrictAt(from) == District.Hillside && town.Land.IsFree(garden))
                town.Add(from, site => Fences.Rails(site, from, to, Palette.Timber));
        }
    }

    private static void Chalet(Site site, float width)
    {
        // Moves the house 1.5 back, which leaves room for the balcony that sticks out 1.3 in front
        // of the wall.
        using var raised = site.At(new Vector3(0f, 0.3f, 1.5f));
        var chalet = new Building(width, 10f, 2, site.Dice.Pick(ChaletWalls))
        {
            Storey = 2.7f,
            GroundStorey = 3f,
            Roof = Roof.Gabled,
            RoofColor = site.Dice.Chance(0.5f) ? 0x5A4A44u : 0x3F6552u,
            Windows = Windows.Cottage with { Shutters = site.Dice.Chance(0.5f) ? Palette.Green : Palette.Red },
            Public = Faces.Walls & ~Faces.Front,
            Door = Palette.Bark,
        };
        chalet.Model(site);
        site.Detail.Matt(Palette.Bark).Block(0f, 2.9f, -0.65f, width, 0.95f, 1.3f, Faces.All);
        // The stack is as tall as the roof's rise for this width, so it keeps pace with wider
        // chalets.
        site.Body.Matt(Palette.Rock).Block(width * 0.25f, chalet.Height, 6f, 1f, Roofs.Rise(width), 1f);
    }

    private static void ParkSign(Site site)
    {
        // The posts start 1 below the ground so that no gap shows under them on a slope.
        site.Detail.Matt(Palette.Timber).BothSides(() => site.Detail.Block(3f, -1f, 0.15f, 0.3f, 4.2f, 0.3f));
        Signs.Hoarding(site.Detail, "HILLSIDE PARK", 0f, 1.8f, 0f, 1.1f);
        site.Obstruct(new Vector3(-3.2f, 0f, -0.3f), new Vector3(3.2f, 3f, 0.3f));
    }
}
