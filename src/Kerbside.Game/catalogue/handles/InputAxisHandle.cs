namespace Kerbside.Game.Catalogue;

/// <summary>An input axis or button; it converts to its name.</summary>
public sealed record InputAxisHandle(string Name)
{
    public float Value => Axis.Value;
    public float RawValue => Axis.Raw;
    public bool IsHeld => Axis.IsDown;
    public bool WentDown => Axis.WentDown;
    public bool WentUp => Axis.WentUp;

    private InputAxis Axis => InputSystem.Current.Axis(Name);

    public static implicit operator string(InputAxisHandle axis) => axis.Name;
}
