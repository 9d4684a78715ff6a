using Kerbside.Game.Play.Rules;

namespace Kerbside.Game.Play.Stops;

/// <summary>One of a bay's five volumes. It counts the parking probe in and out.</summary>
public sealed class ParkTriger : Behaviour
{
    public const string CenterName = "center";

    public int hitCount;

    /// <summary>The probe, while it is inside.</summary>
    public Transform? target;

    protected override void TriggerEntered(Collider other)
    {
        if (!other.IsParkingProbe())
            return;

        hitCount++;
        target = other.Transform;
    }

    protected override void TriggerExited(Collider other)
    {
        if (!other.IsParkingProbe())
            return;

        hitCount--;
        target = null;
        if (Owner.Name == CenterName && CarParkGameRule.single.IsAlive())
            CarParkGameRule.single.ingameMission.parkFailTimes++;
    }
}
