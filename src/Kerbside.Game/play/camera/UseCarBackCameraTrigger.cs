using Kerbside.Game.Play.Rules;
using Kerbside.Game.Play.Stops;

namespace Kerbside.Game.Play.Cameras;

/// <summary>A trigger that turns the rear view aside while a "ParkCube" is inside it.</summary>
public sealed class UseCarBackCameraTrigger : Behaviour
{
    private static CarParkGameRule? Rule => CarParkGameRule.single.OrNull();

    protected override void TriggerEntered(Collider other)
    {
        if (other.IsParkingProbe())
            Rule?.ChangeBackCameraAngle45();
    }

    protected override void TriggerExited(Collider other)
    {
        if (other.IsParkingProbe())
            Rule?.ChangeBackCameraAngle0();
    }

    protected override void BecameDisabled() => Rule?.ChangeBackCameraAngle0();
}
