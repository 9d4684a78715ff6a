using Kerbside.Game.Core.Data;

namespace Kerbside.Content.Data;

/// <summary>The data table, put together from the files in assets/data and from what the routes say about their levels.</summary>
public static class GameTable
{
    private static readonly string[] Files = ["player", "levels", "vehicles", "maps", "unlocks"];

    public static void Register(ContentLibrary library) =>
        library.Add(TblDataExtensions.TableResource, () => new DataTable([.. Files.Select(Read), Levels.Campaign.RecordColumns()]));

    private static string Read(string name) => AssetFiles.ReadText($"data/{name}.json");
}
