namespace Kerbside.Content.City.Scenery;

/// <summary>
/// The lie of the land: level with every street and place, rolling between them on the hillside, and rising to hills all round.
/// </summary>
internal sealed class Relief
{
    /// <summary>How far the land lies below the asphalt, so that its coarse triangles never show through a street.</summary>
    public const float Sunk = 0.1f;

    private const float HillHeight = 85f, HillsBegin = 55f, HillsPeak = 250f;

    private readonly StreetPlan plan;
    private readonly StreetPose[][] streets;
    private readonly Bounds[] streetBounds;
    private readonly (Plot Plot, float Height)[] levels;

    public Relief(StreetPlan plan)
    {
        const float Spacing = 9f, Verge = 4f;
        this.plan = plan;
        streets = [.. plan.Streets.Select(street => street.Forward.Sample(Spacing, offset: 0f))];
        streetBounds = [.. streets.Select(poses => Bounds.Of([.. poses.Select(pose => pose.Position.Flat())]))];
        Railway railway = plan.Railway;
        levels =
        [
            .. plan.Places.Select(place => (Plot.Behind(place.Front, place.Width + Verge, place.Depth + Verge), place.Bay.Position.Y)),
            .. plan.Crossings.Select(
                crossing => (Plot.Around(crossing.Position, crossing.Reach * 2f, crossing.Reach * 2f), crossing.Position.Y)),
            (Plot.Around(new Vector3((railway.FromX + railway.ToX) / 2f, 0f, railway.Z), railway.ToX - railway.FromX, 12f), 0f),
        ];
    }

    /// <summary>The height of the land, and its distance from the nearest pavement, place or railway.</summary>
    public (float Height, float Remoteness) At(Vector2 point)
    {
        float sum = 0f, weights = 0f, nearest = float.MaxValue;
        for (int i = 0; i < streets.Length; i++)
        {
            (float height, float distance) = FromStreet(i, point);
            Weigh(height, MathF.Max(distance - CrossSection.Edge, 0f));
        }

        foreach ((Plot plot, float height) in levels)
            Weigh(height, plot.DistanceTo(point));
        return (sum / weights + Rise(point, nearest) - Sunk, nearest);

        void Weigh(float height, float distance)
        {
            float closeness = 1f / (distance + 2f), weight = closeness * closeness * closeness;
            (sum, weights, nearest) = (sum + height * weight, weights + weight, MathF.Min(nearest, distance));
        }
    }

    /// <summary>
    /// Whether a point of the land lies beneath the asphalt, kerbs or pavement of a town street, well within their width and along
    /// the street rather than beyond its ends, and lower than the street by at least some of <see cref="Sunk"/>: they hide it from
    /// every view. Land far below a street, which would show under a bridge, does not count. The streets' poses are far enough apart that the margin must cover how far a bend strays between them.
    /// </summary>
    public bool IsPaved(Vector2 point, float height)
    {
        const float Margin = 1.5f;
        for (int s = 0; s < streets.Length; s++)
        {
            if (plan.Streets[s].District == District.Country || streetBounds[s].DistanceTo(point.AtHeight(0f)) > CrossSection.Edge)
                continue;

            StreetPose[] poses = streets[s];
            for (int i = 1; i < poses.Length; i++)
            {
                Vector3 from = poses[i - 1].Position, step = poses[i].Position - from;
                float along = Vector2.Dot(point - from.XZ(), step.XZ()) / step.XZ().LengthSquared();
                if (along is < 0f or > 1f)
                    continue;

                Vector3 foot = from + step * along;
                if (Vector2.Distance(foot.XZ(), point) < CrossSection.Edge - Margin && height < foot.Y - Sunk / 2f && height > foot.Y - 1f)
                    return true;
            }
        }

        return false;
    }

    private float Rise(Vector2 point, float remoteness)
    {
        float inland = Scalar.SmoothStep(0f, 1f, (point.Y - plan.ShoreZ - 30f) / 260f);
        float hills = Scalar.SmoothStep(0f, HillHeight, Scalar.InverseLerp(HillsBegin, HillsPeak, remoteness))
            * (0.3f + 0.55f * Noise.Rolling(point, 130f) + 0.15f * Noise.Rolling(point, 45f));
        float knolls = Scalar.SmoothStep(0f, 9f, (remoteness - 6f) / 40f) * Noise.Rolling(point, 50f)
            * Scalar.Clamp01(MathF.Min(-point.X, point.Y) / 40f);
        return hills * inland + knolls;
    }

    private (float Height, float Distance) FromStreet(int index, Vector2 point)
    {
        const float FarAway = 70f;
        StreetPose[] poses = streets[index];
        float roughly = streetBounds[index].DistanceTo(point.AtHeight(0f));
        if (roughly > FarAway)
            return (poses[poses.Length / 2].Position.Y, roughly);

        (float height, float least) = (0f, float.MaxValue);
        for (int i = 1; i < poses.Length; i++)
        {
            Vector3 from = poses[i - 1].Position, step = poses[i].Position - from;
            Vector3 foot = from + step * Scalar.Clamp01(Vector2.Dot(point - from.XZ(), step.XZ()) / step.XZ().LengthSquared());
            float gap = Vector2.DistanceSquared(foot.XZ(), point);
            if (gap < least)
                (height, least) = (foot.Y, gap);
        }

        return (height, MathF.Sqrt(least));
    }
}
