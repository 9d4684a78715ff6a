namespace Kerbside.Engine.Maths;

/// <summary>Arithmetic on single numbers and on angles in degrees.</summary>
public static class Scalar
{
    public const float DegToRad = MathF.PI / 180f;
    public const float RadToDeg = 180f / MathF.PI;

    public static float Clamp01(float value) => Math.Clamp(value, 0f, 1f);

    /// <summary>The sum, held at the ends of the range of whole numbers rather than wrapping round past them.</summary>
    public static int AddSaturating(int value, int amount) => int.CreateSaturating((long)value + amount);

    /// <summary>The product, held at the ends of the range of whole numbers rather than wrapping round past them.</summary>
    public static int MultiplySaturating(int value, int factor) => int.CreateSaturating((long)value * factor);

    /// <summary>Blends with the weight clamped to 0..1; <see cref="float.Lerp"/> is the unclamped form.</summary>
    public static float Lerp(float from, float to, float weight) => from + (to - from) * Clamp01(weight);

    public static float InverseLerp(float from, float to, float value) => from == to ? 0f : Clamp01((value - from) / (to - from));

    public static float SmoothStep(float from, float to, float weight)
    {
        float t = Clamp01(weight);
        return from + (to - from) * t * t * (3f - 2f * t);
    }

    public static float MoveTowards(float value, float target, float maxStep) =>
        MathF.Abs(target - value) <= maxStep ? target : value + MathF.CopySign(1f, target - value) * maxStep;

    /// <summary>Wraps into 0..length, negative values included.</summary>
    public static float Repeat(float value, float length) => Math.Clamp(value - MathF.Floor(value / length) * length, 0f, length);

    public static float PingPong(float value, float length) => length - MathF.Abs(Repeat(value, length * 2f) - length);

    /// <summary>The shortest turn from one angle to another, −180..180.</summary>
    public static float DeltaAngle(float from, float to)
    {
        float delta = Repeat(to - from, 360f);
        return delta > 180f ? delta - 360f : delta;
    }

    public static float LerpAngle(float from, float to, float weight) => from + DeltaAngle(from, to) * Clamp01(weight);

    public static float MoveTowardsAngle(float angle, float target, float maxStep) =>
        MoveTowards(angle, angle + DeltaAngle(angle, target), maxStep);

    /// <summary>Follows a target like a critically damped spring that takes about <paramref name="smoothTime"/> to arrive.</summary>
    public static float SmoothDamp(float value, float target, ref float velocity, float smoothTime, float seconds)
    {
        float omega = 2f / MathF.Max(smoothTime, 1e-4f);
        float decay = MathF.Exp(-omega * seconds);
        float offset = value - target;
        float drift = (velocity + omega * offset) * seconds;
        velocity = (velocity - omega * drift) * decay;
        return target + (offset + drift) * decay;
    }
}
