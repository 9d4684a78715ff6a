using Kerbside.Game.Play.Cockpit;

namespace Kerbside.Game.Play.Controls;

/// <summary>The gear switch: it turns the gas pedal round. Every level starts in D.</summary>
public sealed class DirCtrl : Behaviour
{
    public required DpadAxis button;
    public required TwoStateButton dButton;
    public required TwoStateButton rButton;

    public bool IsReverse => button.AxisMultiplier < 0f;

    public void OnUp() => Shift(reverse: false);

    public void OnDown() => Shift(reverse: true);

    protected override void Started() => OnUp();

    private void Shift(bool reverse)
    {
        button.AxisMultiplier = reverse ? -1f : 1f;
        dButton.Owner.SetActive(!reverse);
        rButton.Owner.SetActive(reverse);
    }
}
