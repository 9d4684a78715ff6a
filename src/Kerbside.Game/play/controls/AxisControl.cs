namespace Kerbside.Game.Play.Controls;

/// <summary>A control that writes a virtual axis, which exists only while the control runs.</summary>
public abstract class AxisControl(string defaultAxisName) : Behaviour
{
    public string axisName = defaultAxisName;

    [NotCopied]
    private VirtualAxis? valueAxis;

    protected VirtualAxis Axis => valueAxis ??= new VirtualAxis(axisName);

    /// <summary>Lets go of everything: a control that is hidden never hears its fingers lift.</summary>
    protected virtual void Rest() { }

    protected sealed override void BecameEnabled() => Axis.Register();

    protected sealed override void BecameDisabled()
    {
        Rest();
        Axis.Value = 0f;
        Axis.Unregister();
    }
}
