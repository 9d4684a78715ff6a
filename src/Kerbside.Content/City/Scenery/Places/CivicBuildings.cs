/*
 * Models the town's public buildings in a place's own space, where x runs across from the middle
 * of its front edge, y up from the paving and z back from the street. Lots picks the method by the
 * kind of place and calls it once the ground is paved and the site stands at the place's front.
 * Each method sets its main block on or behind the building line, then adds signs, towers and
 * grounds around it. Poses last only as long as their using, but a material set on the body stays
 * until the next one.
 */
using Kerbside.Content.Art;

namespace Kerbside.Content.City.Scenery;

/// <summary>The town's public buildings. Each has its main door at the back of the forecourt.</summary>
internal static class CivicBuildings
{
    /// <summary>
    /// Depths written from here move with the forecourt; bare ones, such as the 14 and 7 of the
    /// playground, stay measured from the front edge.
    /// </summary>
    private const float Line = Place.ForecourtDepth;
    private const Faces Seen = Faces.Walls & ~Faces.Front;

    public static void School(Site site, Place place)
    {
        (uint wall, uint roof) = place.District switch
        {
            District.Downtown => (Palette.Brick, Palette.Slate),
            District.Suburb => (0xF4D58Au, Palette.Tile),
            District.Harbour => (0x9CC3DBu, Palette.Navy),
            _ => (0xE9DCC0u, 0x3F6552u),
        };
        // The hall is a copy of the wings, so it shares their wall, roof colour, windows and
        // Public, and a change to those here alters both.
        var wings = new Building(52f, 12f, 2, wall) { Roof = Roof.Hipped, RoofColor = roof, Windows = Windows.Picture, Public = Seen };
        var hall = wings with
        {
            Width = 14f,
            Depth = 16f,
            Floors = 3,
            Roof = Roof.Gabled,
            DoorWidth = 3f,
            DoorOpen = true,
            Door = Palette.Red,
            GroundStorey = 4.6f,
        };
        // The hall stands 2.5 m in front of the wings and, being 16 m deep to their 12, also juts
        // out 1.5 m behind them.
        wings.ModelAt(site, 0f, Line + 2.5f);
        hall.ModelAt(site, 0f, Line);
        Signs.Hoarding(site.Body, "SCHOOL", 0f, 3.3f, Line - 0.2f, 1.3f);
        // Clock and turret are measured from the hall's height, so they follow it when its floors
        // or storeys change.
        Lots.Stand(site, 0f, Line - 0.1f, gable => Entrances.Clock(gable, hall.Height + 1.7f, 1.15f));
        Turret(site, new Vector3(0f, hall.Height + 3.6f, Line + 6f), 2.4f, 3f, roof);

        foreach (float side in (float[])[-1f, 1f])
        {
            // The lawn's middle lies 4 m inside the plot's side and half its width is 3 m, which
            // leaves 1 m of margin.
            Lots.Lawn(site, side * (place.Width / 2f - 4f), Line + 14f, 6f, 26f);
            Lots.Stand(site, side * 13f, Line + 1.4f, Furniture.Bench);
            Lots.Stand(site, side * 19f, Line + 1.4f, Furniture.Planter);
            Lots.Stand(site, side * 8.6f, Line + 0.8f, pole => Furniture.Flag(pole, side < 0f ? Palette.Yellow : Palette.Blue));
            Lots.Stand(site, side * 26f, 14f, side < 0f ? Playground.Slide : Playground.Swings);
            Lots.Stand(site, side * 15f, 7f, Playground.Hopscotch, yaw: side * 25f);
        }
    }

