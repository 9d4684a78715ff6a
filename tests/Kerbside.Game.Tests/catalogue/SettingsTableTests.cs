/*
 * Checks the tables of layers, tags, sorting layers, scenes and input axes that give project
 * settings names in code. Reflection over the fields is compared with the lists, so an entry added
 * on one side alone fails.
 */
using Kerbside.Game.Catalogue;

namespace Kerbside.Game.Tests.Catalogue;

public sealed class SettingsTableTests
{
    [Fact]
    public void Every_layer_and_tag_is_listed_under_its_own_name_and_each_mask_fits_its_layer()
    {
        // The first two mask fields have no counterpart in All and are skipped; the rest must
        // follow its order.
        Assert.Equal(
            GameLayers.All.Select(layer => (layer.Name.Replace(' ', '_'), layer.Mask)),
            typeof(GameLayerMask).GetFields().Skip(2).Select(mask => (mask.Name, (int)mask.GetValue(null)!)));
        Assert.Equal(typeof(GameTags).GetFields().Select(tag => tag.Name), GameTags.All.Select(tag => tag.Replace(' ', '_')));
        Assert.Equal((637762035, "New Layer"), ((int)GameSortingLayers.All[1], (string)GameSortingLayers.New_Layer));
    }

    [Fact]
    public void A_scene_handle_loads_by_its_place_in_the_build_order()
    {
        var content = new ContentLibrary();
        content.BuildOrder.AddRange(["0", "1", "2", "3"]);
        content.BuildOrder.ForEach(name => content.AddScene(name, () => { }));
        using var host = new TestHost(content);

        GameScenes.Loading.Load();
        host.Step();
        // An additive load leaves Loading active, and Garage, at place 2, counts as loaded without
        // another step.
        GameScenes.Garage.LoadAdditive();
        Assert.Equal((GameScenes.Loading, true), (SceneLoader.ActiveIndex, SceneLoader.IsLoaded("2")));
    }

    [Fact]
    public void Input_axes_follow_the_keys_and_the_on_screen_controls()
    {
        using var game = new TestHost();
        new VirtualAxis(GameInput.TX) { Value = 0.4f }.Register();
        InputSystem.Current[Key.Left].Set(true);
        game.Step();
        Assert.Equal((-1f, true, 0.4f), (GameInput.Horizontal.RawValue, GameInput.Horizontal.WentDown, GameInput.TX.Value));
        // The raw value jumps to -1 at once, while the smoothed one has only begun to move after
        // one step.
        Assert.InRange(GameInput.Horizontal.Value, -0.1f, -0.01f);

        IEnumerable<InputAxisHandle> axes = typeof(GameInput).GetFields().Select(field => (InputAxisHandle)field.GetValue(null)!);
        // Going over all the axes shows that the Left key and the control moved no others.
        Assert.Equal([GameInput.Horizontal, GameInput.TX], axes.Where(axis => axis.IsHeld || axis.WentUp));
    }
}
