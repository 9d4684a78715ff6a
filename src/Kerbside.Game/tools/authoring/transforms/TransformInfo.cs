namespace Kerbside.Game.Tools.Authoring;

/// <summary>An object's place and turn in the world, to be put back later.</summary>
public sealed class TransformInfo
{
    public Vector3 position;

    /// <summary>Euler angles in degrees.</summary>
    public Vector3 rotation;

    public void SaveInfo(Transform targetTransform) => (position, rotation) = (targetTransform.Position, targetTransform.EulerAngles);

    public void LoadInfo(Transform targetTransform) =>
        targetTransform.SetPose(position, Quaternion.Euler(rotation));
}
