namespace Kerbside.Game.Tools.Authoring;

/// <summary>Moves its object to a new local position while its children keep their places in the world.</summary>
public sealed class AnchorLocalPosition : Behaviour
{
    /// <summary>Multiplies the local position: (1, 0, 1) drops the object to its parent's level.</summary>
    public Vector3 anchorValue = Vector3.One;

    public Vector3 targetPosition;

    public override void ResetFields() => targetPosition = Transform.LocalPosition;

    [Operation]
    public void SetToAnchorPositionWithoutChangeChildren()
    {
        targetPosition = Transform.LocalPosition * anchorValue;
        SetToTargetPositionWithoutChangeChildren();
    }

    [Operation]
    public void SetToTargetPositionWithoutChangeChildren()
    {
        Vector3 before = Transform.Position;
        Transform.LocalPosition = targetPosition;
        Vector3 moved = Transform.Position - before;
        foreach (Transform child in Transform.Children)
            child.Position -= moved;
    }
}
