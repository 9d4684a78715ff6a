using Kerbside.Game.Play.Cameras;
using Kerbside.Game.Play.Passengers;
using Kerbside.Game.Play.Stops;

namespace Kerbside.Game.Play.Errands;

/// <summary>An errand: the vehicle is pulled into the bay, and stands there while a bar that says what is going on fills up.</summary>
public sealed class ParkCarNode : BayTaskNode
{
    public const string EatBar = "LoadBar/EatInfo", PackageBar = "LoadBar/PackageInfo", GasBar = "LoadBar/GasInfo";
    public const string RestBar = "LoadBar/RestInfo", PoliceBar = "LoadBar/PoliceInfo", HospitalBar = "LoadBar/HospitalInfo";

    private const float PullInSeconds = 0.5f, SettleSeconds = 0.2f, StraightenAfter = 0.3f;

    public Transform? userCar;

    /// <summary>The pull-in runs from here past <see cref="endPoint1"/>, whose rotation it ends with, to <see cref="endPoint2"/>.</summary>
    public required Transform startPoint;
    public required Transform endPoint1;
    public required Transform endPoint2;

    /// <summary>The pull-in has not run yet.</summary>
    public bool isAnmiDoOnce = true;
    public required ParkArea parckAre;

    /// <summary>Stored with the step, but it is the flags below that choose the bar.</summary>
    public string parkInfoBar = "";
    public bool eat, package, gas, rest, police, hosiptal;

    /// <summary>Seconds that the vehicle has to stand.</summary>
    public float keepTime = 1f;

    /// <summary>Waves as the vehicle pulls in.</summary>
    public DancePeople? host;

    protected override ParkArea Bay => parckAre;

    private string? LoadBar =>
        hosiptal ? HospitalBar : police ? PoliceBar : rest ? RestBar : gas ? GasBar : package ? PackageBar : eat ? EatBar : null;

    public override void GetExData()
    {
        base.GetExData();
        RegisterValue(parkInfoBar);
        RegisterValue(eat);
        RegisterValue(package);
        RegisterValue(gas);
        RegisterValue(rest);
        RegisterValue(police);
        RegisterValue(hosiptal);
        RegisterValue(keepTime);
    }

    public override void MissionInit()
    {
        base.MissionInit();
        userCar = Rule.userCar.Transform;
        parckAre.completeTime = keepTime;
        parckAre.pullsIn = true;
        if (LoadBar is { } path)
            parckAre.parkinfo = Resource.Require<Template>(path);
    }

    public override void MissionComplete()
    {
        base.MissionComplete();
        if (Rule.HasOutcome)
            return;

        Rule.userCar.IgnoreDriverInput = false;
        Rule.ResetCamera();
    }

    public void CarTaskAnim()
    {
        Log.Info("carAnim is alreay run");
        Rule.userCar.IgnoreDriverInput = true;
        Rule.UserCarBody.Halt();
        parckAre.PullingIn();
        host?.HandUp();

        Transform car = userCar ??= Rule.userCar.Transform;
        car.SetPose(startPoint.Position, startPoint.Rotation);
        car.TweenPosition(endPoint1.Position, PullInSeconds).Ease(Ease.OutQuad)
            .OnComplete(() => car.TweenPosition(endPoint2.Position, SettleSeconds).Ease(Ease.Linear));
        Tween.After(StraightenAfter, () => car.TweenLocalRotation(endPoint1.EulerAngles, SettleSeconds).OnComplete(ShowFront));
    }

    protected override void Frame()
    {
        if (isActive && parckAre.IsLost)
        {
            parckAre.LetGo();
            isAnmiDoOnce = true;
            Rule.GiveWheelBack();
        }

        if (isActive && isAnmiDoOnce && parckAre.IsBeingEntered)
        {
            isAnmiDoOnce = false;
            Log.Info("一次");
            CarTaskAnim();
        }

        base.Frame();
    }

    protected override void Parked()
    {
        MissionComplete();
        Log.Info("task complete");
    }

    /// <summary>A very short errand is over before the pull-in is, and the camera is then the driver's again.</summary>
    private void ShowFront()
    {
        if (isActive)
            Rule.followCamera.ChangeCameraByName(CameraViews.Front, smooth: true);
    }
}
