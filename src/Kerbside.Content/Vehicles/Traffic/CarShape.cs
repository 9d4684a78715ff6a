namespace Kerbside.Content.Vehicles;

/// <summary>What a car carries behind or on top of its cabin.</summary>
internal enum CarLoad
{
    None,
    RoofRails,
    TaxiSign,
    OpenBed,
    CargoBox,
}

/// <summary>The proportions of an ambient car, in metres.</summary>
/// <param name="Waist">The height at which the glass begins.</param>
/// <param name="Glass">The z of the back and the front of the cabin at the waist.</param>
/// <param name="Roof">The same at the roof.</param>
internal sealed record CarShape(
    string Name, float Length, float Width, float Height, float Waist, (float Back, float Front) Glass, (float Back, float Front) Roof,
    float WheelRadius = 0.33f, CarLoad Load = CarLoad.None);
