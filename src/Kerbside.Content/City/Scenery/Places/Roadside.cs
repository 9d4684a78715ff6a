/*
 * Models the roadside plots in local coordinates, with x running along the street from the middle
 * of the plot and z running back from it. A method receives the Place for its width and depth and
 * measures car rows, terraces and signs from those edges, so the layout stretches with the plot.
 * Mesh builders keep the last colour set on them, which makes the order of drawing calls matter.
 * Terrace and Pylon are shared pieces, and site.At shifts the origin for shapes and obstacles
 * alike until it is disposed.
 */
using Kerbside.Content.Art;

namespace Kerbside.Content.City.Scenery;

/// <summary>The places that vehicles pull in to. Each has its main door at the back of the forecourt.</summary>
internal static class Roadside
{
    /// <summary>
    /// The z of the main buildings' front walls. They extend back from here, which keeps the ground
    /// nearer the street clear as forecourt.
    /// </summary>
    private const float Line = Place.ForecourtDepth;
    /// <summary>
    /// Faces.Front is the +z side, the rear of a building that faces the street, so the street wall
    /// and both ends count as public.
    /// </summary>
    private const Faces Seen = Faces.Walls & ~Faces.Front;

    public static void Diner(Site site, Place place)
    {
        const float Width = 24f, Height = 4.2f;
        new Building(Width, 11f, 1, 0x9EDAD2)
        {
            GroundStorey = Height,
            Trim = Palette.Red,
            Windows = Windows.Ribbon with { Height = 1.8f, Sill = 0.7f },
            Public = Seen,
            DoorWidth = 2.2f,
            Door = Palette.Red,
        }.ModelAt(site, 0f, Line);
        Lots.Stand(site, 0f, Line, wall => Entrances.Awning(wall.Detail, Width, Height - 0.2f, Palette.Red));
        Signs.Hoarding(site.Body, "DINER", 0f, Height + 0.9f, Line + 1f, 2.2f);

        // A giant cup on the roof.
        site.Body.Matt(Palette.White).Post(9f, Height + 0.7f, Line + 5f, 1.3f, 0.3f, 2.6f, sides: 12)
            .Post(9f, Height + 1f, Line + 5f, 1.2f, 2.6f, 1.9f, sides: 12);
        // The torus takes the white that the cup left on Body. Turned 90 degrees about x it stands
        // upright. At this height the cup's wall is about 1.58 from its axis at x 9, so a ring
        // centred at 10.9 sinks partly into it and the rest shows as a handle.
        using (site.Body.At(new Vector3(10.9f, Height + 2.4f, Line + 5f), new Vector3(90f, 0f, 0f)))
            site.Body.Torus(0.75f, 0.2f, sides: 10, tubeSides: 4);
        Lots.Parking(site, -place.Width / 2f + 7f, Line + 4f, 12f, ParkedCars.Car);
        Terrace(site, place.Width / 2f - 7f);
    }

