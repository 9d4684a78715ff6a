/*
 * Lays the railway along x as a row of equal bays, then sets the station, a standing train and the
 * tunnel mouth on or at the end of it. Lay decides from the town's land whether a bay is an arch
 * or a girder, and claims the ground as it goes. Bay works from street level, while Station and
 * Train are posed at the top of the deck, so their y of 0 is the track bed. Station, Bay and
 * Posters have x along the line; Train and Tunnel are turned to have z along it.
 */
using Kerbside.Content.Art;

namespace Kerbside.Content.City.Scenery;

/// <summary>The railway: its station over the street, its arches across town, and the tunnel that takes it into the hills.</summary>
internal static class Viaduct
{
    private const float Span = 13f, Width = 10f, DeckDepth = 1.5f, Pier = 2.2f;

    public static void Lay(Town town)
    {
        Railway railway = town.Plan.Railway;
        float stationEnd = railway.FromX + railway.StationLength;
        // Steps through bay centres, so the last bay may pass ToX by less than half a span. The
        // tunnel's stone block reaches 10 beyond ToX and swallows that excess.
        for (float x = railway.FromX + Span / 2f; x < railway.ToX; x += Span)
        {
            // Wide if the bay begins before the station ends. With a station 60 long, the bay from
            // 52 to 65 is wide and the one that starts at 65 is not.
            float width = x < stationEnd + Span / 2f ? railway.StationWidth : Width;
            var middle = new Vector3(x, 0f, railway.Z);
            // Must be asked before the claim below, or the bay would find its own ground taken and
            // become a girder.
            bool isArch = town.Land.IsFree(Plot.Around(middle, Span, width));
            town.Put(new StreetPose(middle, Vector3.Forward), site => Bay(site, width, railway.Clearance, isArch));
            // The extra 6 widens the claim across the line, 3 on either side, and adds nothing
            // along it, where the next bay has yet to ask for its ground.
            town.Land.Claim(Plot.Around(middle, Span, width + 6f));
        }

        var deck = new Vector3(railway.FromX + railway.StationLength / 2f, railway.Clearance + DeckDepth, railway.Z);
        town.Put(new StreetPose(deck, Vector3.Forward), site => Station(site, railway));
        // Five carriages of 19 reach 47.5 either way from their middle, so an offset of 52 keeps
        // the tail clear of the station.
        town.Put(new StreetPose(deck with { X = stationEnd + 52f }, Vector3.Right), Train);
        town.Put(new StreetPose(new Vector3(railway.ToX, 0f, railway.Z), Vector3.Right), site => Tunnel(site, deck.Y));
    }

    /// <summary>A brick arch, or where a street passes under, a steel girder with lights beneath it.</summary>
    private static void Bay(Site site, float width, float clearance, bool isArch)
    {
        const float Half = Span / 2f;
        float top = clearance + DeckDepth;
        // The long sides are left open because the parapets below straddle these edges and cover
        // them.
        site.Body.Matt(Palette.Concrete, 0.9f).Block(
            0f, clearance, 0f, Span, DeckDepth, width, Faces.Top | Faces.Bottom | Faces.Left | Faces.Right);
        foreach (float side in (float[])[-1f, 1f])
        {
            site.Body.Matt(isArch ? Palette.Brick : Palette.Green, 0.95f)
                .Block(0f, clearance, side * width / 2f, Span, DeckDepth + 0.9f, 0.5f, Faces.All);
            site.Detail.Matt(Palette.Cream).Block(0f, top + 0.9f, side * width / 2f, Span, 0.2f, 0.8f, Faces.All);
            site.Trim.Matt(Palette.Iron).Block(0f, top, side * 0.75f, Span, 0.15f, 0.12f);
        }

        site.Obstruct(new Vector3(-Half, clearance, -width / 2f), new Vector3(Half, top, width / 2f));
        if (!isArch)
        {
            foreach (float z in Shapes.Bays(width, 7f))
                site.Body.Paint(0xFFF0C8, Materials.Lamp).Block(0f, clearance - 0.15f, z, 0.5f, 0.15f, 2.4f, Faces.All);
            // Shifted by 2 from the lamps, which reach 1.2 from their centres, so a beam does not
            // cut through a light.
            foreach (float z in Shapes.Bays(width, 7f).Select(lamp => lamp + 2f))
                site.Body.Matt(Palette.Green).Block(0f, clearance - 0.4f, z, Span, 0.4f, 0.3f, Faces.Bottom | Faces.Front | Faces.Back);
            // The site is lifted to kerb height so that the light lies over the pavement too and
            // is not buried in it.
            foreach (float z in Shapes.Bays(width, 14f))
                Lots.Stand(site, new StreetPose(Vector3.Up * CrossSection.KerbHeight, Vector3.Forward), floor => Lamps.Pool(floor, z, 8f));
            // A girder gets no piers and no obstacles at street level, which leaves the street
            // open.
            return;
        }

        // Half a pier stands at either end of a bay, and two neighbours make up the full 2.2
        // between them. The opening's half width is thus 6.5 - 1.1 = 5.4.
        const float Opening = Half - Pier / 2f;
        // Traces the brickwork down the left pier, over the arch and down the right. The feet go 1
        // below ground to leave no gap, and the crown stays 0.4 under the deck: at a clearance of
        // 7 the arc's centre is at 1.2 and its top at 6.6.
        Vector2[] arch =
        [
            new(-Half, clearance), new(-Half, -1f), new(-Opening, -1f),
            .. Outline.Arc(new Vector2(0f, clearance - Opening - 0.4f), Opening, 180f, 0f, 8), new(Opening, -1f), new(Half, -1f),
            new(Half, clearance),
        ];
        site.Body.Matt(Palette.Brick).ExtrudeZ(arch, -width / 2f, width / 2f);
        if (width > Width)
            Posters(site, width);
        // Two boxes, one for each half pier, so that the opening itself can be passed.
        site.Obstruct(new Vector3(-Half, 0f, -width / 2f), new Vector3(-Opening, clearance, width / 2f));
        site.Obstruct(new Vector3(Opening, 0f, -width / 2f), new Vector3(Half, clearance, width / 2f));
    }

