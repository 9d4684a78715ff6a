using Kerbside.Game.Frontend.Garages;

namespace Kerbside.Game.Play.Errands;

/// <summary>Sits on a bay, and hitches its trailer to the vehicle that has parked there.</summary>
public sealed class ConnectBodyToTruck : Behaviour
{
    /// <summary>The child of a vehicle's root that marks its tow bar.</summary>
    public const string HitchName = "Connect";

    /// <summary>The trailer, whose origin is its coupling.</summary>
    public required SceneObject body;

    public void ParkOK(SceneObject target)
    {
        Transform vehicle = target.Transform.Root;
        if (vehicle.Find(HitchName) is not { } hitch)
        {
            Log.Error($"{vehicle.Owner.Name} has no \"{HitchName}\" to hitch a trailer to.");
            return;
        }

        body.Transform.Position = hitch.Position;
        body.Require<BallJoint>().ConnectedBody = vehicle.Require<Body>();
        vehicle.Require<PartyBus>().nowConnetBody = body;
        body.Require<Body>().IsKinematic = false;
    }
}
