using Kerbside.Game.Play.Rules;
using Kerbside.Game.Play.Stops;

namespace Kerbside.Game.Play.Zones;

/// <summary>While the vehicle is inside, the arrow points at the level's other targets.</summary>
public sealed class OtherMissionTrigger : Behaviour
{
    protected override void TriggerEntered(Collider other)
    {
        if (other.IsParkingProbe())
            CarParkGameRule.single.ChangeToLookOther();
    }

    protected override void TriggerExited(Collider other)
    {
        if (other.IsParkingProbe())
            CarParkGameRule.single.ChangeToLookMain();
    }
}
