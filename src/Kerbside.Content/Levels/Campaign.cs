using System.Text.Json;
using Kerbside.Content.City;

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

    public static string MapKey(District district) => $"scene{Array.IndexOf(Maps, district) + 1}";

    public static void Register(ContentLibrary library)
    {
        LevelNodes.Register(library);
        foreach (Route route in Routes)
            library.AddTemplate(route.TemplatePath, route.Build);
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
    {
        string file = $"routes/{mode}-{district}.txt".ToLowerInvariant();
        return RouteFile.Parse(AssetFiles.ReadText(file), $"assets/{file}", isSchoolBus, district);
    });
}
