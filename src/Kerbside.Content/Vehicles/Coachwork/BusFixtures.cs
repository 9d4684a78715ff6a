namespace Kerbside.Content.Vehicles;

/// <summary>Where a bus has the things that both its model and its working parts must agree on.</summary>
internal static class BusFixtures
{
    public const float SteeringRadius = 0.22f;

    public static Vector2 InstrumentSize => new(0.66f, 0.18f);
    public static Vector3 InstrumentTilt => new(28f, 0f, 0f);

    /// <summary>Tips the wheel's y axis, which it turns about, towards the driver.</summary>
    public static Vector3 SteeringTilt => new(-38f, 0f, 0f);

    public static Vector3 SteeringHub(BusDesign design) => design.DriverSeat + new Vector3(0f, 0.28f, 0.47f);

    public static Vector3 Instruments(BusDesign design) => design.DriverSeat + new Vector3(0f, 0.43f, 0.82f);

    public static Vector3 Exhaust(BusDesign design) => new(0.55f - design.HalfWidth, design.Skirt - 0.03f, design.Tail - 0.04f);

    public static Vector3 Hitch(BusDesign design) => new(0f, LuggageTrailer.HitchHeight, design.Tail - 0.25f);
}
