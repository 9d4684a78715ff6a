/*
 * Keeps a running total of the colliders named "good" that enter and leave the volume, and updates
 * it before posting, so listeners can read the new total.
 */
using Kerbside.Game.Core.Notifications;

namespace Kerbside.Game.Play.Zones;

/// <summary>Counts the goods inside its volume, and posts each change.</summary>
public sealed class GoodTriger : Behaviour
{
    public int totleGoods;
    public Transform[] goods = [];

    protected override void Started()
    {
        // Once detached, a good no longer moves with its former parent.
        foreach (Transform good in goods)
            good.SetParent(null);
    }

    protected override void TriggerEntered(Collider other) => Count(other, 1);

    protected override void TriggerExited(Collider other) => Count(other, -1);

    private void Count(Collider other, int change)
    {
        if (other.Owner.Name != "good")
            return;

        totleGoods += change;
        NotificationCenter.DefaultCenter.PostNotification(this, "GoodChange");
    }
}
