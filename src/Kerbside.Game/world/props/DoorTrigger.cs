using Kerbside.Game.Core.Extensions;
using Kerbside.Game.Core.Tweens;

namespace Kerbside.Game.World.Props;

/// <summary>An automatic door or gate: it opens for the first vehicle that comes, slows that one down, and closes behind it.</summary>
public sealed class DoorTrigger : Behaviour
{
    /// <summary>The layer of the root objects that it opens for.</summary>
    public string targetLayerName = "";

    /// <summary>The id of the tweens that open it; with none, <see cref="openDoorTweens"/> are shown.</summary>
    public string openDoorName = "";

    public UITween[] openDoorTweens = [];
    public string closeDoorName = "";
    public UITween[] closeDoorTweens = [];
    public bool inOpenFlag;
    public float maxSpeed = 2f;
    public List<Collider> triggerInList = [];

    protected override void TriggerEntered(Collider other)
    {
        if (inOpenFlag || !Qualifies(other) || triggerInList.Contains(other))
            return;

        triggerInList.Add(other);
        inOpenFlag = true;
        if (openDoorName.Length > 0)
            UITween.ShowTween(openDoorName);
        else
            Array.ForEach(openDoorTweens, static tween => tween.Show());

        if (other.Body is { } vehicle)
            vehicle.Velocity = vehicle.Velocity.ClampedTo(maxSpeed);
    }

    protected override void TriggerExited(Collider other)
    {
        if (!inOpenFlag || !Qualifies(other))
            return;

        // A vehicle that was destroyed in the doorway never leaves it, and would hold the door open for good.
        triggerInList.Remove(other);
        triggerInList.ClearNullItem();
        if (triggerInList.Count > 0)
            return;

        inOpenFlag = false;
        if (closeDoorName.Length > 0)
            UITween.HideTween(closeDoorName);
        else
            Array.ForEach(closeDoorTweens, static tween => tween.Hide());
    }

    private bool Qualifies(Collider other) => Enabled && !other.IsTrigger && other.Transform.Root.Owner.IsLayer(targetLayerName);
}
