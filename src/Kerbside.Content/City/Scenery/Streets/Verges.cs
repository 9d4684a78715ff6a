/*
 * Walks each town way in slots along its pavement and puts a lamp, a tree, a piece of furniture or
 * nothing in each. IsOpen rules out slots near the railway or a front, then Choose picks by slot
 * number and district. Fronts are read as they stand, so those added after Lay has run are not
 * kept clear.
 */
using static Kerbside.Content.City.CrossSection;

namespace Kerbside.Content.City.Scenery;

/// <summary>Lines the back of each town pavement with lamps, trees and seats, in its district's manner.</summary>
internal static class Verges
{
    /// <summary>
    /// ClearStrip counts from the centre line, so taking off Kerb gives a distance beyond the kerb.
    /// </summary>
    private const float Line = ClearStrip + 0.75f - Kerb, SlotLength = 7f;

    public static void Lay(Town town)
    {
        foreach (Way way in town.Plan.Ways.Where(way => way.Street.District != District.Country))
        {
            // Every fourth slot holds a lamp. Both sides count from their own start, which staggers them.
            float[] slots = Shapes.Bays(way.Length - SlotLength, SlotLength);
            for (int slot = 0; slot < slots.Length; slot++)
            {
                // The half slot taken off shifts the row towards the start, leaving room at the
                // end for the crossing sign.
                StreetPose along = way.Pavement(way.Length / 2f + slots[slot] - SlotLength / 2f, Line);
                // A closed slot rolls no dice but still counts, so the lamps keep their rhythm.
                if (IsOpen(town, along.Position) && Choose(town, along, slot) is { } model)
                    town.Put(along.Turned(90f), model);
            }

            town.Put(way.Pavement(way.Length - 2f, Line), site => Furniture.CrossingSign(site, way.To.Name));
        }
    }

    /// <summary>Buses drive onto a place anywhere along its front, and nothing fits under the railway.</summary>
    private static bool IsOpen(Town town, Vector3 point)
    {
        Railway railway = town.Plan.Railway;
        // The railway blocks only points beyond FromX, within half the station's width plus 3 to
        // either side of its line.
        return !(point.X > railway.FromX && MathF.Abs(point.Z - railway.Z) < railway.StationWidth / 2f + 3f)
            && !town.Fronts.Exists(front => front.DistanceTo(point.XZ()) < 2f);
    }

    private static Action<Site>? Choose(Town town, StreetPose along, int slot)
    {
        Dice dice = town.Dice;
        District district = town.DistrictAt(along.Position);
        // Height is rolled for every open slot, even where no tree follows; rolling it only for
        // trees would shift all later picks.
        float slope = -along.Forward.Y, height = dice.Range(6f, 7.5f);
        // The order of the arms matters: slots 0, 4, 8 take lamps, slots 2, 6, 10 trees, and the
        // rest fall through to a random pick, as do the harbour's tree slots. Repeated entries
        // weight that pick, and null leaves a gap: six of the nine in the last list.
        return (slot % 4, district) switch
        {
            (0, District.Downtown) => site => Lamps.BannerMast(site, slope),
            (0, District.Harbour) => site => Lamps.Mast(site, Palette.Steel, slope),
            (0, District.Suburb) => site => Lamps.Lantern(site, Palette.Navy, slope),
            (0, _) => site => Lamps.Lantern(site, Palette.Iron, slope),
            (2, District.Downtown) => site => PavementTree(site, height),
            (2, District.Suburb) when along.Position.Z < town.Plan.ShoreZ + 60f => site => Trees.Palm(site, height + 1f),
            (2, District.Suburb) => site => Trees.Broadleaf(site, Palette.Blossom, height),
            (2, District.Hillside) => site => Trees.Broadleaf(site, Palette.Autumn, height + 1.5f),
            (_, District.Downtown) => dice.Pick<Action<Site>?>(
                [Furniture.Bench, Furniture.Planter, Furniture.Planter, Furniture.Bin, Furniture.Hydrant, Furniture.PillarBox, null]),
            (_, District.Harbour) => dice.Pick<Action<Site>?>([Furniture.Crates, Furniture.Hydrant, Furniture.Bollard, null, null, null]),
            (_, District.Hillside) => dice.Pick<Action<Site>?>([Furniture.Bench, Furniture.FlowerBed, Furniture.FlowerBed, null]),
            _ => dice.Pick<Action<Site>?>([Furniture.Hydrant, Furniture.PillarBox, Furniture.Bin, null, null, null, null, null, null]),
        };
    }

    private static void PavementTree(Site site, float height)
    {
        // Raised slightly so that the soil does not lie level with the paving.
        site.Trim.Matt(Palette.Soil).Patch(0f, 0.05f, 0f, 1.3f, 1.3f);
        Trees.Broadleaf(site, Palette.Leaves, height);
    }
}
