/*
 * Shows a text with either one OK button or a yes and no pair, and stores a callback for each
 * possible answer. ShowInfo fills and opens the panel after a short delay, and Open sets the time
 * scale to 0. Each answer method goes through Answer, which runs its callback, forgets it and
 * closes the panel, setting the scale back to 1.
 */
using Kerbside.Game.Core.Time;
using Kerbside.Game.Core.Tweens;
using Kerbside.Game.Frontend.Unlocks;

namespace Kerbside.Game.Frontend.Gifts;

/// <summary>The gift's dialog: an offer or a tip. It stops the game, and closing it always sets the game going at full speed.</summary>
public sealed class DialogPanel_FlyReward : Behaviour
{
    public const string TweenId = "DialogPanel";

    private const float OpenDelay = 0.1f;

    public required Text info;
    public required SceneObject ok, yes, no, closeButton;
    public required Image noADImage;
    public Sprite? noADSprite, nomalSprite;

    private Action? OKFunction, WatchAdSucceedFunction, NoAdFunction, NoFunction;

    /// <summary>Opens a moment later, so that an answer which asks again is not closed along with its question.</summary>
    public void ShowInfo(string text, Action? onOk, bool isTip, Action? onWatched, Action? onNoAd, Action? onNo) => Tween.After(OpenDelay, () =>
    {
        Log.Info(text);
        info.Value = text;
        Open();
        if (isTip)
            OKFunction = onOk;
        else
            (WatchAdSucceedFunction, NoAdFunction, NoFunction) = (onWatched, onNoAd, onNo);
        ok.SetActive(isTip);
        UnlockTypePanel.ToggleOjectActive(!isTip, yes, no);
        // The wording itself selects the look, and the match is case-sensitive, so a changed
        // message text would bring back the normal look.
        if (text.Contains("No Ad Available", StringComparison.Ordinal))
            SetNoAdTip();
        else
            SetHaveAdTip();
    }).For(this);

    public void SetNoAdTip() => SetLook(noADSprite, hasWords: false);

    public void SetHaveAdTip() => SetLook(nomalSprite, hasWords: true);

    public void Open()
    {
        Owner.SetActive(true);
        UITween.SetTweenHide(TweenId);
        UITween.ShowTween(TweenId);
        TimeManager.scale = 0f;
    }

    public void Close()
    {
        TimeManager.scale = 1f;
        Owner.SetActive(false);
    }

    public void OnOK() => Answer(ref OKFunction);

    public void OnWatchAdSucceed() => Answer(ref WatchAdSucceedFunction);

    public void OnNoAD() => Answer(ref NoAdFunction);

    public void OnNo() => Answer(ref NoFunction);

    private void Answer(ref Action? callback)
    {
        // The callback runs before the field is cleared. If it calls ShowInfo, the new callbacks
        // are stored only after the delay, so the clearing and closing here do not touch them.
        callback?.Invoke();
        callback = null;
        Close();
    }

    /// <summary>
    /// Without words, the text and the close button are hidden and the picture alone carries the
    /// message.
    /// </summary>
    private void SetLook(Sprite? picture, bool hasWords)
    {
        UnlockTypePanel.ToggleOjectActive(hasWords, info, closeButton);
        noADImage.ShowAtNativeSize(picture);
    }
}
