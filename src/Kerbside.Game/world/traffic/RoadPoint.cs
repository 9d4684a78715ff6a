namespace Kerbside.Game.World.Traffic;

/// <summary>
/// A waypoint of an <see cref="AICar"/>. One that starts removes itself, so a chain that is to be driven is kept disabled.
/// </summary>
public sealed class RoadPoint : Behaviour
{
    public RoadPoint? next;

    protected override void Started() => Owner.DestroyNow();

    /// <summary>The end of one chain takes the place of the waypoint that it touches, which joins the two.</summary>
    protected override void TriggerEntered(Collider other)
    {
        if (next.IsAlive() || !other.TryGet(out RoadPoint? touching))
            return;

        next = touching.next;
        touching.Owner.Destroy();
    }
}
