using Kerbside.Game.Play.Rules;
using Kerbside.Game.Play.Script;
using Kerbside.Game.Play.Stops;
using Kerbside.Game.World.MiniMaps;

namespace Kerbside.Game.Play.Errands;

/// <summary>A step that shows a bay, points the arrow at it, and is done once the vehicle has parked there.</summary>
public abstract class BayTaskNode : MissionNode
{
    protected const string CouplingSound = "BodyConnect";

    /// <summary>A side task: red on the map, and followed by the arrow only while that looks for side tasks.</summary>
    public bool isOther;

    protected static CarParkGameRule Rule => CarParkGameRule.single;

    protected abstract ParkArea Bay { get; }

    public override void MissionInit()
    {
        if (isOther)
            Bay.Get<MiniMapPoint>()?.uiColor = Color.Red;
        base.MissionInit();
        Bay.Owner.SetActive(false);
    }

    public override void MissionStart()
    {
        base.MissionStart();
        Bay.Owner.SetActive(true);
        Rule.ingameMission.Targets(isOther).Add(Transform);
    }

    public override void MissionComplete()
    {
        Rule.ingameMission.Targets(isOther).Remove(Transform);
        Bay.Owner.SetActive(false);
        base.MissionComplete();
    }

    protected override void Frame()
    {
        if (isActive && Bay.succeed)
            Parked();
    }

    protected virtual void Parked() => MissionComplete();
}
