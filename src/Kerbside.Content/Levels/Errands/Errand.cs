/*
 * Holds the table of errands, tying the word in a route to a ParkCarNode flag, a bar, a caption,
 * an icon, the people and the props. The props are a method of ErrandProps that runs only when
 * Scenery is first read.
 */
using Kerbside.Content.Art;
using Kerbside.Content.People;
using Kerbside.Content.Screens;
using Kerbside.Game.Play.Errands;

namespace Kerbside.Content.Levels;

/// <summary>One kind of errand: the word for it in a route, its flag and bar, and who waits on the pavement with what.</summary>
internal sealed record Errand(string Word, string Flag, string Bar, string Caption, Sprite Icon, Look[] People, Action<MeshBuilder> Props)
{
    /// <summary>
    /// Flags come from nameof, so they follow the members' own spelling, as with hosiptal, whatever
    /// the route's word is.
    /// </summary>
    public static IReadOnlyList<Errand> All { get; } =
    [
        new("eat", nameof(ParkCarNode.eat), ParkCarNode.EatBar, "Having lunch", Icons.Meal, [Cast.Cook], ErrandProps.FoodStall),
        new("package", nameof(ParkCarNode.package), ParkCarNode.PackageBar, "Handing over the parcel", Icons.Parcel, [Cast.Porter],
            ErrandProps.Parcels),
        new("gas", nameof(ParkCarNode.gas), ParkCarNode.GasBar, "Filling up", Icons.Fuel, [Cast.Attendant], ErrandProps.Pump),
        new("rest", nameof(ParkCarNode.rest), ParkCarNode.RestBar, "Taking a break", Icons.Cup, [Cast.Attendant], ErrandProps.DeckChairs),
        new("police", nameof(ParkCarNode.police), ParkCarNode.PoliceBar, "Showing your papers", Icons.Shield, [Cast.Officer],
            ErrandProps.Checkpoint),
        new("hospital", nameof(ParkCarNode.hosiptal), ParkCarNode.HospitalBar, "Seeing the doctor", Icons.FirstAid,
            [Cast.Doctor, Cast.Medic],
            ErrandProps.Stretcher),
    ];

    public string NodeName => $"{nameof(ParkCarNode)}_{Word}";

    /// <summary>
    /// Built on first use and then kept, so errands taken from All share one model per kind.
    /// </summary>
    public Model Scenery => field ??= Model.Build("Props", Props);
}
