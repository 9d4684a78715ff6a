using System.Text.Json;
using Kerbside.Content.City;
using Kerbside.Game.Play.Rules;

namespace Kerbside.Content.Levels;

/// <summary>The levels of both modes, read from assets/routes: one file for each mode and map.</summary>
public static class Campaign
{
    /// <summary>The districts in the order of the maps, "scene1" first.</summary>
    internal static readonly District[] Maps = [District.Suburb, District.Downtown, District.Harbour, District.Hillside];

    private static readonly Lazy<Route[]> Shipped = new(() => [.. Read("level", isSchoolBus: false), .. Read("school", isSchoolBus: true)]);

    public static IReadOnlyList<Route> Routes => Shipped.Value;

    public static Route? Find(bool isSchoolBus, int number) =>
        Routes.FirstOrDefault(route => route.IsSchoolBus == isSchoolBus && route.Number == number);

    /// <summary>There is such a level: its heading alone says so, and no route is read.</summary>
    public static bool Has(bool isSchoolBus, int number) => Numbers().Contains((isSchoolBus, number));

    public static string MapKey(District district) => $"scene{Array.IndexOf(Maps, district) + 1}";

    /// <summary>
    /// The levels are read in full, with the city that their spots lie in, only once one is wanted: the game starts without them.
    /// </summary>
    public static void Register(ContentLibrary library)
    {
        LevelNodes.Register(library);
        foreach ((bool isSchoolBus, int number) in Numbers())
            library.AddTemplate(CarParkGameRule.TemplatePath(isSchoolBus, number), () => Find(isSchoolBus, number)!.Build());
    }

    /// <summary>The columns of the level records that follow from the routes, as a document of the data table.</summary>
    public static string RecordColumns() => JsonSerializer.Serialize(new
    {
        LevelData = Routes.ToDictionary(route => route.RecordKey, route => new
        {
            showName = route.Title,
            belongscene = MapKey(route.District),
            weather = (int)route.Weather,
            initPeopleCount = route.Riders,
            mission1 = route.TaskTexts.ElementAtOrDefault(0) ?? "",
            mission2 = route.TaskTexts.ElementAtOrDefault(1) ?? "",
            mission3 = route.TaskTexts.ElementAtOrDefault(2) ?? "",
        }),
    });

    private static IEnumerable<Route> Read(string mode, bool isSchoolBus) => Maps.SelectMany(district =>
        RouteFile.Parse(AssetFiles.ReadText(FileOf(mode, district)), $"assets/{FileOf(mode, district)}", isSchoolBus, district));

    private static IEnumerable<(bool IsSchoolBus, int Number)> Numbers() =>
        from mode in (string[])["level", "school"]
        from district in Maps
        from number in RouteFile.Numbers(AssetFiles.ReadText(FileOf(mode, district)), $"assets/{FileOf(mode, district)}")
        select (mode == "school", number);

    private static string FileOf(string mode, District district) => $"routes/{mode}-{district}.txt".ToLowerInvariant();
}
