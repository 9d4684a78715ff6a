namespace Kerbside.Engine.Input;

/// <summary>The tilt sensor. A desktop has none, so a <see cref="TiltPad"/> supplies its reading.</summary>
public static class Accelerometer
{
    private static readonly PerRun<float> Reading = new(() => 0f);

    /// <summary>Along the device's x axis, in gravities: positive when it is tilted to the right.</summary>
    public static float X
    {
        get => Reading.Value;
        set => Reading.Value = value;
    }
}
