using Kerbside.Game.Core.Notifications;
using Kerbside.Game.Core.Tweens;
using Kerbside.Game.Play.Rules;
using Kerbside.Game.Play.Script;

namespace Kerbside.Game.Play.Stops;

/// <summary>A marked bay. It reports success, once, when the probe has held its centre, clear of its sides, for long enough.</summary>
public sealed class ParkArea : MissionNode
{
    /// <summary>The message to the bay's own object on success. Its argument is the probe's object.</summary>
    public const string ParkOK = "ParkOK";

    /// <summary>
    /// The HUD's "further in" hint, shown while the vehicle stands near the bay, in line with the centre and short of it, or at its back
    /// edge, in the way that it faces.
    /// </summary>
    public const string ShortTween = "BayShort";

    /// <summary>The HUD's "line up" hint, shown instead while the vehicle stands beside the centre or past it.</summary>
    public const string AsideTween = "BayAside";

    /// <summary>The HUD's "turn" hint, shown instead while the vehicle faces too far from the bay's way for it ever to count.</summary>
    public const string TurnTween = "BayTurn";

    private const float WidestAngle = 45f;
    private const float NudgeWithin = 16f, NudgeAfter = 1.5f, StandingSpeed = 0.5f;

    /// <summary>Seconds after the start of a pull-in by which it has put the probe well inside the centre.</summary>
    private const float PullInSettles = 2.5f;

    public required ParkTriger[] Sides;
    public required ParkTriger center;
    public float angle;
    public float time;
    public float completeTime = 0.5f;
    public float progress;
    public bool succeed;

    /// <summary>Makes the fill bar; it carries a <see cref="ParkInfo"/>.</summary>
    public required Template parkinfo;
    public string ParkCompleteSendMessge = "ParkComplete";

    /// <summary>Only a vehicle that faces the bay's way counts.</summary>
    public bool needDir;
    public SceneObject? directionTip;
    public ParkInfo? bar;

    /// <summary>The player's probe, found through the rules when left unset.</summary>
    public Transform? probe;

    /// <summary>
    /// The bay's step takes the wheel once the probe reaches the centre and puts the vehicle straight, so a vehicle that faces the wrong
    /// way is helped by driving on in, not by turning.
    /// </summary>
    public bool pullsIn;

    private float pulledInAt = float.NaN;
    private Vector3 probeWas;
    private float standing;
    private string? nudging;

    /// <summary>The probe is in the centre, and the bay is still waiting.</summary>
    public bool IsBeingEntered => center.hitCount > 0 && !succeed;

    /// <summary>
    /// A pull-in took the wheel and put the vehicle here, and a knock has since taken the probe out of the centre before the bay held
    /// it. The bay would wait for good for a vehicle that nobody can drive, so the step gives the wheel back.
    /// </summary>
    public bool IsLost => !succeed && Clock.Time - pulledInAt > PullInSettles && center.hitCount <= 0;

    /// <summary>A step's pull-in has taken the wheel to bring the vehicle in.</summary>
    public void PullingIn() => pulledInAt = Clock.Time;

    /// <summary>The step has given the wheel back, and pulls in again when the vehicle next comes in.</summary>
    public void LetGo() => pulledInAt = float.NaN;

    public void SetDirectionTipState(bool directionFlag) => directionTip?.SetActive(directionFlag);

    public void SendParkOK()
    {
        SetDirectionTipState(false);
        Send(ParkOK, center.target?.Owner, Receiver.Optional);
    }

    protected override void Started() => SetDirectionTipState(needDir);

    protected override void Frame()
    {
        WatchForShortStop();
        if (succeed)
            return;

        if (center.hitCount <= 0)
            RemoveBar();
        else if (Array.Exists(Sides, static side => side.hitCount != 0))
            time = progress = 0f;
        else if (!needDir || IsAligned())
            Hold();
    }

    protected override void BecameDisabled() => Nudge(null);

    /// <summary>
    /// A driver who stops with the bus partly in the box, or wholly in it but kept out by its sides or by the way it faces, would otherwise
    /// wait there for something that never comes.
    /// </summary>
    private void WatchForShortStop()
    {
        probe = probe.OrNull() ?? FindProbe();
        if (probe is null || succeed || IsHeld(probe))
        {
            standing = 0f;
            Nudge(null);
            return;
        }

        if (Clock.Delta <= 0f)
            return;

        Vector3 at = probe.Position;
        bool still = Vector3.Distance(at, probeWas) < StandingSpeed * Clock.Delta;
        bool near = (at - Transform.Position).Flat().Length() < NudgeWithin;
        probeWas = at;
        standing = near && still ? standing + Clock.Delta : 0f;
        Nudge(standing >= NudgeAfter ? HintFor(probe) : null);
    }

    /// <summary>The probe is where the parking test counts its time.</summary>
    private bool IsHeld(Transform at) => center.hitCount > 0 && !Array.Exists(Sides, static side => side.hitCount != 0) && !FacesAway(at);

    private bool FacesAway(Transform at) => needDir && Transform.Forward.AngleTo(at.Forward) > WidestAngle;

    /// <summary>Further in only helps a vehicle that has the centre ahead of it, in line with it, and that may face the way it does.</summary>
    private string HintFor(Transform at)
    {
        if (FacesAway(at) && !pullsIn)
            return TurnTween;

        Vector3 local = center.Transform.InverseTransformPoint(at.Position), half = (center.Get<BoxCollider>()?.Size ?? default) / 2f;
        float past = Vector3.Dot(at.Forward, center.Transform.Forward) < 0f ? -local.Z : local.Z;
        return MathF.Abs(local.X) <= half.X && past < 0f ? ShortTween : AsideTween;
    }

    private static Transform? FindProbe() =>
        CarParkGameRule.single.IsAlive() && CarParkGameRule.single.userCar.IsAlive()
            ? CarParkGameRule.single.userCar.Transform.Find(ParkingProbe.Name)
            : null;

    private void Nudge(string? hint)
    {
        if (hint == nudging)
            return;

        if (nudging is not null)
            PutAway(nudging);
        nudging = hint;
        if (hint is not null)
            UITween.ShowTween(hint);
    }

    /// <summary>A hide does not stop a show that is still growing, which would then stay on the screen; that one goes at once.</summary>
    private static void PutAway(string hint)
    {
        if (UITween.GetIsTweening(hint))
            UITween.SetTweenHide(hint);
        else
            UITween.HideTween(hint);
    }

    private bool IsAligned()
    {
        angle = Transform.Forward.AngleTo(center.target?.Forward ?? default);
        return angle <= WidestAngle;
    }

    private void Hold()
    {
        bar = bar.OrNull() ?? parkinfo.Instantiate<ParkInfo>();
        time += Clock.Delta;
        if (time >= completeTime)
            Succeed();

        bar.SetBar(progress);
        progress = completeTime > 0f ? time / completeTime : 1f;
    }

    private void Succeed()
    {
        time = completeTime;
        succeed = true;
        Log.Info("succeed");
        RemoveBar();
        SendParkOK();
        if (ParkCompleteSendMessge.Length > 0)
            NotificationCenter.DefaultCenter.PostNotification(this, ParkCompleteSendMessge);
    }

    private void RemoveBar() => bar.OrNull()?.Owner.Destroy();
}
