namespace Kerbside.Dev.Catalogue;

/// <summary>One resource of a folder, as the catalogue names it.</summary>
/// <param name="Name">The handle's name: the file name, unless it had to give way to a subfolder.</param>
/// <param name="Member">The property that returns the handle.</param>
public sealed record CatalogueEntry(string Name, string Member, string Path, Type Kind);

/// <summary>One folder of the catalogue, which becomes a class nested in that of its parent.</summary>
public sealed class CatalogueFolder(string path, string className)
{
    public string Path => path;
    public string ClassName => className;
    public List<CatalogueEntry> Entries { get; } = [];
    public List<CatalogueFolder> Subfolders { get; } = [];

    public IEnumerable<CatalogueFolder> AndBelow => Subfolders.SelectMany(folder => folder.AndBelow).Prepend(this);

    public int Count => Entries.Count + Subfolders.Sum(folder => folder.Count);
}
