/*
 * Furnishes the country around town and the sea beyond, and puts solid walls round the edge. Lay
 * places the landmarks first, then scatters trees and bales, then adds islands and walls, handing
 * the town callbacks that model each piece on a Site about its own origin. Rotors are separate
 * models, fixed in front of their towers so that they can turn. Turbine speeds and planting draw
 * in turn from town.Dice, so an added or moved draw changes what comes after it.
 */
using Kerbside.Content.Art;

namespace Kerbside.Content.City.Scenery;

/// <summary>Everything outside town: the farm, the windmill, the wooded hills that close the view, and islands out at sea.</summary>
internal static class Countryside
{
    /// <summary>
    /// The hub heights set both the height of a tower and that of its rotor, which keeps the two
    /// together.
    /// </summary>
    private const float MillHub = 15f, TurbineHub = 48f, BeyondSight = 240f;

    private static readonly Vector3 Pond = new(450f, 0f, 36f), MillSite = new(704f, 0f, 335f);

    /// <summary>
    /// Built on first use and then shared. An arm reaches 12 from a hub at 15, so the lowest tip
    /// passes 3 above the ground.
    /// </summary>
    private static readonly Lazy<Model> Sails = new(() => Rotor("Sails", 4, mesh =>
        mesh.Matt(Palette.Bark).Block(0f, 0f, 0f, 0.35f, 12f, 0.35f)
            .Matt(Palette.White).Block(1.25f, 2.5f, 0f, 2.2f, 9.3f, 0.1f, Faces.All)));

    /// <summary>
    /// A blade is 23 long on a hub at 48, so its tip clears the ground by 25.
    /// </summary>
    private static readonly Lazy<Model> Blades = new(() => Rotor("Blades", 3, mesh =>
        mesh.Matt(Palette.White).ExtrudeZ([new(-0.5f, 0f), new(0.5f, 0f), new(1.6f, 5f), new(0.1f, 23f), new(-0.5f, 5f)], -0.2f, 0.2f)));

    public static void Lay(Town town)
    {
        town.Landmark(new Vector3(440f, 0f, 106f), yaw: 0f, width: 70f, depth: 44f, Farm);
        town.Land.Claim(Plot.Around(Pond, 32f, 24f));
        town.Fix(town.On(Pond), Enclosures.Pond);
        Mill(town, MillSite, yaw: 50f, MillHub, Windmill, Turning.Fixture(Sails, degreesPerSecond: 22f));
        town.Land.Claim(Plot.Around(MillSite, 50f, 90f));
        // The turbines share one Blades model, but each draws its own speed.
        foreach (Vector2 spot in (Vector2[])[new(660f, 80f), new(750f, 170f), new(770f, 450f), new(470f, 470f), new(600f, 540f)])
            Mill(town, spot.AtHeight(0f), yaw: 65f, TurbineHub, Turbine, Turning.Fixture(Blades, town.Dice.Range(35f, 48f)));

        foreach (Vector3 point in town.Scatter(District.Country, spacing: 15f))
            Plant(town, point);
        // X runs along the coast, Y is the radius and Z the distance out from the shore.
        foreach (Vector3 island in (Vector3[])[new(-330f, 70f, 250f), new(-60f, 45f, 290f), new(330f, 80f, 270f), new(560f, 55f, 190f)])
        {
            // The base lies 2 under water and the sand is 3 high, so the beach rises 1 above the
            // surface.
            var middle = new Vector3(island.X, town.Plan.WaterLevel - 2f, town.Plan.ShoreZ - island.Z);
            town.Put(new StreetPose(middle, Vector3.Forward), site => Island(site, radius: island.Y));
        }

        // Far into the woods and well out to sea, where nobody comes by accident.
        Vector2[] corners = Outline.Rectangle(town.Boundary.Min.XZ(), town.Boundary.Max.XZ());
        for (int i = 0; i < corners.Length; i++)
        {
            // Neighbouring corners differ along one axis only; the 2 taken off gives the wall its
            // thickness. It stands from -10 to 90.
            Vector3 from = corners[i].AtHeight(-10f) - new Vector3(2f, 0f, 2f), to = corners[(i + 1) % corners.Length].AtHeight(90f);
            town.Add(from, site => site.Obstruct(from, to));
        }
    }

    private static void Plant(Town town, Vector3 point)
    {
        float remoteness = town.Terrain.Remoteness(point);
        if (Landscape.IsField(town, point))
        {
            // Near town, 0.17 × 0.4 or about 7% of field points try for a bale and 10% for a tree;
            // from a remoteness of 60 on, the whole 17% are trees.
            if (town.Dice.Chance(0.17f))
                town.TryPut(
                    point,
                    town.Dice.Range(0f, 180f),
                    5f,
                    5f,
                    town.Dice.Chance(0.4f) && remoteness < 60f ? Bale : site => Woods.Tree(site, remoteness, Palette.Leaves, 0f));
        }
        else if (remoteness < BeyondSight && Noise.Rolling(point.XZ(), 60f) > Scalar.Lerp(0.15f, 0.62f, (remoteness - 50f) / 110f))
        {
            // The noise must beat a bar that rises with remoteness, 0.15 at 50, 0.385 at 105 and
            // 0.62 at 160, so woods thin out with distance.
            town.TryPut(
                point, 0f, 5f, 5f, site => Woods.Tree(site, remoteness, Palette.Leaves, shareOfConifers: point.Z > 0f ? 0.75f : 0.35f));
        }
    }

