/*
 * Lists the ambient cars as pairs of a shape and a named paint, several paints sharing one shape.
 * Static fields are set from top to bottom, so a shape must stand above whatever uses it.
 */
namespace Kerbside.Content.Vehicles;

/// <summary>The cars that share the streets with the bus.</summary>
public static class AmbientCars
{
    private static readonly CarShape Hatchback = new("Hatchback", 3.8f, 1.72f, 1.5f, 0.92f, (-1.8f, 1f), (-1.4f, 0.25f), 0.31f);
    private static readonly CarShape Saloon = new("Saloon", 4.5f, 1.8f, 1.45f, 0.9f, (-1.6f, 1.1f), (-0.95f, 0.35f));
    /// <summary>
    /// Takes its measurements from Saloon, so a change there reshapes the taxi as well; only the
    /// name and the load differ.
    /// </summary>
    private static readonly CarShape Taxi = Saloon with { Name = "Taxi", Load = CarLoad.TaxiSign };
    private static readonly CarShape Estate =
        new("Estate", 4.6f, 1.88f, 1.74f, 1.08f, (-2.2f, 1.1f), (-1.95f, 0.5f), 0.38f, CarLoad.RoofRails);
    private static readonly CarShape Pickup =
        new("Pickup", 4.9f, 1.9f, 1.76f, 1.08f, (-0.5f, 1.25f), (-0.38f, 0.7f), 0.39f, CarLoad.OpenBed);
    private static readonly CarShape Van = new("Van", 5f, 1.95f, 1.95f, 1.15f, (0.4f, 1.85f), (0.4f, 1.25f), 0.36f, CarLoad.CargoBox);

    /// <summary>
    /// Filled once, after the shapes above it; placed before them, it would take in nulls.
    /// </summary>
    public static IReadOnlyList<AmbientCar> All { get; } =
    [
        new(Hatchback, "Red", 0xDA3B34), new(Hatchback, "Mint", 0x63CDB0), new(Hatchback, "Orange", 0xF08A2A),
        new(Saloon, "Silver", 0xC3C9D1), new(Saloon, "Blue", 0x2C62C4), new(Saloon, "Wine", 0x86263C),
        new(Taxi, "Yellow", 0xFFC61F),
        new(Estate, "White", 0xEEF0EE), new(Estate, "Green", 0x35704F), new(Estate, "Slate", 0x434D5E),
        new(Pickup, "Sky", 0x58A8DE), new(Pickup, "Rust", 0xB5532C),
        new(Van, "Post", 0xD8402F), new(Van, "Teal", 0x1D9AA0),
    ];
}
