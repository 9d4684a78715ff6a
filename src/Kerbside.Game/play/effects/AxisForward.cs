/*
 * Turns its object towards a target every frame, and finds that target by a name built from the
 * object's own.
 */
namespace Kerbside.Game.Play.Effects;

/// <summary>Points a part, such as a steering rod, at a target.</summary>
public sealed class AxisForward : Behaviour
{
    public Transform? targetTransform;

    /// <summary>Degrees of roll added after pointing.</summary>
    public float rotationAdjust;

    private string TargetName => Owner.Name + "Target";

    public override void ResetFields() => AutoFindTarget();

    /// <summary>
    /// A child is preferred to a sibling; if neither has the name, the field becomes null.
    /// </summary>
    [Operation]
    public void AutoFindTarget() => targetTransform = Transform.Find(TargetName) ?? Transform.Parent?.Find(TargetName);

    [Operation]
    public void RenameTarget() => targetTransform.OrNull()?.Owner.Name = TargetName;

    public void LookForwardWithAxis()
    {
        if (!targetTransform.IsAlive())
            return;

        var pointing = Quaternion.LookRotation(targetTransform.Position - Transform.Position, Transform.Root.Up);
        // Multiplying on the right applies the roll about the part's own, already pointed, forward
        // axis.
        Transform.Rotation = pointing * Quaternion.Euler(0f, 0f, rotationAdjust);
    }

    protected override void Frame() => LookForwardWithAxis();
}
