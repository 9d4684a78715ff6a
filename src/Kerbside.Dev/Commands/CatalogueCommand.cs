/*
 * Builds the catalogue's files in memory from the library, reads those on disk, and touches only
 * the names that SourceTree reports as different. It ends with the totals of the whole catalogue,
 * whatever was changed.
 */
using System.CommandLine;
using Kerbside.Content;
using Kerbside.Dev.Catalogue;

namespace Kerbside.Dev;

/// <summary>Writes the resource catalogue afresh from the registry, and names each file that it changed.</summary>
public sealed class CatalogueCommand : IWorkshopCommand
{
    public Command Create()
    {
        var command = new Command("catalogue", "Generate the typed tables of every registered resource.");
        command.SetAction(_ => Generate(GameContent.Library));
        return command;
    }

    private static int Generate(ContentLibrary library)
    {
        // Without a source folder there is nowhere to write, so it stops with 1 before anything is
        // generated.
        if (SourceTree.FindCatalogue() is not { } folder)
        {
            Console.Error.WriteLine("The sources of the game are not found above the workshop.");
            return 1;
        }

        CatalogueFolder root = CatalogueTree.Build(library);
        SortedDictionary<string, string> wanted = CatalogueWriter.Write(root), present = SourceTree.Read(folder);
        foreach (string name in SourceTree.Differences(wanted, present))
        {
            string path = Path.Combine(folder, name);
            // A differing name that is wanted is new or changed, and is written whole. One that is
            // not wanted is present only on disk, and is deleted.
            if (wanted.TryGetValue(name, out string? text))
                File.WriteAllText(path, text);
            else
                File.Delete(path);
            Console.WriteLine((wanted.ContainsKey(name) ? "wrote " : "deleted ") + Path.Combine(SourceTree.CatalogueFolder, name));
        }

        Console.WriteLine($"{root.AndBelow.Count()} folders, {root.Count} resources");
        return 0;
    }
}
