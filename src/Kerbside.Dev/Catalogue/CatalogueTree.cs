namespace Kerbside.Dev.Catalogue;

/// <summary>The catalogue's folders and what they hold, as the registry has it now.</summary>
public static class CatalogueTree
{
    public const string RootClass = "GameResources";

    /// <summary>
    /// The folders that the catalogue always has, in this order, whether or not the game has anything in them: some stand for
    /// tools and packages that it does without. The registry's other folders follow them.
    /// </summary>
    public static readonly string[] PlannedFolders =
    [
        "Level", "DefaultPrefabsForFirstInit", "DefaultPrefabsForFirstInit/DefaultCrashSounds",
        "DefaultPrefabsForFirstInit/DefaultPhysicsMaterials", "DefaultPrefabsForFirstInit/DefaultMiscSounds",
        "DefaultPrefabsForFirstInit/DefaultGearSounds", "DefaultPrefabsForFirstInit/DefaultEngineSounds", "Persons", "LoadBar",
        "CarTex", "CarTex/Materials", "GUI", "Skin", "ShowBus", "Icon", "Icon/CarIcons", "Bus", "Selection Demo", "UIPrefab",
        "RoadMapData", "Materials", "Chinese", "skymat", "Spanish", "Singleton", "Multiple Cell Type Demo", "Private", "German",
        "Textures",
    ];

    public static CatalogueFolder Build(ContentLibrary library)
    {
        List<ResourceEntry> entries = [.. library.Entries.OrderBy(entry => entry.Path, Comparer<string>.Create(CatalogueNames.Compare))];
        IEnumerable<string> further = entries.SelectMany(entry => Ancestors(FolderOf(entry.Path)))
            .Distinct(StringComparer.OrdinalIgnoreCase)
            .Where(folder => !PlannedFolders.Contains(folder, StringComparer.OrdinalIgnoreCase))
            .Order(Comparer<string>.Create(CatalogueNames.Compare));

        var root = new CatalogueFolder("", RootClass);
        var folders = new Dictionary<string, CatalogueFolder>(StringComparer.OrdinalIgnoreCase) { [""] = root };
        foreach (string path in PlannedFolders.Concat(further))
        {
            CatalogueFolder parent = folders[FolderOf(path)];
            string name = NameOf(path), className = CatalogueNames.Identifier(name);
            var folder = new CatalogueFolder(path, className == parent.ClassName ? "_" + className : className);
            parent.Subfolders.Add(folder);
            folders.Add(path, folder);
        }

        foreach (ResourceEntry entry in entries)
            Add(folders[FolderOf(entry.Path)], entry);
        return root;
    }

    private static void Add(CatalogueFolder folder, ResourceEntry entry)
    {
        string name = NameOf(entry.Path), member = CatalogueNames.Identifier(name);

        // A class and a property of one name cannot stand side by side, so the resource gives way, in its name too.
        if (folder.Subfolders.Exists(subfolder => subfolder.ClassName == member))
            (name, member) = ("_" + name, "_" + member);
        member = CatalogueNames.Member(member, folder.ClassName);

        if (folder.Entries.Find(other => other.Member == member) is { } clash)
        {
            throw new InvalidDataException(
                $"The resources \"{clash.Path}\" and \"{entry.Path}\" would both be called {member} in the catalogue: rename one.");
        }

        folder.Entries.Add(new CatalogueEntry(name, member, entry.Path, entry.Kind));
    }

    private static string FolderOf(string path) => path.LastIndexOf('/') is var slash and >= 0 ? path[..slash] : "";

    private static string NameOf(string path) => path[(path.LastIndexOf('/') + 1)..];

    private static IEnumerable<string> Ancestors(string folder)
    {
        for (; folder.Length > 0; folder = FolderOf(folder))
            yield return folder;
    }
}
