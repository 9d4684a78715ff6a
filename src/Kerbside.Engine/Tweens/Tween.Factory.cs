/*
 * Builds tweens and kills them in groups. Each To overload converts its value to and from a
 * Vector4, so that one ValueTween class serves them all, and the base constructor enrols the tween
 * with TweenSystem, so no separate start call is needed.
 */
namespace Kerbside.Engine.Tweens;

public abstract partial class Tween
{
    /// <summary>
    /// The number fills all four components, and only X is written back.
    /// </summary>
    public static Tween To(Func<float> read, Action<float> write, float end, float seconds) =>
        new ValueTween(() => new Vector4(read()), value => write(value.X), new Vector4(end), seconds);

    public static Tween To(Func<Vector2> read, Action<Vector2> write, Vector2 end, float seconds) =>
        new ValueTween(() => read().AsVector4(), value => write(value.AsVector2()), end.AsVector4(), seconds);

    public static Tween To(Func<Vector3> read, Action<Vector3> write, Vector3 end, float seconds) =>
        new ValueTween(() => read().AsVector4(), value => write(value.AsVector3()), end.AsVector4(), seconds);

    public static Tween To(Func<Color> read, Action<Color> write, Color end, float seconds) =>
        new ValueTween(() => read().ToVector(), value => write(Color.FromVector(value)), end.ToVector(), seconds);

    /// <summary>A delayed call. It belongs to no object, and even one of 0 s never runs inside this call.</summary>
    public static Tween After(float seconds, Action? action, bool realTime = true) =>
        new Sequence().AppendInterval(seconds).RealTime(realTime).OnComplete(action);

    /// <summary>
    /// Has zero length until members are added, so the first advance completes one left empty.
    /// </summary>
    public static Sequence Sequence() => new();

    public static void KillById(string id) => TweenSystem.Current.Kill(static (tween, id) => tween.Name == id, id);

    /// <summary>
    /// Compares by reference. Without the null test, a null target would match each tween that was
    /// given none.
    /// </summary>
    public static void KillByTarget(object? target) =>
        TweenSystem.Current.Kill(static (tween, target) => target is not null && tween.Target == target, target);

    /// <summary>Drops every tween and delayed call.</summary>
    public static void KillAll() => TweenSystem.Current.Kill(static (_, _) => true, 0);
}
