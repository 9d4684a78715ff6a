namespace Kerbside.Engine.Animation;

/// <summary>The joints of a figure at rest, parents before their children. At rest no joint is turned.</summary>
public sealed class Skeleton
{
    public required Joint[] Joints { get; init; }

    /// <summary>The limbs that can reach for a goal, in the order of <see cref="IkGoal"/>.</summary>
    public Limb[] Limbs { get; init; } = [];
}

/// <param name="Parent">Its parent's index; −1 for the root.</param>
/// <param name="Position">Where it lies at rest, in the figure's space.</param>
public readonly record struct Joint(int Parent, Vector3 Position);
