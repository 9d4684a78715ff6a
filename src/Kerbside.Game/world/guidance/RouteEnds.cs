using Kerbside.Game.Play.Rules;

namespace Kerbside.Game.World.Guidance;

/// <summary>Keeps the two ends of a scene's stored route on the player's vehicle and on what the arrow points at.</summary>
public sealed class RouteEnds : Behaviour
{
    public required Transform source;
    public required Transform target;

    /// <summary>The route whose ends these are.</summary>
    public TrafficNavigationPath? route;

    private TrafficCrossPath? drawn;

    protected override void Frame()
    {
        if (CarParkGameRule.single.OrNull() is not { userCar: { } vehicle } rule)
            return;

        // With nowhere to go the ends meet, and ends that are close show no route.
        source.Position = vehicle.Transform.Position;
        target.Position = (rule.arrow.lookTarget.OrNull() ?? source).Position;
    }

    /// <summary>
    /// A route that keeps to the roads' directions only records a newly chosen path, and would show it once the bus next moves: a
    /// bus that waits at the start, or at a stop that has just sent it on, would have no route to follow.
    /// </summary>
    protected override void LateFrame()
    {
        if (route is null || route.crossPath == drawn)
            return;
        drawn = route.crossPath;
        route.FreshPathNavigation();
    }
}
