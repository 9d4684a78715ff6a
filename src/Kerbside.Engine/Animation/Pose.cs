namespace Kerbside.Engine.Animation;

/// <summary>How far each joint is turned from rest, relative to its parent, and how far the root has moved.</summary>
public sealed class Pose(int jointCount)
{
    public Quaternion[] Rotations { get; } = new Quaternion[jointCount];
    public Vector3 RootOffset { get; set; }

    internal void Reset()
    {
        Array.Fill(Rotations, Quaternion.Identity);
        RootOffset = default;
    }

    internal void CopyFrom(Pose other)
    {
        other.Rotations.CopyTo(Rotations, 0);
        RootOffset = other.RootOffset;
    }

    internal void BlendTowards(Pose other, float weight)
    {
        for (int joint = 0; joint < Rotations.Length; joint++)
            Rotations[joint] = Rotations[joint].LerpTo(other.Rotations[joint], weight);
        RootOffset = RootOffset.LerpTo(other.RootOffset, weight);
    }
}
