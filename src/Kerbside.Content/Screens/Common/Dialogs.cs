/*
 * Builds the modal dialog that InfoWindowsCtrl runs, either as a question or as the notice that no
 * video is available. Build lays out the blocker, the panel and the buttons for both, hands them
 * to the controller and wires the clicks to its methods. Question returns the result blank, while
 * NoVideo writes the message, hides the buttons it has no use for and sets the tweens to play
 * unprompted.
 */
using Kerbside.Game.Core.Extensions;
using Kerbside.Game.Core.Tweens;
using Kerbside.Game.UI.Dialogs;

namespace Kerbside.Content.Screens;

/// <summary>The two templates of the modal dialog.</summary>
internal static class Dialogs
{
    private const float PanelFrom = 0.8f;

    public static SceneObject Question() => Build(InfoWindowsCtrl.DialogTemplate, Icons.Chat).Owner;

    /// <summary>Nobody fills this one in or brings it on, so it does both itself.</summary>
    public static SceneObject NoVideo()
    {
        // Hiding the four choices below leaves OK on Enter and the close button on Escape, both of
        // which call Close.
        InfoWindowsCtrl dialog = Build(InfoWindowsCtrl.NoAdTemplate, Icons.NoVideo);
        dialog.info.Value = "No video is available right now.\nPlease try again in a moment.";
        (dialog.useUpdate, dialog.bgImage.autoPlay, dialog.ok.Require<UITween>().autoPlay) = (false, true, true);
        ((SceneObject[])[dialog.yes, dialog.no, dialog.buyOBJ, dialog.watchOBJ]).ToggleActive(false);
        return dialog.Owner;
    }

    private static InfoWindowsCtrl Build(string name, Sprite icon)
    {
        Image blocker = Ui.Blocker(null, name);
        blocker.AddFade(autoPlay: true);
        Image panel = blocker.DialogPanel("Panel", icon);

        // Each way of asking shows its own buttons and hides the rest, so no key ever presses two at once.
        Button ok = panel.Button("OK", Icons.Check, Theme.Accent).InSlot(0).OnKey(Key.Enter).WithKeyCap("Enter");
        Button no = panel.Button("No", Icons.Close).InSlot(-1).OnKey(Key.Escape).WithKeyCap("Esc");
        Button yes = panel.Button("Yes", Icons.Check, Theme.Accent).InSlot(1).OnKey(Key.Enter).WithKeyCap("Enter");
        // Shares the left slot with No, as Watch video shares the right one with Yes, so the two
        // pairs must not be shown together. It has no key.
        Button buy = panel.Button("Buy", Icons.Coin).InSlot(-1);
        Button watch = panel.Button("Watch video", Icons.Video, Theme.Accent).InSlot(1).OnKey(Key.Enter).WithKeyCap("Enter");
        Button close = panel.CloseButton().OnKey(Key.Escape).WithKeyCap("Esc");
        // NoVideo requires the tween that this puts on OK, so OK must stay in the list.
        foreach (Button button in (Button[])[ok, no, yes, buy, watch])
            button.AddPop();

        InfoWindowsCtrl dialog = blocker.Owner.Add(new InfoWindowsCtrl
        {
            bgImage = panel.AddPop(PanelFrom),
            info = panel.DialogMessage(),
            moneyInfo = Amount(panel),
            itembuyText = Amount(panel),
            ok = ok.Owner,
            yes = yes.Owner,
            no = no.Owner,
            closeButton = close.Owner,
            buyOBJ = buy.Owner,
            watchOBJ = watch.Owner,
            buttonimage = watch.IconImage(),
            havead = Icons.Video,
            noad = Icons.NoVideo,
            haveoil = Icons.Fuel,
        });
        dialog.info.AddFade();
        // These handlers are the dialog's own methods, so they can be attached only once it
        // exists, after the panel's pop was made.
        dialog.bgImage.OnOver.Add(dialog.PlayButton);
        dialog.bgImage.OnOver.Add(dialog.PlayButton2);
        ok.OnClick(dialog.Close);
        close.OnClick(dialog.Close);
        yes.OnClick(dialog.OnYes);
        no.OnClick(dialog.OnNo);
        buy.OnClick(dialog.OnBuy);
        watch.OnClick(dialog.OnWatchAd);
        return dialog;
    }

    /// <summary>
    /// Called twice for the same spot above the buttons; both texts stay blank until the controller
    /// writes to them.
    /// </summary>
    private static Text Amount(Image panel) =>
        panel.Label("", TextStyle.Strong with { Color = Theme.Accent }).Along(Anchor.Bottom, 30f, Theme.Margin, offset: 110f)
            .Named("Amount");
}
