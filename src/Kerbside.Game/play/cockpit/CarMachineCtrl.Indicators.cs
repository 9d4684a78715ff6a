/*
 * Runs the blinking as a small state machine. A button press goes to StartBackFreash, which clears
 * the old mode and starts a repeating call to BackFreash; each call flips the lit half and has
 * ShowBlink pass it to lamps, dashboard and buttons. The mode is also read by Frame, which makes
 * the tick audible while it is not Off.
 */
namespace Kerbside.Game.Play.Cockpit;

// The indicators and the hazard lights.
public sealed partial class CarMachineCtrl
{
    /// <summary>The values of <see cref="backFlashType"/>.</summary>
    public const int Off = 0, Left = 1, Right = 2, Hazard = 3;

    private const float FirstBlinkAfter = 0.01f, BlinkSeconds = 0.496f;

    public SceneObject? leftBackLight;
    public SceneObject? rightBackLight;
    public Color flashUiLightOnColor = Color.Yellow;
    public Color flashUiLightOffColor = Color.White;
    public Image? leftFlashUiLight;
    public Image? rightFlashUiLight;
    public int backFlashType;

    /// <summary>The lit half of a blink.</summary>
    public bool backLightIsOn;

    public void LeftFlash() => StartBackFreash(Left);

    public void RightFlash() => StartBackFreash(Right);

    public void TwoFlash() => StartBackFreash(Hazard);

    /// <summary>Switches to a mode, or off when it is the mode already on.</summary>
    public void StartBackFreash(int type)
    {
        // The old timer has to go first, or two would flip the same flag. Showing all modes unlit
        // also clears backLightIsOn, so the first blink is a lit one.
        CancelCalls(nameof(BackFreash));
        foreach (int mode in (ReadOnlySpan<int>)[Left, Right, Hazard])
            ShowBlink(mode, lit: false);

        // Left while Left is on gives Off; Hazard while Left is on gives Hazard.
        backFlashType = type == backFlashType ? Off : type;
        if (backFlashType == Off)
            return;

        // Starting the loop afresh lines the tick up with the first blink.
        flashAudio.Stop();
        flashAudio.Play();
        CallRepeating(BackFreash, FirstBlinkAfter, BlinkSeconds);
    }

    public void BackFreash() => ShowBlink(backFlashType, lit: !backLightIsOn);

    private TwoStateButton? ButtonOf(int mode) => mode switch
    {
        Left => ui.leftFlashButton,
        Right => ui.rightFlashButton,
        Hazard => ui.twoFlashButton,
        _ => null,
    };

    private void ShowBlink(int mode, bool lit)
    {
        backLightIsOn = lit;
        int sprite = lit ? TwoStateButton.Selected : TwoStateButton.Normal;
        if (mode is Left or Hazard)
            ShowSide(leftBackLight, leftFlashUiLight, ui.additionLeftFlashButton);
        if (mode is Right or Hazard)
            ShowSide(rightBackLight, rightFlashUiLight, ui.additionRightFlashButton);
        if (mode is Hazard)
            TwoStateButton.ChangeTo(ui.additionTwoFlashButton, sprite);
        // Under Hazard the mirrors of both sides blink, but of the main buttons only the hazard
        // one does.
        ButtonOf(mode)?.ChangeTo(sprite);

        void ShowSide(SceneObject? lamp, Image? dashboardLamp, List<TwoStateButton?> mirrors)
        {
            lamp?.SetActive(lit);
            dashboardLamp?.Color = lit ? flashUiLightOnColor : flashUiLightOffColor;
            TwoStateButton.ChangeTo(mirrors, sprite);
        }
    }
}
