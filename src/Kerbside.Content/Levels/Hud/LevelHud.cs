/*
 * Creates one canvas and its CarParkUICtrl, then has a builder for each panel add its elements and
 * store the ones the rules drive in fields of the controller or the rule. The controller is given
 * its rule at once, because StatusBar and TaskPanel reach the rule through hud.gameRule. Siblings
 * made later draw over earlier ones, so the order of calls in Build is also the stacking order.
 * The caption pills and cinema bars are kept in no field: their tweens carry ids by which they are
 * shown and hidden.
 */
using Kerbside.Content.Screens;
using Kerbside.Content.World;
using Kerbside.Game.Core.Sound;
using Kerbside.Game.Frontend.Money;
using Kerbside.Game.Play.Cutscene;
using Kerbside.Game.Play.FreeDrive;
using Kerbside.Game.Play.Hud;
using Kerbside.Game.Play.Rules;
using Kerbside.Game.Play.Stops;

namespace Kerbside.Content.Levels;

/// <summary>
/// Builds the level's HUD and panels, back to front, and hands their parts to the rules. It keeps to the top and the sides.
/// </summary>
internal static class LevelHud
{
    public const float Margin = 16f;

    /// <summary>Above the driving controls.</summary>
    public const int SortingOrder = 5;

    public static void Build(CarParkGameRule rule, RoadNetwork roads)
    {
        UiRect canvas = Ui.Canvas("Hud", SortingOrder);
        CarParkUICtrl hud = rule.uiCtrl = canvas.Owner.Add(new CarParkUICtrl { gameRule = rule });

        // The pause panel's own runs only while it shows, and so could not bring back the sounds that the pause silenced.
        canvas.Owner.Add<SoundSetting>();

        WaitButtons.BuildPrompts(canvas, hud);
        UiRect driving = canvas.Group("Driving").With(new HideUiSprite());
        // Both mode groups must exist before the builders below run: StatusBar and TaskPanel put
        // parts under proModeShow, and FreeDriveHud is built under freeModeShow.
        rule.proModeShow = driving.Group("LevelModes").Owner;
        rule.freeModeShow = driving.Group("FreeDrive").Owner;
        canvas.Owner.Add(new FreeModeUI { freeModeUI = [rule.freeModeShow], nomalModeUI = [rule.proModeShow] });
        StatusBar.Build(driving, hud);
        TaskPanel.Build(rule.proModeShow, hud);
        HudButtons.Build(rule.controlRoot ?? driving.Owner, hud);
        FreeDriveHud.Build(rule.freeModeShow, hud);
        AddCaptions(driving, hud);
        MiniMapPanel.Build(driving, roads);

        FlyingGift.Build(driving, canvas);
        AddCinemaBars(canvas);
        WaitButtons.BuildSkips(canvas, hud);
        // The fade and the cover lie over the HUD, the cinema bars and the skip buttons. The
        // pause, win and fail panels are made after them, so a black screen does not hide those.
        rule.blackPanel = canvas.Box("OpeningFade", Color.Black, 0f).With(new CanvasGroup());
        hud.blackmask = canvas.Box("Cover", Color.Black, 0f).Owner;
        PausePanel.Build(canvas, hud);
        WinPanel.Build(canvas, hud);
        FailPanel.Build(canvas, hud);
        canvas.DialogLayer();
    }

    private static void AddCaptions(UiRect parent, CarParkUICtrl hud)
    {
        Image banner = parent.Box("Event", Theme.Bad, Theme.PanelRadius).At(Anchor.Center, 0f, 110f, 400f, 92f).Pops("ShowInfo");
        hud.infoText = banner.Label("", TextStyle.Title with { Size = 56f }).Stretched(10f);

        // This pill and the three bay hints stand in the same spot, 36 up from the bottom edge.
        // Pops leaves each at zero scale until its own id is played, so they can share the place
        // while one shows at a time.
        Image doors = parent.Box("DoorsOpen", Theme.Glass, Theme.Pill).At(Anchor.Bottom, 0f, 36f, 330f, 46f).AsRow(10f)
            .Pops(BusStopNode.DoorTween);
        doors.Icon(Icons.Door, 26f, Theme.Accent);
        doors.Label("Doors open: the clock waits", TextStyle.Strong with { Size = 19f }).Fitted();

        BayHint("FurtherIn", ParkArea.ShortTween, "Drive further into the green box");
        BayHint("LineUp", ParkArea.AsideTween, "Line the bus up in the green box");
        BayHint("Turn", ParkArea.TurnTween, "Turn the bus the way the arrows point");

        UiRect rewards = parent.Group("Reward").At(Anchor.Center, 0f, 90f, 320f, 60f);
        // Made before the animation, which takes the text's owner as its target.
        hud.cashAnimText = rewards.Label("", TextStyle.Title with { Color = Theme.Accent }).Shadowed().Inactive();
        hud.cashAnim = rewards.Owner.Add(new GetRewardAnim { targetText = hud.cashAnimText.Owner, moveOffset = 70f });

        void BayHint(string name, string tween, string text)
        {
            Image hint = parent.Box(name, Theme.Glass, Theme.Pill).At(Anchor.Bottom, 0f, 36f, 372f, 46f).AsRow(10f).Pops(tween);
            hint.Icon(Icons.Navigate, 26f, Theme.Accent);
            hint.Label(text, TextStyle.Strong with { Size = 19f }).Fitted();
        }
    }

    /// <summary>
    /// Both bars carry one id, so a single request moves the pair. SlidesIn takes the present
    /// position as the shown one, so Along must come first. The offset equals the bar's height: the
    /// top bar starts 72 above its place and the bottom bar 72 below, just off the screen.
    /// </summary>
    private static void AddCinemaBars(UiRect canvas)
    {
        const float Height = 72f;
        canvas.Box("TopBar", Color.Black, 0f).Along(Anchor.Top, Height).SlidesIn("UIControl", new Vector2(0f, Height));
        canvas.Box("BottomBar", Color.Black, 0f).Along(Anchor.Bottom, Height).SlidesIn("UIControl", new Vector2(0f, -Height));
    }
}
