/*
 * Fills the suburb in order: the beach first, which claims its strip of land, then a house on each
 * lot along the streets, and last the trees, tried at scattered points. Home works out where
 * house, path and drive stand across the lot and hands the edges to Garden, which fences the front
 * and plants it. Both work in the lot's own measures, with x across and z back from the street.
 * The lie of the land reaches Garden as a function.
 */
namespace Kerbside.Content.City.Scenery;

/// <summary>Pastel houses in their gardens, and a beach.</summary>
internal static class Suburb
{
    private const float LotDepth = 22f, FrontGarden = 6.5f, Drive = 4f, FenceLine = 0.6f;

    private static readonly Roof[] RoofShapes = [Roof.Pitched, Roof.Gabled, Roof.Hipped];

    public static void Lay(Town town)
    {
        LayBeach(town);
        foreach ((StreetPose front, float width) in new Frontage(District.Suburb, 18f, 22f, LotDepth, Setback: 1.2f, Gap: 1f).Lots(town))
        {
            // A lot stands at the height of the land under its middle; along a sloping street the fences follow the land instead.
            float Rise(float x) => town.Terrain.Under(front.Point(x, 0f, FenceLine)).Y - front.Position.Y;
            town.Put(front, site => Home(site, width, Rise));
        }

        foreach (Vector3 point in town.Scatter(District.Suburb, spacing: 12f))
            town.TryPut(point, 0f, 5f, 5f, site => Woods.Tree(site, town.Terrain.Remoteness(point), Palette.Leaves, shareOfConifers: 0.1f));
    }

    /// <summary>Sand right up to the sea road, with nothing on it tall enough to hide the water.</summary>
    private static void LayBeach(Town town)
    {
        // West has to be negative: the strip runs from there to x = 0, so -west is its width and
        // west / 2 its middle. Inland it covers the 26 of the dunes.
        float west = town.Limits.Min.X + 130f, shore = town.Plan.ShoreZ;
        town.Land.Claim(Plot.Around(new Vector3(west / 2f, 0f, shore + Landscape.Dunes / 2f), -west, Landscape.Dunes));
        for (float x = west; x < -15f; x += town.Dice.Range(6f, 11f))
        {
            float inland = town.Dice.Range(-12f, 12f);
            // The upper beach that Coast models falls 0.5 over 16, or 1 in 32, so a spot 8 out
            // from the shore line is set 0.25 lower. Inland of the line the height stays level.
            town.Put(
                new StreetPose(new Vector3(x, MathF.Min(inland / 32f, 0f) - Relief.Sunk, shore + inland), Vector3.Forward), Sunbathing);
        }

        foreach ((int hut, float x) in Shapes.Bays(70f, 5.5f).Index())
            town.Put(
                town.On(new Vector3(west / 2f + x, 0f, shore + 14f), yaw: 180f),
                site => BeachHut(site, Palette.Accents[hut % Palette.Accents.Length]));
    }

    private static void BeachHut(Site site, uint color)
    {
        const float Width = 3f, Height = 2.4f;
        site.Body.Matt(color, 1.15f).Block(0f, 0f, 0f, Width, Height, Width, Art.Faces.Walls);
        // Stands 0.04 in front of the wall, as a sheet in the same plane would flicker against it.
        site.Trim.Matt(Palette.White).Sheet(0f, 0f, -Width / 2f - 0.04f, 1f, 2f);
        using (site.At(Vector3.Up * Height))
            Roofs.Model(site, new Building(Width, Width, 1, Palette.White) { Roof = Roof.Gabled, RoofColor = Palette.White });
        site.Obstruct(Width / 2f, Height);
    }

    private static void Home(Site site, float lot, Func<float, float> rise)
    {
        Dice dice = site.Dice;
        // For a lot of 20 the house is 11 to 12.5 wide around x = -2, and the drive is centred on
        // 10 - 2 - 0.6 = 7.4, which keeps the two clear of each other.
        float width = lot - Drive - dice.Range(3.5f, 5f), x = -Drive / 2f, drive = lot / 2f - Drive / 2f - 0.6f;
        uint accent = dice.Pick(Palette.Accents);
        var house = new Building(width, dice.Range(8f, 9.5f), dice.Chance(0.7f) ? 2 : 1, dice.Pick(Palette.HouseWalls))
        {
            Storey = 2.8f,
            GroundStorey = 3.1f,
            Roof = dice.Pick(RoofShapes),
            RoofColor = dice.Pick(Palette.HouseRoofs),
            Windows = Windows.Cottage with { Shutters = dice.Chance(0.5f) ? accent : null },
            Public = Art.Faces.Walls & ~Art.Faces.Front,
            Door = accent,
        };
        house.ModelAt(site, x, FrontGarden);
        // The chimney starts at the top of the walls and is 1 taller than the roof's rise, so it
        // shows above the ridge.
        site.Body.Matt(Palette.Brick).Block(
            x - width * 0.25f, house.Height, FrontGarden + house.Depth * 0.6f, 0.9f, Roofs.Rise(house.Depth) + 1f, 0.9f);

        site.Ground.Matt(Palette.Paving).Patch(drive, 0.05f, 5.5f, Drive - 0.6f, 12f)
            .Patch(x, 0.05f, FrontGarden / 2f - 0.3f, 1.3f, FrontGarden + 0.6f);
        if (dice.Chance(0.6f))
        {
            using (site.At(drive, 5f, yaw: dice.Chance(0.5f) ? 180f : 0f))
                ParkedCars.Car(site);
        }

        Garden(site, -lot / 2f, x, drive - Drive / 2f, rise);
    }

    private static void Garden(Site site, float left, float gate, float right, Func<float, float> rise)
    {
        Dice dice = site.Dice;
        Action<Site, float, float> fence = dice.Chance(0.55f) ? Fences.Picket : Fences.Hedge;
        // Two runs leave a gap of 1.8 for the path and stop short of the drive. Each run takes a
        // single height, that of the land under its middle.
        foreach ((float from, float to) in (ReadOnlySpan<(float, float)>)[(left, gate - 0.9f), (gate + 0.9f, right)])
        {
            using (site.At(new Vector3(0f, rise((from + to) / 2f), FenceLine)))
                fence(site, from, to);
        }

        uint flowers = dice.Pick(Palette.Flowers);
        foreach (float x in (float[])[-3.6f, -2.2f, 2.2f, 3.6f])
            Trees.Bush(site, gate + x, FrontGarden - 0.9f, dice.Range(0.5f, 0.75f), MathF.Abs(x) < 3f ? flowers : Palette.Hedge);
        using (site.At(dice.Range(left + 3f, right), LotDepth - 2.5f))
            Trees.Round(site, Palette.Leaves, dice.Range(7f, 11f));
    }

    private static void Sunbathing(Site site)
    {
        Furniture.Parasol(site);
        site.Trim.Matt(site.Dice.Pick(Palette.Accents)).Block(1.2f, -0.3f, -0.4f, 0.8f, 0.45f, 1.9f);
    }
}
