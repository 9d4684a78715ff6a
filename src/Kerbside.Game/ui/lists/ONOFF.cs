namespace Kerbside.Game.UI.Lists;

/// <summary>Shows a picture while the toggle on its object is off.</summary>
public sealed class ONOFF : Behaviour
{
    public Image? on;
    public required Image off;

    private Toggle? toggle;

    protected override void Started() => toggle = Get<Toggle>();

    protected override void Frame() => off.Enabled = toggle is { IsOn: false };
}
