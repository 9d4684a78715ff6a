namespace Kerbside.Game.UI.Hints;

/// <summary>
/// A black fade over everything, which takes the pointer while it lasts. It outlives a scene switch, so a callback whose object has
/// gone is skipped, and one that throws does not keep the screen black.
/// </summary>
public sealed class HintBlackScreen : Behaviour
{
    private readonly Bindings playblackevent = new(), playblackEnd_Event = new();
    private Image? blackimage;
    private float showtime, fadeTime = 0.5f, nowtime;
    private bool isNoRecover, isDurationBlack, isShowing, isHideing;

    /// <summary>A fade is running.</summary>
    public bool isActivate { get; private set; }

    private float fadePre
    {
        get;
        set
        {
            field = Scalar.Clamp01(value);
            blackimage?.Color = Color.Black.WithAlpha(field);
        }
    }

    public void InitData(Image image)
    {
        blackimage = image;
        Owner.SetActive(true);
    }

    /// <summary>False when a fade was running already; its hold is then made longer.</summary>
    public bool PlayBlack(float time = 1f, float fadetime = 0.5f) => PlayBlack(null, null, time, fadetime);

    public bool PlayBlack(Action? blackevent, bool blackbol = false, float time = 1f, float fadetime = 0.5f)
    {
        bool started = blackbol ? PlayBlack(null, blackevent, time, fadetime) : PlayBlack(blackevent, null, time, fadetime);
        if (!started)
            Log.Info("已经启动？-<");
        return started;
    }

    public bool PlayBlack(Action? blackevent, Action? blakeEndEvent, float time = 1f, float fadetime = 0.5f)
    {
        Log.Info($"Play Black -{Clock.Time}");
        if (blackevent is not null)
            playblackevent.Add(blackevent);
        if (blakeEndEvent is not null)
            playblackEnd_Event.Add(blakeEndEvent);
        if (isActivate)
        {
            showtime += time;
            return false;
        }

        (isActivate, isShowing, isHideing, fadePre, showtime, fadeTime) = (true, true, false, 0f, time, fadetime);
        blackimage?.Enabled = true;
        return true;
    }

    public void SetWaitTime(float t) => showtime = t;

    /// <summary>Adds to what the running fade does at its end.</summary>
    public void AddEvent(Action blackevent)
    {
        if (isActivate)
            playblackEnd_Event.Add(blackevent);
    }

    /// <summary>Fades in and stays black until <see cref="HideBlack"/>.</summary>
    public void ShowBlack(Action? blackevent = null)
    {
        isNoRecover = isDurationBlack = true;
        PlayBlack(blackevent);
    }

    public void HideBlack() => isDurationBlack = false;

    public void CloseblackAnim()
    {
        isActivate = false;
        blackimage?.Enabled = false;
        RunOnce(playblackEnd_Event);
        if (!isNoRecover)
            HintInfoManage.RecoverBlackScreen(this);
    }

    protected override void Frame()
    {
        if (!isActivate)
            return;

        float step = fadeTime > 0f ? Clock.RealDelta / fadeTime : 1f;
        if (isShowing)
            FadeIn(step);
        else
            HoldAndFadeOut(step);
    }

    private static void RunOnce(Bindings callbacks)
    {
        callbacks.Raise();
        callbacks.Clear();
    }

    private void FadeIn(float step)
    {
        fadePre += step;
        if (fadePre < 1f)
            return;

        (nowtime, isShowing) = (Clock.RealTime, false);
        RunOnce(playblackevent);
    }

    private void HoldAndFadeOut(float step)
    {
        isHideing |= Clock.RealTime > nowtime + showtime;
        if (!isHideing || isDurationBlack)
            return;

        fadePre -= step;
        if (fadePre == 0f)
            CloseblackAnim();
    }
}
