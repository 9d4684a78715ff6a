namespace Kerbside.Game.Play;

/// <summary>A marked bay. It reports success, once, when the probe has held its centre, clear of its sides, for long enough.</summary>
public sealed class ParkArea : MissionNode
{
    /// <summary>The message to the bay's own object on success. Its argument is the probe's object.</summary>
    public const string ParkOK = "ParkOK";

    private const float WidestAngle = 45f;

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

    /// <summary>The probe is in the centre, and the bay is still waiting.</summary>
    public bool IsBeingEntered => center.hitCount > 0 && !succeed;

    public void SetDirectionTipState(bool directionFlag) => directionTip?.SetActive(directionFlag);

    public void SendParkOK()
    {
        SetDirectionTipState(false);
        Send(ParkOK, center.target?.Owner, Receiver.Optional);
    }

    protected override void Started() => SetDirectionTipState(needDir);

    protected override void Frame()
    {
        if (succeed)
            return;

        if (center.hitCount <= 0)
            RemoveBar();
        else if (Array.Exists(Sides, static side => side.hitCount != 0))
            time = progress = 0f;
        else if (!needDir || IsAligned())
            Hold();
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
