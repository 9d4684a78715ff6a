using Kerbside.Game.Play.Cockpit;

namespace Kerbside.Dev.Checks;

/// <summary>Without its exhaust smoke, a vehicle's engine start never gives the player the wheel.</summary>
public sealed class EnginesCanStart : ICheckRule
{
    public string Name => "engine-smoke";

    public IEnumerable<string> Inspect(Specimen specimen) =>
        from car in specimen.All<CarController>()
        where specimen.Name.StartsWith("Bus/", StringComparison.Ordinal) && car.Get<CarMachineCtrl>()?.engineSmoke is null
        select "It has no engineSmoke.";
}