    /// <summary>On the ends of an arch, where they line the underpass.</summary>
    private static void Posters(Site site, float wall)
    {
        foreach (float side in (float[])[-1f, 1f])
        {
            // Turned to face out of the bay's end. Beside another arch of the same width the
            // posters are buried in its pier; they show where the neighbour is a girder.
            using var end = site.At(side * Span / 2f, 0f, yaw: side * -90f);
            foreach (float x in Shapes.Bays(wall - 2f, 5f))
            {
                // Sheet, picture and lettering step outward by 0.04 so that they do not flicker
                // against one another.
                site.Trim.Matt(Palette.Cream).Sheet(x, 1.3f, -0.04f, 3.6f, 3f);
                site.Trim.Paint(site.Dice.Pick(Palette.Accents), Materials.Lamp).Sheet(x, 1.5f, -0.08f, 3.2f, 2.6f);
                site.Trim.Paint(Palette.Cream).Disc(new Vector3(x, 3.1f, -0.12f), 0.65f, Vector3.Back).Sheet(x, 1.85f, -0.12f, 2.2f, 0.25f);
            }
        }
    }

    private static void Station(Site site, Railway railway)
    {
        const float Walls = 5.5f;
        float depth = railway.StationWidth - 3f;
        new Building(railway.StationLength - 2f, depth, 1, Palette.Cream)
        {
            GroundStorey = Walls,
            Windows = new Windows(2.6f, 3f, 4.6f, Sill: 1.5f),
            Public = Faces.Back | Faces.Front,
            DoorWidth = 0f,
        }.ModelAt(site, 0f, -depth / 2f);
        // The scale flattens a half circle to 0.55 of its height, so a depth of 20 gives a vault
        // that rises 5.5 and still meets both long walls.
        using (site.Body.At(new Vector3(0f, Walls + 0.6f, 0f), default(Vector3), new Vector3(1f, 0.55f, 1f)))
            site.Body.Matt(Palette.Copper).ExtrudeX(
                Outline.Arc(default, depth / 2f, 0f, 180f, 8),
                -railway.StationLength / 2f + 1f,
                railway.StationLength / 2f - 1f,
                crease: 0f);
        foreach (float yaw in (float[])[0f, 180f])
        {
            // The turn is made about x -3, so both names hang at the same place along the line. At
            // 0.3 out they just clear the parapet, whose face is 0.25 beyond the edge.
            using (site.At(-3f, 0f, yaw))
                Signs.Hoarding(site.Body, "KERBSIDE CENTRAL", 0f, -1.3f, -railway.StationWidth / 2f - 0.3f, 2.2f);
        }
    }

    private static void Train(Site site)
    {
        const float Carriage = 19f;
        foreach (float z in Shapes.Bays(Carriage * 5f, Carriage))
        {
            site.Body.Matt(Palette.White).BevelBox(new Vector3(0f, 2.3f, z), new Vector3(3f, 3.6f, Carriage - 0.6f), 0.5f);
            // Stripe and windows are 0.1 wider than the carriage, so they show 0.05 proud of its
            // sides.
            site.Body.Matt(Palette.Red).Block(0f, 1.2f, z, 3.1f, 0.7f, Carriage - 1.6f, Faces.Left | Faces.Right);
            foreach (float window in Shapes.Bays(Carriage - 2f, 2.3f))
                site.Body.Lit(Palette.Pane).Block(0f, 2.2f, z + window, 3.1f, 1.1f, 1.7f, Faces.Left | Faces.Right);
        }
    }

    private static void Tunnel(Site site, float deck)
    {
        // The dark sheet stands 0.1 ahead of the stone's face at -2 and passes for the tunnel's
        // mouth. It starts at deck height, where the rails arrive.
        site.Body.Matt(Palette.Stone).Block(0f, -2f, 4f, 20f, deck + 12f, 12f).Matt(0x1C2026).Sheet(0f, deck, -2.1f, 8f, 6.5f);
        Trees.Lump(site.Body.Matt(Palette.Forest), site.Dice, new Vector3(0f, 0f, 46f), new Vector3(60f, 38f, 48f));
    }
}
