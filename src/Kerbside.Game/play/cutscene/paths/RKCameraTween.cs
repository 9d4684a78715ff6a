using Kerbside.Game.Core.Extensions;
using Kerbside.Game.UI.Hints;

namespace Kerbside.Game.Play.Cutscene;

/// <summary>A camera path: moves its object through a list of segments, with black fades and loops, and calls back at the end.</summary>
public sealed partial class RKCameraTween : Behaviour
{
    private const float StartFadeHold = 1f;

    private static readonly PerRun<List<RKCameraTween>> Registry = new(() => []);

    /// <summary>Raised when the path starts playing.</summary>
    public Bindings OnOver = new();
    public string AnimationName = "";
    public bool isLoop;

    /// <summary>How many times a looping path plays in all.</summary>
    public int LoopCount = 1;
    public bool startFade;
    public float blackFadeTime = 0.5f;
    public Action? AnimEndEvent;
    public AnimationInfo? nowPlayAnimation;
    public int nowPlayIndex;
    public List<AnimationInfo> animList = [];
    public bool isPlaying;

    /// <summary>Waiting for a segment's black fade.</summary>
    public bool isStop;
    public int nowLoopCount;

    /// <summary>The paths of the scene.</summary>
    public static List<RKCameraTween> nowAllAnimation => Registry.Value;

    public int nowAnimNum => animList.Count;

    /// <summary>Plays every path of that name.</summary>
    public static void PlayTween(string key) =>
        nowAllAnimation.FindAll(path => path.AnimationName == key).ForEach(path => path.Play(null, null));

    public bool GetAnimationState() => isPlaying;

    /// <param name="endevent">Runs when the path is over.</param>
    /// <param name="fadeevent">Runs when the opening fade has cleared; never, for a path without one.</param>
    public void Play(Action? endevent, Action? fadeevent)
    {
        if (isPlaying || animList.Count == 0)
            return;

        if (startFade)
            HintInfoManage.PlayBlackEffect(() =>
                this.OrNull()?.InitCameraAttribute(endevent, fadeevent), true, StartFadeHold, blackFadeTime);
        else
            InitCameraAttribute(endevent, null);
    }

    public void InitCameraAttribute(Action? endevent, Action? fadeevent)
    {
        OnOver.Raise();
        fadeevent?.Invoke();
        (isPlaying, AnimEndEvent, nowLoopCount) = (true, endevent, 0);
        StartCamera();
    }

    public void StartCamera() => MoveTo(StartSegment(0));

    /// <summary>Ends the running segment, and goes on to the next segment, the next loop or the end.</summary>
    public void End()
    {
        isStop = false;
        nowPlayAnimation?.EndAnimation();
        if (++nowPlayIndex < animList.Count)
        {
            Log.Info($"播放序列[{AnimationName}]:{nowPlayIndex}");
            StartSegment(nowPlayIndex);
        }
        else if (isLoop && ++nowLoopCount < LoopCount)
        {
            StartCamera();
        }
        else
        {
            Log.Info($"播放[{AnimationName}] Over!");
            isPlaying = false;
            RunAnimEndEvent();
        }
    }

    /// <summary>Marks the path as idle, and runs its end action if asked to. The running segment goes on moving.</summary>
    public void Stop(bool bol)
    {
        (isPlaying, nowPlayIndex) = (false, 0);
        if (bol)
            RunAnimEndEvent();
    }

    public void RunAnimEndEvent() => AnimEndEvent?.Invoke();

    protected override void Created() => nowAllAnimation.AddToListWithUniqueCheck(this);

    protected override void Destroyed() => nowAllAnimation.Clear();

    protected override void Frame()
    {
        if (nowPlayAnimation is not { nowPlaying: true } segment)
            return;

        Vector3 position = segment.GetPosition();
        if (segment.userCurveDirection)
            Transform.LookAt(position);
        else
            Transform.LocalEulerAngles = segment.GetRotation();
        Transform.LocalPosition = position;
        if (isStop)
            return;

        float left = segment.durationTime - segment.GetNowTime();
        if (segment.isFade && left <= segment.FadeEnterTime)
            FadeOut(segment);
        else if (left <= 0f)
            End();
    }

    private void FadeOut(AnimationInfo segment)
    {
        isStop = true;

        // The fade outlives a path that is switched off, or whose scene is left, in the meantime.
        HintInfoManage.PlayBlackEffect(EndIfRunning, segment.FadeSequence, segment.fadeTime, segment.FadeEnterTime);
    }

    private void EndIfRunning()
    {
        if (IsRunning)
            End();
    }

    private AnimationInfo StartSegment(int index)
    {
        (nowPlayIndex, nowPlayAnimation) = (index, animList[index]);
        nowPlayAnimation.StartAnimation(End);
        return nowPlayAnimation;
    }

    private void MoveTo(AnimationInfo segment) =>
        (Transform.LocalPosition, Transform.LocalEulerAngles) = (segment.GetPosition(), segment.GetRotation());
}
