using Kerbside.Game.Play.Cameras;

namespace Kerbside.Dev.Driving;

/// <summary>A vehicle's measures, from its rear axle, in metres.</summary>
/// <param name="Middle">How far ahead its origin, and so its parking probe, is.</param>
/// <param name="Nose">How far ahead its front is.</param>
/// <param name="Tail">How far behind its back is.</param>
/// <param name="HalfWidth">To either side.</param>
public readonly record struct Hull(float Middle, float Nose, float Tail, float HalfWidth)
{
    public static Hull Of(CarController vehicle)
    {
        Transform frame = vehicle.Transform;
        float axle = vehicle.GetAllInChildren<Wheel>().Where(wheel => !wheel.Steers)
            .Average(wheel => frame.InverseTransformPoint(wheel.Transform.Position).Z);
        Bounds body = BodyBox.Of(frame);
        return new Hull(-axle, body.Max.Z - axle, axle - body.Min.Z, body.Max.X);
    }
}
