namespace Kerbside.Content.City.Scenery;

/// <summary>How a district divides the land along its streets into lots.</summary>
/// <param name="Setback">From the back of the pavement to the front of a lot.</param>
/// <param name="Gap">The most that is left free after a lot. With none, lots are stretched to close the row.</param>
internal sealed record Frontage(District District, float Narrowest, float Widest, float Depth, float Setback, float Gap)
{
    private const float Probe = 1f;

    /// <summary>Claims every lot that fits, and gives the middle of its front, facing into it, and its width.</summary>
    public IEnumerable<(StreetPose Front, float Width)> Lots(Town town)
    {
        foreach (Way way in town.Plan.Ways.Where(way => way.From.District == District || way.To.District == District))
        {
            for (float at = -way.From.Reach + Probe; at < way.Length + way.To.Reach; at += Probe)
            {
                if (Fit(town, way, at, Narrowest) is null)
                    continue;

                float wanted = town.Dice.Range(Narrowest, Widest), width = Narrowest;
                bool closesRow = Gap == 0f && Fit(town, way, at, wanted + Narrowest) is null;
                while ((width < wanted || closesRow) && Fit(town, way, at, width + Probe) is not null)
                    width += Probe;

                StreetPose front = Fit(town, way, at, width)!.Value;
                town.Land.Claim(Plot.Behind(front, width, Depth));
                yield return (front with { Position = town.Terrain.Under(front.Position) }, width);
                at += width - Probe + town.Dice.Range(0f, Gap);
            }
        }
    }

    /// <summary>On a bend a straight lot fits only further back.</summary>
    private StreetPose? Fit(Town town, Way way, float start, float width)
    {
        float middle = start + width / 2f;
        StreetPose front = way.Pavement(middle, CrossSection.Edge - CrossSection.Kerb + Setback).Turned(90f);
        if (way.CurvatureAt(start) != 0f || way.CurvatureAt(start + width) != 0f)
            front = front.Moved(0f, 0f, 1.2f);
        return town.Land.IsFree(Plot.Behind(front, width, Depth)) && town.DistrictAt(front.Position) == District ? front : null;
    }
}
