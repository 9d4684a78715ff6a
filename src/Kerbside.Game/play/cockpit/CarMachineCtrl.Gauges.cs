/*
 * Redraws the dashboard from the state of the driving. Frame calls ShowGear, ShowBrake, ShowGauges
 * and TurnSteeringWheel in turn; they read the controller, the gas pedal's multiplier and the
 * virtual axes. Two things carry over between frames: whether the brakes are due to squeal, and
 * the angle that the wheel in the cab has reached.
 */
using Kerbside.Game.Play.Controls;

namespace Kerbside.Game.Play.Cockpit;

// What follows the driving by itself: the gear letter, the tail lamps, the needles and the wheel in the cab.
public sealed partial class CarMachineCtrl
{
    // The needles in the cab, in degrees about z.
    public const float CabDegreesPerKmh = -1.17857f, CabDegreesPerRpm = -0.02775f;
    public const float WarmAngle = -40f;

    private const float WarmsFromSpeed = 10f, SquealsBelow = 1f, SquealArmedAbove = 2f;

    /// <summary>A tilted device trembles, so the wheel in the cab follows small changes slowly.</summary>
    private const float Tremble = 0.1f;

    public SceneObject? backRunLight;
    public SceneObject? breakLight;
    public Text? dirText;
    public Text? speedText;

    /// <summary>Turns about its local y.</summary>
    public Transform? steeringWheel;
    public float steeringWheelRotationSpeed = 360f;
    public float steeringWheelMaxRotationValue = 540f;
    public float targetAngle;
    public float steeringWheelCurrentSpeed;
    public float steeringPreInput;
    public float nowWheelAngle;
    public Transform? insideSpeedArrow;
    public Transform? insideRpmArrow;
    public Transform? insideWaterArrow;

    /// <summary>The brakes will squeal at the next stop.</summary>
    public bool canBreak;

    // Kept, since Euler angles that are read back do not stay apart.
    private Vector3? steeringWheelRest;

    private static void Point(Transform? needle, float degrees) => needle?.LocalEulerAngles = new Vector3(0f, 0f, degrees);

    private void ShowGear()
    {
        // DirCtrl sets exactly 1 or −1, so the exact comparison holds; another multiplier would
        // count as reverse.
        bool reversing = ui.carRunDir.AxisMultiplier != 1f;
        backRunLight?.SetActive(reversing);
        ui.dirText.Value = reversing ? "R" : "D";
        dirText?.Value = ui.dirText.Value;
    }

    private void ShowBrake()
    {
        float brake = VirtualAxis.Read(DrivingAxes.Brake), speed = MathF.Abs(vehicleCarController.ForwardSpeed);
        breakLight?.SetActive(brake == 1f);
        // Two thresholds limit the squeal to once a stop: it is armed above 2 and plays below 1.
        // In between nothing changes, so a speed that wavers around 1 does not set it off again.
        if (brake > 0.5f && !breakAudio.IsPlaying && speed < SquealsBelow && canBreak)
        {
            canBreak = false;
            breakAudio.Play();
        }

        canBreak |= speed > SquealArmedAbove;
    }

    private void ShowGauges()
    {
        float speed = vehicleCarController.Speed, kmh = speed * CarController.KmhPerSpeedUnit, rpm = vehicleCarController.EngineRpm;
        // The speed compared here is in the controller's own unit, not km/h. The needles turn by a
        // step of the elapsed time, so they creep to the new angle instead of jumping.
        var temperature = Quaternion.Euler(0f, 0f, speed < WarmsFromSpeed ? 0f : WarmAngle);
        foreach (Transform? needle in (ReadOnlySpan<Transform?>)[ui.waterArrow, insideWaterArrow])
            needle?.LocalRotation = needle.LocalRotation.RotatedTowards(temperature, Clock.Delta);

        Point(ui.rpmArrow, rpm * TruckUi.DegreesPerRpm + TruckUi.RpmZero);
        Point(ui.speedArrow, kmh * TruckUi.DegreesPerKmh);
        Point(insideRpmArrow, rpm * CabDegreesPerRpm);
        Point(insideSpeedArrow, kmh * CabDegreesPerKmh);

        const string Unit = "km/h";
        // An int takes at most 11 characters with its sign and the unit takes 4, so 16 hold the
        // longest reading.
        Span<char> reading = stackalloc char[16];
        ((int)kmh).TryFormat(reading, out int digits);
        Unit.CopyTo(reading[digits..]);
        ui.speedText.Set(reading[..digits]);
        speedText?.Set(reading[..(digits + Unit.Length)]);
    }

    private void TurnSteeringWheel()
    {
        float input = VirtualAxis.Read(DrivingAxes.Steering);
        targetAngle = input * steeringWheelMaxRotationValue;
        // Where the wheel stands as a share of full lock: 270 of 540 degrees is 0.5. Under tilt
        // steering an input of 0.55 is then only 0.05 away, so the wheel turns at 36 degrees a
        // second instead of 360.
        steeringPreInput = nowWheelAngle / steeringWheelMaxRotationValue;
        bool trembling = carControlUi.nowType == CtrlChoose.CtrlType.Tilt && MathF.Abs(steeringPreInput - input) < Tremble;
        steeringWheelCurrentSpeed = trembling ? steeringWheelRotationSpeed / 10f : steeringWheelRotationSpeed;
        nowWheelAngle = Scalar.MoveTowards(nowWheelAngle, targetAngle, steeringWheelCurrentSpeed * Clock.Delta);
        steeringWheel?.LocalEulerAngles = (steeringWheelRest ??= steeringWheel.LocalEulerAngles) with { Y = nowWheelAngle };
    }
}
