/*
 * Checks the tree of resource handles against the content library that makes the resources. Tests
 * on the game's own tree use GameResources, partly with an empty TestGame where something is
 * loaded; the test of unloading builds a small library instead, to count how often each resource
 * is made. Two states are kept apart: IsLoaded belongs to a handle, IsMade to the library's entry.
 */
using Kerbside.Game.Catalogue;

namespace Kerbside.Game.Tests.Catalogue;

public sealed class ResourceCatalogueTests
{
    [Fact]
    public void Every_handle_loads_a_resource_of_its_kind_and_every_resource_has_a_handle()
    {
        using TestGame game = TestGame.Empty();
        List<IResourceHandle> all = GameResources.GetContentsRecursive();

        // A load that gives null fails here too, as null is of no kind.
        Assert.All(all, handle => Assert.IsAssignableFrom(handle.Kind, handle.Load()));
        // Sorting both sides makes the order of registration irrelevant. A handle without an
        // entry, an entry without a handle or a double on one side makes the sequences differ.
        Assert.Equal(
            game.Host.Options.Content.Entries.Select(entry => (entry.Path, entry.Kind)).Order(),
            all.Select(handle => (handle.Path, handle.Kind)).Order());
    }

    [Fact]
    public void A_handle_is_one_object_wherever_it_is_reached_and_the_lists_are_made_once()
    {
        IResourceHandle wheel = GameResources.Icon.CarIcons._1;
        Assert.Same(wheel, GameResources.Icon.CarIcons.GetContents()[0]);
        Assert.All(
            [GameResources.Icon.CarIcons.GetContentsRecursive(), GameResources.Icon.GetContentsRecursive(), GameResources.GetContentsRecursive()],
            list => Assert.Contains(wheel, list));

        Assert.Same(GameResources.GetContentsRecursive(), GameResources.GetContentsRecursive());
        Assert.Same(GameResources.Bus.GetContents(), GameResources.Bus.GetContents());
        // Bus has no folders below it, so its two lists hold the same handles, yet they are two
        // separate lists.
        Assert.NotSame(GameResources.Bus.GetContents(), GameResources.Bus.GetContentsRecursive());
        Assert.Equal(GameResources.Bus.GetContents(), GameResources.Bus.GetContentsRecursive());

        // The root's own handles come first, then each folder's in turn.
        Assert.Equal(GameResources.GetContents(), GameResources.GetContentsRecursive().Take(GameResources.GetContents().Count));
        Assert.Equal(GameResources.Level.GetContents(), GameResources.GetContentsRecursive().Skip(GameResources.GetContents().Count).Take(GameResources.Level.GetContents().Count));
    }

    [Fact]
    public void The_lists_by_kind_take_exactly_that_kind()
    {
        Assert.Equal(["HintFont"], GameResources.GetContents<Font>().Select(handle => handle.Name));
        Assert.Empty(GameResources.GetContents<AudioClip>());
        Assert.Empty(GameResources.Level.GetContentsRecursive<Texture>());
        // Equal counts mean that Icon holds nothing but sprites, at any depth.
        Assert.Equal(GameResources.Icon.GetContentsRecursive().Count, GameResources.Icon.GetContentsRecursive<Sprite>().Count);
        // Kinds must match exactly. A test by inheritance would return every handle for object.
        Assert.Empty(GameResources.GetContentsRecursive<object>());
    }

    [Fact]
    public void The_folders_of_tools_and_packages_that_the_game_does_without_are_there_and_empty()
    {
        Assert.All(
            [
                GameResources.GUI.GetContentsRecursive(), GameResources.Skin.GetContentsRecursive(),
                GameResources.Selection_Demo.GetContentsRecursive(), GameResources.Multiple_Cell_Type_Demo.GetContentsRecursive(),
                GameResources.Persons.GetContentsRecursive(), GameResources.DefaultPrefabsForFirstInit.GetContentsRecursive(),
            ],
            Assert.Empty);
        Assert.Equal(
            ("Level_FreeMode", "Level/Level_FreeMode", "car1", "Bus/car1"),
            (GameResources.Level.Level_FreeMode.Name, GameResources.Level.Level_FreeMode.Path, GameResources.Bus.car1.Name, GameResources.Bus.car1.Path));
        // The name keeps its space, which the identifier has to write as an underscore.
        Assert.Equal("level select_up", GameResources.level_select_up.Name);
    }

    [Fact]
    public void Unloading_lets_a_resource_go_and_the_next_load_makes_it_again_but_a_template_is_only_dropped()
    {
        // The counters go into the names, so a name tells which making it came from: "Sky 2" means
        // that the picture was made a second time.
        int painted = 0, built = 0;
        var content = new ContentLibrary();
        content.Add("Pictures/Sky", () => new Texture(1, 1) { Name = $"Sky {++painted}" });
        content.AddTemplate("Stop", () => new SceneObject($"Stop {++built}"));
        using var host = new TestHost(content);
        var sky = new ResourceHandle<Texture>("Sky", "Pictures/Sky");
        var stop = new TemplateHandle("Stop", "Stop");
        // The path exists but holds a Texture, so a handle that asks for a Sprite there finds
        // nothing. Its Load gives null and logs a warning with the path, and UnloadAll must accept
        // it although it was never loaded.
        var missing = new ResourceHandle<Sprite>("Sky", "Pictures/Sky");

        Assert.Same(sky.Load(), (Texture?)sky);
        Assert.Equal("Stop 1", stop.Instantiate(new Vector3(1f, 0f, 0f))!.Name);
        ResourceHandles.UnloadAll([sky, stop, missing]);
        Assert.False(sky.IsLoaded || stop.IsLoaded);

        Assert.Equal(("Sky 2", "Stop 2"), (sky.Load()!.Name, stop.Instantiate()!.Name));
        // The library has a single template, so a count of 1 says that it is made at this point.
        Assert.Equal(1, content.Entries.Count(entry => entry.IsMade && entry.Kind == typeof(Template)));
        Assert.Null(missing.Load());
        Assert.Contains(host.Entries, entry => entry.Level == LogLevel.Warning && entry.Text.Contains("Pictures/Sky"));
    }

    [Fact]
    public void A_folder_unloads_what_lies_below_it_only_when_asked_to_go_down()
    {
        using TestGame game = TestGame.Empty();
        ResourceEntry icon = game.Host.Options.Content.FindEntry<Sprite>(GameResources.Icon.CarIcons._1.Path)!;
        GameResources.Icon.CarIcons._1.Load();
        // The icon lies one folder down, in CarIcons, so this call must leave both the handle and
        // the library's entry as they are.
        GameResources.Icon.UnloadAll();
        Assert.True(GameResources.Icon.CarIcons._1.IsLoaded && icon.IsMade);

        GameResources.Icon.UnloadAllRecursive();
        Assert.False(GameResources.Icon.CarIcons._1.IsLoaded || icon.IsMade);
        Assert.NotNull(GameResources.Icon.CarIcons._1.Load());
    }
}
