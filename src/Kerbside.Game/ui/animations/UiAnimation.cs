using Kerbside.Game.Core.Time;
using Kerbside.Game.Core.Tweens;

namespace Kerbside.Game.UI.Animations;

/// <summary>A flipbook on the image of its object. It follows the time scale, but goes on in real time while the game is frozen.</summary>
public sealed class UiAnimation : Behaviour
{
    public string movieName = "";
    public List<Sprite> lSprites = [];

    /// <summary>Seconds to a frame.</summary>
    public float fSep = 0.05f;

    public bool aotoPlay = true;

    /// <summary>The passes after the first.</summary>
    public int loop = 1;

    /// <summary>Hides the old frame and shows the new one.</summary>
    public UITween? uiChange;

    public Action? finishAction;
    public bool hideWhenStop = true;

    private readonly Dictionary<int, delegateMovieEvent?> dMovieEvents = [];
    private Image? shower;
    private int _loop;
    private float fDelta;

    public delegate void delegateMovieEvent();

    public bool doPlay { get; private set; }
    public int curFrame { get; private set; }
    public int FrameCount => lSprites.Count;
    public float showerWidth => shower?.UiRect.Size.X ?? 0f;
    public float showerHeight => shower?.UiRect.Size.Y ?? 0f;

    public static IEnumerable<Wait> WaitForRealSeconds(float time)
    {
        yield return Wait.RealSeconds(time);
    }

    /// <summary>Goes on from the frame that it stands at.</summary>
    public void StartPlay() => Begin(curFrame);

    public void PlayOnce(Action? backAction, bool finishShow = true)
    {
        (finishAction, hideWhenStop) = (backAction, !finishShow);
        Begin(0);
    }

    public void PlayOnce() => PlayOnce(autoDestory: true);

    /// <param name="autoDestory">The object goes after one pass of real time.</param>
    public void PlayOnce(bool autoDestory)
    {
        loop = 1;
        Begin(0);
        if (autoDestory)
            InvokeRealTime(nameof(DestroyObject), fSep * FrameCount);
    }

    public void StopPlay()
    {
        doPlay = false;
        if (hideWhenStop)
            shower?.Enabled = false;
        finishAction?.Invoke();
    }

    public void Puase() => doPlay = false;

    /// <summary>Shows a frame; one past the last ends the pass. With no sprites or no image it stops.</summary>
    public void Play(int iFrame)
    {
        if (FrameCount == 0 || !shower.IsAlive() || (iFrame >= FrameCount && _loop <= 0))
        {
            _loop = loop;
            StopPlay();
            return;
        }

        if (iFrame >= FrameCount)
            (iFrame, _loop) = (0, _loop - 1);
        if (!doPlay)
            return;

        ChangeTo(shower, lSprites[iFrame]);
        curFrame = iFrame;
        dMovieEvents.GetValueOrDefault(iFrame)?.Invoke();
    }

    public void RegistMovieEvent(int frame, delegateMovieEvent callback) =>
        dMovieEvents[frame] = dMovieEvents.GetValueOrDefault(frame) + callback;

    public void UnregistMovieEvent(int frame, delegateMovieEvent callback)
    {
        List<Delegate> callbacks = [.. dMovieEvents.GetValueOrDefault(frame)?.GetInvocationList() ?? []];
        callbacks.Remove(callback);
        dMovieEvents[frame] = (delegateMovieEvent?)Delegate.Combine([.. callbacks]);
    }

    public void SortSprite() => lSprites.Sort((a, b) => string.Compare(a.Name, b.Name, StringComparison.InvariantCulture));

    /// <summary>Sends a message to this object after so many real seconds.</summary>
    public void InvokeRealTime(string functionName, float delay) => StartRoutine(SendAfter(functionName, delay));

    protected override void Created() => (shower, _loop, movieName) = (Get<Image>(), loop, movieName == "" ? nameof(movieName) : movieName);

    protected override void Started()
    {
        if (aotoPlay)
            StartPlay();
    }

    protected override void Frame()
    {
        if (!doPlay || (fDelta += TimeManager.scale != 0f ? Clock.Delta : Clock.RealDelta) <= fSep)
            return;

        fDelta = 0f;
        Play(++curFrame);
    }

    private void Begin(int frame)
    {
        (doPlay, curFrame) = (true, frame);
        shower?.Enabled = true;
        Play(frame);
    }

    private void ChangeTo(Image image, Sprite sprite)
    {
        if (uiChange is not { } change)
        {
            image.Sprite = sprite;
            return;
        }

        change.Hide();
        Tween.After(change.hideTime, () =>
        {
            change.SetShow();
            change.Show();
            image.Sprite = sprite;
        }).For(change);
    }

    private IEnumerable<Wait> SendAfter(string message, float delay)
    {
        if (delay > 0f)
            yield return Wait.RealSeconds(delay);
        Send(message);
    }

    private void DestroyObject() => Owner.Destroy();
}
