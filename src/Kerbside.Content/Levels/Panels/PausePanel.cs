using Kerbside.Content.Screens;
using Kerbside.Game.Play;

namespace Kerbside.Content.Levels;

/// <summary>The pause panel: the ways on and out at the left, the steering scheme and the sound switches at the right.</summary>
internal static class PausePanel
{
    private const string TweenId = "Pause";
    private const float Inset = 32f, ColumnWidth = 400f;

    public static void Build(UiRect canvas, CarParkUICtrl hud)
    {
        CarParkGameRule rule = hud.gameRule;
        Image cover = canvas.Blocker("PausePanel").FadesIn(TweenId).Inactive();
        hud.pause = cover.Owner;
        Image panel = cover.Panel("Panel", 740f, 440f).Pops(TweenId);
        panel.Label("Paused", TextStyle.Title with { Size = 40f }).Along(Anchor.Top, 56f, offset: -22f);

        UiRect ways = panel.Group("Buttons").At(Anchor.TopLeft, Inset, -102f, 240f, 300f).AsColumn(18f, Anchor.Top);
        ways.Button("Resume", Icons.Play, Theme.Accent).OnClick(rule.HidePause).OnKey(Key.Escape).WithKeyCap("Esc");
        if (ModeInfo.IsInFreeMode())
            ways.Button("End drive", Icons.Flag).OnClick(rule.QuitFreeModeWithConfirm);
        else
            ways.Button("Restart", Icons.Retry).OnClick(rule.OnReset);
        ways.Button("Garage", Icons.Garage).OnClick(rule.OnLevelSelect);
        ways.Button("Title", Icons.Home).OnClick(rule.OnMenu);

        AddSteering(panel.Group("Steering").At(Anchor.TopRight, -Inset, -98f, ColumnWidth, 150f));
        UiRect sound = panel.Group("Sound").At(Anchor.TopRight, -Inset, -272f, ColumnWidth, 124f).AsColumn(12f);
        sound.With(new SoundSetting { sound = Switch(sound, "Sounds", Icons.Sound), music = Switch(sound, "Music", Icons.Music) });
    }

    private static void AddSteering(UiRect group)
    {
        group.Label("STEERING", TextStyle.Caption, Anchor.Left).Along(Anchor.Top, 24f);
        UiRect row = group.Group("Schemes").Along(Anchor.Bottom, 118f).AsRow(14f);
        CtrlChoose choice = row.Owner.Add<CtrlChoose>();
        choice.yess =
        [
            Scheme("Buttons", Icons.Gamepad, choice.Choose1),
            Scheme("Wheel", Icons.SteeringWheel, choice.Choose2),
            Scheme("Tilt", Icons.Tilt, choice.Choose3),
        ];

        SceneObject Scheme(string name, Sprite icon, Action choose)
        {
            Button card = row.Card(name).At(Anchor.Center, 0f, 0f, 124f, 118f).AsButton().OnClick(choose);
            card.Icon(icon, 52f).At(0f, 16f);
            card.Label(name, TextStyle.Strong with { Size = 19f }).Along(Anchor.Bottom, 30f, offset: 10f);
            return card.Frame("Chosen").Owner;
        }
    }

    private static Toggle Switch(UiRect column, string name, Sprite icon)
    {
        Image row = column.Box(name + "Row", Theme.Line.WithAlpha(0.07f)).At(Anchor.Center, 0f, 0f, ColumnWidth, 56f);
        row.Icon(icon, 28f).At(Anchor.Left, 16f);
        row.Label(name, TextStyle.Strong, Anchor.Left).Stretched(new Edges(58f, 0f, 100f, 0f));
        return row.Switch(name + "Switch", isOn: true).At(Anchor.Right, -10f);
    }
}
