using Kerbside.Game.Core.Data;
using Kerbside.Game.Core.Modes;
using Kerbside.Game.Core.Notifications;
using Kerbside.Game.Core.Tweens;
using Kerbside.Game.Play.Cameras;
using Kerbside.Game.Play.Passengers;
using Kerbside.Game.Play.Rules;
using Kerbside.Game.Play.Script;

namespace Kerbside.Game.Play.Stops;

/// <summary>
/// What every bus stop does: once the vehicle rolls into the bay it pulls it into place, opens the doors (in the level mode after the
/// player's press) and hands over to the vehicle's door flow, which completes the stop when everybody has walked.
/// </summary>
public abstract class BusStopNode : MissionNode
{
    public const string DoorTween = "DoorMove";
    protected const string AirBrakeSound = "air_Brake";

    private const float DriveInSeconds = 1f, StraightenAfter = 0.5f, BrakeSoundAfter = 1.5f, DoorsAfter = 2f, ButtonAfter = 1.5f;
    private const float DoorSoundAfter = 1f, CreepSpeed = 0.2f;

    public Transform? userCar;

    /// <summary>The drive-in runs from here to <see cref="endPoint1"/>.</summary>
    public Transform startPoint = null!;
    public Transform endPoint1 = null!;
    public string brakeSoundName = AirBrakeSound;
    public float brakeSoundDelay;
    public SceneObject smoke = null!;
    public ParkArea parkAre = null!;
    public PeoplePositions peoplePositions = null!;
    public BusRoadInfo? info;
    public bool haveBusStation = true;
    public SceneObject? busStation;

    /// <summary>Hidden while the doors are open, so that it stands in nobody's way.</summary>
    public SceneObject? busStationPost;

    /// <summary>The drive-in has not run yet.</summary>
    public bool isAnmiDoOnce = true;

    /// <summary>The doors have not been opened yet.</summary>
    public bool DoOnce = true;

    /// <summary>Made once, as it is asked for in every frame of pulling in.</summary>
    private Action? checkParked;

    protected static CarParkGameRule Rule => CarParkGameRule.single;

    /// <summary>Asks the rules for this stop's door button.</summary>
    protected abstract string ShowButtonNote { get; }

    /// <summary>Comes back from the HUD when that button is pressed.</summary>
    protected abstract string ButtonNote { get; }

    protected abstract float StraightenSeconds { get; }

    protected bool AreDoorsDue => parkAre.succeed && DoOnce;

    public override void MissionInit()
    {
        userCar = Rule.userCar.Transform;
        base.MissionInit();
        parkAre.Owner.SetActive(false);
        parkAre.pullsIn = true;
        busStation?.SetActive(haveBusStation);
    }

    public override void MissionStart()
    {
        Rule.ingameMission.mainTarget.Add(Transform);
        base.MissionStart();
        parkAre.Owner.SetActive(true);
    }

    /// <summary>Opens the doors of the vehicle whose probe this is.</summary>
    public void ParkOK(SceneObject obj)
    {
        Log.Info("open door");
        busStationPost?.SetActive(false);
        Rule.ChangeGetOnBusCamera();
        info = obj.Get<BusRoadInfo>();
        if (ModeInfo.IsInSchoolBusMode())
        {
            Rule.CarControl = true;
            OpenDoors();
            return;
        }

        NotificationCenter.DefaultCenter.AddObserver(this, ButtonNote);
        Tween.After(ButtonAfter, () => NotificationCenter.DefaultCenter.PostNotification(this, ShowButtonNote));
    }

    public void PlayBrakeSound() => Main.PlaySoundEffect(brakeSoundName);

    public void CarTaskAnim()
    {
        Log.Info("carAnim is alreay run");
        VirtualAxis.ResetAll();
        Rule.CarControl = false;
        Rule.userCar.IgnoreDriverInput = true;
        Rule.UserCarBody.Velocity = Vector3.Forward * CreepSpeed;
        parkAre.PullingIn();

        Transform car = userCar ??= Rule.userCar.Transform;
        car.Position = startPoint.Position;
        Rule.followCamera.ChangeCameraByName(CameraViews.PullingIn, smooth: true);
        car.TweenPosition(endPoint1.Position, DriveInSeconds).Ease(Ease.OutQuart).OnComplete(() => Stand(car));
        Tween.After(StraightenAfter, () => car.TweenLocalRotation(endPoint1.EulerAngles, StraightenSeconds).Ease(Ease.InQuart));
        Tween.After(brakeSoundDelay + BrakeSoundAfter, PlayBrakeSound);
    }

    protected override void Frame()
    {
        if (isActive && parkAre.IsLost)
        {
            parkAre.LetGo();
            isAnmiDoOnce = true;
            Rule.GiveWheelBack();
        }

        if (!isActive || !parkAre.IsBeingEntered)
            return;

        if (isAnmiDoOnce)
        {
            isAnmiDoOnce = false;
            Log.Info("一次");
            CarTaskAnim();
        }

        // Asked for on every frame until the bay succeeds, so that the first call after its success opens the doors.
        CallAfter(checkParked ??= CheckParked, DoorsAfter);
    }

    protected abstract void CheckParked();

    protected abstract void StartWalk(BusRoadInfo doorFlow);

    /// <summary>Opens the doors; once only, when they <see cref="AreDoorsDue"/>.</summary>
    protected void FinishParking()
    {
        DoOnce = false;
        smoke.SetActive(false);

        // A knock from the traffic may have pushed the probe out of the centre since the success.
        ParkOK(parkAre.center.target?.Owner ?? Rule.busRoadInfo?.Owner ?? Rule.userCar.Owner);
        parkAre.Owner.SetActive(false);
        Enabled = false;
    }

    protected void ButtonPressed()
    {
        NotificationCenter.DefaultCenter.RemoveObserver(this, ButtonNote);
        OpenDoors();
    }

    protected void CloseDoors()
    {
        Rule.userCar.IgnoreDriverInput = false;
        UITween.HideTween(DoorTween);
        busStationPost?.SetActive(true);
    }

    protected static void PlayDoorSounds()
    {
        Main.PlaySoundEffect(AirBrakeSound);
        Tween.After(DoorSoundAfter, static () => Main.PlaySoundEffect("Door_Open"));
    }

    private void OpenDoors()
    {
        UITween.ShowTween(DoorTween);
        PlayDoorSounds();
        if (info is not null)
            StartWalk(info);
    }

    private void Stand(Transform car)
    {
        smoke.SetActive(true);
        if (smoke.Get<ParticleSystem>() is { IsPlaying: false } particles)
            particles.Play();
        car.Rotation = startPoint.Rotation;
    }
}
