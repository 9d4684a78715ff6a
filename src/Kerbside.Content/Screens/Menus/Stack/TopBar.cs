/*
 * Builds the garage's top bar on a given canvas: a way back, the name of the current mode, and a
 * row with video coins, the coin counter and two tabs. Build lays out the bar and hands both tabs
 * to TopBarW, which works them from then on. AddModeName and AddVideoCoins each lay several
 * captions or faces on one spot and leave it to a game component to choose between them. Those
 * components find their tweens by name, so the names are taken from constants of the component
 * classes.
 */
using Kerbside.Game.Catalogue;
using Kerbside.Game.Core.Tweens;
using Kerbside.Game.Frontend.Ads;
using Kerbside.Game.Frontend.Modes;
using Kerbside.Game.Frontend.Money;
using Kerbside.Game.Frontend.Screens;
using Kerbside.Game.UI.Stack;
using Kerbside.Game.UI.Tabs;

namespace Kerbside.Content.Screens;

/// <summary>The garage's top bar. It lies over the stack's screens, so that its buttons can close them again.</summary>
internal static class TopBar
{
    private const float ButtonSize = 56f, PillHeight = 46f;

    public static void Build(UiRect canvas)
    {
        UiRect bar = canvas.Group(nameof(WidgetName.TopBar)).Along(Anchor.Top, GarageScene.TopBarHeight);
        bar.BackButton().GoingBack(GameScenes.Cover.Name);
        AddModeName(bar);

        UiRect row = bar.Group("Purse").At(Anchor.Right, -Theme.Margin, 0f, 560f, ButtonSize).AsRow(12f, Anchor.Right);
        AddVideoCoins(row.Group("Video coins").At(Anchor.Center, 0f, 0f, 160f, PillHeight));
        // An empty group set 7 in from the counter's left edge; it draws nothing and is there to
        // give FinalPosition a place on the counter.
        row.CoinCounter().Group("Coin slot").At(Anchor.Left, 7f, 0f, 34f, 34f).Pivoted().With(new FinalPosition());
        ThreeStateButton daily = Tab(row, "Daily bonus", Icons.Calendar), settings = Tab(row, "Settings", Icons.Settings);
        daily.redPoint = daily.Badge().At(Anchor.TopRight).Pulsing(0.2f);
        // The icon turns a quarter turn clockwise in 0.3 seconds and back in the same time. It
        // goes by TopBarW's own constant, so the two names cannot drift apart.
        settings._button!.IconImage().With(new UITween
        {
            tweenName = TopBarW.SettingTween,
            tweenType = UITweenType.uiRotate,
            showTargetAngle = new Vector3(0f, 0f, -90f),
            showTime = 0.3f,
            hideTime = 0.3f,
        });
        bar.With(new TopBarW { dailyButton = daily, settingButton = settings });
    }

    /// <summary>
    /// Makes a round button with an accent ring of the same size around it. The ring is passed on
    /// as selectedObj, so ThreeStateButton decides when it shows, and nothing here switches it.
    /// </summary>
    private static ThreeStateButton Tab(UiRect row, string name, Sprite icon)
    {
        Button button = row.RoundButton(name, icon, ButtonSize);
        SceneObject ring = button.Picture("Chosen", Shapes.Ring, ButtonSize, ButtonSize).Tinted(Theme.Accent).Owner;
        return button.Owner.Add(new ThreeStateButton { _button = button, selectedObj = ring });
    }

    private static void AddModeName(UiRect bar)
    {
        bar.Label("Garage", TextStyle.Heading with { Size = 28f }, Anchor.Left).At(Anchor.TopLeft, 96f, -14f, 200f, 36f).Shadowed();

        // The setter asks mode buttons which mode is current. These have no other use, so they stay inactive.
        SceneObject modes = bar.Group("Modes").Inactive().Owner;
        // The three captions share one position under the heading, so they would print over each
        // other if more than one were visible; the setter picks by comparing modes.
        bar.With(new ModeSelectUISetter
        {
            modeItems =
            [
                Caption(modes.Add<ModeSelect_Level>(), ModeLook.Levels),
                Caption(modes.Add<ModeSelect_FreeMode>(), ModeLook.FreeDrive),
                Caption(modes.Add<ModeSelect_SchoolBusMode>(), ModeLook.SchoolBus),
            ],
        });

        // The label goes on the bar and not on the "Modes" group, because that group is inactive
        // and would hide it along with itself.
        ModeSelectUISetter.ModeItems Caption(ModeSelectBaseButton mode, ModeLook look) => new()
        {
            modeType = mode,
            items =
            [
                bar.Label(look.Name.ToUpperInvariant(), TextStyle.Caption with { Color = Theme.Accent }, Anchor.Left)
                    .At(Anchor.TopLeft, 97f, -50f, 200f, 20f).Shadowed().Owner,
            ],
        };
    }

    /// <summary>
    /// Fills one slot with three faces: a wait in minutes, no video, and the offer to watch. Each
    /// has a snap tween named by a ShopWacthAd constant, through which that component can swap
    /// them.
    /// </summary>
    private static void AddVideoCoins(UiRect slot)
    {
        Image waiting = slot.Box("Waiting", Theme.Glass, Theme.Pill).AsRow(6f);
        waiting.Icon(Icons.Clock, 24f, Theme.Muted);
        // Added before the watch button, which takes its caption from coinCount and its click from
        // OnWatchVideo. Its number label is also made between the clock and "min", so that the row
        // reads in that order.
        ShopWacthAd shop = slot.Owner.Add(new ShopWacthAd { text = waiting.Label("1", TextStyle.Strong).Fitted() });
        waiting.Label("min", TextStyle.Small).Fitted();
        waiting.AddSnap(ShopWacthAd.WaitFace);
        slot.NoVideoButton().AddSnap(ShopWacthAd.NoVideoFace);
        slot.Button($"+{shop.coinCount}", Icons.Video, Theme.Info).Named("Free coins").Stretched().OnClick(shop.OnWatchVideo)
            .AddSnap(ShopWacthAd.WatchFace);
    }
}
