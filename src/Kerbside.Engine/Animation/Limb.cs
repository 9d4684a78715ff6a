namespace Kerbside.Engine.Animation;

/// <summary>Three joints in a row, such as shoulder, elbow and wrist. Nothing hangs from the last.</summary>
/// <param name="Bend">The way the middle joint points when no hint says otherwise, in the figure's space.</param>
public readonly record struct Limb(int Upper, int Middle, int End, Vector3 Bend)
{
    /// <summary>
    /// Bends the limb so that its end lies on the goal, or as near as its length allows, with its middle towards the pole.
    /// </summary>
    internal void Reach(Span<Vector3> positions, Span<Quaternion> rotations, Vector3 goal, Vector3 pole)
    {
        Vector3 root = positions[Upper], upper = positions[Middle] - root, lower = positions[End] - positions[Middle];
        Vector3 along = (goal - root).Normalized();
        if (along == default)
            return;

        float a = upper.Length(), b = lower.Length();
        float span = Math.Clamp(Vector3.Distance(root, goal), MathF.Abs(a - b) + 1e-3f, a + b);
        float toMiddle = (a * a - b * b + span * span) / (2f * span);
        Vector3 sideways = (pole - root).ProjectedOnPlane(along).Normalized();
        Vector3 middle = root + along * toMiddle + sideways * MathF.Sqrt(MathF.Max(a * a - toMiddle * toMiddle, 0f));
        Vector3 end = root + along * span;

        Quaternion upperTurn = Quaternion.FromTo(upper, middle - root);
        Quaternion lowerTurn = Quaternion.FromTo(upperTurn * lower, end - middle) * upperTurn;
        rotations[Upper] = upperTurn * rotations[Upper];
        rotations[Middle] = lowerTurn * rotations[Middle];
        rotations[End] = lowerTurn * rotations[End];
        (positions[Middle], positions[End]) = (middle, end);
    }
}
