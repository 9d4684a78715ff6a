/*
 * Once the vehicle has parked in the bay, the inherited Frame calls Parked, which completes the
 * step, then frees the trailer's joint and makes its body kinematic, so that it stands where it
 * was left.
 */
using Kerbside.Game.Core.Data;
using Kerbside.Game.Frontend.Garages;
using Kerbside.Game.Play.Cameras;
using Kerbside.Game.Play.Stops;

namespace Kerbside.Game.Play.Errands;

/// <summary>The step that leaves the trailer standing in a bay.</summary>
public sealed class UnlockBodyNode : BayTaskNode
{
    public required ParkArea parckAre;

    protected override ParkArea Bay => parckAre;

    public override void GetExData()
    {
        base.GetExData();
        RegisterValue(isOther);
    }

    public override void MissionComplete()
    {
        Main.PlaySoundEffect(CouplingSound);
        Rule.ChangeBackCameraNear();
        Rule.nowCameraIndex = 0;
        Rule.followCamera.ChangeCameraByName(CameraViews.Chase, smooth: true);
        Rule.followCamera.ChangeCameraByName(CameraViews.NearRear, smooth: true);
        base.MissionComplete();
    }

    protected override void Parked()
    {
        // Looked up first: completing may start a step that hitches another.
        SceneObject? trailer = Rule.userCar.Get<PartyBus>()?.nowConnetBody.OrNull();
        MissionComplete();
        if (trailer?.Get<BallJoint>() is not { ConnectedBody: not null } coupling)
        {
            // The step is already complete by now, so only the release is skipped.
            Log.Error($"{nodeName} has no trailer to release.");
            return;
        }

        // With no connected body, Trailer's physics step returns early and no longer places the
        // trailer at the hitch.
        coupling.ConnectedBody = null;
        trailer.Require<Body>().IsKinematic = true;
    }
}
