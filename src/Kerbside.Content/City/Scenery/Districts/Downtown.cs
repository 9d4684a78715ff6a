/*
 * Fills the town centre in a fixed order, since each step depends on the land taken so far. Lay
 * first claims strips along the streets, then cuts the frontage into lots and puts a terrace house
 * on each. Bunting follows, hung only where both sides turn out to be built up. Towers then try
 * for the land behind, and trees for whatever gaps remain. SharedSides compares a lot with its
 * neighbours to tell Terrace which walls are party walls.
 */
using Kerbside.Content.Art;

namespace Kerbside.Content.City.Scenery;

/// <summary>Terraces of shops under flats, with glass towers rising behind them.</summary>
internal static class Downtown
{
    private const float Apron = 2.5f, Depth = 15f;

    /// <summary>
    /// Repeated entries are weights: two roofs in three are flat, and half of the colours are
    /// slate.
    /// </summary>
    private static readonly Roof[] RoofShapes = [Roof.Flat, Roof.Flat, Roof.Mansard];
    private static readonly uint[] RoofColors = [Palette.Slate, Palette.Slate, Palette.Copper, Palette.Tile];
    private static readonly Windows[] WindowKinds =
        [Windows.Sash, Windows.Sash, Windows.Picture, Windows.Sash with { Shutters = 0x4F7A6B }];

    public static void Lay(Town town)
    {
        // Keeps the sides of corner buildings as far from the pavement as their fronts.
        foreach (Street street in town.Plan.Streets.Where(street => street.District != District.Country && Touches(street)))
            town.Land.Claim(Plot.Around(Stretch.Of(street.Forward).Middle, (CrossSection.Edge + Apron) * 2f, street.Length + 10f));

        (StreetPose Front, float Width)[] lots = [.. new Frontage(District.Downtown, 11f, 19f, Depth, Apron, Gap: 0f).Lots(town)];
        // The lots were gathered into an array first, so every neighbour is known before a house
        // looks for its shared sides.
        Plot[] terraces = [.. lots.Select(lot => Plot.Behind(lot.Front, lot.Width, Depth))];
        foreach ((int index, (StreetPose front, float width)) in lots.Index())
            town.Put(front, site => Terrace(site, width, SharedSides(terraces, front, width), Signs.Shops[index % Signs.Shops.Length]));
        // Has to come after the lots and before the towers, because HasWall takes claimed land for
        // a wall.
        foreach (Street street in town.Plan.Streets.Where(street => street.District == street.To.District && Touches(street)))
            HangBunting(town, street.Forward);

        foreach (Vector3 point in town.Scatter(District.Downtown, spacing: 9f))
        {
            float width = town.Dice.Range(17f, 25f);
            // Falls from 1 at the plaza to 0 at 260 away. A tower 130 away gets half of the extra
            // floors: a roll of 10 plus 0.5 × 10 makes 15.
            float centrality = 1f - Scalar.Clamp01(Vector3.Distance(point, town.Plan.Crossing("Plaza").Position) / 260f);
            int floors = (int)(town.Dice.Range(8f, 12f) + centrality * town.Dice.Range(4f, 18f));
            town.TryPut(point, 0f, width + 5f, width + 5f, site => Towers.Model(site, width, floors));
        }

        foreach (Vector3 point in town.Scatter(District.Downtown, spacing: 17f))
            town.TryPut(point, 0f, 6f, 6f, site => Trees.Broadleaf(site, Palette.Leaves, site.Dice.Range(6f, 9f)));
    }

    private static bool Touches(Street street) => street.From.District == District.Downtown || street.To.District == District.Downtown;

    /// <summary>From wall to wall, wherever the street has houses on both sides.</summary>
    private static void HangBunting(Town town, Way way)
    {
        const float Walls = CrossSection.Edge + Apron;
        foreach (float at in Shapes.Bays(way.Length, 40f))
        {
            StreetPose middle = way.At(way.Length / 2f + at, 0f);
            // Looks 2 behind the house fronts on each side, clear of the strip that Lay claimed
            // for the street itself.
            if (HasWall(middle.Point(-Walls - 2f, 0f, 0f)) && HasWall(middle.Point(Walls + 2f, 0f, 0f)))
                town.Put(middle, site => Bunting.Model(site, Walls * 2f, height: 11.9f));
        }

        bool HasWall(Vector3 point) =>
            !town.Land.IsFree(Plot.Around(point, 1f, 1f)) && !town.Fronts.Exists(lot => lot.DistanceTo(point.XZ()) < 3f);
    }

    /// <summary>The sides of a lot that another lot of the terrace touches.</summary>
    private static Faces SharedSides(Plot[] terraces, StreetPose front, float width)
    {
        return Shared(Faces.Left, -1f) | Shared(Faces.Right, 1f);

        Faces Shared(Faces side, float sign)
        {
            // A point 1 outside the lot and halfway back: for a width of 12 it lies 7 from the
            // middle. The lot's own plot cannot contain it, so a distance of 0 means a neighbour.
            Vector2 beside = front.Point(sign * (width / 2f + 1f), 0f, Depth / 2f).XZ();
            return Array.Exists(terraces, neighbour => neighbour.DistanceTo(beside) == 0f) ? side : 0;
        }
    }

    private static void Terrace(Site site, float width, Faces shared, (string, uint) sign)
    {
        Dice dice = site.Dice;
        // Rolled here and not in the StreetLevel callback, so one building keeps one answer
        // however often its walls are modelled.
        bool hasAwning = dice.Chance(0.6f);
        new Building(width, Depth, dice.Between(3, 6), dice.Pick(Palette.TownWalls))
        {
            GroundStorey = Entrances.ShopStorey,
            Roof = dice.Pick(RoofShapes),
            RoofColor = dice.Pick(RoofColors),
            Windows = dice.Pick(WindowKinds),
            Public = Faces.Walls & ~Faces.Front & ~shared,
            Shared = shared,
            StreetLevel = (wall, length) => Entrances.Shop(wall, length, sign, hasAwning),
        }.Model(site);
    }
}
