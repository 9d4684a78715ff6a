namespace Kerbside.Game.Play.Controls;

/// <summary>The virtual axes that the driving controls write.</summary>
public static class DrivingAxes
{
    /// <summary>From −1, full left, to 1.</summary>
    public const string Steering = "Horizontal";

    /// <summary>Positive in gear D and negative in gear R.</summary>
    public const string Gas = "Vertical";

    /// <summary>1 while the brake pedal is held.</summary>
    public const string Brake = "Jump";
}
