/*
 * Checks how resource paths become a tree of folders with C# names, and how that tree is written
 * out as source. Most tests build a small library of made-up paths with the Library helper, pass
 * it to CatalogueTree.Build and look at folders through Single and Only. One test instead compares
 * the game's real library with the committed catalogue, so it fails when resources change and the
 * catalogue is not written again.
 */
using Kerbside.Content;
using Kerbside.Dev.Catalogue;
using Kerbside.Dev.Checks;

namespace Kerbside.Dev.Tests.Catalogue;

public sealed class CatalogueTests
{
    /// <summary>
    /// Spaces become underscores, hyphens and dots are dropped, and a name that starts with a digit
    /// gets an underscore in front.
    /// </summary>
    [Theory]
    [InlineData("Selection Demo", "Selection_Demo")]
    [InlineData("level select_up", "level_select_up")]
    [InlineData("Level_FreeMode 2", "Level_FreeMode_2")]
    [InlineData("radioscan-blackbox", "radioscanblackbox")]
    [InlineData("car6-1", "car61")]
    [InlineData("tbl_data.txt_enc", "tbl_datatxt_enc")]
    [InlineData("2dlist_scene_data", "_2dlist_scene_data")]
    [InlineData("90Road", "_90Road")]
    [InlineData("1", "_1")]
    public void A_name_becomes_an_identifier(string name, string identifier) => Assert.Equal(identifier, CatalogueNames.Identifier(name));

    [Fact]
    public void Folders_and_resources_are_named_by_their_paths_and_ordered_as_a_reader_would()
    {
        CatalogueFolder root = CatalogueTree.Build(Library(
            "Icon", "Icon/wheel01", "Bus/car6-1", "Level/Level10", "Level/Level2", "Level/Level_FreeMode 2", "Zoo/Pens/default", "Zoo/Zoo"));

        // The planned folders come first even when the library has nothing for them, and unplanned
        // ones follow. Skip(1) passes over the root.
        Assert.Equal([.. CatalogueTree.PlannedFolders, "Zoo", "Zoo/Pens"], root.AndBelow.Skip(1).Select(folder => folder.Path));
        // A resource that shares its name with a folder beside it gets an underscore, but its path
        // stays as it was.
        Assert.Equal(("_Icon", "_Icon", "Icon"), Only(root, "", entry => (entry.Name, entry.Member, entry.Path)));
        // Numbers are ordered by value, so Level2 precedes Level10.
        Assert.Equal(["Level2", "Level10", "Level_FreeMode_2"], Single(root, "Level").Entries.Select(entry => entry.Member));
        Assert.Equal("Level/Level_FreeMode 2", Single(root, "Level").Entries[2].Path);
        Assert.Equal(("car6-1", "car61"), Only(root, "Bus", entry => (entry.Name, entry.Member)));
        // Zoo inside Zoo would repeat its enclosing class's name, and default is a C# keyword, so
        // both members need the underscore.
        Assert.Equal(("Zoo", "_Zoo", "_default"), (Only(root, "Zoo", entry => entry.Name), Only(root, "Zoo", entry => entry.Member), Only(root, "Zoo/Pens", entry => entry.Member)));
        // The root and 29 planned folders make 30, and Zoo and Zoo/Pens add 2.
        Assert.Equal(30 + 2, root.AndBelow.Count());
    }

    [Fact]
    public void Two_resources_that_would_have_one_name_stop_the_catalogue()
    {
        // Both names turn into Day_Off, and the message must quote both paths.
        var error = Assert.Throws<InvalidDataException>(() => CatalogueTree.Build(Library("Sound/Day Off", "Sound/Day_Off")));
        Assert.Contains("\"Sound/Day Off\" and \"Sound/Day_Off\"", error.Message);
    }

    [Fact]
    public void The_committed_catalogue_is_current_and_the_check_names_each_file_that_a_change_would_touch()
    {
        Assert.Empty(new CatalogueIsCurrent().Conclude(GameContent.Library));

        // The extra bus goes into a newly created library, and only the Bus file may then be
        // reported as out of date.
        ContentLibrary changed = GameContent.Create();
        changed.Add("Bus/car99", () => new Template(() => new SceneObject("Bus")));
        Assert.Equal(
            ["catalogue: src/Kerbside.Game/catalogue/resources/GameResources.Bus.cs is out of date: run \"./dev.sh catalogue\"."],
            new CatalogueIsCurrent().Conclude(changed).Select(problem => "catalogue: " + problem));
    }

    [Fact]
    public void The_written_classes_reach_every_handle_by_its_position()
    {
        string text = CatalogueWriter.Write(CatalogueTree.Build(Library("Bus/car1", "Bus/car2")))["GameResources.Bus.cs"];
        Assert.StartsWith(CatalogueWriter.Header, text);
        Assert.Contains("new TemplateHandle(\"car2\", \"Bus/car2\"),", text);
        // car2 is second in its folder, hence position 1. The property and the list must keep the
        // same order.
        Assert.Contains("public static TemplateHandle car2 => folder.Entry<TemplateHandle>(1);", text);
    }

    private static ContentLibrary Library(params string[] templates)
    {
        var library = new ContentLibrary();
        foreach (string path in templates)
            library.AddTemplate(path, () => new SceneObject(path));
        return library;
    }

    private static CatalogueFolder Single(CatalogueFolder root, string path) => root.AndBelow.Single(folder => folder.Path == path);

    /// <summary>
    /// Fails unless the folder holds exactly one entry.
    /// </summary>
    private static T Only<T>(CatalogueFolder root, string path, Func<CatalogueEntry, T> pick) => pick(Assert.Single(Single(root, path).Entries));
}
