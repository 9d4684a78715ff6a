namespace Kerbside.Content.People;

/// <summary>The joints of every figure. Each right limb follows its left one, with its three joints in the same order.</summary>
internal enum Bone
{
    Hips, Chest, Head,
    LeftThigh, LeftShin, LeftFoot, RightThigh, RightShin, RightFoot,
    LeftArm, LeftForearm, LeftHand, RightArm, RightForearm, RightHand,
}
