namespace Kerbside.Game.World.Props;

/// <summary>Takes the position and the forward direction of another object, once that has moved for the frame.</summary>
public sealed class FixToTarget : Behaviour
{
    public Transform? target;

    protected override void LateFrame()
    {
        if (target.IsAlive())
            (Transform.Position, Transform.Forward) = (target.Position, target.Forward);
    }
}
