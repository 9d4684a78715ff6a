using Kerbside.Game.Catalogue;
using Kerbside.Game.Core.Tweens;

namespace Kerbside.Game.Play.FreeDrive;

/// <summary>A volume at a car park's gate, which shows a tween for as long as the player's vehicle is in it.</summary>
public abstract class ParkDoor(string tweenId, string logName) : Behaviour
{
    protected override void TriggerEntered(Collider other)
    {
        if (!IsOfPlayer(other))
            return;

        UITween.ShowTween(tweenId);
        Log.Info($"{logName} in");
    }

    protected override void TriggerExited(Collider other)
    {
        if (!IsOfPlayer(other))
            return;

        UITween.HideTween(tweenId);
        Log.Info($"{logName} out");
    }

    private static bool IsOfPlayer(Collider other) => other.Transform.Parent?.Owner.Tag == GameTags.Player;
}
