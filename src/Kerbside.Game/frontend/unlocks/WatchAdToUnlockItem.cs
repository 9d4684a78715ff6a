/*
 * Keeps one dialog per scene that callers fill through the static AddInfo. The caller names two of
 * its own methods as strings; a coin press sends the first, and a completed video sends the
 * second. The dialog neither charges nor unlocks anything, so that work belongs to the receiving
 * object.
 */
using Kerbside.Game.Core.Tweens;
using Kerbside.Game.Services.Facade;
using Kerbside.Game.UI.Dialogs;

namespace Kerbside.Game.Frontend.Unlocks;

/// <summary>
/// The garage's offer of a locked paint or wheel for coins or a video. It answers by calling a method of the caller's object.
/// </summary>
public sealed class WatchAdToUnlockItem : SDKComponent
{
    public const string TweenId = "WatchAdToUnlockItem";

    public required Text info, itembuyText;
    public SceneObject? messTarget;
    public string buyFunction = "", watchadFunction = "";
    public required Image buttonimage;
    public Sprite? noad, havead;

    public static WatchAdToUnlockItem? sington { get => field.OrNull(); private set; }

    public static void AddInfo(SceneObject target, string info, string itemtext, string buyFunction, string watchadFunction)
    {
        // The scene is searched only when no dialog is held, and the result is kept for later
        // calls.
        if ((sington ??= SceneGraph.Find<WatchAdToUnlockItem>()) is not { } dialog)
        {
            Log.Error($"The scene has no {nameof(WatchAdToUnlockItem)}.");
            return;
        }

        UITween.ShowTween(TweenId);
        (dialog.UiRect.LocalScale, dialog.UiRect.AnchoredPosition) = (Vector3.One, Vector2.Zero);
        (dialog.info.Value, dialog.itembuyText.Value) = (info, itemtext);
        (dialog.messTarget, dialog.buyFunction, dialog.watchadFunction) = (target, buyFunction, watchadFunction);
    }

    public static void CloseInfo()
    {
        if (sington is not null)
            Log.Info("CLOSE");
        UITween.HideTween(TweenId);
    }

    public void Close() => UITween.HideTween(TweenId);

    public void OnBuy() => Answer(buyFunction);

    public void OnWatchAd()
    {
        // An empty name means that the caller has no video answer, so no ad is started.
        if (watchadFunction.Length == 0)
            return;

        if (SDKManager.Instance.IsRewardAdReady())
            SDKManager.Instance.WatchRewardAd(this);
        else
            ShowNoAd();
    }

    public void ShowNoAd() => InfoWindowsCtrl.AddNoAd(Owner, "");

    public override void OnRewardAdCompleted() => Answer(watchadFunction);

    /// <summary>
    /// Readiness can change while the dialog is open, so the picture is chosen again each frame.
    /// </summary>
    protected override void Frame() => buttonimage.Sprite = SDKManager.Instance.IsRewardAdReady() ? havead : noad;

    /// <summary>
    /// Methods are found by name, so renaming one on the target breaks the link without a compile
    /// error. Without a target nothing is sent, but the dialog still closes.
    /// </summary>
    private void Answer(string method)
    {
        messTarget.OrNull()?.Send(method);
        Close();
    }
}
