/*
 * Works out the figure's pose on demand and keeps it until the animator's clocks or states change.
 * Reading JointMatrices or JointPosition calls Posed, which samples the states, places the joints
 * from root to tip, bends the limbs to their targets and builds the matrices. That order matters,
 * as each step reads what the one before left in the shared workspace.
 */
namespace Kerbside.Engine.Animation;

public sealed partial class Animator
{
    private Workspace? workspace;
    /// <summary>
    /// LateFrame and Enter clear this; writing to an IK target does not.
    /// </summary>
    private bool posed;

    /// <summary>For each joint, what carries a point from its place at rest to its place now, in the figure's space.</summary>
    public ReadOnlySpan<Matrix4x4> JointMatrices => Posed().Matrices;

    /// <summary>Where a joint is now, in world space.</summary>
    public Vector3 JointPosition(int joint) => Transform.TransformPoint(Posed().Positions[joint]);

    private Workspace Posed()
    {
        Workspace work = workspace ??= new Workspace(Skeleton.Joints.Length);
        if (posed)
            return work;

        posed = true;
        Sample(work.Pose, work.Spare);
        Place(work);
        // Limbs and targets share an index, and there are four targets, so a skeleton can have at
        // most four limbs.
        for (int limb = 0; limb < Skeleton.Limbs.Length; limb++)
            Aim(work, Skeleton.Limbs[limb], targets[limb]);
        for (int i = 0; i < work.Matrices.Length; i++)
        {
            work.Matrices[i] = Matrix4x4.CreateFromQuaternion(work.Rotations[i]);
            // Makes the resting place land on the present one. A joint resting at height 2, turned
            // upside down and now at height 3, gets 3 - (-2) = 5, and its rest point goes to -2 +
            // 5 = 3.
            work.Matrices[i].Translation = work.Positions[i] - work.Rotations[i] * Skeleton.Joints[i].Position;
        }

        return work;
    }

    private void Sample(Pose pose, Pose spare)
    {
        pose.Reset();
        current.State?.Apply(pose, current.Phase);
        if (previous.State is not null)
        {
            spare.Reset();
            previous.State.Apply(spare, previous.Phase);
            // With the current state at weight 0.25, the previous one still counts for 0.75.
            pose.BlendTowards(spare, 1f - current.Weight);
        }

        if (gesture.State is not null)
        {
            // The gesture starts from the blended pose, so joints it leaves alone keep their
            // movement.
            spare.CopyFrom(pose);
            gesture.State.Apply(spare, gesture.Phase);
            pose.BlendTowards(spare, gesture.Weight);
        }
    }

    private void Place(Workspace work)
    {
        // Needs parents before children, since a child reads its parent's finished rotation and
        // position.
        for (int i = 0; i < Skeleton.Joints.Length; i++)
        {
            (int parent, Vector3 rest) = Skeleton.Joints[i];
            work.Rotations[i] = parent < 0 ? work.Pose.Rotations[i] : work.Rotations[parent] * work.Pose.Rotations[i];
            work.Positions[i] = parent < 0
                ? rest + work.Pose.RootOffset
                : work.Positions[parent] + work.Rotations[parent] * (rest - Skeleton.Joints[parent].Position);
        }
    }

    private void Aim(Workspace work, Limb limb, in IkTarget target)
    {
        if (target.PositionWeight > 0f)
        {
            Vector3 goal = work.Positions[limb.End].LerpTo(Transform.InverseTransformPoint(target.Position), target.PositionWeight);
            Vector3 pole = (work.Positions[limb.Middle] + limb.Bend)
                .LerpTo(Transform.InverseTransformPoint(target.Hint), target.HintWeight);
            limb.Reach(work.Positions, work.Rotations, goal, pole);
        }

        // Comes after the reach, which turns the end joint too and would otherwise spoil this
        // rotation.
        if (target.RotationWeight > 0f)
            work.Rotations[limb.End] =
                work.Rotations[limb.End].SlerpTo(Transform.Rotation.Inverse() * target.Rotation, target.RotationWeight);
    }

    private sealed class Workspace(int joints)
    {
        public readonly Pose Pose = new(joints), Spare = new(joints);
        public readonly Vector3[] Positions = new Vector3[joints];
        public readonly Quaternion[] Rotations = new Quaternion[joints];
        public readonly Matrix4x4[] Matrices = new Matrix4x4[joints];
    }
}
