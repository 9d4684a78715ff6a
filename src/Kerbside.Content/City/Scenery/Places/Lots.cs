/*
 * Reserves every place in the plan first and models it later. Lay claims the plot and hands the
 * town's grid a callback; when that runs, it moves the site to the place's front and calls Model,
 * which paves the ground, picks a builder by kind and adds lamps. The remaining methods are
 * helpers with which builders furnish a lot, all working from the site's current pose and
 * restoring it afterwards.
 */
using Kerbside.Content.Art;

namespace Kerbside.Content.City.Scenery;

/// <summary>
/// Levels and paves each of the plan's places, and has it built on. A place is modelled about its <see cref="Place.Front"/>.
/// </summary>
internal static class Lots
{
    private const uint Path = 0xCF9A7E;

    public static void Lay(Town town)
    {
        foreach (Place place in town.Plan.Places)
        {
            var plot = Plot.Behind(place.Front, place.Width, place.Depth);
            town.Land.Claim(plot);
            town.Fronts.Add(plot);
            // The plot's middle only decides which chunk holds the place; the modelling itself
            // starts from the front edge, hence the move to that pose inside. Nothing is drawn
            // until the callback runs.
            town.Add(plot.Center.AtHeight(0f), site =>
            {
                using (site.At(place.Front))
                    Model(site, place);
            });
        }
    }

    /// <summary>Marked bays side by side, opening to the front, some of them taken.</summary>
    public static void Parking(
        Site site, float x, float z, float width, Action<Site> vehicle, float shareTaken = 0.65f, float bay = 3f, float length = 5.4f)
    {
        // Both x and z give the middle of the row: with the default length of 5.4 m, the lines run
        // 2.7 m either way from z.
        foreach (float offset in Shapes.Bays(width, bay))
        {
            using var space = site.At(new Vector3(x + offset, Surfacing.PaintLift, z));
            site.Trim.Matt(Palette.RoadWhite).Patch(-bay / 2f, Surfacing.PaintLift, 0f, 0.14f, length)
                .Patch(bay / 2f, Surfacing.PaintLift, 0f, 0.14f, length);
            // Turns only the vehicle, since the lines are already drawn, and is undone along with
            // the bay's own pose at the end of each turn.
            using var facingOut = site.At(0f, 0f, yaw: 180f);
            if (site.Dice.Chance(shareTaken))
                vehicle(site);
        }
    }

    /// <summary>A raised bed of grass with trees along it.</summary>
    public static void Lawn(Site site, float x, float z, float width, float depth)
    {
        site.Ground.Matt(Palette.Grass).Block(x, 0f, z, width, 0.08f, depth);
        // Trees follow the longer side, about 9 m apart: a lawn of 18 by 6 is planted along x, one
        // of 6 by 26 along z. A square one counts as running along z.
        foreach (float along in Shapes.Bays(MathF.Max(width, depth), 9f))
        {
            using (site.At(width > depth ? x + along : x, width > depth ? z : z + along))
                Trees.Broadleaf(site, Palette.Leaves, site.Dice.Range(6f, 8.5f));
        }
    }

    /// <summary>
    /// Runs a model about its own origin at a spot on the ground, and puts the site's pose back
    /// afterwards, so that calls can follow one another in any order.
    /// </summary>
    public static void Stand(Site site, float x, float z, Action<Site> model, float yaw = 0f)
    {
        using (site.At(x, z, yaw))
            model(site);
    }

    public static void Stand(Site site, StreetPose pose, Action<Site> model)
    {
        using (site.At(pose))
            model(site);
    }

