namespace Kerbside.Content.City;

/// <summary>The measures that every street shares, in metres. Offsets are to the right of the centre line.</summary>
public static class CrossSection
{
    public const float LaneWidth = 4f;

    /// <summary>The middle of the lane that traffic uses.</summary>
    public const float TrafficLane = LaneWidth * 0.5f;

    /// <summary>The middle of the lane beside the kerb, where bays lie. Nothing is parked in it.</summary>
    public const float KerbLane = LaneWidth * 1.5f;

    public const float Kerb = LaneWidth * 2f;
    public const float KerbHeight = 0.15f;

    /// <summary>From the kerb out to here the pavement is left bare, for shelters and waiting people.</summary>
    public const float ClearStrip = Kerb + 4.5f;

    /// <summary>The back of the pavement, where lots begin.</summary>
    public const float Edge = Kerb + 6f;

    /// <summary>The least radius of the kerb at a crossing's corner.</summary>
    public const float CornerRadius = 11f;
}
