using Kerbside.Game.Core.Time;
using Kerbside.Game.Play.Rules;
using Kerbside.Game.Play.Script;

namespace Kerbside.Game.Play.Nodes;

/// <summary>Freezes the game behind a tip until the player has had time to read it, and taps.</summary>
public sealed class TipNode : MissionNode
{
    private const float ReadingSeconds = 1f;

    public bool readOver;
    public float delayTime = 1f;
    public required SceneObject tip;

    /// <summary>The line that says how to go on, shown once going on works.</summary>
    public SceneObject? goOn;

    public override void MissionInit()
    {
        base.MissionInit();
        tip.SetActive(false);
    }

    public override void MissionStart()
    {
        base.MissionStart();
        CallAfter(ShowTip, delayTime);
    }

    public override void MissionComplete()
    {
        tip.SetActive(false);
        tip.Transform.SetParent(this, keepWorldPose: false);
        if (!CarParkGameRule.single.HasOutcome)
            TimeManager.scale = 1f;
        base.MissionComplete();
    }

    public void ShowTip()
    {
        tip.Transform.SetParent(null, keepWorldPose: false);
        tip.SetActive(true);
        TimeManager.scale = 0f;
        goOn?.SetActive(false);
        Tween.After(ReadingSeconds, ReadOver);
    }

    public void ReadOver()
    {
        readOver = true;
        goOn?.SetActive(true);
    }

    protected override void Frame()
    {
        if (!readOver || !(InputSystem.Current.MouseButton.WentDown || UiSystem.Current.FreeKeyWentDown(Key.Enter)))
            return;

        MissionComplete();
        readOver = false;
    }
}
