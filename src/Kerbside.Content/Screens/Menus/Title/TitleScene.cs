/*
 * Builds the title scene: the street behind, the menu column at the left, the purse at the top
 * right, the promotions at the lower right and the dialogs. A single Cover runs it; the methods
 * here create the buttons, bind them to Cover's methods, and store in its fields the locks, marks
 * and labels that it switches later. The order in Build matters, because Cover must exist before
 * anything is bound to it, and the dialogs read values that the menu puts there. The menu slides
 * in at the start, and the end of that slide sets off the check for the unlock tip.
 */
using Kerbside.Game.Core.Tweens;
using Kerbside.Game.Frontend.Title;
using Kerbside.Game.Frontend.Windows;
using Kerbside.Game.Services.Banners;
using Kerbside.Game.Services.Pages;

namespace Kerbside.Content.Screens;

/// <summary>The scene "Cover": the logo and the three modes at the left, the player's bus in the street at the right.</summary>
internal static class TitleScene
{
    /// <summary>Clear of an ad banner along the top or the bottom.</summary>
    private const float Edge = 52f;

    private const float Left = 56f, ColumnWidth = 420f, ModeHeight = 88f, ToolSize = 60f;

    /// <summary>
    /// A gradient from dark at the left to clear at the right, painted once and kept. It is only
    /// 256 by 4, since it changes in one direction and is stretched over the 720 wide box.
    /// </summary>
    private static readonly Sprite Shade = new(Painting.Texture(256, 4, painter => painter.Fill(Brush.Linear(
        Vector2.Zero, new Vector2(256f, 0f), Theme.Night.WithAlpha(0.88f), Theme.Night.WithAlpha(0.72f), Theme.Night.WithAlpha(0f)))));

    public static void Build()
    {
        StreetBackdrop.Build();
        MenuKit.AddMusic();
        ExitDialog.AddWatcher();
        new SceneObject("Banner").Add<SDKBannerAdComponent>();

        UiRect canvas = Ui.Canvas();
        // The price is set at creation because the free-drive dialog writes it into a button
        // caption as it is built.
        Cover cover = canvas.Owner.Add(new Cover { coinPrice = ModeLook.FreeDrive.Offer.coin });
        // White leaves the sprite's own colours untinted.
        canvas.Box("Shade", Color.White, radius: 0f).Along(Anchor.Left, 720f).Sprite = Shade;

        UiRect menu = canvas.Group("Menu").At(Anchor.Left, Left, 0f, ColumnWidth, 616f);
        // The tip waits for the slide to end, so it does not pop up beside a card that is still
        // moving.
        AddEntrance(menu).OnOver.Add(cover.CheckShowFreeModeUnlockTip);
        menu.Picture("Logo", Brand.Logo, ColumnWidth, 195f).At(Anchor.Top);
        // Three cards of 88 and the two gaps of 14 between them make 292.
        AddModes(menu.Group("Modes").Along(Anchor.Top, ModeHeight * 3f + 28f, offset: -218f).AsColumn(14f), cover);
        AddTools(menu.Group("Tools").Along(Anchor.Bottom, ToolSize, offset: 22f).AsRow(14f, Anchor.Left), cover);
        AddPurse(canvas, cover);

        // The lower right corner is kept for the cross-promotion's buttons.
        TitlePromotions.Build(canvas, canvas.Group("Promotions").At(Anchor.BottomRight, -Theme.Margin, Edge, 560f, ToolSize).AsRow(14f, Anchor.Right));

        // Has to come after AddModes, which sets the star label that the free-drive dialog passes
        // on.
        TitlePanels.Build(canvas, cover);
        canvas.DialogLayer();
    }

    /// <summary>
    /// The menu's resting place is read as the target before the menu is moved off to the start.
    /// The other way round, the slide would end where it began and the menu would stay one column
    /// width, 420, to the left.
    /// </summary>
    private static UITween AddEntrance(UiRect menu)
    {
        UITween entrance = menu.Owner.Add(new UITween
        {
            tweenName = Cover.EntranceTween,
            tweenType = UITweenType.uiPosition,
            showStartPosition = new Vector3(-ColumnWidth, 0f, 0f),
            showTargetPosition = menu.AnchoredPosition3D,
            showEase = Ease.OutCubic,
        });

        // Waiting where it slides in from, so that the scene's first frame does not show the menu in place and then take it away.
        menu.AnchoredPosition3D = entrance.showStartPosition;
        return entrance;
    }

