/*
 * Describes the body, livery and fittings of the buses as one fixed list, and finds a bus in it by
 * key. The first ten entries set their members on top of what BusDesign gives by itself; the last
 * six copy the School template and replace what differs. The list is built once, when the class is
 * initialised. BusAssembly and the painters then read the entries: wheels stand at Axles, while
 * Glazing, Skirt and Height place the paint. Lengths are in metres, and z grows towards the front
 * of the bus.
 */
using static Kerbside.Content.Vehicles.Motif;

namespace Kerbside.Content.Vehicles;

/// <summary>The sixteen buses. Their prices, speeds and steering are in assets/data/vehicles.json, under the same keys.</summary>
public static class Fleet
{
    /// <summary>
    /// Ink is an accent for liveries here; LiveryPainter works out the colour of its lettering from
    /// the main colour instead. A livery may repeat its main colour on the roof, as Prefect does
    /// with SchoolYellow, and the painter then draws the roof stripes in the accent so that they
    /// still show.
    /// </summary>
    private const uint White = 0xF4F5F2, Cream = 0xF6EBCB, Ink = 0x22262E, SchoolYellow = 0xFFB915;

    /// <summary>
    /// School can stand below this initialiser because it is computed on each read; a static field
    /// or auto-property in its place would still be unset when this list is built, since static
    /// initialisers run in textual order. Each entry lists its axles from front to rear and has at
    /// least two, because LiveryPainter measures the panel for the name between Axles[1] and
    /// Axles[0]. Sovereign and Headmaster put a third one behind those.
    /// </summary>
    public static IReadOnlyList<BusDesign> All { get; } =
    [
        new()
        {
            // Livery takes the motif, then main, accent and roof. The three colours are plain
            // numbers, so a swapped pair compiles and only shows up as wrong paint. Key also feeds
            // the number plate: SignSheet drops its first three characters and appends the first
            // letter of Name, which gives this bus KRB 1T. A new key therefore has to keep the
            // "car" prefix.
            Key = "car1", Name = "Townie", Route = ("1", "TOWN CENTRE"), Livery = new(Swoosh, 0x1479D1, 0xFFC933, White),
            Length = 9.4f,
            Axles = [2.3f, -2.4f], Doors = [3.5f, -0.75f], DoorWidth = 1.1f,
        },
        new()
        {
            Key = "car2", Name = "Hopper", Route = ("7", "STATION"), Livery = new(Slashes, White, 0x18A86B, White),
            Roof = RoofGear.Hatches, Length = 7.8f, Width = 2.36f, Height = 2.85f, Floor = 0.6f,
            Glazing = (1.36f, 2.34f), Nose = 0.75f, Rake = 0.7f, CornerRadius = 0.42f, RoofRadius = 0.3f,
            WheelRadius = 0.39f, Axles = [2.75f, -1.9f], Doors = [1.1f], DoorWidth = 1f, Acceleration = 3.5f,
        },
        new()
        {
            Key = "car3", Name = "Riviera", Route = ("12", "SEAFRONT"), Livery = new(TwoTone, 0x2FB5AE, Cream, Cream),
            Styling = Styling.Heritage, Roof = RoofGear.LuggageRack, Length = 9f, Width = 2.44f, Height = 3.05f, Skirt = 0.36f,
            Floor = 0.76f,
            Glazing = (1.55f, 2.42f), WindowPitch = 1f, Rake = 0.3f, CornerRadius = 0.7f, RoofRadius = 0.55f,
            Axles = [1.95f, -2.3f], Doors = [3.15f], DoorWidth = 0.95f,
        },
        new()
        {
            Key = "car4", Name = "Metro", Route = ("24", "CROSSTOWN"), Livery = new(Slashes, 0xF07818, 0x39414F, White),
            Length = 11.6f, Width = 2.55f,
            Rake = 0.08f, CornerRadius = 0.2f, RoofRadius = 0.18f,
            Axles = [3.15f, -2.7f], Doors = [4.75f, -0.6f], DoorWidth = 1.25f, Acceleration = 3.1f,
        },
        new()
        {
            Key = "car5", Name = "Regent", Route = ("38", "TOWN HALL"), Livery = new(Bands, 0xD3222A, Cream, 0xD3222A),
            Roof = RoofGear.Hatches, Length = 10.2f, Height = 4.25f, Floor = 0.6f, UpperFloor = 2.5f,
            Glazing = (1.3f, 2.25f), Rake = 0.3f, CornerRadius = 0.42f, RoofRadius = 0.3f,
            Axles = [2.5f, -2.6f], Doors = [3.75f, -0.8f], DoorWidth = 1.1f, Acceleration = 3.1f,
        },
        new()
        {
            Key = "car6", Name = "Cable Car", Route = ("5", "OLD TOWN"), Livery = new(TwoTone, 0x1E6B47, 0xE0A93E, 0x8E2B25),
            Styling = Styling.Heritage, Roof = RoofGear.Clerestory, Length = 9.6f, Width = 2.44f, Height = 2.95f, Skirt = 0.38f,
            Floor = 0.76f,
            Glazing = (1.48f, 2.55f), WindowPitch = 0.8f, Rake = 0f, CornerRadius = 0.55f, RoofRadius = 0.2f,
            Axles = [2.2f, -2.4f], Doors = [3.55f], DoorWidth = 1f, Acceleration = 3.2f,
        },
        new()
        {
            Key = "car7", Name = "Voyager", Route = ("X9", "AIRPORT"), Livery = new(Swoosh, White, 0x7B3FC4, White),
            Styling = Styling.Touring, Length = 11.8f, Width = 2.55f, Height = 3.5f, Skirt = 0.34f, Floor = 0.98f,
            Glazing = (1.8f, 2.95f), WindowPitch = 1.7f, Rake = 0.5f, CornerRadius = 0.45f,
            WheelRadius = 0.52f, Axles = [3.15f, -2.8f], Doors = [4.4f], DoorWidth = 0.95f, Acceleration = 3.4f,
        },
        new()
        {
            Key = "car8", Name = "Skyline", Route = ("T", "CITY TOUR"), Livery = new(Bubbles, 0xE0357F, 0xFFD23F, White),
            Roof = RoofGear.OpenDeck, Length = 10.4f, Height = 3.35f, Floor = 0.6f, UpperFloor = 2.5f,
            Glazing = (1.3f, 2.25f), Rake = 0.12f, RoofRadius = 0.02f,
            Axles = [2.7f, -2.6f], Doors = [4f, -0.8f], DoorWidth = 1.1f, Acceleration = 3.3f,
        },
        new()
        {
            Key = "car9", Name = "Volt", Route = ("E2", "HARBOUR"), Livery = new(Wave, 0x7CC72B, 0x1D3B45, White),
            Roof = RoofGear.Batteries, Length = 11.2f, Width = 2.55f, Height = 3.1f, Skirt = 0.26f, Floor = 0.62f,
            Glazing = (1.22f, 2.55f), WindowPitch = 1.75f, Rake = 0.42f, CornerRadius = 0.58f, RoofRadius = 0.34f,
            Axles = [2.6f, -2.9f], Doors = [3.88f, -0.9f], Acceleration = 4f,
        },
        new()
        {
            Key = "car10", Name = "Sovereign", Route = ("X1", "GRAND TOUR"), Livery = new(Swoosh, 0x7A1630, 0xE7B94C, 0x7A1630),
            Styling = Styling.Touring, Roof = RoofGear.Hatches, Length = 12f, Width = 2.55f, Height = 4.2f, Floor = 0.62f,
            UpperFloor = 2.5f,
            Glazing = (1.38f, 2.25f), WindowPitch = 1.7f, Rake = 0.85f, CornerRadius = 0.45f,
            WheelRadius = 0.5f, Axles = [3.15f, -2.3f, -3.6f], Doors = [4.4f, -0.7f], DoorWidth = 1f, Acceleration = 3.8f,
        },
        School with
        {
            Key = "car11", Name = "Scholar",
            Length = 9.6f,
            Bonnet = 1.55f,
            Axles = [3.85f, -1.9f], Doors = [2.3f],
        },
        School with
        {
            Key = "car12", Name = "Junior",
            Length = 8f, Width = 2.36f, Height = 2.85f, Skirt = 0.38f, Floor = 0.68f,
            Glazing = (1.45f, 2.3f), Nose = 0.95f, Rake = 0.55f, CornerRadius = 0.3f,
            WheelRadius = 0.4f, Axles = [2.95f, -1.8f], Doors = [1.15f], Acceleration = 3.5f,
        },
        School with
        {
            Key = "car13", Name = "Prefect", Livery = new(Rails, SchoolYellow, Ink, SchoolYellow),
            Length = 10.8f, Height = 3.15f,
            Rake = 0.14f,
            Axles = [3f, -2.6f], Doors = [4.35f], Acceleration = 3.2f,
        },
        School with
        {
            Key = "car14", Name = "Old Master", Livery = new(TwoTone, 0xF29F1F, Cream, Cream),
            Styling = Styling.Heritage, Roof = RoofGear.LuggageRack, Length = 9f, Width = 2.4f, Height = 3.1f,
            Glazing = (1.68f, 2.46f), WindowPitch = 0.95f, Bonnet = 1.7f, Rake = 0.25f, CornerRadius = 0.5f, RoofRadius = 0.55f,
            Axles = [3.55f, -2f], Doors = [1.65f], Acceleration = 3.2f,
        },
        School with
        {
            Key = "car15", Name = "Headmaster", Livery = new(Rails, SchoolYellow, 0xC22A26, White),
            Roof = RoofGear.AirConditioner, Length = 11.8f, Width = 2.5f, Height = 3.2f,
            Bonnet = 1.7f,
            WheelRadius = 0.52f, Axles = [4.85f, -1.3f, -2.65f], Doors = [3.2f], Acceleration = 3.4f,
        },
        School with
        {
            Key = "car16", Name = "Bright Spark", Livery = new(Wave, 0xFFD02B, 0x1C8FE0, White),
            Styling = Styling.Transit, Roof = RoofGear.Batteries, Length = 10.6f, Width = 2.55f, Skirt = 0.3f, Floor = 0.68f,
            Glazing = (1.42f, 2.45f), WindowPitch = 1.45f, Rake = 0.4f, CornerRadius = 0.5f,
            Axles = [2.5f, -2.7f], Doors = [3.72f, -0.8f], DoorWidth = 1.1f, Acceleration = 4f,
        },
    ];