    public static void FuelStation(Site site, Place place)
    {
        const float Canopy = 5.6f, Island = 13f;
        new Building(20f, 11f, 1, Palette.White)
        {
            GroundStorey = Entrances.ShopStorey,
            Trim = Palette.Green,
            StreetLevel = (wall, length) => Entrances.Shop(wall, length, ("GROCER", Palette.Green), hasAwning: false),
        }.ModelAt(site, 0f, Line);
        // The second block repeats the first one's size but draws just the underside, in a lit
        // material, so that the canopy lights the pumps' side and not the roof.
        site.Body.Matt(Palette.Green).Block(0f, Canopy, Island, 28f, 1.4f, 8f)
            .Lit(Palette.White, 0.8f).Block(0f, Canopy, Island, 28f, 1.4f, 8f, Faces.Bottom);
        // Wider and deeper by 0.1, the band stands 0.05 proud of the green walls and does not
        // flicker against them.
        site.Body.Matt(Palette.Yellow).Block(0f, Canopy, Island, 28.1f, 0.2f, 8.1f, Faces.Walls);
        // The lettering starts at 5.82, just over the band's top at 5.8, and ends at 6.97, under
        // the canopy's top at 7. At 4.1 ahead of the centre it clears the band's face at 4.05.
        Signs.Board(site.Body, "FUEL", 0f, Canopy + 0.22f, Island - 4.1f, 1.15f);
        foreach (float side in (float[])[-1f, 1f])
        {
            // Disposed at the end of each pass, so the second island is measured from the plot's
            // middle and not from the first island.
            using var island = site.At(side * 8.5f, Island);
            site.Body.Matt(Palette.White).Block(0f, 0f, 0f, 0.5f, Canopy, 0.5f).Matt(Palette.Kerb).Block(0f, 0f, 0f, 6f, 0.2f, 1.4f);
            site.Detail.BothSides(() => site.Detail
                .Matt(Palette.Red).Block(1.7f, 0.2f, 0f, 1f, 1.9f, 0.6f)
                .Lit(Palette.White).Block(1.7f, 1.3f, 0f, 0.7f, 0.55f, 0.66f));
            // Covers the kerb, both pumps and the column up to the canopy, in the island's own
            // coordinates.
            site.Obstruct(new Vector3(-3f, 0f, -0.7f), new Vector3(3f, Canopy, 0.7f));
        }

        Lots.Stand(site, place.Width / 2f - 6f, Line + 2f, pole => Pylon(pole, "FUEL"));
        Lots.Parking(site, -place.Width / 2f + 9f, Line + 5f, 15f, ParkedCars.Car, shareTaken: 0.5f);
    }

    public static void RestStop(Site site, Place place)
    {
        new Building(20f, 10f, 1, 0xB98650)
        {
            GroundStorey = 4.8f,
            Roof = Roof.Pitched,
            RoofColor = 0x3F6552,
            Windows = Windows.Picture,
            Public = Seen,
            DoorWidth = 2.2f,
            Door = Palette.Green,
        }.ModelAt(site, 0f, Line);
        // The sign hangs on the wall, not on the roof as at the diner: with its rim it ends at
        // 4.37, below the 4.8 storey where the pitched roof begins.
        Signs.Hoarding(site.Body, "REST STOP", 0f, 3.15f, Line - 0.3f, 1.1f);
        Lots.Parking(site, -place.Width / 2f + 10f, Line + 4f, 15f, ParkedCars.Car, shareTaken: 0.5f);
        Lots.Lawn(site, 0f, place.Depth - 3f, place.Width, 6f);
        Terrace(site, place.Width / 2f - 11f);
    }

    public static void Depot(Site site, Place place)
    {
        const float Width = 42f;
        new Building(Width, 30f, 1, Palette.Brick)
        {
            GroundStorey = 8.5f,
            Roof = Roof.Sawtooth,
            RoofColor = Palette.Steel,
            Windows = Windows.Ribbon with { Sill = 4.5f },
            StreetLevel = Doors,
        }.ModelAt(site, 0f, Line);
        Signs.Hoarding(site.Body, "BUS DEPOT", 0f, 6.1f, Line, 2f);
        // Van draws a large body for lengths over 7, and with windows along it a length of 10.5
        // reads as a bus. That is why the bays are enlarged to 4 by 12; a row 12 wide has room for
        // three.
        foreach (float side in (float[])[-1f, 1f])
            Lots.Parking(
                site,
                side * (place.Width / 2f - 7.5f),
                Line + 9f,
                12f,
                bay => ParkedCars.Van(bay, side < 0f ? Palette.Yellow : Palette.Red, Palette.White, 10.5f, hasWindows: true),
                0.85f,
                bay: 4f,
                length: 12f);

        static void Doors(Site site, float wall)
        {
            Entrances.Door(site, 0f, 2.2f, Palette.Navy, Palette.White);
            // Doors 5.6 wide at these centres leave 2.4 of wall between neighbours (10.3 to 12.7)
            // and 2.7 at the ends of the 42 wide front.
            foreach (float x in (float[])[-15.5f, -7.5f, 7.5f, 15.5f])
                Entrances.RollerDoor(site, x, 5.6f, 5f, Palette.Blue);
        }
    }

