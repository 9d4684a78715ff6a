/*
 * Covers the route files from two sides: how the parser reports a bad line, and what the finished
 * campaign must contain. The parser is fed small texts in memory, while the campaign checks read
 * the real routes and so fail when a route is added out of order.
 */
using Kerbside.Content.City;
using Kerbside.Content.Levels;
using Kerbside.Game.Play.Tasks;

namespace Kerbside.Content.Tests.Levels;

public sealed class RouteFileTests
{
    [Theory]
    [InlineData("fly Green-Elm", "\"fly\" is none of")]
    [InlineData("stop Green-Elm on=2 snug", "does not take \"snug\"")]
    [InlineData("stop Green-Elm on=two", "\"two\" is no number")]
    [InlineData("stop Green-Elm", "nobody gets on or off")]
    [InlineData("guide Green-Plaza", "No street joins")]
    [InlineData("guide Green-Elm@400", "m long")]
    [InlineData("guide", "a word is missing")]
    [InlineData("weather hail", "none of clear, sunset, rain, night")]
    public void A_wrong_line_is_reported_with_its_place(string line, string problem)
    {
        // The bad line stands third, after a header with a note and a blank line, so the expected
        // number shows that blank lines are counted too.
        var fault = Assert.Throws<InvalidDataException>(() =>
            RouteFile.Parse($"level 1 Test # note\n\n{line}", "test.txt", false, District.Suburb));

        Assert.StartsWith("test.txt, line 3: ", fault.Message);
        Assert.Contains(problem, fault.Message);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Each_mode_runs_through_the_four_maps_in_order(bool schoolBus)
    {
        Route[] routes = [.. Campaign.Routes.Where(route => route.IsSchoolBus == schoolBus)];

        Assert.Equal(Enumerable.Range(1, routes.Length), routes.Select(route => route.Number));
        string[] maps = [.. routes.Select(route => Campaign.MapKey(route.District))];
        // Sorted order must equal the given order, so scene1, scene2, scene1 would fail. The next
        // check adds that no map is left out.
        Assert.Equal(maps.Order(StringComparer.Ordinal), maps);
        Assert.Equal(["scene1", "scene2", "scene3", "scene4"], maps.Distinct());
    }

    [Fact]
    public void The_campaign_uses_every_kind_of_task_detector()
    {
        // Found by reflection, so a new concrete detector fails this test until some route has a
        // fixture whose template bears its class name.
        IEnumerable<string> detectors = typeof(TaskDetector).Assembly.GetTypes().Where(type => !type.IsAbstract && type.IsSubclassOf(typeof(TaskDetector)))
            .Select(type => type.Name);

        Assert.Empty(detectors.Except(Campaign.Routes.SelectMany(route => route.Fixtures).Select(node => node.Template)));
    }
}
