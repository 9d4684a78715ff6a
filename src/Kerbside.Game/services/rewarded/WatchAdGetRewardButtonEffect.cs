namespace Kerbside.Game.Services.Rewarded;

/// <summary>Makes a button pulse, and swell while it is pressed.</summary>
public sealed class WatchAdGetRewardButtonEffect : Behaviour, IPointerDown, IPointerUp
{
    private const float PulsePerSecond = 0.2f;

    public bool clickEffect = true, IsAnimate = true;

    /// <summary>How much it grows with the pulse, and with a press.</summary>
    public float animteValue = 0.1f, clickvalue = 0.1f;

    private float nowValue = 1f;
    private int nowDir = 1, clickDir;

    public void PointerDown(Finger finger) => clickDir = clickEffect ? 1 : clickDir;

    public void PointerUp(Finger finger) => clickDir = clickEffect ? 0 : clickDir;

    protected override void Frame()
    {
        Transform.LocalScale = Transform.LocalScale.MovedTowards(new Vector3(nowValue * (1f + clickvalue * clickDir)), Clock.Delta);
        if (!IsAnimate)
            return;

        nowValue += Clock.Delta * nowDir * PulsePerSecond;
        if (nowValue > 1f + animteValue || nowValue < 1f)
            nowDir = nowValue < 1f ? 1 : -1;
    }
}
