namespace Kerbside.Content.People;

/// <summary>The inside of a vehicle as its passengers need to know it, in the vehicle's space.</summary>
public sealed partial record Cabin
{
    /// <summary>How far the top of a cushion is above the floor: seated figures are posed for it.</summary>
    public const float SeatHeight = 0.42f;

    /// <summary>At most 1 m, which is as far as a figure feels for the ground.</summary>
    public required float FloorHeight { get; init; }
    public required float HalfWidth { get; init; }

    /// <summary>The z of the middle of each door. All doors are on the right.</summary>
    public required float[] Doors { get; init; }

    /// <summary>The middle of the top of each cushion. All seats face forward.</summary>
    public required Vector3[] Seats { get; init; }
    public float AisleX { get; init; }

    /// <summary>The middle of the top of the driver's cushion.</summary>
    public required Vector3 DriverSeat { get; init; }

    /// <summary>The rim that turns about its own z axis.</summary>
    public Transform? SteeringWheel { get; init; }
    public float WheelRadius { get; init; } = 0.22f;
}