    private static void Model(Site site, Place place)
    {
        // A kind that is missing here gets the footpath and slabs, and one missing from the switch
        // below is built as a quay, so a new kind has to be considered in both.
        bool isForVehicles =
            place.Kind is PlaceKind.CarPark or PlaceKind.Depot or PlaceKind.FuelStation or PlaceKind.Diner or PlaceKind.RestStop;
        Pave(site, place, isForVehicles);
        Action<Site, Place> build = place.Kind switch
        {
            PlaceKind.School => CivicBuildings.School,
            PlaceKind.PoliceStation => CivicBuildings.PoliceStation,
            PlaceKind.Hospital => CivicBuildings.Hospital,
            PlaceKind.TownHall => CivicBuildings.TownHall,
            PlaceKind.Church => CivicBuildings.Church,
            PlaceKind.Diner => Roadside.Diner,
            PlaceKind.FuelStation => Roadside.FuelStation,
            PlaceKind.RestStop => Roadside.RestStop,
            PlaceKind.Depot => Roadside.Depot,
            PlaceKind.CarPark => Roadside.CarPark,
            _ => Roadside.Quay,
        };
        build(site, place);

        // Buses sweep the whole forecourt, so its lamps stand at its far corners.
        foreach (float side in (float[])[-1f, 1f])
            Stand(
                site,
                side * (place.Width / 2f - 1f),
                Place.ForecourtDepth - 1f,
                lamp => Lamps.Mast(lamp, Palette.Iron, slope: 0f),
                yaw: side * 60f);
        Lamps.Pool(site, Place.ForecourtDepth - 5f, 13f);
    }

    private static void Pave(Site site, Place place, bool isForVehicles)
    {
        const float Thickness = 1.5f, Slab = 3f, Verge = CrossSection.Edge - CrossSection.ClearStrip;
        // The slab's top is at height 0, the level on which the builders stand everything, and it
        // reaches 1.5 m down.
        Vector3 corner = new(-place.Width / 2f, -Thickness, 0f), opposite = new(place.Width / 2f, 0f, place.Depth);
        site.Footing.BoxBetween(corner, opposite, Faces.Standing);
        (isForVehicles ? site.Ground.Matt(Palette.Asphalt, 1.25f) : site.Ground.Matt(Palette.Paving, 1.06f))
            .BoxBetween(corner, opposite, Faces.Standing);
        // Carries the surface just set across the strip of pavement in front, at negative z,
        // overlapping it by 0.15 m at either end.
        site.Ground.Patch(0f, Surfacing.PaintLift, -Verge / 2f, place.Width, Verge + 0.3f);
        if (isForVehicles)
        {
            site.Trim.Matt(Palette.RoadWhite);
            foreach (float x in Shapes.Bays(place.Width, 3f))
                site.Trim.Patch(x, Surfacing.PaintLift * 2f, -Verge + 0.3f, 1.5f, 0.2f);
            // Places for vehicles end here, with dashes along the pavement's edge but no path,
            // discs or slabs.
            return;
        }

        // A brick path leads from the pavement to the door.
        site.Ground.Matt(Path).Patch(0f, Surfacing.PaintLift * 2f, (Place.ForecourtDepth - Verge) / 2f, 5f, Place.ForecourtDepth + Verge);
        // Layers are told apart by height, not by the order of drawing: slabs at one lift, the
        // path and this disc at two, the cream disc at three. Surfaces at equal heights would
        // flicker where they overlap.
        site.Ground.Disc(new Vector3(0f, Surfacing.PaintLift * 2f, Place.ForecourtDepth / 2f), 5.5f, Vector3.Up, sides: 48);
        site.Trim.Matt(Palette.Cream).Disc(
            new Vector3(0f, Surfacing.PaintLift * 3f, Place.ForecourtDepth / 2f), 3.4f, Vector3.Up, sides: 48);

        // Offsets are counted from the middle, so rows are shifted by half the forecourt below.
        // Dividing the width and depth by the counts makes the slabs fill both exactly, even when
        // 3 m does not.
        float[] columns = Shapes.Bays(place.Width, Slab), rows = Shapes.Bays(Place.ForecourtDepth, Slab);
        site.Trim.Matt(Palette.Paving);
        for (int i = 0; i < columns.Length; i++)
        {
            // Starting at 0 or 1 by turns lays a chequerboard: column 0 takes rows 0, 2, 4 and
            // column 1 takes rows 1, 3, with the ground showing between.
            for (int j = i % 2; j < rows.Length; j += 2)
                site.Trim.Patch(
                    columns[i],
                    Surfacing.PaintLift,
                    Place.ForecourtDepth / 2f + rows[j],
                    place.Width / columns.Length,
                    Place.ForecourtDepth / rows.Length);
        }
    }
}
