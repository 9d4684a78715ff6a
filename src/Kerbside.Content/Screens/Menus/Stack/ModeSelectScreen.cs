/*
 * Builds the screen on which a way to play is chosen, started or unlocked. A single ModeSelect
 * receives the clicks, so it is made before the cards, and its modeList has to be filled before
 * the current mode is looked up, the offer dialog is attached and ModeUnlockStateItems is added.
 * Card builds the look of one mode and fills that mode's lists of objects for the locked, unlocked
 * and selected states. AddOffer makes one dialog that serves all the modes.
 */
using Kerbside.Game.Frontend.Modes;
using Kerbside.Game.Frontend.Unlocks;

namespace Kerbside.Content.Screens;

/// <summary>The mode select: a card for each way to play, and the dialog that sells a locked one.</summary>
internal static class ModeSelectScreen
{
    public const string Path = "ModesSelectPanel";

    private const float CardWidth = 330f, CardHeight = 410f, ArtHeight = 190f;

    public static SceneObject Build()
    {
        Image root = Ui.Blocker(null, Path, Theme.Night.WithAlpha(0.93f));
        UiRect page = root.Group("Page").At(Anchor.Center, 0f, -30f, 1100f, 500f);
        page.Label("Where to, driver?", TextStyle.Title with { Size = 40f }).Along(Anchor.Top, 52f);
        UiRect row = page.Group("Modes").Along(Anchor.Bottom, CardHeight).AsRow(28f);
        ModeSelect select = root.Owner.Add<ModeSelect>();

        select.modeList =
        [
            Card(row, select, new ModeSelect_Level(), ModeLook.Levels, "Forty routes through four districts.\nWin stars and coins."),
            Card(row, select, new ModeSelect_FreeMode(), ModeLook.FreeDrive, "Roam the city by day and night,\nfor gifts and fares."),
            Card(row, select, new ModeSelect_SchoolBusMode(), ModeLook.SchoolBus, "Sixty school runs, with a bus\nfull of children."),
        ];
        // Find gives null when no mode reports itself as current, and then no button is preset.
        select.currentModeButton = select.modeList.Find(mode => mode.IsCurrentMode);
        AddOffer(root, select);
        root.With(new ModeUnlockStateItems { modeList = select.modeList });
        return root.AsScreen(new Game.UI.Stack.Widget(), page).Owner;
    }

    private static ModeSelectBaseButton Card(UiRect row, ModeSelect select, ModeSelectBaseButton mode, ModeLook look, string about)
    {
        Image card = row.Panel(look.Name, CardWidth, CardHeight);
        // The whole card selects its mode, so a player can look at a mode without starting or
        // buying it.
        card.With(mode).AsButton().OnClick<ModeSelectBaseButton?>(select.OnModeSelect, mode);

        Image art = card.Box("Art", look.Color).Along(Anchor.Top, ArtHeight, inset: 14f, offset: -14f);
        art.BottomTint = Color.Hex(0xA8A0B0);
        art.Picture("Glow", Shapes.Glow, ArtHeight, ArtHeight).Tinted(Color.White.WithAlpha(0.35f));
        art.Icon(look.Icon, 112f);
        Image padlock = art.Box("Lock", Theme.Night.WithAlpha(0.8f), Theme.Pill).At(Anchor.TopRight, -10f, -10f, 44f, 44f);
        padlock.Icon(Icons.Lock, 24f, Theme.Accent);
        Text name = card.Label(look.Name, TextStyle.Heading with { Size = 29f }).Along(Anchor.Top, 40f, 16f, -ArtHeight - 26f);
        card.Paragraph(about, TextStyle.Small).Along(Anchor.Top, 52f, 14f, -ArtHeight - 68f);

        // Choice has already bound the selecting click, so pressing a button on a card that is not
        // selected picks its mode too. That matters because neither handler added here is told
        // which mode is meant.
        Button play = Choice("Drive", Icons.Play, Theme.Accent).Named("Play " + look.Name).OnClick(select.OnPlayCurrentSeelctMode);
        Button unlock = Choice("Unlock", Icons.Unlock, Theme.Good).Named("Unlock " + look.Name).OnClick(select.TogglePanel, true);

        (mode.modeName, mode.modeNameTexts) = (look.Name, [name]);
        (mode.lockStateItems, mode.hasUnLockStateItems) = ([padlock.Owner, unlock.Owner], [play.Owner]);
        // Three things mark the selected card: its frame and an Enter cap on each button. Both
        // buttons stand in the same spot, and the lists above put one under the locked state and
        // the other under the unlocked state.
        mode.selectFlags = [card.Frame("Selected", radius: Theme.PanelRadius).Owner, EnterKey(play), EnterKey(unlock)];
        // A free mode has no offer key, so its price is left unset and no record is looked up.
        if (look.OfferKey.Length > 0)
            mode.unLockItemPrice = look.Offer;
        return mode;

        Button Choice(string wording, Sprite icon, Color color) => card.Button(wording, icon, color)
            .At(Anchor.Bottom, 0f, 26f, CardWidth - 60f, Theme.ButtonHeight).Pivoted().OnClick<ModeSelectBaseButton?>(select.OnModeSelect, mode);
    }

    /// <summary>Enter presses the selected card's button, by way of a key cap that only that card shows.</summary>
    private static SceneObject EnterKey(Button button)
    {
        Image cap = button.KeyCap("Enter", 20f).At(Anchor.Bottom, 0f, -11f).OnKey(Key.Enter);
        cap.TakesPointer = true;
        return cap.Owner;
    }

    private static void AddOffer(Image root, ModeSelect select)
    {
        // The dialog stays hidden until the OfferTween id shows it. Its heading is empty because
        // the message below has to name a different mode each time.
        Image panel = root.Modal(ModeSelect.OfferTween, Icons.Unlock, "", 280f);
        Text question = panel.DialogMessage();
        Button buy = panel.CoinButton("Buy mode").Sized(Theme.ButtonWidth, Theme.ButtonHeight).InSlot(-1);
        Button watch = panel.VideoButton("Mode for a video").Sized(Theme.ButtonWidth, Theme.ButtonHeight).InSlot(1);
        UnlockTypePanel shop = panel.Owner.Add(new UnlockTypePanel
        {
            coinPriceText = buy.Caption(),
            coinUnlockRoot = buy.Owner,
            watchUnlockRoot = watch.Owner,
        });
        buy.OnClick(shop.UnLockByCashBuy);
        watch.OnClick(shop.UnLockByWatchAd);
        // A successful unlock closes the dialog by the same call as the cross.
        shop.successAdditionAction.Add(select.TogglePanel, false);
        panel.CloseButton().OnClick(select.TogglePanel, false);
        // Every mode gets the same shop and the same question text, so the dialog holds one mode's
        // offer at a time. This needs a filled modeList; a mode added to it later would have
        // neither.
        foreach (ModeSelectBaseButton mode in select.modeList)
            (mode.unLockType, mode.unlockStateDescribleText) = (shop, question);
    }
}
