namespace Kerbside.Game.Play.Controls;

/// <summary>A throttle button whose direction is set by a toggle.</summary>
public sealed class ThrottleCtrl1() : AxisControl(DrivingAxes.Gas)
{
    /// <summary>On for forwards.</summary>
    public required Toggle gears;

    public string Name
    {
        get => axisName;
        set => axisName = value;
    }

    public void OnThrottleDown() => Axis.Value = gears.IsOn ? 1f : -1f;

    public void OnThrottleUp() => Axis.Value = 0f;
}