    /// <summary>
    /// Makes the three mode cards. The two that can be locked get a lock and a play mark in the
    /// same corner, and both go to Cover, which has to show one and hide the other.
    /// </summary>
    private static void AddModes(UiRect column, Cover cover)
    {
        Button levels = Mode(column, ModeLook.Levels, Theme.Accent).OnClick(cover.OnProMode).OnKey(Key.Enter).WithKeyCap("Enter");
        Mark(levels, Icons.Play, Theme.Navy).Pulsing(0.15f);

        Button free = Mode(column, ModeLook.FreeDrive, Theme.Slate).OnClick(cover.OnFreeMode);
        // Set at 12 where Mark puts it at 2, to make room for the star count that hangs below the
        // lock. Being the lock's child, the count disappears with it.
        Image freeLock = Mark(free, Icons.Lock, Theme.Muted).At(Anchor.Right, -34f, 12f);
        (cover.LockFreemodeImage, cover.nomalFreemodeImage) = (freeLock.Owner, Mark(free, Icons.Play, Theme.Text).Owner);
        UiRect progress = freeLock.Group("Stars").At(Anchor.Bottom, 0f, -26f, 84f, 22f).AsRow(1f);
        progress.Icon(Icons.GoldStar, 17f);
        cover.nowStar = progress.Label("0", TextStyle.Strong with { Size = 16f }).Fitted();
        cover.destStar = progress.Label("", TextStyle.Strong with { Size = 16f, Color = Theme.Muted }).Fitted();

        // Placed beyond the card's right edge: 256 out less its own width of 240 leaves a gap of
        // 16.
        Button tip = free.Button("Unlocked: try it!", Icons.Unlock, Theme.Good).At(Anchor.Right, 256f, 0f, 240f, 48f);
        tip.OnClick(cover.OnFreeMode2).AddPop().tweenName = Cover.FreeUnlockedTween;

        Button school = Mode(column, ModeLook.SchoolBus, Theme.Slate).OnClick(cover.OnSchoolBusMode);
        cover.LockSchoolBusModeImage = Mark(school, Icons.Lock, Theme.Muted).Owner;
        cover.normalSchoolBusModeImage = Mark(school, Icons.Play, Theme.Text).Owner;
        // Cover holds this badge in a field, so it can be switched apart from the lock and play
        // marks.
        Image badge = school.Box("New", Theme.Bad, Theme.Pill).At(Anchor.TopRight, 12f, 9f, 56f, 24f).Pulsing();
        badge.Label("NEW", TextStyle.Caption with { Color = Theme.Text });
        cover.newModeImag = badge.Owner;
    }

    /// <summary>
    /// The whole card becomes the button, so its texts and emblem need no clicks of their own. An
    /// accent card gets a navy emblem, as on the levels card; the others show the mode's own
    /// colour. The ink is chosen to suit the card's colour.
    /// </summary>
    private static Button Mode(UiRect column, ModeLook mode, Color color)
    {
        Image card = column.Card(mode.Name, color, 18f).At(Anchor.Center, 0f, 0f, ColumnWidth, ModeHeight);
        card.Sprite = Shapes.Button;
        Color ink = Theme.InkOn(color);
        card.Box("Emblem", color == Theme.Accent ? Theme.Navy : mode.Color).At(Anchor.Left, 14f, 2f, 60f, 60f).Icon(mode.Icon, 38f);
        card.Label(mode.Name, TextStyle.Heading with { Size = 28f, Color = ink }, Anchor.Left).At(Anchor.TopLeft, 90f, -12f, 244f, 36f);
        card.Label(mode.Motto, TextStyle.Small with { Color = ink.WithAlpha(0.78f) }, Anchor.Left).At(Anchor.TopLeft, 90f, -47f, 244f, 24f);
        return card.AsButton();
    }

    /// <summary>
    /// Marks share one place at the card's right, so a lock and a play mark can stand in for each
    /// other without a shift.
    /// </summary>
    private static Image Mark(Button mode, Sprite icon, Color color) => mode.Icon(icon, 28f, color).At(Anchor.Right, -34f, 2f);

    private static void AddTools(UiRect row, Cover cover)
    {
        // The garage button takes what three tools and their gaps leave: 420 less 3 times 74 is
        // 198, so the row is exactly as wide as the cards above.
        row.Button("Garage", Icons.Garage).Sized(ColumnWidth - 3f * (ToolSize + 14f), ToolSize).OnClick(cover.GoGarage);
        row.RoundButton("Help", Icons.Help, ToolSize).OnClick(cover.OnHelp);
        row.RoundButton("Settings", Icons.Settings, ToolSize).OnClick(cover.OnSetting);
        row.RoundButton("Social", Icons.Share, ToolSize).OnClick(cover.ToggleSocial);

        // A sibling, so that it neither swells with the button nor passes its clicks on to it.
        Image social = row.Box("SocialPanel", Theme.Glass, Theme.Pill).At(Anchor.Right, 206f, 0f, 192f, ToolSize + 8f).Floating().AsRow(10f);
        social.RoundButton("Follow", Icons.Like, 52f, Theme.Info).With(new FaceBookButton());
        social.RoundButton("News", Icons.Chat, 52f, Theme.Info).With(new TwitterButton());
        social.RoundButton("Rate", Icons.Star, 52f, Theme.Accent).Silent().With(new RateShowScrpit());
        social.AddPop().tweenName = Cover.SocialTween;
        // Pivoted at its left edge, the side next to the tools, so that the pop grows out from
        // there.
        social.Pivoted(Anchor.Left);
    }

    /// <summary>
    /// Coins and stars hang at the same height, with the stars 172 further in. The star text is
    /// kept in nowStar2, apart from the count on the free-drive card, so Cover has two labels to
    /// keep up to date.
    /// </summary>
    private static void AddPurse(UiRect canvas, Cover cover)
    {
        canvas.CoinCounter().At(Anchor.TopRight, -Theme.Margin, -Edge);
        cover.nowStar2 = canvas.Counter("Stars", Icons.GoldStar, "0", Anchor.TopRight, -Theme.Margin - 172f, -Edge, width: 116f);
    }
}
