/*
 * Each IkPass writes the position, rotation and weight of every pin into the animator's targets,
 * and bend hints likewise. The setters only change stored weights, which take effect at the next
 * pass. The scene objects used as goal targets can carry a mesh, which is hidden at the start and
 * can be shown again.
 */
namespace Kerbside.Game.Play.Passengers;

/// <summary>Pins a figure's limbs to points of the scene, such as a driver's hands to the wheel.</summary>
public sealed class AnimatorIKControl : Behaviour, IIkDriver
{
    public Animator? animator;
    public List<IKConfigure> iKConfigures = [];
    public List<IKHintConfigure> iKHintConfigures = [];

    public void IkPass()
    {
        if (animator is null)
            return;

        foreach (IKConfigure pin in iKConfigures)
        {
            ref IkTarget goal = ref animator.Target(pin.targetIk);
            // Weights drop to zero first, so a pin that is switched off or has lost its target
            // lets go of the limb instead of holding its last pose.
            goal.PositionWeight = goal.RotationWeight = 0f;
            if (pin.ikActive && pin.targetTransform.OrNull() is { } target)
            {
                (goal.Position, goal.Rotation) = (target.Position, target.Rotation);
                goal.PositionWeight = goal.RotationWeight = pin.weight;
            }
        }

        foreach (IKHintConfigure pin in iKHintConfigures)
        {
            ref IkTarget goal = ref animator.Target(pin.targetIkHint);
            // Only the hint's own weight is reset, leaving the goal weights set above untouched.
            goal.HintWeight = 0f;
            if (pin.ikActive && pin.targetTransform.OrNull() is { } target)
                (goal.Hint, goal.HintWeight) = (target.Position, pin.weight);
        }
    }

    public void EnableRender() => ShowTargets(true);

    public void DisableRender() => ShowTargets(false);

    /// <summary>
    /// Overwrites the weight of inactive pins too, but they stay without effect until ikActive is
    /// set.
    /// </summary>
    public void SetIkControlWeight(float weight) => iKConfigures.ForEach(pin => pin.weight = weight);

    public void SetTargetIkControlWeight(IkGoal goal, float weight) =>
        iKConfigures.FindAll(pin => pin.targetIk == goal).ForEach(pin => pin.weight = weight);

    public void SetIkHintControlWeight(float weight) => iKHintConfigures.ForEach(pin => pin.weight = weight);

    public void SetTargetIkHintControlWeight(IkHint hint, float weight) =>
        iKHintConfigures.FindAll(pin => pin.targetIkHint == hint).ForEach(pin => pin.weight = weight);

    protected override void Started() => DisableRender();

    /// <summary>
    /// Covers the targets of goals only; those of hints keep their visibility. Targets that are
    /// missing or have no mesh are passed over.
    /// </summary>
    private void ShowTargets(bool shown)
    {
        foreach (IKConfigure pin in iKConfigures)
            pin.targetTransform.OrNull()?.Get<MeshRenderer>()?.Enabled = shown;
    }
}
