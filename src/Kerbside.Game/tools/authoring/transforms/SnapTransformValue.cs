namespace Kerbside.Game.Tools.Authoring;

/// <summary>Snaps the local position, rotation and scale to multiples of steps. A step of 0 or less leaves its axis alone.</summary>
public sealed class SnapTransformValue : Behaviour
{
    public Vector3 localPositionSnapUnit;

    /// <summary>Degrees.</summary>
    public Vector3 localRotationSnapUnit;

    public Vector3 localScaleSnapUnit;

    /// <summary>The nearest multiple; an exact half goes to the one nearer zero.</summary>
    public static float snapFloat(float targetValue, float snapFloatUnit)
    {
        if (!(snapFloatUnit > 0f))
            return targetValue;

        float snapped = snapFloatUnit * MathF.Truncate(targetValue / snapFloatUnit);
        if (targetValue - snapped > snapFloatUnit / 2f)
            snapped += snapFloatUnit;
        return targetValue - snapped < -snapFloatUnit / 2f ? snapped - snapFloatUnit : snapped;
    }

    public static Vector3 snapVector3(Vector3 targetValue, Vector3 snapVector3Unit) => new(
        snapFloat(targetValue.X, snapVector3Unit.X),
        snapFloat(targetValue.Y, snapVector3Unit.Y),
        snapFloat(targetValue.Z, snapVector3Unit.Z));

    [Operation]
    public void SnapValue()
    {
        SnapLocalPosition();
        SnapLocalRotaiton();
        SnapLocalScale();
    }

    [Operation]
    public void SnapLocalPosition() => Transform.LocalPosition = snapVector3(Transform.LocalPosition, localPositionSnapUnit);

    [Operation]
    public void SnapLocalRotaiton() => Transform.LocalEulerAngles = snapVector3(Transform.LocalEulerAngles, localRotationSnapUnit);

    [Operation]
    public void SnapLocalScale() => Transform.LocalScale = snapVector3(Transform.LocalScale, localScaleSnapUnit);
}
