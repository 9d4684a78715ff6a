using Kerbside.Game.Play.Controls;

namespace Kerbside.Game.Play.Cockpit;

/// <summary>The buttons, needles and texts of the driving controls. Each "addition" list holds buttons that mirror the main one.</summary>
public sealed class TruckUi : Behaviour
{
    public const string TemplatePath = "MobileCarControl";

    // How the needles turn about z.
    public const float DegreesPerKmh = -1.375f, DegreesPerRpm = 0.02f, RpmZero = 180f;

    public required TwoStateButton twoFlashButton;
    public List<TwoStateButton?> additionTwoFlashButton = [];
    public required TwoStateButton leftFlashButton;
    public List<TwoStateButton?> additionLeftFlashButton = [];
    public required TwoStateButton rightFlashButton;
    public List<TwoStateButton?> additionRightFlashButton = [];
    public required TwoStateButton wiperButton;
    public List<TwoStateButton?> additionWiperButton = [];
    public required TwoStateButton carLightButton;
    public List<TwoStateButton?> additionCarLightButton = [];
    public required TwoStateButton audioButton;
    public required Text audioMusicText;
    public required Button trumpetButton;
    public required TwoStateButton engineButton;

    /// <summary>The gas pedal, whose multiplier is the gear.</summary>
    public required DpadAxis carRunDir;
    public required Transform speedArrow;
    public required Transform rpmArrow;
    public required Transform waterArrow;
    public required Text speedText;
    public required Text dirText;
}
