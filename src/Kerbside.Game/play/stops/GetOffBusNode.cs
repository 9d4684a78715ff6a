/*
 * Supplies the alighting side of the shared stop cycle: the base class parks the vehicle and opens
 * the doors, then StartWalk passes this stop to the vehicle's door flow.
 */
using Kerbside.Game.Core.Data;
using Kerbside.Game.Play.Passengers;
using Kerbside.Game.Play.Rules;

namespace Kerbside.Game.Play.Stops;

/// <summary>A stop where passengers alight.</summary>
public sealed class GetOffBusNode : BusStopNode
{
    public int peopleNumber = 1;
    public List<DancePeople> getOutList = [];

    protected override string ShowButtonNote => nameof(CarParkGameRule.OffBusUIShow);
    protected override string ButtonNote => nameof(OffBusButtonClicked);
    protected override float StraightenSeconds => 0.1f;

    public override void GetExData()
    {
        base.GetExData();
        RegisterValue(haveBusStation);
        RegisterValue(peopleNumber);
    }

    public override void MissionComplete()
    {
        // Closing comes first because the base call can start the next step before it returns, and
        // the driver's input must be back by then.
        CloseDoors();
        Main.PlaySoundEffect("BusDriverGoodBye");
        base.MissionComplete();
    }

    public void OffBusButtonClicked() => ButtonPressed();

    public void parkSucceedOk()
    {
        if (!AreDoorsDue)
            return;
        FinishParking();
        Log.Info("run get off");
    }

    protected override void CheckParked() => parkSucceedOk();

    protected override void StartWalk(BusRoadInfo doorFlow) => doorFlow.StartWalk(this);
}
