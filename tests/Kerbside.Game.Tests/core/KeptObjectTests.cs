/*
 * Checks which objects outlive a change of scene and that the city scene is added at most once,
 * with small scenes made up for the purpose.
 */
using Kerbside.Game.Core.Flow;

namespace Kerbside.Game.Tests;

public sealed class KeptObjectTests
{
    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, 0)]
    public void The_city_is_added_once_a_run_unless_the_first_scene_has_it(bool hasCity, int citiesAdded)
    {
        int added = 0;
        var content = new ContentLibrary();
        content.AddScene("City", () => added++);
        // Scene 1 brings a CityScene of its own, which must not add the city again. The first one
        // outlives the change only where dontDestoy is set.
        content.AddScene("1", () => new SceneObject("later").Add<CityScene>());
        using var host = new TestHost(content);
        CityScene first = new SceneObject(hasCity ? "SceneRoot" : "first").Add(new CityScene { dontDestoy = !hasCity });
        Dontde kept = new SceneObject("kept").Add<Dontde>();
        kept.Owner.Add<setrssss>().Init();
        host.Step(3);

        Assert.Equal(("1", citiesAdded, !hasCity, true), (SceneLoader.ActiveName, added, first.IsAlive(), kept.IsAlive()));
    }

    [Fact]
    public void An_author_can_clear_the_stray_trees_away()
    {
        using var host = new TestHost();
        Dontde park = new SceneObject("Park").Add<Dontde>();
        Array.ForEach(["Tree", "Bench", "Tree"], name => park.Owner.Child(name));
        // Both trees go at once, without a step of the host, and the bench stays.
        park.sas();

        Assert.Equal("Bench", Assert.Single(park.Transform.Children).Owner.Name);
    }
}
