/*
 * Registers three windows under the load paths that the window manager's own table gives them,
 * plus a test panel with buttons to open them. Each builder makes its visuals, adds the component
 * that runs them, and binds the clicks last, since those need the component to exist. Each window
 * also carries its GameWindow kind, which has to agree with the kind it is registered under.
 * Driver wires its buttons to a TestWindow and tells it which objects to hide for the settings and
 * for the levels.
 */
using Kerbside.Game.Core.Modes;
using Kerbside.Game.Core.Sound;
using Kerbside.Game.Frontend.Daily;
using Kerbside.Game.Frontend.Levels;
using Kerbside.Game.Frontend.Windows;

namespace Kerbside.Content.Screens;

/// <summary>The windows of the older window manager, and the panel that drives it. The player's menus use the widget stack instead.</summary>
internal static class OlderWindows
{
    /// <summary>
    /// Both icons are cut to 44, the size of the gear picture in Driver, so swapping one for the
    /// other leaves the button's size alone.
    /// </summary>
    private static readonly Sprite SettingsShut = Icons.Settings.AtSize(44f), SettingsOpen = Icons.Close.AtSize(44f);

    public static void Register(ContentLibrary library)
    {
        Add(GameWindow.DailyBonus, FiveDays);
        Add(GameWindow.LevelSelect, Levels);
        Add(GameWindow.Setting, Settings);
        library.AddTemplate(nameof(TestWindow), Driver);

        // The path is read from WindowInfo, so a kind needs an entry there before it can be
        // registered.
        void Add(GameWindow kind, Func<SceneObject> build) =>
            library.AddTemplate(GameWindowInfo.Folder + GameWindowInterface.WindowInfo[kind].LoadPath, build);
    }

    private static SceneObject FiveDays()
    {
        Image panel = Ui.Panel(null, "DailyBonusWindow", 800f, 300f).With(new GameWindowInterface { windowType = GameWindow.DailyBonus });
        panel.Label("Daily bonus", TextStyle.Heading).Along(Anchor.Top, 44f, offset: -22f);
        // Five cards of 136 and four gaps of 12 take 728 of the panel's 800, so a sixth card would
        // not fit.
        UiRect row = panel.Group("Days").Along(Anchor.Bottom, 180f, offset: 30f).AsRow(12f);
        Button close = panel.CloseButton();
        DailyBonusCtrl window = panel.Owner.Add(new DailyBonusCtrl
        {
            list = [.. Enumerable.Range(1, 5).Select(day => Day(row, day))],
            closeButton = close.Owner,
        });
        close.OnClick(window.Close);
        return panel.Owner;
    }

    private static DayItem Day(UiRect row, int number)
    {
        Image card = row.Box($"Day {number}", Theme.Well).At(Anchor.Center, 0f, 0f, 136f, 180f);
        // The tween is named for DayItem's use, and the scale is set back to one after it is
        // attached, so that the card stands at full size before the tween has played.
        card.AddPop(from: 0.8f).tweenName = "GetCoins";
        card.UiRect.LocalScale = Vector3.One;
        Image taken = card.Icon(Icons.Check, 64f, Theme.Good);
        taken.Enabled = false;
        // The amount follows from the day: day 1 holds 100 coins and day 4 holds 400. Day 5 holds
        // 500 but has hideMoney set. The money label starts empty, and the tick starts disabled.
        return card.Owner.Add(new DayItem
        {
            day = card.Label($"DAY {number}", TextStyle.Caption).Along(Anchor.Top, 40f),
            image = card.Icon(Icons.Coin, 64f),
            hasImage = taken,
            money = card.Label("", TextStyle.Strong with { Color = Theme.Accent }).Along(Anchor.Bottom, 50f),
            coins = number * 100,
            hideMoney = number == 5,
            sound = Sounds.Clip("GetReward"),
        });
    }

    private static SceneObject Levels()
    {
        // The mode is asked for while the window is being built, so the grid is made for whichever
        // mode is current at that moment.
        LevelSelect grid = LevelGrid.Build(null, ModeInfo.IsInSchoolBusMode()).Named("LevelWindow");
        (grid.windowType, grid.WindowAnim) = (GameWindow.LevelSelect, grid.AddPop());
        grid.CloseButton().OnClick(grid.Back);
        return grid.Owner;
    }

    private static SceneObject Settings()
    {
        Image panel = Ui.Panel(null, "SettingWindow", 300f, 104f).With(new GameWindowInterface { windowType = GameWindow.Setting });
        Button handle = panel.RoundButton("Drawer", Icons.ChevronLeft).At(Anchor.Left, Theme.Margin);
        // Mirrored across, the left chevron points right. EasySetting gets this same transform as
        // buttonShowState, so the starting direction is carried by its scale and not by a second
        // icon.
        handle.IconImage().UiRect.LocalScale = new Vector3(-1f, 1f, 1f);
        EasySetting settings = panel.Owner.Add(new EasySetting { buttonShowState = handle.IconImage().UiRect });
        handle.OnClick(settings.OpenSetting);

        UiRect drawer = panel.Group("Switches").Along(Anchor.Right, 200f).AsRow();
        drawer.AddPop().tweenName = SoundSetting.PanelTween;
        // The switches are made after the EasySetting because each binds one of its methods, and
        // after the drawer because Switch puts its button there.
        settings.sound = Switch("Sound", Icons.Sound, settings.OnSound);
        settings.music = Switch("Music", Icons.Music, settings.OnMusic);
        return panel.Owner;

        EasySetting.AudioControl Switch(string name, Sprite icon, Action flip)
        {
            Button button = drawer.RoundButton(name, icon).OnClick(flip);
            // The two states are separate overlays on one button: a ring for on, and a thin bar
            // turned by 45 degrees, striking through the icon, for off.
            return new EasySetting.AudioControl
            {
                On = [button.Picture(name + " on", Shapes.Ring, 56f, 56f).Tinted(Theme.Good).Owner],
                Off = [button.Box(name + " off", Theme.Bad, 2f).At(Anchor.Center, 0f, 0f, 44f, 4f).Turned(45f).Owner],
            };
        }
    }

    private static SceneObject Driver()
    {
        UiRect canvas = Ui.Canvas(nameof(TestWindow));
        Image background = canvas.Picture("Logo", Brand.Logo, 420f, 195f);
        background.AddSnap(TestWindow.BackgroundTween);
        background.UiRect.LocalScale = Vector3.One;
        Image mask = canvas.Blocker("Mask").Inactive();
        canvas.DialogLayer();

        UiRect row = canvas.Group("Buttons").Along(Anchor.Top, Theme.ButtonHeight, offset: -12f).AsRow();
        Button gear = row.Picture("Settings", SettingsShut, 44f, 44f).AsButton();
        Button levels = row.Button("Levels", Icons.Grid), daily = row.Button("Daily", Icons.Calendar), garage = row.Button("Garage", Icons.Garage);
        // Opening the settings concerns the garage button, and opening the levels concerns the
        // logo; these lists hold the owners, so the row and the logo must be made first.
        TestWindow panel = canvas.Owner.Add(new TestWindow
        {
            settingobj = gear.Owner.Add(new ClickChangeSprite { ActivateSprite = SettingsOpen, NoActivateSprite = SettingsShut }),
            Mask = mask.Owner,
            SettingHideOBJ = [garage.Owner],
            LevelsHideOBJ = [background.Owner],
        });
        gear.OnClick(panel.OpenHelp);
        levels.OnClick(panel.OpenLevelWindow);
        daily.OnClick(panel.OpenDaily);
        garage.OnClick(panel.OpenGarage);
        return canvas.Owner;
    }
}
