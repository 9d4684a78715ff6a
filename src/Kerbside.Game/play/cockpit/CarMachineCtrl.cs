/*
 * Ties the vehicle to its controls, its view and the level's mission counters. Started finds or
 * creates the control panel, hooks up the buttons and builds the sounds, and has to run before
 * Frame, which uses them unchecked. Frame then refreshes the gauges, adds to the counters and
 * applies the view that the level rule reports. Collisions come in separately and feed the same
 * counters. Where there is no rule, the counters and collision effects are skipped and the outside
 * view is used.
 */
using System.Diagnostics.CodeAnalysis;
using Kerbside.Game.Catalogue;
using Kerbside.Game.Play.Controls;
using Kerbside.Game.Play.Effects;
using Kerbside.Game.Play.Rules;

namespace Kerbside.Game.Play.Cockpit;

/// <summary>
/// The cockpit of the player's vehicle: everything that the driver switches or reads apart from the steering and the pedals. This
/// file wires it up, chooses what each view shows and feeds the level's counters; the others hold the switches and the gauges.
/// </summary>
public sealed partial class CarMachineCtrl : Behaviour
{
    private const float RadioTunesAfter = 0.5f, HardHitSpeed = 15f;
    private const float HeardFullyWithin = 20f, HeardWithin = 100f;

    /// <summary>
    /// Null until Started fills it, like the other fields marked this way; code that may run
    /// earlier has to check.
    /// </summary>
    [AllowNull]
    public CarControlUI carControlUi = null;
    public bool currentInDrivingCapViewFlag;

    /// <summary>How far the body rolls (x) and nods (y) when seen from the cab.</summary>
    public Vector2 chassisDrivingViewLeanSensitivity = new(4f, 4f);
    public Vector2 chassisVehicleViewLeanSensitivity = new(4f, 1f);

    // Shown only from the cab, and only from outside.
    public List<Renderer?> drivingCapViewRendererList = [];
    public List<SceneObject?> drivingCapViewObjectList = [];
    public List<Renderer?> vehicleViewRendererList = [];
    public List<SceneObject?> vehicleViewObjectList = [];

    /// <summary>Switched by the level rules.</summary>
    public ParticleSystem? engineSmoke;
    public AudioClip? flashSoundClip;
    public AudioClip? breakSoundClip;

    [AllowNull]
    public TruckUi ui = null;

    [AllowNull]
    public AudioSource flashAudio = null, breakAudio = null;

    [AllowNull]
    public CarController vehicleCarController = null;

    [AllowNull]
    public Body rigidBody = null;

    public CarControlUI ctrlui => carControlUi;

    /// <summary>None where a vehicle is driven outside a level.</summary>
    private static CarParkGameRule? Rule => CarParkGameRule.single.OrNull();

    public static void ToggleRenderer(List<Renderer?> rendererList, bool flag)
    {
        foreach (Renderer? renderer in rendererList)
            renderer.OrNull()?.Enabled = flag;
    }

    public static void ToggleRenderer(List<SceneObject?> objectList, bool flag)
    {
        foreach (SceneObject? item in objectList)
            item.OrNull()?.SetActive(flag);
    }

    /// <summary>
    /// Polled every frame, so a flag set from elsewhere lasts only until the next frame. Without a
    /// level the view counts as outside.
    /// </summary>
    public void CheckDrivingCapViewState()
    {
        currentInDrivingCapViewFlag = Rule?.IsInFirstView ?? false;
        ToggleRenderers();
    }

    public void ToggleRenderers()
    {
        bool inCab = currentInDrivingCapViewFlag;
        Vector2 lean = inCab ? chassisDrivingViewLeanSensitivity : chassisVehicleViewLeanSensitivity;
        // The controller is null until Started has fetched it, and this method is public, so the
        // lean is set only when there is one.
        if (vehicleCarController.IsAlive())
            (vehicleCarController.HorizontalLean, vehicleCarController.VerticalLean) = (lean.X, lean.Y);

        ToggleRenderer(drivingCapViewRendererList, inCab);
        ToggleRenderer(drivingCapViewObjectList, inCab);
        ToggleRenderer(vehicleViewRendererList, !inCab);
        ToggleRenderer(vehicleViewObjectList, !inCab);
    }

