using Kerbside.Game.Core.Data;
using Kerbside.Game.Core.Notifications;
using Kerbside.Game.Core.Time;
using Kerbside.Game.Core.Tweens;
using Kerbside.Game.Play.Cockpit;
using Kerbside.Game.Play.Rules;
using Kerbside.Game.Play.Stops;

namespace Kerbside.Game.Play.Hud;

/// <summary>The level's HUD: clock, captions, panels and the buttons that the game waits for. Its values come from the rules.</summary>
/// <remarks>The scene's builder fills in the parts one panel at a time, before any callback runs.</remarks>
public sealed partial class CarParkUICtrl : Behaviour
{
    private const float CoverSeconds = 0.5f, PauseSlideSeconds = 0.5f, IgnitionSeconds = 2f;

    public required CarParkGameRule gameRule;
    public MissionInfoUI missionInfoUI = null!;
    public Text gameTimeText = null!;

    /// <summary>The event caption; <see cref="OverInfo"/> repeats it on the result panel.</summary>
    public Text infoText = null!;
    public Text OverInfo = null!;
    public SceneObject pause = null!;
    public SceneObject win = null!;
    public SceneObject fail = null!;

    /// <summary>The time that the clock must stay above to keep the next star.</summary>
    public Text bestTime = null!;
    public SceneObject blackmask = null!;
    public bool isShowFail;

    /// <summary>The preset buttons; the fourth is the rear view.</summary>
    public TwoStateButton[] cameraButtons = [];

    /// <summary>What a cut-scene hides. The objects enter themselves.</summary>
    public List<SceneObject> gameUIControl = [];
    public Button? skipWalkingAnimationButton;
    public Button? onBusButton;
    public Button? offBusButton;
    public Button? startBusButton;
    public Button? skipSchoolAnimationButton;
    public Text passenge = null!;
    public Image enginMask = null!;
    public Image startImage = null!;
    public Sprite startOff = null!;
    public Sprite startOn = null!;

    private int? shownSeconds;
    private Tween? pendingPauseHide;

    public static string GetTimeString(float t) => $"{(int)t / 60:00}:{(int)t % 60:00}";

    /// <summary>Writes what <see cref="GetTimeString"/> gives, without making a string: the clock changes every second.</summary>
    private static int WriteTime(Span<char> into, float t)
    {
        ((int)t / 60).TryFormat(into, out int minutes, "00");
        into[minutes] = ':';
        ((int)t % 60).TryFormat(into[(minutes + 1)..], out int seconds, "00");
        return minutes + 1 + seconds;
    }

    public void ShowInfo(string info)
    {
        infoText.Value = OverInfo.Value = info;
        UITween.ShowTween("ShowInfo");
    }

    public void ShowMissionInfo(string info, bool isSuccess) => missionInfoUI.ShowInfo(info, isSuccess);

    public void OpenPause()
    {
        // A pause just after a resume would otherwise lose its panel to the hide that is still under way.
        pendingPauseHide?.Kill();
        pause.SetActive(true);
        UITween.SetTweenShow("Pause");
        UITween.ShowTween("Pause");
    }

    public void ClosePause()
    {
        FreashCtrl();
        UITween.HideTween("Pause");
        pendingPauseHide?.Kill();
        pendingPauseHide = Tween.After(PauseSlideSeconds, () => pause.SetActive(false));
    }

    public void OpenFail()
    {
        if (isShowFail)
            return;

        fail.SetActive(true);
        UITween.ShowTween("Fail");
        isShowFail = true;
    }

    public void OpenWin()
    {
        win.SetActive(true);
        UITween.ShowTween("win");
    }

    public void ShowGameUI() => gameUIControl.ForEach(part => part.OrNull()?.SetActive(true));

    public void HideGameUI() => gameUIControl.ForEach(part => part.OrNull()?.SetActive(false));

    public void OnBusButtonClicked()
    {
        gameRule.TogglOnBusButton(false);
        Resume(nameof(GetOnBusNode.OnBusButtonClicked));
    }

    public void OffBusButtonClicked()
    {
        gameRule.TogglOffBusButton(false);
        Resume(nameof(GetOffBusNode.OffBusButtonClicked));
    }

    public void StartBusButtonClicked()
    {
        // The button stays on show while the engine catches.
        if (startImage.Sprite == startOn)
            return;

        Music.Pause();
        Tween.After(IgnitionSeconds, Music.Resume);
        Main.PlaySoundEffect("enginestart");
        gameRule.ToggleEngine(true);
    }

    /// <summary>Has the driving controls take up the stored steering scheme.</summary>
    public void FreashCtrl() => NotificationCenter.DefaultCenter.PostNotification(this, nameof(FreashCtrl));

    protected override void Started()
    {
        Tween.After(CoverSeconds, blackmask.Destroy);
        FreashCtrl();
        giftsCount.SetNum(0);
    }

    /// <summary>Builds the clock's text only when its seconds have changed.</summary>
    protected override void Frame()
    {
        if (shownSeconds != (int)gameRule.time)
        {
            shownSeconds = (int)gameRule.time;
            Span<char> clock = stackalloc char[24];
            gameTimeText.Set(clock[..WriteTime(clock, gameRule.time)]);
        }

        if (gameRule.busRoadInfo is { } bus)
            passenge.Value = bus.PeopleInfoStr;
    }

    private void Resume(string waitingStop)
    {
        TimeManager.scale = 1f;
        NotificationCenter.DefaultCenter.PostNotification(this, waitingStop);
    }
}
