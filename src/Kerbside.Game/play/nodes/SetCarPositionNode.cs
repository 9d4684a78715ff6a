using Kerbside.Game.Core.Modes;
using Kerbside.Game.Play.Rules;
using Kerbside.Game.Play.Script;

namespace Kerbside.Game.Play.Nodes;

/// <summary>The first step of a script. It starts itself, places the vehicle, and hands over to the engine start.</summary>
public sealed class SetCarPositionNode : MissionNode
{
    private const float DropHeight = 3f, PlaceAfter = 0.1f, EnableAfter = 0.5f, SettleSeconds = 2f;

    /// <summary>The marker that an author sees.</summary>
    public required SceneObject view;

    /// <summary>A cut-scene follows, which asks for the engine start itself.</summary>
    public bool isFinishAnimationStart;

    public override void GetExData()
    {
        base.GetExData();
        RegisterValue(isFinishAnimationStart);
    }

    public override void MissionInit()
    {
        view.SetActive(false);
        base.MissionInit();
    }

    public override void MissionStart()
    {
        base.MissionStart();
        CallAfter(SetCarPosition, PlaceAfter);
    }

    public override void MissionComplete() => Tween.After(SettleSeconds, HandOver);

    public void SetCarPosition()
    {
        CarParkGameRule rule = CarParkGameRule.single;
        if (!ModeInfo.IsInFreeMode())
            rule.userCar.Transform.SetPose(Transform.Position + Vector3.Up * DropHeight, Transform.Rotation);
        MissionComplete();
        rule.ToggleUserCarEnable(true, EnableAfter);
    }

    protected override void Started()
    {
        MissionInit();
        MissionStart();
    }

    private void HandOver()
    {
        if (!isFinishAnimationStart && !ModeInfo.IsInSchoolBusMode())
            CarParkGameRule.single.StartBusUIShow();
        base.MissionComplete();
    }
}
