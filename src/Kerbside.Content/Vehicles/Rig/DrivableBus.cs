/*
 * Turns the shared parts of one design into a bus that the player can drive, and returns its root.
 * Build assembles the bus, then adds the running gear, the cockpit and the effects in that order,
 * because the effects look up the CarController and fill in a field of the cockpit made before
 * them. Door tweens, sensors, the parking probe, the cabin's furnishing and the camera rig follow.
 */
using Kerbside.Content.Art;
using Kerbside.Content.Driving;
using Kerbside.Content.World;
using Kerbside.Game.Catalogue;
using Kerbside.Game.Core.Tweens;
using Kerbside.Game.Play.Cockpit;
using Kerbside.Game.Play.Passengers;
using Kerbside.Game.Play.Stops;

namespace Kerbside.Content.Vehicles;

/// <summary>Makes an assembled bus into the player's vehicle: running gear, cockpit, doors, passengers and probes.</summary>
internal static class DrivableBus
{
    /// <summary>The parking probe's box, about the bus's middle.</summary>
    public static readonly Vector3 ProbeSize = Vector3.One;

    private const string DoorTween = "OpenBusDoor";
    private const float GroundClearance = 0.45f, KilogramsAMetre = 900f;

    public static SceneObject Build(BusParts parts)
    {
        BusAssembly bus = new BusAssembly(parts).FollowingRecord();
        (SceneObject root, BusDesign design) = (bus.Root, bus.Design);
        root.Tag = GameTags.Player;
        RunningGear(bus);
        CarMachineCtrl cockpit = Cockpit(bus, parts);
        BusEffects.AddTo(bus, cockpit);
        Array.ForEach(bus.Doors, door => Hinge(door.Leaf, door.OpenYaw));
        // The lamp sets and the nitro flame are already switched off here, so without
        // includeInactive they would keep their old layer. What is added below this loop is not
        // touched by it.
        foreach (Transform part in root.GetAllInChildren<Transform>(includeInactive: true))
            part.Owner.Layer = GameLayers.Vehicle;

        TrafficSensors.AddTo(root, new Vector3(design.Width, design.Height, design.Length));
        MapMarks.Player(root);

        SceneObject probe = root.Child(ParkingProbe.Name);
        // As a trigger it reports overlaps without pushing on anything. The one-metre cube spans
        // heights 0.3 to 1.3.
        probe.Add(new BoxCollider { IsTrigger = true, Center = Vector3.Up * 0.8f, Size = ProbeSize });
        bus.Cabin.Furnish(bus.Coachwork, probe);
        // The driver is looked up only after Furnish, so that one seated by it can be found.
        cockpit.vehicleViewObjectList.Add(root.GetInChildren<DriverMan>()?.Owner);

        root.Child("Connect", BusFixtures.Hitch(design));
        CameraRig.FitTo(root, design.Length, design.Height, design.DriverEye);
        return root;
    }

    private static void RunningGear(BusAssembly bus)
    {
        (SceneObject root, BusDesign design) = (bus.Root, bus.Design);
        root.Add(new Body { Mass = design.Length * KilogramsAMetre, CenterOfMass = Vector3.Up * 0.9f });
        // The box runs from the clearance up to the roof: at a height of 3, its centre is 1.725
        // and its size 2.55, so it spans 0.45 to 3 and kerbs can pass beneath.
        root.Add(new BoxCollider
        {
            Center = Vector3.Up * (design.Height + GroundClearance) / 2f,
            Size = new Vector3(design.Width, design.Height - GroundClearance, design.Length),
        });
        root.Add(new CarController { EngineRunning = true, Acceleration = design.Acceleration, Coachwork = bus.Coachwork.Transform });
        // Axle 0 steers and axle 1 drives; a third axle would only roll. The hub takes over the
        // model's local position, so it coincides with the wheel only while the model's parent
        // shares the root's origin.
        foreach ((Transform model, int axle) in bus.Wheels)
            root.Child("Hub", model.LocalPosition)
                .Add(new Wheel { Radius = design.WheelRadius, Steers = axle == 0, Driven = axle == 1, Model = model });
    }

    private static CarMachineCtrl Cockpit(BusAssembly bus, BusParts parts)
    {
        CarMachineCtrl cockpit = bus.Root.Add(new CarMachineCtrl
        {
            chassisVehicleViewLeanSensitivity = new Vector2(2.5f, 0.8f),
            chassisDrivingViewLeanSensitivity = new Vector2(1f, 0.5f),
            leftBackLight = Lamps(parts.LeftIndicators),
            rightBackLight = Lamps(parts.RightIndicators),
            backRunLight = Lamps(parts.ReversingLamps),
            breakLight = Lamps(parts.BrakeLamps),
            nearLight = Beam(dip: 12f, range: 32f, spread: 85f),
            farLight = Beam(dip: 4f, range: 70f, spread: 62f),
            swperLeft = bus.Wipers.Left,
            swperRight = bus.Wipers.Right,
            steeringWheel = bus.SteeringWheel,
            steeringWheelMaxRotationValue = 200f,
            steeringWheelRotationSpeed = 500f,
            flashSoundClip = Sounds.Clip("Indicator"),
            breakSoundClip = Sounds.Clip("BrakeSqueal"),
        });
        InstrumentPanel.Build(bus.Coachwork, bus.Design, cockpit);
        return cockpit;

        SceneObject Lamps(Model lit)
        {
            SceneObject lamps = lit.Place(bus.Coachwork, castsShadows: false);
            lamps.SetActive(false);
            return lamps;
        }

        // Each beam gets its own set of lit lenses, so near and far can be switched apart. From
        // 1.3 up, a dip of 12 degrees brings the beam's centre to ground level about 6 m ahead,
        // and one of 4 degrees about 19 m ahead.
        SceneObject Beam(float dip, float range, float spread)
        {
            SceneObject lamps = Lamps(parts.DrivingLamps);
            lamps.Child("Beam", new Vector3(0f, 1.3f, bus.Design.Length / 2f + 0.2f), new Vector3(dip, 0f, 0f))
                .Add(new Light { Kind = LightKind.Spot, Color = Color.Hex(0xFFF2D2), Intensity = 2f, Range = range, SpotAngle = spread });
            return lamps;
        }
    }

    /// <summary>
    /// The leaf turns about its own origin, so that must lie on the hinge. BusParts gives the two
    /// leaves of a doorway opposite yaws, 96 and -96, which part them in the middle.
    /// </summary>
    private static void Hinge(SceneObject leaf, float openYaw) => leaf.Add(new UITween
    {
        tweenName = DoorTween,
        tweenType = UITweenType.uiRotate,
        showTargetAngle = new Vector3(0f, openYaw, 0f),
        showTime = 0.7f,
        hideTime = 0.7f,
        showEase = Ease.InOutSine,
        hideEase = Ease.InOutSine,
    });
}
