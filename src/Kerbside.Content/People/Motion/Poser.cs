namespace Kerbside.Content.People;

/// <summary>Sets a pose in a choreographer's terms. Angles are in degrees; a side is −1 for left and 1 for right.</summary>
/// <param name="weight">How far each joint moves from where the pose has it to where it is asked to be.</param>
internal readonly struct Poser(Pose pose, Physique body, float weight = 1f)
{
    private const int BonesInLimb = 3;

    public void Turn(Bone bone, float pitch, float yaw = 0f, float roll = 0f) =>
        pose.Rotations[(int)bone] = pose.Rotations[(int)bone].LerpTo(Quaternion.Euler(pitch, yaw, roll), weight);

    /// <summary>Swings an arm forwards, lifts it out sideways, and bends its elbow forwards and outwards.</summary>
    public void Arm(int side, float swing, float lift, float elbow, float elbowOut = 0f)
    {
        Bone arm = side < 0 ? Bone.LeftArm : Bone.LeftArm + BonesInLimb;
        Turn(arm, -swing, 0f, side * lift);
        Turn(arm + 1, -elbow, 0f, side * elbowOut);
    }

    /// <summary>
    /// Swings a leg forwards and bends its knee, keeping the sole level. Gives how much nearer the hip that brings the foot.
    /// </summary>
    public float Leg(int side, float swing, float knee, float toe = 0f)
    {
        Bone thigh = side < 0 ? Bone.LeftThigh : Bone.LeftThigh + BonesInLimb;
        Turn(thigh, -swing);
        Turn(thigh + 1, knee);
        Turn(thigh + 2, swing - knee + toe);
        return body.Thigh * (1f - MathF.Cos(swing * Scalar.DegToRad)) + body.Shin * (1f - MathF.Cos((swing - knee) * Scalar.DegToRad));
    }

    /// <summary>Lowers the hips until the lower foot is on the ground, given what <see cref="Leg"/> gave for each.</summary>
    public void Plant(float left, float right) => Lower(MathF.Min(left, right));

    public void Lower(float metres, float forwards = 0f) => pose.RootOffset = new Vector3(0f, -metres, forwards);
}
