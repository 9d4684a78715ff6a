namespace Kerbside.Game.Tools.Authoring;

/// <summary>
/// Keeps the entries whose local position, world rotation or local scale on one axis is below (flag −1), above (1) or exactly at
/// (0) a value. Any other flag keeps nothing.
/// </summary>
public sealed class SelectorTransformCondition : SelectorCondition
{
    public float targetValue;
    public int flag;

    public static bool CompareFloat(float a, float b, int flag) => flag switch
    {
        0 => a == b,
        1 => a > b,
        -1 => a < b,
        _ => false,
    };

    [Operation]
    public void CullTranformLocalPositionX() => Cull(static entry => entry.Transform.LocalPosition.X);

    [Operation]
    public void CullTranformLocalPositionY() => Cull(static entry => entry.Transform.LocalPosition.Y);

    [Operation]
    public void CullTranformLocalPositionZ() => Cull(static entry => entry.Transform.LocalPosition.Z);

    [Operation]
    public void CullTranformLocalRotationX() => Cull(static entry => entry.Transform.EulerAngles.X);

    [Operation]
    public void CullTranformLocalRotationY() => Cull(static entry => entry.Transform.EulerAngles.Y);

    [Operation]
    public void CullTranformLocalRotationZ() => Cull(static entry => entry.Transform.EulerAngles.Z);

    [Operation]
    public void CullTranformLocalScaleX() => Cull(static entry => entry.Transform.LocalScale.X);

    [Operation]
    public void CullTranformLocalScaleY() => Cull(static entry => entry.Transform.LocalScale.Y);

    [Operation]
    public void CullTranformLocalScaleZ() => Cull(static entry => entry.Transform.LocalScale.Z);

    /// <summary>Expects a selector whose result holds no missing entries, as after a search.</summary>
    private void Cull(Func<Component, float> value) =>
        targetSelector!.results.RemoveAll(entry => !CompareFloat(value(entry!), targetValue, flag));
}
