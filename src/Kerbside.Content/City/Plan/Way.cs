namespace Kerbside.Content.City;

/// <summary>
/// One direction of a street. Distances run along the street's centre line, from 0 where it leaves one crossing to
/// <see cref="Length"/> where it enters the next.
/// </summary>
public sealed class Way
{
    private readonly bool isForward;

    internal Way(Street street, bool isForward) => (Street, this.isForward) = (street, isForward);

    public Street Street { get; }
    public Crossing From => isForward ? Street.From : Street.To;
    public Crossing To => isForward ? Street.To : Street.From;
    public Way Reverse => isForward ? Street.Backward : Street.Forward;
    public float Length => Street.Length;

    /// <summary>The ways on from its end; there is always one, and none is a U-turn.</summary>
    public IEnumerable<Way> Exits => To.Leaving.Where(way => way != Reverse);

    /// <summary>At the height of the road, so many metres to the right of the centre line.</summary>
    public StreetPose At(float distance, float offset) =>
        (isForward ? Street.CentreAt(distance) : Street.CentreAt(Length - distance).Reversed).Moved(offset);

    /// <summary>In the middle of the traffic lane.</summary>
    public StreetPose Lane(float distance) => At(distance, CrossSection.TrafficLane);

    /// <summary>In the middle of the kerb-side lane, where bays lie.</summary>
    public StreetPose KerbLane(float distance) => At(distance, CrossSection.KerbLane);

    /// <summary>On top of the pavement, so many metres in from the kerb.</summary>
    public StreetPose Pavement(float distance, float fromKerb) =>
        At(distance, CrossSection.Kerb + fromKerb).Moved(0f, CrossSection.KerbHeight);

    /// <summary>One over the centre line's radius: positive in a bend to the right, and 0 on a straight.</summary>
    public float CurvatureAt(float distance) => isForward
        ? Street.Centreline.CurvatureAt(From.Reach + distance)
        : -Street.Centreline.CurvatureAt(To.Reach + Length - distance);

    /// <summary>Evenly spread poses from one end to the other, both included, at most <paramref name="spacing"/> apart.</summary>
    public StreetPose[] Sample(float spacing, float offset = CrossSection.TrafficLane)
    {
        int steps = (int)MathF.Ceiling(Length / spacing);
        return [.. Enumerable.Range(0, steps + 1).Select(step => At(Length * step / steps, offset))];
    }

    /// <summary>The path through the crossing at its end, from this way's lane into that of the next.</summary>
    public Turn TurnInto(Way next, float offset = CrossSection.TrafficLane) => next.From == To
        ? new Turn(At(Length, offset), next.At(0f, offset))
        : throw new ArgumentException($"{next} does not follow {this}.", nameof(next));

    /// <summary>The distance along it that is nearest to a point, seen from above.</summary>
    public float DistanceOf(Vector3 point)
    {
        const float CoarseStep = 30f;
        float best = 0f, least = float.MaxValue;
        for (float distance = 0f; distance < Length + CoarseStep; distance += CoarseStep)
        {
            float gap = (At(MathF.Min(distance, Length), 0f).Position - point).Flat().LengthSquared();
            if (gap < least)
                (best, least) = (MathF.Min(distance, Length), gap);
        }

        for (int i = 0; i < 3; i++)
        {
            StreetPose pose = At(best, 0f);
            best = Math.Clamp(best + Vector3.Dot(point - pose.Position, pose.Forward.Flat().Normalized()), 0f, Length);
        }

        return best;
    }

    public override string ToString() => $"{From.Name}-{To.Name}";
}