    public static void CarPark(Site site, Place place)
    {
        Lots.Parking(site, 0f, place.Depth - 3.4f, place.Width - 4f, ParkedCars.Car);
        foreach (float side in (float[])[-1f, 1f])
        {
            // The centre and length make a side row run from Line to Depth - 6, which leaves the
            // last 6 to the row across the back.
            using (site.At(side * (place.Width / 2f - 3.4f), (Line + place.Depth - 6f) / 2f, yaw: side * 90f))
                Lots.Parking(site, 0f, 0f, place.Depth - Line - 6f, ParkedCars.Car, shareTaken: 0.75f);
        }

        // Half of PaintLift puts the aisle above the ground and below markings laid at the full
        // lift, so neither hides the other.
        Vector2[] aisle = Outline.RoundedRectangle(place.Width - 16f, place.Depth - 16f, 12f);
        using (site.At(0f, place.Depth / 2f))
            site.Ground.Matt(Palette.Asphalt, 1.12f).Floor(aisle, Surfacing.PaintLift / 2f);
        new Building(3f, 3f, 1, Palette.White)
        {
            GroundStorey = 2.9f,
            Trim = Palette.Blue,
            Windows = Windows.Cottage,
            DoorWidth = 0f,
        }.ModelAt(site, -Place.GateWidth / 2f - 3.5f, 1f);
        // Stands across the gate from the kiosk. The pylon's boards run along z, so they do not
        // reach over the entrance.
        Lots.Stand(site, Place.GateWidth / 2f + 5f, 1f, pole => Pylon(pole, "CAR PARK"));
    }

    public static void Quay(Site site, Place place)
    {
        new Building(9f, 4f, 1, Palette.White)
        {
            Roof = Roof.Hipped,
            RoofColor = Palette.Teal,
            GroundStorey = 4.2f,
            Windows = Windows.Picture with { Spacing = 2.7f },
            Door = Palette.Teal,
        }.ModelAt(site, 0f, Line);
        Signs.Hoarding(site.Body, "FERRY", 0f, 3f, Line - 0.1f, 0.9f);
        site.Ground.Matt(Palette.RoadYellow).Patch(0f, Surfacing.PaintLift, place.Depth - 0.4f, place.Width, 0.5f);
        // Bays gives evenly spread offsets around zero, which suits a site whose x is 0 in the
        // middle. The bollards stand inland of the yellow line.
        foreach (float x in Shapes.Bays(place.Width, 11f))
            Lots.Stand(site, x, place.Depth - 1.3f, Furniture.Bollard);
    }

    private static void Terrace(Site site, float x)
    {
        foreach (Vector2 spot in (Vector2[])[new(-3f, 3f), new(3f, 4f), new(0f, 9f)])
        {
            Lots.Stand(site, x + spot.X, Line + spot.Y, Furniture.PicnicTable);
            // Shares the table's spot so that its pole passes through the top. The table brings
            // the obstacle for both.
            Lots.Stand(site, x + spot.X, Line + spot.Y, Furniture.Parasol);
        }
    }

    /// <summary>A sign on a tall pole, read from both directions of the street.</summary>
    private static void Pylon(Site site, string text)
    {
        const float Height = 7f;
        site.Body.Matt(Palette.Steel).Post(0f, 0f, 0f, 0.22f, Height);
        site.Obstruct(0.25f, Height);
        // A hoarding builds forward from z 0, so two turned opposite ways stand back to back.
        // Their rims reach 0.12 below the pole's top, which closes the joint. The text must be one
        // that Signs knows, or Board throws.
        foreach (float yaw in (float[])[-90f, 90f])
            Lots.Stand(site, 0f, 0f, side => Signs.Hoarding(side.Body, text, 0f, Height, 0f, 1f), yaw);
    }
}
