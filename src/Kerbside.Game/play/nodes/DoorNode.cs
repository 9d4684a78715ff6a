/*
 * Shows or hides the tween with the id "Door" according to isOpen and completes within the same
 * call, so the script does not wait for the gates to finish moving.
 */
using Kerbside.Game.Core.Data;
using Kerbside.Game.Core.Tweens;
using Kerbside.Game.Play.Script;

namespace Kerbside.Game.Play.Nodes;

/// <summary>Opens or closes the level's gates, and passes on.</summary>
public sealed class DoorNode : MissionNode
{
    public const string TweenId = "Door";

    public bool isOpen = true;

    public override void MissionStart()
    {
        base.MissionStart();
        if (isOpen)
        {
            UITween.ShowTween(TweenId);
            Main.PlaySoundEffect("Door_Open");
        }
        else
        {
            UITween.HideTween(TweenId);
        }

        MissionComplete();
    }
}
