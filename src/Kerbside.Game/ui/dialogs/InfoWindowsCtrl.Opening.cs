/*
 * Opens the dialogs from their templates. Each Add method goes through Open, which destroys the
 * dialog before it, creates the new one under the layer and records it in sington. The question
 * and the paying choice then pass through BringIn, which sets the target and message and turns off
 * the buttons they do not use, and last they store the method names that the buttons will send to
 * the target. The no-video notice stops after Open and keeps its template's content.
 */
using Kerbside.Game.Core.Extensions;
using Kerbside.Game.Core.Tweens;

namespace Kerbside.Game.UI.Dialogs;

// There is one dialog at a time: opening one takes the last away without running any of its methods.
public sealed partial class InfoWindowsCtrl
{
    public const string DialogTemplate = "Dialog", NoAdTemplate = "DialogNoAd", LayerName = "FWindow";

    /// <summary>
    /// This name and notEnoughMoney differ by one letter but not in meaning alone: this one speaks
    /// of coins, the other of cash.
    /// </summary>
    public const string notEnoughtMoney = "Not enough coins!\nDo you want to get some coins?";
    public const string notAdCheckInternet = "No Ad Available!\n PLEASE CHECK YOUR INTERNET CONNECTION";
    public const string notEnoughMoney = "Not enough cash!\nDo you want to buy some?";
    public const string notAdCheckinternet = "No Ad Available PLEASE CHECK YOUR INTERNET CONNECTION";

    /// <summary>The dialog that is open.</summary>
    public static InfoWindowsCtrl? sington { get => field.OrNull(); private set; }

    /// <summary>A question with Yes and No, or a notice with OK.</summary>
    public static void AddInfo(
        SceneObject? target, string info, string yesFunction = "", bool isTip = false, string nofunction = "", string iteminfo = "")
    {
        InfoWindowsCtrl dialog = Open(DialogTemplate);
        // All three buttons are made ready whatever isTip says; PlayButton2 later chooses by istip
        // which of them to bring in.
        dialog.BringIn(
            target, info, waiting: [dialog.ok, dialog.yes, dialog.no], unused: [dialog.watchOBJ, dialog.buyOBJ, dialog.closeButton]);
        (dialog.messFunction, dialog.noFunction, dialog.istip) = (yesFunction, nofunction, isTip);
        // An empty text leaves what the template shows.
        if (iteminfo != "")
            dialog.moneyInfo.Value = iteminfo;
    }

    /// <summary>A choice between paying and watching a video.</summary>
    public static void AddWatchADInfo(
        SceneObject? target, string info, string itemtext = "", string buyFunction = "", string watchadFunction = "", string backcall = "")
    {
        // The name for buying goes into messFunction, the same field that holds the Yes answer,
        // since OnYes works through OnBuy.
        InfoWindowsCtrl dialog = Open(DialogTemplate);
        dialog.BringIn(target, info, waiting: [dialog.buyOBJ, dialog.watchOBJ], unused: [dialog.yes, dialog.no, dialog.ok]);
        (dialog.itembuyText.Value, dialog.messFunction, dialog.watchadFunction, dialog.backcall) =
            (itemtext, buyFunction, watchadFunction, backcall);
    }

    /// <summary>The fixed notice that no video is available. It uses none of the arguments.</summary>
    public static void AddNoAd(
        SceneObject? target, string info, string itemtext = "", string buyFunction = "", string watchadFunction = "",
        string backcall = "") =>
        Open(NoAdTemplate);

    private static InfoWindowsCtrl Open(string template)
    {
        sington?.Owner.Destroy();
        SceneObject? layer = SceneGraph.Find(LayerName);
        // A missing layer is logged and the dialog is still created, with a null parent.
        if (layer is null)
            Log.Error($"The scene has no \"{LayerName}\" to show a dialog in.");
        InfoWindowsCtrl dialog = sington = Resource.Instantiate(template, layer).Require<InfoWindowsCtrl>();
        dialog.Transform.LocalScale = Vector3.One;
        dialog.UiRect.AnchoredPosition = Vector2.Zero;
        return dialog;
    }

    private void BringIn(SceneObject? target, string message, SceneObject[] waiting, SceneObject[] unused)
    {
        (messTarget, info.Value) = (target, message);
        foreach (SceneObject part in waiting.Append(info.Owner))
            part.Get<UITween>()?.SetShow();
        // Only the background is brought in here; the message waits for PlayButton and the buttons
        // for PlayButton2.
        unused.ToggleActive(false);
        bgImage.Show();
    }
}