    protected override void Started()
    {
        // The lamps go dark before the first frame. The tail lamps then follow the gear and the
        // brake, and the indicators wait for a button.
        foreach (SceneObject? lamp in (SceneObject?[])[leftBackLight, rightBackLight, backRunLight, breakLight])
            lamp?.SetActive(false);
        ShowLightSymbols();

        // The level's own panel is preferred; a vehicle without one gets a panel from the
        // template. The two lines that follow depend on it, as CarControlUI is taken from the same
        // object and the listeners attach to its buttons.
        ui = Rule?.truckUI.OrNull() ?? Resource.Instantiate(TruckUi.TemplatePath).Require<TruckUi>();
        carControlUi = ui.Require<CarControlUI>();
        ListenToButtons();

        // The tick loops all the time, and is only made audible.
        flashAudio = VehicleAudio.Create(Owner, "flashSound", HeardFullyWithin, HeardWithin, 0f, flashSoundClip, loop: true);
        breakAudio = VehicleAudio.Create(Owner, "breakSound", HeardFullyWithin, HeardWithin, 1f, breakSoundClip, loop: false);
        vehicleCarController = Require<CarController>();
        rigidBody = Require<Body>();
        // A step of 0 skips no track; it brings the title, the button and the bars into line with
        // the radio.
        Tween.After(RadioTunesAfter, () => OnNextAudio(0)).For(this);
        ToggleRenderers();
    }

    protected override void Frame()
    {
        ShowGear();
        ShowBrake();
        ui.engineButton.ChangeTo(vehicleCarController.EngineRunning ? TwoStateButton.Selected : TwoStateButton.Normal);
        // The loop is silenced by its volume and not stopped, so a mode change is heard from the
        // next frame on.
        flashAudio.Volume = backFlashType == Off ? 0f : 1f;
        ShowGauges();
        TurnSteeringWheel();
        if (Rule is { } rule)
            Count(rule.ingameMission, Clock.Delta);
        CheckDrivingCapViewState();
    }

    protected override void CollisionEntered(Collision collision)
    {
        // A relative speed of exactly 15 already counts as a hit; anything slower, or a crash
        // outside a level, has no effect here.
        if (collision.RelativeSpeed < HardHitSpeed || Rule is not { } rule)
            return;

        rule.followCamera.ShakeCamera(duration: 0.5f, strength: 1f, vibrato: 50, randmness: 90f, snapping: false);
        rule.busRoadInfo.OrNull()?.PlayVechileHit();
        rule.ingameMission.AddHit();
        // A crash into an NPC car raises both counters, the general one and its own.
        if (collision.Collider.Owner.Layer == GameLayers.NpcCar)
            rule.ingameMission.AddNpcHit();
    }

    private void ListenToButtons()
    {
        ui.twoFlashButton.Require<Button>().Clicked.Add(TwoFlash);
        ui.leftFlashButton.Require<Button>().Clicked.Add(LeftFlash);
        ui.rightFlashButton.Require<Button>().Clicked.Add(RightFlash);
        ui.wiperButton.Require<Button>().Clicked.Add(OnSwper);
        ui.carLightButton.Require<Button>().Clicked.Add(OnCarLight);
        ui.trumpetButton.Clicked.Add(OnTrumpet);
        ui.engineButton.Require<Button>().Clicked.Add(OnEngineStart);
        // Clicked takes handlers without parameters, so this picks the overload that moves on by
        // one track.
        ui.audioButton.Require<Button>().Clicked.Add(OnNextAudio);
    }

    /// <summary>
    /// Adds the length of the frame to each counter whose condition holds now, so the counters add
    /// up to seconds. With frames of 0.02 s, 50 frames with the wipers on add 1 to swperKeepTime.
    /// </summary>
    private void Count(InGameMission counters, float seconds)
    {
        float While(bool condition) => condition ? seconds : 0f;

        counters.openLeftFlashTime += While(backFlashType == Left);
        counters.openRightFlashTime += While(backFlashType == Right);
        counters.doubleFlashKeepTime += While(backFlashType == Hazard);
        counters.swperKeepTime += While(swperOn);
        // Anything less than 1 below the limit counts as top speed: with a limit of 30, a speed of
        // 29.5 does and 29 does not.
        counters.maxSpeedKeepTime += While(vehicleCarController.Speed > vehicleCarController.MaxSpeed - 1f);
        counters.arrowCtrlKeeptime += While(ctrlui.nowType == CtrlChoose.CtrlType.Buttons);
        counters.wheelCtrlKeepTime += While(ctrlui.nowType == CtrlChoose.CtrlType.SteeringWheel);
        counters.gravityCtrlKeepTime += While(ctrlui.nowType == CtrlChoose.CtrlType.Tilt);
        // Distance is speed times time: 10 units a second over 0.02 s adds 0.2. The speed below is
        // overwritten each frame, not summed.
        counters.totalRunDistance += rigidBody.Velocity.Flat().Length() * seconds;
        counters.nowCarspeed = vehicleCarController.Speed;
    }
}
