using Kerbside.Game.Play.Rules;
using Kerbside.Game.Play.Stops;

namespace Kerbside.Game.Play.Zones;

/// <summary>A no-hit zone: hard collisions are counted only while the vehicle is inside one.</summary>
public sealed class CanNotHitTrigger : Behaviour
{
    protected override void TriggerEntered(Collider other) => Mark(other, inside: true);

    protected override void TriggerExited(Collider other) => Mark(other, inside: false);

    private static void Mark(Collider other, bool inside)
    {
        if (other.IsParkingProbe())
            CarParkGameRule.single.ingameMission.isInCanNotHitTrigger = inside;
    }
}
