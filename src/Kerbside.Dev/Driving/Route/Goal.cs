using Kerbside.Content.City;
using Kerbside.Content.Levels;
using Kerbside.Game.Play.Stops;

namespace Kerbside.Dev.Driving;

/// <summary>Where the script wants the bus next.</summary>
/// <param name="Target">What the arrow points at.</param>
/// <param name="Pose">Where the middle of the bus has to get to, and which way it has to face there.</param>
/// <param name="Bay">Where the bus has to stand; a goal without one is driven through.</param>
public sealed record Goal(Transform Target, StreetPose Pose, ParkArea? Bay)
{
    public bool IsBay => Bay is not null;

    public static Goal At(Transform target)
    {
        ParkArea? bay = target.GetInChildren<ParkArea>();
        Transform spot = bay?.center.Transform ?? target;
        return new Goal(target, new StreetPose(spot.Position with { Y = target.Position.Y }, spot.Forward), bay);
    }

    /// <summary>Whether a bus with its middle there has come far enough into the bay, which waits for it to stand.</summary>
    public bool Holds(Vector3 middle) => Bay is { IsBeingEntered: true } && Vector3.Dot(middle - Pose.Position, Pose.Forward) > -0.3f;
}
