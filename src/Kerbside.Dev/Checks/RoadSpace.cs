using Kerbside.Content.City;

namespace Kerbside.Dev.Checks;

/// <summary>The space over every street and crossing that a bus may need, in squares of a metre.</summary>
public sealed class RoadSpace
{
    /// <summary>Above kerbs and paint, and up to the roof of the tallest bus with room to spare.</summary>
    private const float Floor = 0.4f, Headroom = 4.8f;

    private const float Spacing = 0.5f;

    private readonly Vector3 origin;
    private readonly float?[,] heights;

    public RoadSpace(StreetPlan plan)
    {
        origin = plan.Extent.Min;
        heights = new float?[(int)plan.Extent.Size.X + 1, (int)plan.Extent.Size.Z + 1];
        foreach (Way way in plan.Ways)
        {
            for (float offset = 0f; offset <= CrossSection.Kerb; offset += Spacing)
            {
                IEnumerable<StreetPose> turns = way.Exits.SelectMany(exit => way.TurnInto(exit, offset).Sample(Spacing));
                foreach (StreetPose pose in way.Sample(Spacing, offset).Concat(turns))
                    heights[(int)(pose.Position.X - origin.X), (int)(pose.Position.Z - origin.Z)] = pose.Position.Y;
            }
        }
    }

    /// <summary>Whether something upright, from a point up to a height, reaches into it.</summary>
    public bool Meets(Vector3 foot, float top)
    {
        int x = (int)MathF.Floor(foot.X - origin.X), z = (int)MathF.Floor(foot.Z - origin.Z);
        return (uint)x < heights.GetLength(0) && (uint)z < heights.GetLength(1)
            && heights[x, z] is { } road && top > road + Floor && foot.Y < road + Headroom;
    }
}
