/*
 * Lays out the waterfront and the industrial land behind it. Lay places the fixed landmarks and
 * ships first, then the container terminal, then claims the quay, and only after that lets the
 * frontage and the random scatter use what is left. Ships take their height from the water level,
 * as the boat models float on their own origin. Warehouse and LoadingBays build the sheds, the
 * latter as a callback from the building for its street level.
 */
using Kerbside.Content.Art;

namespace Kerbside.Content.City.Scenery;

/// <summary>Warehouses and sheds, a container terminal under its cranes, the gasworks, ships and a lighthouse.</summary>
internal static class Harbour
{
    private const float ShedDepth = 20f;

    /// <summary>
    /// The lot is 5 deeper than the shed, which leaves a yard in front where Warehouse can park a
    /// van.
    /// </summary>
    private static readonly Frontage Yards = new(District.Harbour, 20f, 32f, ShedDepth + 5f, Setback: 1f, Gap: 5f);

    /// <summary>The first three are moored at the quay; the rest are under sail.</summary>
    private static readonly (float X, float Offshore)[] Yachts =
        [(34f, 9f), (48f, 10f), (62f, 9f), (70f, 70f), (-70f, 75f), (-170f, 110f), (-250f, 70f), (180f, 130f)];

    /// <summary>Where the breakwater leaves the shore.</summary>
    public static Vector3 Breakwater(StreetPlan plan) => new(8f, 0f, plan.ShoreZ);

    public static void Lay(Town town)
    {
        float shore = town.Plan.ShoreZ, sea = town.Plan.WaterLevel;
        // The boom reaches 34 towards the water from 10 inland, so it ends 24 offshore, above the
        // freighter.
        foreach (float x in (float[])[205f, 245f, 285f])
            town.Landmark(new Vector3(x, 0f, shore + 10f), yaw: 0f, width: 16f, depth: 18f, Docks.Crane);
        town.Put(new StreetPose(new Vector3(250f, sea, shore - 13f), Vector3.Right), Boats.Freighter);
        town.Put(new StreetPose(new Vector3(128f, sea, shore - 9f), Vector3.Left), Boats.Ferry);
        town.Put(new StreetPose(Breakwater(town.Plan), Vector3.Back), Docks.Lighthouse);
        // An offshore distance under 20 counts as moored and points the yacht straight out from
        // the quay; the others share one slanting course.
        foreach ((float x, float offshore) in Yachts)
            town.Put(
                new StreetPose(new Vector3(x, sea, shore - offshore), offshore < 20f ? Vector3.Back : new Vector3(0.9f, 0f, 0.4f)),
                Boats.Yacht);

        town.Landmark(new Vector3(284f, 0f, -108f), yaw: 0f, width: 42f, depth: 42f, Docks.GasHolder);
        town.Landmark(new Vector3(240f, 0f, -130f), yaw: 0f, width: 8f, depth: 8f, Docks.Chimney);
        town.Landmark(new Vector3(252f, 0f, -142f), yaw: 0f, width: 8f, depth: 8f, Docks.Chimney);

        // The block behind the quay is the container terminal, and the quay itself is kept open to the view.
        Vector3 terminal = (town.Plan.Crossing("Ropewalk").Position + town.Plan.Crossing("Quay").Position) / 2f;
        foreach (float x in Shapes.Bays(96f, 16f))
        {
            // Each footprint is 0.1 smaller than the grid step, so neighbouring stacks do not
            // block one another.
            foreach (float z in Shapes.Bays(96f, 13f))
                town.TryPut(terminal + new Vector3(x, 0f, z), 0f, 15.9f, 12.9f, Docks.Containers);
        }

        // Covers x from 0 to 340 and the first 24 inland. It must come before Yards.Lots, which
        // passes over claimed land.
        town.Land.Claim(Plot.Around(new Vector3(170f, 0f, shore + 12f), 340f, 24f));
        foreach ((StreetPose front, float width) in Yards.Lots(town))
            town.Put(front, site => Warehouse(site, width - 2f));
        // Angle and model are rolled before TryPut is called, so a refused point uses up the same
        // rolls of the town's dice as an accepted one.
        foreach (Vector3 point in town.Scatter(District.Harbour, spacing: 11f))
            town.TryPut(point, town.Dice.Between(0, 1) * 90f, 16f, 14f, town.Dice.Chance(0.7f) ? Docks.Containers : Docks.Tank);
    }

    private static void Warehouse(Site site, float width)
    {
        Dice dice = site.Dice;
        (string Text, uint Color) firm = dice.Pick(Signs.Firms);
        // One roll sets floors, walls, trim, roof and windows together, so brick and sheet metal
        // are not mixed. Brick is always gabled and skips the roof roll, which shifts the rolls
        // after it.
        bool isBrick = dice.Chance(0.45f);
        var building = new Building(width, ShedDepth, isBrick ? dice.Between(3, 4) : 2, isBrick ? Palette.Brick : dice.Pick(Palette.Sheds))
        {
            GroundStorey = 6.4f,
            Storey = isBrick ? 3.2f : 2.6f,
            Trim = isBrick ? Palette.Cream : Palette.White,
            Roof = isBrick || dice.Chance(0.5f) ? Roof.Gabled : Roof.Sawtooth,
            RoofColor = isBrick ? Palette.Slate : Palette.Steel,
            Windows = isBrick ? Windows.Sash with { Spacing = 3.4f, Width = 1.5f } : Windows.Ribbon with { Height = 1.2f, Sill = 0.6f },
            Public = Faces.Walls & ~Faces.Front,
            StreetLevel = (wall, length) => LoadingBays(wall, length, firm, hasRibs: !isBrick),
        };
        building.ModelAt(site, 0f, 5f);
        if (!dice.Chance(0.45f))
            return;

        // Parked across the front, in the 5 deep yard.
        using (site.At(dice.Range(-4f, 4f), 2.2f, yaw: 90f))
            ParkedCars.Van(site, Palette.White, firm.Color, dice.Chance(0.5f) ? 5.5f : 8f);
    }

    private static void LoadingBays(Site site, float wall, (string Text, uint Color) firm, bool hasRibs)
    {
        foreach (float x in Shapes.Bays(wall - 2f, 7.5f))
            Entrances.RollerDoor(site, x, 4.4f, 4f, hasRibs ? firm.Color : Palette.Slate);
        // The board fills 4.9 to 6.15, above the 4 high doors and below the 6.4 ground storey. Its
        // letters stand in front of the coloured band at -0.07.
        Signs.Board(site.Trim, firm.Text, 0f, 4.9f, -0.14f, 1.25f);
        if (hasRibs)
            site.Body.Matt(firm.Color).Sheet(0f, 4.9f, -0.07f, wall, 1.25f);
    }
}
