namespace Kerbside.Engine.Tweens;

/// <summary>Tweens of a pose. Each has the transform as its target.</summary>
public static class TransformTweens
{
    /// <summary>Kills the tweens whose target is exactly this transform, component or object.</summary>
    public static void KillTweens(this SceneElement? target) => Tween.KillByTarget(target);

    public static Tween TweenPosition(this Transform transform, Vector3 end, float seconds) =>
        Tween.To(() => transform.Position, value => transform.Position = value, end, seconds).For(transform);

    public static Tween TweenLocalPosition(this Transform transform, Vector3 end, float seconds) =>
        Tween.To(() => transform.LocalPosition, value => transform.LocalPosition = value, end, seconds).For(transform);

    public static Tween TweenScale(this Transform transform, Vector3 end, float seconds) =>
        Tween.To(() => transform.LocalScale, value => transform.LocalScale = value, end, seconds).For(transform);

    public static Tween TweenScale(this Transform transform, float end, float seconds) => transform.TweenScale(new Vector3(end), seconds);

    /// <summary>Turns each Euler angle the short way; a relative turn goes the whole way that it is given.</summary>
    public static Tween TweenRotation(this Transform transform, Vector3 eulerAngles, float seconds) =>
        Turn(() => transform.EulerAngles, value => transform.EulerAngles = value, eulerAngles, seconds).For(transform);

    /// <inheritdoc cref="TweenRotation"/>
    public static Tween TweenLocalRotation(this Transform transform, Vector3 eulerAngles, float seconds) =>
        Turn(() => transform.LocalEulerAngles, value => transform.LocalEulerAngles = value, eulerAngles, seconds).For(transform);

    /// <summary>Jolts the local position to and fro, less and less, and leaves it where it was.</summary>
    /// <param name="transform">What is shaken.</param>
    /// <param name="seconds">How long it lasts.</param>
    /// <param name="strength">The reach of the first jolt.</param>
    /// <param name="vibrato">Jolts a second.</param>
    /// <param name="randomness">How many degrees a jolt may stray from going straight back.</param>
    /// <param name="snapping">Keeps to whole units.</param>
    public static Tween TweenShake(
        this Transform transform, float seconds, float strength, int vibrato = 10, float randomness = 90f, bool snapping = false)
    {
        var offsets = new Vector3[Math.Max((int)(vibrato * seconds), 2) + 1];
        float angle = Rng.Range(0f, 360f);
        for (int i = 1; i < offsets.Length; i++)
        {
            angle += 180f + Rng.Range(-randomness, randomness);
            offsets[i] = Quaternion.Euler(0f, 0f, angle) * Vector3.Right * strength * (offsets.Length - 1 - i) / (offsets.Length - 2);
        }

        Vector3 home = default;
        float Begin()
        {
            home = transform.LocalPosition;
            return 0f;
        }

        void Show(float jolt)
        {
            int index = Math.Clamp((int)jolt, 0, offsets.Length - 2);
            Vector3 position = home + Vector3.Lerp(offsets[index], offsets[index + 1], jolt - index);
            transform.LocalPosition = snapping ? Vector3.Round(position) : position;
        }

        return Tween.To(Begin, Show, offsets.Length - 1, seconds).Ease(Ease.Linear).For(transform);
    }

    private static ValueTween Turn(Func<Vector3> read, Action<Vector3> write, Vector3 end, float seconds) =>
        new(() => read().AsVector4(), value => write(value.AsVector3()), end.AsVector4(), seconds) { ShortestTurn = true };
}
