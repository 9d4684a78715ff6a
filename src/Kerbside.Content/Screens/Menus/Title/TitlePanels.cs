/*
 * Builds the title screen's dialogs and its line for hints, and connects them to the Cover that
 * runs the screen. Each dialog is a modal made under a tween name that belongs to the class
 * working it, and its buttons call Cover, a panel component or the modal's own tween. The
 * free-drive dialog also fills in fields of Cover with the texts, bar and buttons it made. It
 * reads some as well: the price and the star label have to be set on Cover before Build runs.
 */
using Kerbside.Game.Core.Sound;
using Kerbside.Game.Core.Tweens;
using Kerbside.Game.Frontend.Title;
using Kerbside.Game.Services.Rewarded;
using Kerbside.Game.UI.Gauges;

namespace Kerbside.Content.Screens;

/// <summary>The dialogs of the title screen.</summary>
internal static class TitlePanels
{
    private const float RowWidth = 540f, TrackWidth = 300f;

    public static void Build(UiRect canvas, Cover cover)
    {
        Image settings = canvas.Modal(SoundSetting.PanelTween, Icons.Settings, "Settings", SettingsControls.DialogHeight);
        SettingsControls.FillDialog(settings);
        settings.CloseButton().OnClick(cover.OnCloseSetting).OnKey(Key.Escape).WithKeyCap("Esc");

        AddFreeDrive(canvas, cover);
        AddSchoolBus(canvas, cover);

        Image notOffered = canvas.Modal(Cover.NotOfferedTween, Icons.Lock, ModeLook.SchoolBus.Name, DialogFrame.Height);
        Explain(notOffered, "This mode is not open yet.\nThe other two are waiting for you!");
        // This dialog needs no method of Cover: the modal carries its own UITween, and OK hides it
        // through that. Enter and Escape do the same, as there is nothing to choose.
        notOffered.Button("OK", Icons.Check, Theme.Accent).InSlot(0).OnKey(Key.Enter, Key.Escape).WithKeyCap("Enter")
            .OnClick(notOffered.Require<UITween>().HideUIByName);

        UiRect hints = canvas.Group("Hints").At(Anchor.Bottom, 0f, 64f, 760f, 40f).With(new FreeModHit());
        hints.Label("", TextStyle.Strong with { Color = Theme.Accent }).Shadowed().AddPop();
    }

