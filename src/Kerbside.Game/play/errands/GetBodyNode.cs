using Kerbside.Game.Core.Data;
using Kerbside.Game.Play.Stops;

namespace Kerbside.Game.Play.Errands;

/// <summary>The step that hitches a trailer. The hitching itself is done by the <see cref="ConnectBodyToTruck"/> on its bay.</summary>
public sealed class GetBodyNode : BayTaskNode
{
    public required ParkArea parkAre;

    /// <summary>Hitches at once, wherever the vehicle is.</summary>
    public bool autoConnect;

    protected override ParkArea Bay => parkAre;

    public override void GetExData()
    {
        base.GetExData();
        RegisterValue(autoConnect);
        RegisterValue(isOther);
    }

    public override void MissionStart()
    {
        base.MissionStart();
        if (!autoConnect)
            return;

        parkAre.Send(ParkArea.ParkOK, Rule.userCar.Owner);
        MissionComplete();
    }

    public override void MissionComplete()
    {
        Main.PlaySoundEffect(CouplingSound);
        Rule.ChangeBackCameraFar();
        base.MissionComplete();
    }
}
