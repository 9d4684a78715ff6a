/*
 * Writes the accelerometer's x, doubled by default, each frame: 0.25 steers at 0.5.
 */
namespace Kerbside.Game.Play.Controls;

/// <summary>Steering by tilting the device.</summary>
public sealed class AccelerometerAxis() : AxisControl(DrivingAxes.Steering)
{
    public float gyroTiltMultiplier = 2f;

    protected override void Frame() => Axis.Value = Accelerometer.X * gyroTiltMultiplier;
}
