using Kerbside.Game.Play.Rules;

namespace Kerbside.Game.World.Guidance;

/// <summary>Keeps the two ends of a scene's stored route on the player's vehicle and on what the arrow points at.</summary>
public sealed class RouteEnds : Behaviour
{
    public required Transform source;
    public required Transform target;

    protected override void Frame()
    {
        if (CarParkGameRule.single.OrNull() is not { userCar: { } vehicle } rule)
            return;

        // With nowhere to go the ends meet, and ends that are close show no route.
        source.Position = vehicle.Transform.Position;
        target.Position = (rule.arrow.lookTarget.OrNull() ?? source).Position;
    }
}
