/*
 * Holds shared handles for the input axes, so that callers need not repeat the name strings. A
 * handle stores just its name and asks the current InputSystem for the axis at each read, so
 * creating these fields looks nothing up.
 */
namespace Kerbside.Game.Catalogue;

/// <summary>The engine's input axes.</summary>
public static class GameInput
{
    public static readonly InputAxisHandle Horizontal = new("Horizontal");
    public static readonly InputAxisHandle TX = new("TX");
    public static readonly InputAxisHandle Vertical = new("Vertical");
    public static readonly InputAxisHandle TY = new("TY");
    public static readonly InputAxisHandle Fire1 = new("Fire1");
    public static readonly InputAxisHandle Fire2 = new("Fire2");
    public static readonly InputAxisHandle Fire3 = new("Fire3");
    public static readonly InputAxisHandle Jump = new("Jump");
    /// <summary>
    /// The string, not the field's name, is what the lookup uses: here it has a space where the
    /// field has an underscore.
    /// </summary>
    public static readonly InputAxisHandle Mouse_X = new("Mouse X");
    public static readonly InputAxisHandle Mouse_Y = new("Mouse Y");
    public static readonly InputAxisHandle Mouse_ScrollWheel = new("Mouse ScrollWheel");
    public static readonly InputAxisHandle Submit = new("Submit");
    public static readonly InputAxisHandle Cancel = new("Cancel");
    public static readonly InputAxisHandle LeftVertical = new("LeftVertical");
    public static readonly InputAxisHandle LeftHorizontal = new("LeftHorizontal");
}
