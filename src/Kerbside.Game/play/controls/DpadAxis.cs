using Kerbside.Game.Catalogue;
using Kerbside.Game.Core.Modes;
using Kerbside.Game.Frontend.Refills;

namespace Kerbside.Game.Play.Controls;

/// <summary>A pedal: it writes its multiplier to an axis while it is pressed. In free drive the gas pedal needs fuel.</summary>
public sealed class DpadAxis() : AxisControl(DrivingAxes.Gas)
{
    public const int NoFinger = -1;

    public bool useOil;

    /// <summary>A brake never needs fuel.</summary>
    public bool isBreak;

    /// <summary>The vehicle that the last press of the brake stopped.</summary>
    public SceneObject? go;

    /// <summary>A press on an empty tank left the drain flag up, with no finger to lower it.</summary>
    private bool pressedDry;

    public float AxisMultiplier { get; set; } = 1f;
    public int LastFingerId { get; private set; } = NoFinger;

    private static OilAdder Fuel => OilAdder.GetSington();

    public void Press(int fingerId)
    {
        if (axisName == DrivingAxes.Brake)
            StopDead();

        if (useOil)
        {
            // Raised on an empty tank too, since that is what opens the fuel panel.
            Log.Info("press");
            Fuel.decreaseOil = true;
            pressedDry = Fuel.OilPesent() <= 0f;
        }

        (Axis.Value, LastFingerId) = pressedDry ? (0f, NoFinger) : (Math.Clamp(AxisMultiplier, -1f, 1f), fingerId);
    }

    public void TryRelease(int fingerId)
    {
        if (fingerId == NoFinger || fingerId != LastFingerId)
            return;

        (Axis.Value, LastFingerId) = (0f, NoFinger);
        if (useOil)
            OilAdder.StopDrain();
    }

    protected override void Started() => useOil = ModeInfo.IsInFreeMode() && !isBreak;

    protected override void Frame()
    {
        if (pressedDry && Fuel.OilPesent() > 0f)
            ForgetDryPress();
    }

    protected override void Rest()
    {
        TryRelease(LastFingerId);
        if (pressedDry)
            ForgetDryPress();
    }

    private void ForgetDryPress()
    {
        pressedDry = false;
        OilAdder.StopDrain();
    }

    private void StopDead()
    {
        go = SceneGraph.FindWithTag(GameTags.Player);
        Log.Info("go:" + go?.Name);
        go?.Get<Body>()?.Velocity = Vector3.Zero;
    }
}
