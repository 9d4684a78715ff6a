/*
 * Holds what the driver's switches do. Each handler changes its state first and then shows it on
 * the main button, the mirrors and the vehicle itself, since helpers such as MoveWipers and
 * ShowLightSymbols read the new state from the fields. The engine and the radio keep no state
 * here: the controller and the level rule own it.
 */
namespace Kerbside.Game.Play.Cockpit;

// The wipers, the head lights, the horn, the engine button and the radio.
public sealed partial class CarMachineCtrl
{
    /// <summary>The values of <see cref="carLightState"/>, besides <see cref="Off"/>.</summary>
    public const int Dipped = 1, MainBeam = 2;

    public Transform? swperRight;
    public Transform[] additionSwperRightList = [];
    public float swperTweenDuration = 0.5f;
    public Vector3 swperRightTargetRotation = new(0f, 0f, -84f);
    public Vector3 swperRightEndRotation;
    public Transform? swperLeft;
    public Transform[] additionSwperLeftList = [];
    public Vector3 swperLeftTargetRotation = new(0f, 0f, -84f);
    public Vector3 swperLeftEndRotation;
    public bool swperOn;

    public SceneObject? nearLight;
    public SceneObject? farLight;
    public Color colorHide = Color.White.WithAlpha(0f);
    public Color nearUiLightColor = Color.Green;
    public Image? nearUiLight;
    public Color farUiLightColor = Color.Blue;
    public Image? farUiLight;
    public Color noLightUiColor = Color.White;
    public Image? noLightUi;
    public int carLightState;

    public CarInsideRadio? radioui;

    public void OnSwper()
    {
        swperOn = !swperOn;
        int sprite = swperOn ? TwoStateButton.Selected : TwoStateButton.Normal;
        ui.wiperButton.ChangeTo(sprite);
        TwoStateButton.ChangeTo(ui.additionWiperButton, sprite);
        MoveWipers([swperRight, .. additionSwperRightList], swperRightEndRotation, swperRightTargetRotation);
        MoveWipers([swperLeft, .. additionSwperLeftList], swperLeftEndRotation, swperLeftTargetRotation);
    }

    public void OnCarLight()
    {
        // The states run 0, 1, 2 and back to 0, so the order of the constants is the order of the
        // presses.
        carLightState = carLightState == MainBeam ? Off : carLightState + 1;
        // The state serves directly as the index of the icon, so this button and its mirrors need
        // three icons, in the order off, dipped, main beam.
        ui.carLightButton.ChangeTo(carLightState);
        TwoStateButton.ChangeTo(ui.additionCarLightButton, carLightState);
        nearLight?.SetActive(carLightState == Dipped);
        farLight?.SetActive(carLightState == MainBeam);
        ShowLightSymbols();
    }

    public void OnTrumpet() => Sounds.Play("TruckSiren");

    /// <summary>
    /// The button's sprite is left to Frame, which follows EngineRunning, so it also shows an
    /// engine that stopped by other means.
    /// </summary>
    public void OnEngineStart() => vehicleCarController.KillOrStartEngine();

    public void OnNextAudio() => OnNextAudio(1);

    /// <summary>Moves the level's radio on by so many tracks, and shows what it plays.</summary>
    public void OnNextAudio(int step)
    {
        // Without a level there is no radio, and that takes the same path as a blank title: text
        // hidden, button normal, bars falling.
        string title = Rule?.PlayNextMuisc(step) ?? "";
        Log.Info($"Play Next Music :<--{title}-->");
        ui.audioMusicText.Owner.SetActive(title != "");
        if (title == "")
        {
            ui.audioButton.ChangeToNormal();
            radioui?.StopPlay();
            return;
        }

        ui.audioButton.ChangeToSelect();
        ui.audioMusicText.Value = title.ToUpperInvariant();
        radioui?.StartPlay();
    }

    private void MoveWipers(ReadOnlySpan<Transform?> arms, Vector3 rest, Vector3 farEnd)
    {
        foreach (Transform? arm in arms)
        {
            if (!arm.IsAlive())
                continue;

            // The sweep loops for ever, so it must be killed before the arm can go back to rest.
            arm.KillTweens();
            if (!swperOn)
            {
                arm.TweenLocalRotation(rest, swperTweenDuration);
                continue;
            }

            // An arm that was still on its way back would sweep only from there for good.
            arm.LocalEulerAngles = rest;
            arm.TweenLocalRotation(farEnd, swperTweenDuration).Ease(Ease.Linear).Loops(Tween.Forever, LoopType.Yoyo);
        }
    }

    private void ShowLightSymbols()
    {
        // The symbols are hidden by a transparent colour and stay active, so exactly one of the
        // three shows in each light state.
        noLightUi?.Color = carLightState == Off ? noLightUiColor : colorHide;
        nearUiLight?.Color = carLightState == Dipped ? nearUiLightColor : colorHide;
        farUiLight?.Color = carLightState == MainBeam ? farUiLightColor : colorHide;
    }
}
