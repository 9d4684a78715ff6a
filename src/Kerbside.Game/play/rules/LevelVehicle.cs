using Kerbside.Game.Core.Data;
using Kerbside.Game.Play.Effects;
using Kerbside.Game.World;
using Kerbside.Game.World.Traffic;

namespace Kerbside.Game.Play.Rules;

/// <summary>What the rules do to the vehicle's body itself: put it back on the road, and the nitro boost.</summary>
public sealed class LevelVehicle(CarParkGameRule rule)
{
    private const float ResetDropHeight = 3f;

    /// <summary>In metres, beyond the ends of the vehicle's body, kept clear when it is reset.</summary>
    private const float ResetRoom = 1.5f;
    private const float NitroSeconds = 5f, NitroFactor = 3f, NitroLaunchSpeed = 10f, NitroTopSpeedRaise = 10f, Standstill = 0.1f;

    public Body? userCarRigidbody;

    /// <summary>Supplies the last safe pose.</summary>
    public EasyTrafficSystem trafficSystem = null!;
    public string nosSoundEffect = "";

    private CarController Car => rule.userCar;

    public Body UserCarBody => userCarRigidbody ??= Car.Require<Body>();

    public void OnResetPosition()
    {
        // A step that has taken the wheel gives it back only once its bay has been held.
        if (Car.IgnoreDriverInput)
            return;
        float reach = (Car.Get<BoxCollider>()?.Size.Z ?? 0f) / 2f + ResetRoom;
        Vector3? destination = rule.arrow.lookTarget.IsAlive() ? rule.arrow.lookTarget.Position : null;
        (Vector3 position, Quaternion rotation) = trafficSystem.ResetPose(Car.Transform, reach, destination);
        Car.Transform.SetPose(position + Vector3.Up * ResetDropHeight, rotation);
        UserCarBody.Halt();
    }

    /// <summary>It raises the top speed of this vehicle and never that of its stored record.</summary>
    public void AddSpeed()
    {
        Vector3 velocity = UserCarBody.Velocity;
        UserCarBody.Velocity = velocity.Length() < Standstill ? Car.Transform.Forward * NitroLaunchSpeed : velocity * NitroFactor;
        Car.MaxSpeed += NitroTopSpeedRaise;
        Car.GetInChildren<NosControl>()?.NosToogle(true);
        Main.PlaySoundEffect(nosSoundEffect);
        Tween.After(NitroSeconds, EndNitro);
    }

    private void EndNitro()
    {
        Car.MaxSpeed -= NitroTopSpeedRaise;
        Car.GetInChildren<NosControl>()?.NosToogle(false);
        UserCarBody.Velocity /= NitroFactor;
        Sounds.Stop(nosSoundEffect);
    }
}
