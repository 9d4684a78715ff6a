/*
 * Writes the catalogue anew from the library and reports each name whose text differs from the one
 * in the source tree.
 */
using Kerbside.Dev.Catalogue;

namespace Kerbside.Dev.Checks;

/// <summary>The committed resource catalogue is the one that the registry gives now.</summary>
public sealed class CatalogueIsCurrent : ICheckRule
{
    public string Name => "catalogue";

    public IEnumerable<string> Conclude(ContentLibrary library)
    {
        // With no folder to compare against, the rule reports a problem instead of passing
        // silently.
        if (SourceTree.FindCatalogue() is not { } folder)
            return ["The sources of the game, whose catalogue is to be compared, are not found above the workshop."];

        IEnumerable<string> stale = SourceTree.Differences(CatalogueWriter.Write(CatalogueTree.Build(library)), SourceTree.Read(folder));
        return stale.Select(name => $"{SourceTree.CatalogueFolder}/{name} is out of date: run \"./dev.sh catalogue\".");
    }
}
