using Kerbside.Game.Core.Tweens;

namespace Kerbside.Game.Frontend.Title;

/// <summary>Shows queued hints one after another, on the first text at or below its object and with that text's tween.</summary>
public sealed class FreeModHit : Behaviour
{
    private const int FramesBetweenLooks = 5;
    private const float GapSeconds = 0.5f;

    private static readonly PerRun<List<(string Text, float Seconds)>> Queue = new(() => []);

    public Text? showtext;
    public UITween? showanim;
    public string info = "";
    public float nowtime;
    public bool isShowing;

    /// <summary>The hints that wait. The one on show stays first until it has gone.</summary>
    public static IEnumerable<string> showinfos => Queue.Value.Select(hint => hint.Text);

    public static IEnumerable<float> showtime => Queue.Value.Select(hint => hint.Seconds);

    /// <summary>A text that is in the queue already is ignored.</summary>
    public static void ShowHit(string info, float duration)
    {
        if (!showinfos.Contains(info))
            Queue.Value.Add((info, duration));
    }

    public static void ClearHit() => Queue.Value.Clear();

    public void StartShowHit()
    {
        (info, nowtime) = Queue.Value[0];
        isShowing = true;
        showtext?.Value = info;
        showanim?.Show();
        Tween.After(nowtime, HideHit).For(this);
    }

    public void HideHit()
    {
        showanim?.Hide();
        Tween.After(GapSeconds, RecoverHit).For(this);
    }

    public void RecoverHit()
    {
        Queue.Value.RemoveAll(hint => hint.Text == info);
        isShowing = false;
    }

    protected override void Started()
    {
        ClearHit();
        showtext = GetInChildren<Text>();
        showanim = showtext?.Get<UITween>();
        showanim?.SetShow();
    }

    protected override void PhysicsStep()
    {
        if (Clock.FrameCount % FramesBetweenLooks == 0 && !isShowing && Queue.Value.Count > 0)
            StartShowHit();
    }
}