    public static void PoliceStation(Site site, Place place)
    {
        var station = new Building(28f, 17f, 3, 0xDDE3E8)
        {
            Trim = Palette.Navy,
            Windows = Windows.Picture,
            Public = Seen,
            DoorWidth = 3f,
            GroundStorey = 4.8f,
        };
        station.ModelAt(site, 0f, Line);
        Signs.Hoarding(site.Body, "POLICE", 0f, 3.3f, Line - 0.2f, 1.5f);
        site.Body.Matt(Palette.Steel).Post(8f, station.Height, Line + 8f, 0.25f, 11f, 0.06f, sides: 4);
        // Bays 9 m wide, centred 6 m in from each side, end 1.5 m short of the plot's edge.
        foreach (float side in (float[])[-1f, 1f])
            Lots.Parking(site, side * (place.Width / 2f - 6f), Line + 5f, 9f, ParkedCars.PoliceCar, shareTaken: 0.8f);
    }

    public static void Hospital(Site site, Place place)
    {
        var wards = new Building(44f, 16f, 6, Palette.White) { Trim = 0x8CC7CC, Windows = Windows.Ribbon, Public = Seen };
        // The wards stand 8 m back so that the single-storey entrance, exactly 8 m deep, fills the
        // gap between them and the building line; change both together.
        wards.ModelAt(site, 0f, Line + 8f);
        (wards with { Width = 24f, Depth = 8f, Floors = 1, GroundStorey = 4.4f, DoorWidth = 3.4f, Door = Palette.Teal })
            .ModelAt(site, 0f, Line);
        Signs.Hoarding(site.Body, "HOSPITAL", 0f, 5.2f, Line + 0.3f, 2f);
        using (site.At(new Vector3(0f, wards.Height + 0.6f, Line + 8f)))
        {
            site.Body.Lit(Palette.White, 0.5f).Block(0f, 0f, 1f, 6f, 6f, 2f);
            // Two sheets cross at the middle of the 6 m box: one spans heights 0.8 to 5.2, the
            // other 2.3 to 3.7, both centred on 3. They lie 0.1 m in front of its face so that the
            // two surfaces do not coincide.
            site.Body.Paint(Palette.Red, Materials.Lamp).Sheet(0f, 0.8f, -0.1f, 1.4f, 4.4f).Sheet(0f, 2.3f, -0.1f, 4.4f, 1.4f);
        }

        Lots.Parking(
            site, place.Width / 2f - 12f, Line + 4f, 14f, bay => ParkedCars.Van(bay, Palette.White, Palette.Red, 5.6f), 0.8f, bay: 3.5f);
        Lots.Lawn(site, -place.Width / 2f + 10f, Line + 3.5f, 18f, 6f);
    }

    public static void TownHall(Site site, Place place)
    {
        const float Portico = 3f, Columns = 9f;
        // Set back by the depth of the portico, whose gable ends where this front begins.
        var hall = new Building(50f, 22f, 3, 0xEADBB8)
        {
            Roof = Roof.Mansard,
            RoofColor = Palette.Copper,
            GroundStorey = 4.4f,
            Storey = 4f,
            Public = Seen,
            DoorWidth = 3f,
            Windows = Windows.Sash with { Height = 2.4f, Spacing = 3.3f },
        };
        hall.ModelAt(site, 0f, Line + Portico);
        foreach (float x in Shapes.Bays(21f, 3.5f))
        {
            // Disposed at the end of each turn, so every column is placed from the site's own pose
            // and not from the last column's.
            using var column = site.At(x, Line + 0.6f);
            site.Body.Matt(Palette.White).Post(0f, 0f, 0f, 0.55f, Columns, 0.45f, sides: 8);
            site.Obstruct(0.5f, Columns);
        }

        // No material is set here: the gable takes the white left by the columns, so it must
        // follow their loop. Its underside rests at the height of their tops.
        site.Body.ExtrudeZ(
            [new(-10.5f, Columns), new(10.5f, Columns), new(10.5f, Columns + 1.7f), new(0f, Columns + 5f), new(-10.5f, Columns + 1.7f)],
            Line - 0.2f,
            Line + Portico,
            crease: 0f);
        Signs.Board(site.Body, "TOWN HALL", 0f, Columns + 0.3f, Line - 0.3f, 1.3f);
        // Starts 6 m behind the hall's front and ends within its depth of 22 m, so the tower rises
        // through the roof.
        ClockTower(site, Line + 9f, 8f, 30f, hall.Wall, Palette.Copper);
        foreach (float side in (float[])[-1f, 1f])
        {
            Lots.Lawn(site, side * (place.Width / 2f - 3.2f), Line + 18f, 5f, 34f);
            Lots.Stand(site, side * 23f, 14f, Furniture.Fountain);
            Lots.Stand(site, side * 14f, Line + 1f, pole => Furniture.Flag(pole, Palette.Red));
            Lots.Stand(site, side * 19f, Line + 1.5f, Furniture.Planter);
        }
    }

