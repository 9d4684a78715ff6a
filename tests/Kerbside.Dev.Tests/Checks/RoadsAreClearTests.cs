/*
 * Places crates and a collider around the city's streets and checks that RoadsAreClear reports
 * only those standing in the way.
 */
using Kerbside.Content.Art;
using Kerbside.Content.City;
using Kerbside.Dev.Checks;

namespace Kerbside.Dev.Tests.Checks;

public sealed class RoadsAreClearTests
{
    [Fact]
    public void It_reports_what_is_drawn_or_solid_on_a_road_and_nothing_beside_or_high_above_one()
    {
        using var host = new TestHost();
        StreetPlan plan = StreetPlan.City;
        Way hill = plan.Way("Lookout", "Summit");
        Model crate = Model.Build("Crate", mesh => mesh.Box(Vector3.Up / 2f, Vector3.One));
        var town = new SceneObject("Town");
        crate.AddTo(town.Child("InLane", hill.KerbLane(40f).Position));
        crate.AddTo(town.Child("OnPavement", hill.Pavement(40f, 3f).Position));
        crate.AddTo(town.Child("Overhead", hill.Lane(60f).Point(0f, 6f, 0f)));
        town.Child("InCrossing", plan.Crossing("Plaza").Position).Add<BoxCollider>();

        // The first word of a problem is the object's path. InCrossing has a collider and no
        // model, so being solid is enough, while the crate 6 above the lane is passed over.
        Assert.Equal(["Town/InLane", "Town/InCrossing"], RoadsAreClear.Intrusions(town).Select(problem => problem.Split(' ')[0]));
    }
}