    private static void Mill(Town town, Vector3 spot, float yaw, float hub, Action<Site> tower, Action<SceneObject> rotor)
    {
        const float Overhang = 4.2f;
        town.Landmark(spot, yaw, 14f, 14f, tower);
        // The front is towards −z, so the rotor hangs 4.2 before the tower's axis. Its shaft runs
        // 2.5 back from there, to 1.7 before the axis, and so ends inside the windmill's cap or
        // the turbine's housing.
        town.Fix(town.On(spot, yaw).Moved(0f, hub, -Overhang), rotor);
    }

    private static Model Rotor(string name, int arms, Action<MeshBuilder> arm) => Model.Build(name, mesh =>
    {
        mesh.Matt(Palette.White).Cylinder(Vector3.Back * 0.6f, Vector3.Forward * 2.5f, 0.6f, 1f, sides: 8);
        for (int i = 0; i < arms; i++)
        {
            // Leaving the block undoes the turn, so angles do not add up: three arms stand at 0,
            // 120 and 240 degrees.
            using (mesh.At(default, new Vector3(0f, 0f, 360f * i / arms)))
                arm(mesh);
        }
    });

    private static void Windmill(Site site)
    {
        // Starts 1 below ground, so that a slight slope shows no gap, and ends at 13.5, where the
        // cap begins.
        site.Body.Matt(Palette.Cream).Post(0f, -1f, 0f, 4.4f, MillHub - 0.5f, 2.7f, sides: 8);
        site.Body.Matt(Palette.Tile).Post(0f, MillHub - 1.5f, 0f, 3.2f, 2.5f, 2.4f, sides: 8)
            .Post(0f, MillHub + 1f, 0f, 2.4f, 2f, 0f, sides: 8);
        // Each pane is one block right through the tower, showing at both ends: 6.9 deep where the
        // tower is about 6.8 across.
        site.Body.Matt(Palette.Bark).Block(0f, 0f, -3.8f, 1.4f, 2.4f, 1f)
            .Lit(Palette.Pane).Block(0f, 7f, 0f, 1f, 1.4f, 6.9f).Block(0f, 5f, 0f, 7.4f, 1.4f, 1f);
        site.Obstruct(3.6f, MillHub);
    }

    private static void Turbine(Site site)
    {
        // The 3 added to the height makes up for the sunken foot, so the top comes out at the hub.
        site.Body.Matt(Palette.White).Post(0f, -3f, 0f, 1.7f, TurbineHub + 3f, 0.8f, sides: 8)
            .Block(0f, TurbineHub - 1.1f, 0.5f, 2.2f, 2.2f, 6f, Faces.All);
        site.Obstruct(1.4f, TurbineHub);
    }

    private static void Farm(Site site)
    {
        // Raised 0.06 so that it does not flicker against the ground beneath.
        site.Ground.Matt(Palette.Gravel).Patch(0f, 0.06f, -12f, 60f, 22f);
        new Building(15f, 22f, 1, 0xB8453A)
        {
            GroundStorey = 6f,
            Roof = Roof.Gabled,
            Windows = Windows.Cottage,
            StreetLevel = (wall, _) => Entrances.RollerDoor(wall, 0f, 5.5f, 4.4f, Palette.White),
        }.ModelAt(site, 8f, -6f);
        // The with expression copies Cottage, so the green shutters stay off other buildings that
        // use it.
        new Building(13f, 9f, 2, Palette.White)
        {
            Roof = Roof.Pitched,
            RoofColor = Palette.Tile,
            Storey = 2.8f,
            Windows = Windows.Cottage with { Shutters = Palette.Green },
            Public = Faces.Walls,
        }.ModelAt(site, -18f, -8f);
        Lots.Stand(site, 22f, 2f, silo =>
        {
            silo.Body.Matt(Palette.Steel, 1.2f).Post(0f, 0f, 0f, 3.2f, 15f, sides: 12)
                .Matt(Palette.Red).Post(0f, 15f, 0f, 3.4f, 2.6f, 0f, sides: 12);
            // The solid box is square, so it is kept narrower than the round wall of 3.2; its
            // corners still reach about 4.
            silo.Obstruct(2.8f, 15f);
        });
        Lots.Stand(site, -6f, -12f, ParkedCars.Car, yaw: 160f);
        Lots.Stand(site, 21f, -11f, Bale);
    }

    private static void Bale(Site site)
    {
        // Lies along x with its middle at 0.85 and a radius of 1, and so sinks about 0.15 into the
        // ground.
        site.Body.Matt(0xE6C35C).Cylinder(new(-0.9f, 0.85f, 0f), new(0.9f, 0.85f, 0f), 1f, sides: 8);
        site.Obstruct(0.9f, 1.8f);
    }

    private static void Island(Site site, float radius)
    {
        // With a radius of 70, the sand spreads to 91 at its foot and narrows to 70 at the top,
        // where the hills sit.
        site.Body.Matt(Palette.Sand).Post(0f, 0f, 0f, radius * 1.3f, 3f, radius, sides: 11);
        Trees.Lump(site.Body.Matt(Palette.Meadow), site.Dice, default, new Vector3(1f, 0.3f, 0.8f) * radius);
        Trees.Lump(site.Body.Matt(Palette.Forest), site.Dice, Vector3.Right * radius * 0.3f, new Vector3(0.6f, 0.45f, 0.55f) * radius);
    }
}
