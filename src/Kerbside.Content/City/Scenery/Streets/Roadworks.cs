/*
 * Claims the land under the streets and crossings and hands the town callbacks that draw them.
 * Each street is cut into pieces, and each piece is added at its middle, with the district there
 * deciding its paving and wear. Footing is laid for country roads too, but surface and paint only
 * in town. Joined merges straight neighbouring pieces before continuous bands are drawn. This must
 * run before other users of the land, since the first claim wins.
 */
using Kerbside.Content.Art;
using static Kerbside.Content.City.CrossSection;

namespace Kerbside.Content.City.Scenery;

/// <summary>Lays every street and crossing of the plan. The country road gets only its footing here: its tiles bring its look.</summary>
internal static class Roadworks
{
    /// <summary>
    /// Claims are rectangles, so they are cut shorter than the drawn pieces to follow bends
    /// closely. A street of 100 gives 4 drawn pieces of 25 and 13 claims of about 7.7.
    /// </summary>
    private const float PieceLength = 32f, ClaimLength = 8f;

    public static void Lay(Town town)
    {
        foreach (Street street in town.Plan.Streets)
            Lay(town, street);
        foreach (Crossing crossing in town.Plan.Crossings)
        {
            town.Land.Claim(Plot.Around(crossing.Position, Edge * 2f, Edge * 2f));
            foreach (Way way in crossing.Leaving)
                town.Land.Claim(Plot.Behind(way.At(0f, 0f).Reversed, Edge * 2f, crossing.Reach));
            town.Add(crossing.Position, site => Model(site, crossing));
        }
    }

    private static void Lay(Town town, Street street)
    {
        var whole = Stretch.Of(street.Forward);
        foreach (Stretch piece in whole.Split(ClaimLength))
            town.Land.Claim(Plot.Around(piece.Middle, Edge * 2f, piece.Length));
        foreach (Stretch piece in whole.Split(PieceLength))
            town.Add(piece.Middle.Position, site => Surfacing.StreetFooting(site.Footing, piece.Poses()));
        if (street.District == District.Country)
            return;

        // Surfacing.Street draws both halves, so one direction is enough here; the markings below
        // draw only the right-hand side and need both.
        foreach (Stretch piece in Joined(town, whole.Split(PieceLength)))
            town.Add(piece.Middle.Position, site => Surfacing.Street(site.Ground, piece.Poses(), town.DistrictAt(piece.Middle.Position)));
        foreach (Stretch way in (Stretch[])[whole, Stretch.Of(street.Backward)])
        {
            town.Add(way.Centre(way.To).Position, site => Markings.Approach(site, way));
            // Keeps the lines out of the crossings' mouths: a way of 100 is lined from 6 to 94, in
            // three pieces. A way of 12 or less yields no pieces. It is an array because it is
            // walked twice.
            Stretch[] lanes = [.. way.Between(Markings.Mouth, way.To - Markings.Mouth).Split(PieceLength)];
            foreach (Stretch piece in Joined(town, lanes))
                town.Add(piece.Middle.Position, site => Markings.CentreLine(site, piece));
            // Not joined: every dash is a strip of its own, so joining would save nothing and
            // would change the spacing.
            foreach (Stretch piece in lanes)
                town.Add(piece.Middle.Position, site => Markings.LaneLine(site, piece));
            // Runs over the whole way, unjoined, because Wear places one drain per piece.
            foreach (Stretch piece in way.Split(PieceLength))
                town.Add(piece.Middle.Position, site => Markings.Wear(site, piece, town.DistrictAt(piece.Middle.Position)));
        }
    }

    /// <summary>
    /// The pieces of a street in turn, those that run on in a straight line within one chunk joined into one: each band of a
    /// straight piece is a single quad, so a join would only cut it in two.
    /// </summary>
    internal static IEnumerable<Stretch> Joined(Town town, IEnumerable<Stretch> pieces)
    {
        // The pieces must be consecutive and in order, since a run is stretched to the end of the
        // next piece without checking for a gap. No pieces give no runs.
        Stretch? run = null;
        foreach (Stretch piece in pieces)
        {
            if (run is null)
                run = piece;
            else if (RunsOn(town, run, piece))
                run = run.Between(run.From, piece.To);
            else
            {
                yield return run;
                run = piece;
            }
        }

        if (run is not null)
            yield return run;
    }

    private static bool RunsOn(Town town, Stretch run, Stretch piece)
    {
        StreetPose middle = piece.Middle;
        // The joined run is drawn with a single district and added at a single position, so both
        // must suit all of it. Two poses mean that the heading agrees at the ends and the middle.
        return town.Grid.Holds(run.Middle.Position, middle.Position)
            && town.DistrictAt(run.Middle.Position) == town.DistrictAt(middle.Position)
            && run.Between(run.From, piece.To).Poses().Length == 2;
    }

    private static void Model(Site site, Crossing crossing)
    {
        const float CornerChord = 2.2f;
        bool isDrawn = crossing.District != District.Country;
        var corners = new List<StreetPose[]>();
        // Walking the arms backwards puts the corners in order round the crossing. With four arms
        // the turns are 0 into 3, 3 into 2, 2 into 1 and 1 into 0.
        for (int i = crossing.Leaving.Count - 1; i >= 0; i--)
        {
            // The kerb follows a right turn, from each arm into the one before it.
            Way from = crossing.Leaving[(i + 1) % crossing.Leaving.Count].Reverse;
            // The turn is sampled along the kerb itself, then moved back by Kerb, because
            // Surfacing expects a centre line and adds that distance again.
            corners.Add([.. from.TurnInto(crossing.Leaving[i], Kerb).Sample(CornerChord).Select(pose => pose.Moved(-Kerb))]);
        }

        Vector3[] kerb = [.. corners.SelectMany(corner => corner).Select(pose => pose.Point(Kerb, 0f, 0f))];
        // A fan from the middle to the closed kerb outline. The wrapped index joins the last point
        // to the first, and the edges between corners span the mouths of the arms.
        for (int i = 0; i < kerb.Length; i++)
        {
            site.Footing.Triangle(crossing.Position, kerb[(i + 1) % kerb.Length], kerb[i]);
            if (isDrawn)
                site.Ground.Paint(Palette.Asphalt, Materials.Matt).Triangle(crossing.Position, kerb[(i + 1) % kerb.Length], kerb[i]);
        }

        // Junction draws around its own origin, whereas the rest of this method uses the
        // crossing's position directly, hence the separate stand.
        if (isDrawn)
            Lots.Stand(site, new StreetPose(crossing.Position, Vector3.Forward), middle => Markings.Junction(middle, crossing));
        foreach (StreetPose[] corner in corners)
        {
            Surfacing.PavementFooting(site.Footing, corner);
            if (isDrawn)
                Surfacing.Pavement(site.Ground, corner, crossing.District);
        }
    }
}