    /// <summary>
    /// The buses that start from this set their own Key, Name, Length, Axles and Doors, and a new
    /// one must too: the painter indexes two axles and would throw on the empty list. They keep
    /// Route and IsSchoolBus, which decide the display's colours and the words on flanks and tail.
    /// A change here reaches just those entries that don't set the same member: Height affects
    /// Scholar and Bright Spark, but not Junior with its own 2.85.
    /// </summary>
    private static BusDesign School => new()
    {
        Key = "",
        Name = "",
        Route = ("", "SCHOOL BUS"),
        IsSchoolBus = true,
        Livery = new(Rails, SchoolYellow, Ink, White),
        Styling = Styling.Utility,
        Roof = RoofGear.Hatches,
        Width = 2.44f,
        Height = 3.1f,
        Skirt = 0.5f,
        Floor = 0.9f,
        Glazing = (1.72f, 2.54f),
        WindowPitch = 0.78f,
        Rake = 0.18f,
        CornerRadius = 0.22f,
        RoofRadius = 0.42f,
        WheelRadius = 0.5f,
        Axles = [],
        Doors = [],
        DoorWidth = 0.95f,
    };

    /// <summary>
    /// Single throws both when no bus has the key and when two share it, so a mistyped or
    /// duplicated key fails at the lookup instead of yielding the wrong bus. The comparison is
    /// case-sensitive.
    /// </summary>
    public static BusDesign Get(string key) => All.Single(design => design.Key == key);
}
