using Kerbside.Content.City;
using Kerbside.Game.Catalogue;

namespace Kerbside.Content.Tests.City;

public sealed class CitySceneryTests : IDisposable
{
    private static readonly StreetPlan Plan = StreetPlan.City;

    private readonly TestHost host = new(GameContent.Library);

    public CitySceneryTests()
    {
        CityScenery.Build();
        host.Step(2);
    }

    public void Dispose() => host.Dispose();

    [Fact]
    public void Every_lane_turn_and_pavement_has_ground_at_its_own_height()
    {
        foreach (Way way in Plan.Ways)
        {
            IEnumerable<StreetPose> lanes = way.Sample(3f).Concat(way.Sample(3f, CrossSection.Kerb - 0.3f));
            IEnumerable<StreetPose> turns = way.Exits.SelectMany(exit => way.TurnInto(exit, CrossSection.KerbLane).Sample(2f));
            IEnumerable<StreetPose> pavement = way.Sample(3f, CrossSection.ClearStrip).Select(pose => pose.Moved(0f, CrossSection.KerbHeight));
            Assert.All(lanes.Concat(turns).Concat(pavement), pose => AssertGroundAt(pose.Position));
        }
    }

    private static void AssertGroundAt(Vector3 point)
    {
        Assert.True(Rays.Cast(point + Vector3.Up * 3f, Vector3.Down, out RayHit hit, 6f, GameLayers.Ground.Mask), $"No ground at {point}.");
        Assert.True(MathF.Abs(hit.Point.Y - point.Y) < 0.03f, $"The ground at {point} is at {hit.Point.Y}.");
    }
}
