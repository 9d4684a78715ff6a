using System.Globalization;
using Kerbside.Content.Levels;
using Kerbside.Game.World.Daylight;

namespace Kerbside.Dev.Bench;

/// <summary>What the bench drives: a level of either mode, or free drive from a given hour.</summary>
/// <param name="Prepare">Writes the choice into the save, as the menus would, before the scene is loaded.</param>
public sealed record BenchDrive(string Name, string Scene, Action Prepare)
{
    /// <summary>
    /// The level with the most traffic, then at night, when lamps and shadows are both drawn, then the most people aboard.
    /// </summary>
    public static Route BusiestRoute => Campaign.Routes.MaxBy(route => (route.Traffic, route.Weather == LevelWeather.Night, route.Riders))!;

    public static BenchDrive Busiest => Of(BusiestRoute);

    public static BenchDrive Of(Route route) => Of(route.IsSchoolBus, route.Number, route.ToString());

    /// <summary>Free drive, with its clock set to the hour, from 0 to 24.</summary>
    public static BenchDrive FreeDrive(float hour) => new($"free drive at {hour:00}h", LevelChoice.FreeDriveScene, () =>
    {
        LevelChoice.StoreFreeDrive();
        OrviDayTimeSystem.SetPreferencesNowTime(hour);
    });

    /// <summary>
    /// From level:N, school:N or free:HOUR; null when there is no such level. Reads no route: the bench times the start of the
    /// process, and the game reads none before its title.
    /// </summary>
    public static BenchDrive? Parse(string text) => text.Split(':') switch
    {
        [var mode and ("level" or "school"), var number] when int.TryParse(number, out int n) && Campaign.Has(mode == "school", n) =>
            Of(mode == "school", n, $"{mode} {n}"),
        ["free", var hour] when float.TryParse(hour, CultureInfo.InvariantCulture, out float h) && h is >= 0f and < 24f => FreeDrive(h),
        _ => null,
    };

    private static BenchDrive Of(bool isSchoolBus, int number, string name)
    {
        var level = new LevelChoice(number, isSchoolBus);
        return new BenchDrive(name, level.Scene, level.Store);
    }

    public override string ToString() => Name;
}
