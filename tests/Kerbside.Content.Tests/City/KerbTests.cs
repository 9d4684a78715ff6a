using Kerbside.Content.City;

namespace Kerbside.Content.Tests.City;

public sealed class KerbTests
{
    /// <summary>About walking pace, in metres a second.</summary>
    private const float Pace = 1.3f;

    /// <summary>
    /// At walking pace, straight on or at a slant, onto a street's kerb or a crossing's rounded corner, and back off; or from a
    /// standstill with the front tyres against the kerb.
    /// </summary>
    [Theory]
    [InlineData("street", 20f)]
    [InlineData("street", 45f)]
    [InlineData("street", 90f)]
    [InlineData("corner", 0f)]
    [InlineData("against", 90f)]
    [InlineData("against", 30f)]
    public void A_bus_mounts_a_kerb_and_leaves_it_at_walking_pace(string where, float slant)
    {
        using var game = TestGame.OnRoute("start Birch-Maple@20\nfinish Chapel-Elm");
        game.GetUnderWay();
        Transform bus = game.Rule.userCar.Transform;
        Way way = StreetPlan.City.Way("Birch", "Maple");
        float tyres = game.Rule.userCar.GetAllInChildren<Wheel>().Where(wheel => wheel.Steers)
            .Max(wheel => bus.InverseTransformPoint(wheel.Transform.Position).Z + wheel.Radius);
        StreetPose start = where switch
        {
            "street" => way.At(60f, CrossSection.TrafficLane).Turned(slant),
            "against" => way.At(60f, CrossSection.Kerb - tyres * MathF.Sin(slant * Scalar.DegToRad)).Turned(slant),
            _ => way.At(way.Length - 6f, CrossSection.TrafficLane).Turned(40f),
        };
        bus.SetPose(start.Position, start.Rotation);
        game.Rule.UserCarBody.Halt();
        float Driven() => Vector3.Dot(bus.Position - start.Position, start.Forward);

        // Far enough for its middle to be well over the kerb.
        float across = where switch
        {
            "street" => (CrossSection.Kerb + 1.5f - CrossSection.TrafficLane) / MathF.Sin(slant * Scalar.DegToRad),
            "against" => 8f,
            _ => 14f,
        };
        Creep(game, Key.W, until: () => Driven() > across);
        (Way street, float along) = StreetPlan.City.Nearest(bus.Position);
        float aside = (bus.Position - street.At(along, 0f).Position).Flat().Length();
        Assert.True(aside > CrossSection.Kerb + 1f, $"The bus is {aside} m from the middle of {street}.");
        Creep(game, Key.S, until: () => Driven() < 0f);
    }

    /// <summary>Keeps to the pace with a key, as a careful driver would, and fails if the bus sticks on the way.</summary>
    private static void Creep(TestGame game, Key key, Func<bool> until)
    {
        CarController bus = game.Rule.userCar;
        game.RunUntil(() =>
        {
            game.Hold(key, MathF.Abs(bus.ForwardSpeed) < Pace ? 0.2f : 0f);
            game.Run(0.1f);
            return until();
        }, timeout: 40f, $"the bus to get on from {bus.Transform.Position}");
    }
}