    private static void AddFreeDrive(UiRect canvas, Cover cover)
    {
        Image panel = canvas.Modal(Cover.FreePanelTween, ModeLook.FreeDrive.Icon, ModeLook.FreeDrive.Name, 440f);
        panel.CloseButton().OnClick(cover.HideFreePanel).OnKey(Key.Escape).WithKeyCap("Esc");

        Image stars = Progress(panel, "Stars", Icons.GoldStar, -168f);
        Image track = stars.Bar("Track", Anchor.Left, 72f, 0f, TrackWidth, 16f);
        // Takes the star label from the mode card in the menu, so TitleScene must have made that
        // card already.
        track.With(new SetStarFill { CurValueText = cover.nowStar! });
        // The row sets its labels in the order they are made: the stars owned, then the stars
        // needed.
        UiRect count = stars.Group("Count").At(Anchor.Right, -20f, 0f, 130f, 40f).AsRow(0f, Anchor.Right);
        // The marker's far end follows the track's width: 40 + 300 gives 340, against 60 at the
        // start. Both numbers start empty, for the component to write.
        UnlockStarShow progress = stars.Owner.Add(new UnlockStarShow
        {
            scheduleImage = stars.Picture("Marker", Brand.Bus, 46f, 20f).At(Anchor.Left, 0f, 19f),
            minMaskPos = new Vector2(60f, 0f),
            maskPos = new Vector2(40f + TrackWidth, 0f),
            nowNum = count.Label("", TextStyle.Strong).Fitted(),
            needNum = count.Label("", TextStyle.Strong).Fitted(),
            ShowHintInfo = panel.Label("", TextStyle.Body with { Size = 20f, Color = Theme.Muted }).Along(Anchor.Top, 30f, 36f, -112f),
        });
        stars.AsButton().OnClick(progress.ShowHint);

        Image coins = Progress(panel, "Savings", Icons.Coin, -248f);
        cover.coinInfoFill = coins.Bar("Track", Anchor.Left, 72f, 0f, TrackWidth, 16f);
        cover.coinInfo = coins.Label("", TextStyle.Strong, Anchor.Right).At(Anchor.Right, -20f, 0f, 136f, 40f);

        // Shared by both ways to unlock, which take the same place at the foot of the panel. Both
        // also answer to Enter, which works only as long as one of them is hidden.
        const float ButtonWidth = 340f;
        // The purchase is hooked up before the check for the tip, so that the check comes when the
        // outcome is known.
        Button buy = panel.Button($"Unlock now for {cover.coinPrice}", Icons.Coin, Theme.Good).Named("Buy Free Run").InSlot(0)
            .Sized(ButtonWidth, Theme.ButtonHeight).OnClick(cover.BuyFreeMode).OnClick(cover.CheckShowFreeModeUnlockTip)
            .OnKey(Key.Enter).WithKeyCap("Enter");

        // Only one of the two is on show at a time, by whether the coins are enough.
        WatchAdButtonWithTwoStates video = panel.VideoChoice("Unlock with a video", "free mode", Key.Enter)
            .At(Anchor.Bottom, 0f, 32f, ButtonWidth, Theme.ButtonHeight);
        video.OnReward.Add(cover.UnlockedFreemodeByWatchAd);
        (cover.coinUnlockButton, cover.watchAdButton) = (buy.Owner, video.Owner);
    }

    /// <summary>
    /// The price is put into the panel component first and the button's caption is read back from
    /// it, so what is shown and what the component holds are the same number.
    /// </summary>
    private static void AddSchoolBus(UiRect canvas, Cover cover)
    {
        Image panel = canvas.Modal(SchoolModePanel.TweenId, ModeLook.SchoolBus.Icon, ModeLook.SchoolBus.Name, DialogFrame.Height);
        SchoolModePanel shop = panel.Owner.Add(new SchoolModePanel { cover = cover, unlockSchoolCoin = ModeLook.SchoolBus.Offer.coin });
        Explain(panel, "Sixty more routes, with a bus full of children\nand a school bell to beat.");
        panel.Button($"{shop.unlockSchoolCoin}", Icons.Coin, Theme.Good).Named("Buy School Bus").InSlot(-1).OnClick(shop.UnlockedByCoin);
        // Half a button and half a gap to the right of the centre, which leaves one full gap
        // between it and a button placed the same way on the left.
        panel.VideoChoice("Watch video", "school bus mode").At(Anchor.Bottom, (Theme.ButtonWidth + Theme.Gap) / 2f, 32f)
            .OnReward.Add(shop.UnlockedByWatchAd);
        panel.CloseButton().OnClick(panel.Require<UITween>().HideUIByName).OnKey(Key.Escape).WithKeyCap("Esc");
    }

    private static void Explain(Image panel, string wording) =>
        panel.Paragraph(wording, TextStyle.Body with { Color = Theme.Muted }).Along(Anchor.Top, 90f, inset: 40f, offset: -110f);

    /// <summary>
    /// Makes the strip that the star and savings rows share. Each is 68 high and they are placed 80
    /// apart, so a change of height here eats into a gap of 12.
    /// </summary>
    private static Image Progress(Image panel, string name, Sprite icon, float y)
    {
        Image row = panel.Box(name, Theme.Line.WithAlpha(0.07f)).At(Anchor.Top, 0f, y, RowWidth, 68f);
        row.Icon(icon, 38f).At(Anchor.Left, 16f);
        return row;
    }
}
