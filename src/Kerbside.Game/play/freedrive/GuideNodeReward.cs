using Kerbside.Game.Core.Data;
using Kerbside.Game.Play.Rules;
using Kerbside.Game.Play.Script;
using Kerbside.Game.Play.Stops;

namespace Kerbside.Game.Play.FreeDrive;

/// <summary>Makes the guide point on its object pay like a checkpoint, once.</summary>
public sealed class GuideNodeReward : Behaviour
{
    private const int NoParticularGift = -1;

    public Template? eatEffect;
    public string eatSound = "Checkpoint";

    /// <summary>The vehicle that reached the point.</summary>
    public SceneObject? playerObj;
    public string EnterSendMassage = "EnterMessage";

    /// <summary>Stored with the point, and read by nothing.</summary>
    public bool useRotate, useArrow = true;

    /// <summary>The reward has not been paid yet.</summary>
    public bool doOnce = true;

    public void BusEnter(Collider other)
    {
        if (!other.IsParkingProbe() || Get<MissionNode>() is not { isActive: true })
            return;

        Log.Info("ParkCube]]]]]]]");
        if (!doOnce)
            return;

        Log.Info("doOnce]]]]]]]");
        doOnce = false;
        eatEffect?.Instantiate(Transform.Position, Transform.Rotation);
        playerObj = other.Transform.Root.Owner;
        SendEnterMessage();
        Main.PlaySoundEffect(eatSound);
    }

    public void SendEnterMessage()
    {
        SendUpwards(EnterSendMassage, playerObj, Receiver.Optional);
        CarParkGameRule.single.OnFreeModeCheckPointEnter(NoParticularGift);
    }
}
