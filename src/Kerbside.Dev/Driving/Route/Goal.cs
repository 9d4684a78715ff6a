using Kerbside.Content.City;
using Kerbside.Game.Play;

namespace Kerbside.Dev.Driving;

/// <summary>Where the script wants the bus next.</summary>
/// <param name="Target">What the arrow points at.</param>
/// <param name="Pose">Where the middle of the bus has to get to, and which way it has to face there.</param>
/// <param name="IsBay">The bus has to stand there; anything else is driven through.</param>
public sealed record Goal(Transform Target, StreetPose Pose, bool IsBay)
{
    public static Goal At(Transform target)
    {
        ParkArea? bay = target.GetInChildren<ParkArea>();
        Transform spot = bay?.center.Transform ?? target;
        return new Goal(target, new StreetPose(spot.Position with { Y = target.Position.Y }, spot.Forward), bay is not null);
    }
}
