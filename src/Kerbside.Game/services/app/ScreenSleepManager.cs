/*
 * Turns the wake request on at start, on focus and on resume, and releases it on pause, loss of
 * focus and quit. The three events go through Follow, which picks the setter and logs the state
 * that results.
 */
using Kerbside.Game.Core;

namespace Kerbside.Game.Services.App;

/// <summary>Asks for the screen to stay awake while the game has the player's attention.</summary>
public sealed class ScreenSleepManager : Behaviour
{
    private static ScreenSleepManager? _instance;

    public bool disableScreenSleepWhenFocuson = true, enableScreenSlepWhenQuit = true;

    /// <summary>
    /// The or-assignment can only switch the request on; with the option false, the present value
    /// stays.
    /// </summary>
    public void SetScreenNeverSleep() => Device.ScreenNeverSleeps |= disableScreenSleepWhenFocuson;

    /// <summary>
    /// The mirror case: it can only clear the request, and with the option false changes nothing.
    /// </summary>
    public void SetScreenSleepWithSystemSetting() => Device.ScreenNeverSleeps &= !enableScreenSlepWhenQuit;

    public override void ResetFields() => Owner.Name = nameof(ScreenSleepManager);

    protected override void Started()
    {
        if (Singleton.Claim(ref _instance, this))
            SetScreenNeverSleep();
    }

    protected override void PauseChanged(bool paused) => Follow(!paused, $"paused {paused}");

    protected override void FocusChanged(bool focused) => Follow(focused, $"focus {focused}");

    protected override void Quitting() => Follow(attended: false, "quit");

    private void Follow(bool attended, string why)
    {
        if (attended)
            SetScreenNeverSleep();
        else
            SetScreenSleepWithSystemSetting();
        Log.Info($"ScreenSleepManager: {why}, sleep timeout {(Device.ScreenNeverSleeps ? "NeverSleep" : "SystemSetting")}");
    }
}
