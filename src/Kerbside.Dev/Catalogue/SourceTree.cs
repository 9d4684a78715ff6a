namespace Kerbside.Dev.Catalogue;

/// <summary>Where the generated catalogue is kept in the sources that this workshop was built from.</summary>
public static class SourceTree
{
    public const string CatalogueFolder = "src/Kerbside.Game/catalogue/resources";

    /// <summary>The files that the catalogue consists of: those named after its root class.</summary>
    public const string FilePattern = CatalogueTree.RootClass + "*.cs";

    /// <summary>The folder of the generated files, found above the program; null when it runs away from its sources.</summary>
    public static string? FindCatalogue()
    {
        for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder is not null; folder = folder.Parent)
        {
            if (File.Exists(Path.Combine(folder.FullName, "Kerbside.slnx")))
                return Path.Combine(folder.FullName, CatalogueFolder);
        }

        return null;
    }

    /// <summary>The catalogue's files as they stand in a folder, by name.</summary>
    public static SortedDictionary<string, string> Read(string folder) => new(
        Directory.EnumerateFiles(folder, FilePattern).ToDictionary(path => Path.GetFileName(path), File.ReadAllText),
        StringComparer.Ordinal);

    /// <summary>The names of the files that differ, are missing or should no longer be there.</summary>
    public static List<string> Differences(SortedDictionary<string, string> wanted, SortedDictionary<string, string> present) =>
    [
        .. wanted.Keys.Union(present.Keys).Order(StringComparer.Ordinal)
            .Where(name => wanted.GetValueOrDefault(name) != present.GetValueOrDefault(name)),
    ];
}
