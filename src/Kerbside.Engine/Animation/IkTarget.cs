namespace Kerbside.Engine.Animation;

/// <summary>Where a limb is asked to be, in world space. Each weight runs from 0, the animation alone, to 1.</summary>
public struct IkTarget
{
    public Vector3 Position;
    public float PositionWeight;
    public Quaternion Rotation;
    public float RotationWeight;

    /// <summary>The point that the knee or elbow leans towards.</summary>
    public Vector3 Hint;
    public float HintWeight;
}

public enum IkGoal { LeftFoot, RightFoot, LeftHand, RightHand }

/// <summary>The middle joint of each limb, in the order of <see cref="IkGoal"/>.</summary>
public enum IkHint { LeftKnee, RightKnee, LeftElbow, RightElbow }