    public static void Church(Site site, Place place)
    {
        // The nave starts 4 m behind the building line while the 6 m tower starts on it, so they
        // overlap by 2 m and leave no gap. The door is hung on the tower's face instead of the
        // nave's.
        new Building(14f, 20f, 1, Palette.White)
        {
            GroundStorey = 8f,
            Roof = Roof.Gabled,
            Windows = new Windows(1.3f, 4.4f, 3.8f, Sill: 2f),
            Public = Seen,
            Trim = Palette.Stone,
        }.ModelAt(site, 0f, Line + 4f);
        ClockTower(site, Line, 6f, 19f, Palette.White, Palette.Slate);
        Lots.Stand(site, 0f, Line, porch => Entrances.Door(porch, 0f, 2.4f, Palette.Bark, Palette.Stone));
        foreach (float side in (float[])[-1f, 1f])
            Lots.Lawn(site, side * (place.Width / 2f - 7f), Line + 13f, 12f, 24f);
    }

    /// <summary>
    /// Builds a square tower whose front face, not its middle, lies at the given depth. Clocks and
    /// windows are placed down from the top in proportion to the width: at 6 m wide and 19 m high,
    /// the clocks sit at 16.48 m and the windows at 10.3 m.
    /// </summary>
    private static void ClockTower(Site site, float z, float width, float height, uint wall, uint roof)
    {
        using var foot = site.At(0f, z);
        site.Body.Matt(wall).Block(0f, 0f, width / 2f, width, height, width)
            .Matt(Palette.White).Block(0f, height, width / 2f, width + 0.8f, 0.6f, width + 0.8f, Faces.All);
        site.Obstruct(new Vector3(-width / 2f, 0f, 0f), new Vector3(width / 2f, height, width));
        site.Hide(new Vector3(-width / 2f, 0f, 0f), new Vector3(width / 2f, height, width));
        // The callback ignores its arguments and draws at the site's current pose, relying on
        // EachWall to have turned the site to the wall in hand.
        Building.EachWall(site, width, width, (_, _) =>
        {
            Entrances.Clock(site, height - width * 0.42f, width * 0.28f);
            Windows.Pane(site, 0f, height - width * 1.45f, 1.2f, 3f);
        });
        // Moves to the tower's middle, since the frustum takes no offset of its own, and starts on
        // top of the 0.6 m cornice.
        using (site.At(0f, width / 2f))
            Roofs.Frustum(site.Body.Matt(roof), height + 0.6f, width, width, width / 2f, width * 1.7f);
    }

    /// <summary>
    /// Unlike the clock tower, this is centred on its foot, which may be at any height, and it adds
    /// nothing to the site's obstacles.
    /// </summary>
    private static void Turret(Site site, Vector3 foot, float width, float height, uint roof)
    {
        using var placed = site.At(foot);
        site.Body.Matt(Palette.White).Block(0f, 0f, 0f, width, height, width);
        Roofs.Frustum(site.Body.Matt(roof), height, width + 0.8f, width + 0.8f, width / 2f + 0.4f, width * 1.2f);
    }
}
