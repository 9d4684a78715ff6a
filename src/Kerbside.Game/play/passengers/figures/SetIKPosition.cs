namespace Kerbside.Game.Play.Passengers;

/// <summary>Eases a hand or a foot onto a target over half a second, and keeps it there.</summary>
public sealed class SetIKPosition : Behaviour, IIkDriver
{
    private const float WeightPerSecond = 2f;

    public Transform? target;
    public required Animator animator;
    public IkGoal type;

    /// <summary>In the target's space.</summary>
    public Vector3 offset;
    public float weight;
    public Vector3 pos;

    public void IkPass()
    {
        if (!target.IsAlive())
            return;

        pos = target.TransformPoint(offset);
        weight = Scalar.MoveTowards(weight, 1f, WeightPerSecond * Clock.Delta);
        ref IkTarget goal = ref animator.Target(type);
        (goal.PositionWeight, goal.Position, goal.Rotation) = (weight, pos, target.Rotation);
    }

    protected override void BecameEnabled() => weight = 0f;
}
