namespace Kerbside.Engine.Graphics;

/// <summary>
/// A point or spot light as one picture sees it. The cosine of its half-angle is below −1 for a light that shines every way.
/// </summary>
public readonly record struct Lamp(Vector3 Position, Vector3 Direction, Color Color, float Range, float ConeCosine)
{
    public static Lamp Of(Light light) => new(
        light.Transform.Position,
        light.Transform.Forward,
        light.Color.Shaded(light.Intensity),
        light.Range,
        light.Kind == LightKind.Spot ? MathF.Cos(light.SpotAngle * 0.5f * Scalar.DegToRad) : -3f);

    /// <summary>A box around all that it lights.</summary>
    public Bounds Reach => ConeCosine > 0.5f
        ? Bounds.Around(Position + Direction * (Range * 0.5f / ConeCosine), new Vector3(Range / ConeCosine))
        : Bounds.Around(Position, new Vector3(Range * 2f));
}
