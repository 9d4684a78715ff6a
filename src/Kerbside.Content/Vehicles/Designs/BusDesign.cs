using Kerbside.Content.People;

namespace Kerbside.Content.Vehicles;

/// <summary>Everything that makes one bus differ from another, in metres. The origin is on the ground under its middle.</summary>
public sealed record BusDesign
{
    public const float SeatWidth = 0.44f;
    private const float RowPitch = 0.76f;

    public required string Key { get; init; }
    public required string Name { get; init; }

    /// <summary>What the destination sign reads.</summary>
    public required (string Number, string Destination) Route { get; init; }

    /// <summary>The paint that it is delivered in.</summary>
    public required Livery Livery { get; init; }

    public Styling Styling { get; init; }
    public RoofGear Roof { get; init; }
    public bool IsSchoolBus { get; init; }

    public float Length { get; init; } = 10f;
    public float Width { get; init; } = 2.5f;
    public float Height { get; init; } = 3.05f;

    /// <summary>The height of the lower edge of the body.</summary>
    public float Skirt { get; init; } = 0.3f;

    public float Floor { get; init; } = 0.68f;

    /// <summary>The height of the upper deck's floor; none for a single-decker.</summary>
    public float? UpperFloor { get; init; }

    /// <summary>The lower and upper edge of the saloon's windows.</summary>
    public (float Sill, float Lintel) Glazing { get; init; } = (1.38f, 2.5f);

    public float WindowPitch { get; init; } = 1.4f;

    /// <summary>The length of a separate bonnet, with wings, ahead of the body.</summary>
    public float Bonnet { get; init; }

    /// <summary>The length of a van's sloping nose, which is a part of the body.</summary>
    public float Nose { get; init; }

    /// <summary>How far the front leans back between the windscreen's foot and the roof.</summary>
    public float Rake { get; init; } = 0.2f;

    public float CornerRadius { get; init; } = 0.32f;
    public float RoofRadius { get; init; } = 0.26f;
    public float WheelRadius { get; init; } = 0.48f;

    /// <summary>The z of each axle from the front; the first steers and the second drives.</summary>
    public required float[] Axles { get; init; }

    /// <summary>The z of the middle of each door, from the front.</summary>
    public required float[] Doors { get; init; }

    public float DoorWidth { get; init; } = 1.15f;

    /// <summary>From a standstill, in metres a second squared.</summary>
    public float Acceleration { get; init; } = 3f;

    public float HalfWidth => Width / 2f;
    public float Tail => -Length / 2f;

    /// <summary>The z of the body's front, which a bonnet lies ahead of.</summary>
    public float Front => Length / 2f - Bonnet;

    public bool IsOpenTop => Roof == RoofGear.OpenDeck;
    public float ArchRadius => WheelRadius + 0.1f;

    /// <summary>The height of the windscreen's foot: a flat front is glazed lower than the sides.</summary>
    public float Scuttle => Bonnet + Nose > 0f ? Glazing.Sill : MathF.Min(Glazing.Sill - 0.14f, Floor + 0.62f);

    /// <summary>The middle of the top of the driver's cushion.</summary>
    public Vector3 DriverSeat => new(0.66f - HalfWidth, Floor + Cabin.SeatHeight, Front - Nose - 1.42f);

    public Vector3 DriverEye => DriverSeat + new Vector3(0f, 0.84f, -0.26f);

    /// <summary>The middle of the top of each cushion on the lower deck, row by row from the back.</summary>
    public Vector3[] Seats =>
        [.. SeatsOn(Floor, DriverSeat.Z - 0.95f).Where(seat => seat.X < 0f || !Doors.Any(door => Blocks(door, seat)))];

    /// <summary>Seats for show: passengers do not climb the stairs.</summary>
    public Vector3[] UpperSeats => UpperFloor is { } floor ? [.. SeatsOn(floor, Front - Rake - 1f)] : [];

    private bool Blocks(float door, Vector3 seat) => MathF.Abs(seat.Z + 0.1f - door) < DoorWidth / 2f + 0.38f;

    private IEnumerable<Vector3> SeatsOn(float floor, float foremost)
    {
        float window = HalfWidth - 0.1f - SeatWidth / 2f, aisle = window - SeatWidth;
        for (float z = Tail + 0.45f + CornerRadius / 2f; z <= foremost; z += RowPitch)
        {
            foreach (float x in new[] { -window, -aisle, aisle, window })
                yield return new Vector3(x, floor + Cabin.SeatHeight, z);
        }
    }
}
