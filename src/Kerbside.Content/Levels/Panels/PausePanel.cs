/*
 * Builds the hidden pause panel and stores its cover in the HUD, whose gameRule must already be
 * set for the buttons to bind to. The mode is read once, as the panel is built, and decides a
 * single button.
 */
using Kerbside.Content.Screens;
using Kerbside.Game.Core.Modes;
using Kerbside.Game.Play.Hud;
using Kerbside.Game.Play.Rules;

namespace Kerbside.Content.Levels;

/// <summary>The pause panel: the ways on and out at the left, the steering scheme and the sound switches at the right.</summary>
internal static class PausePanel
{
    private const string TweenId = "Pause";
    private const float Inset = 32f;

    public static void Build(UiRect canvas, CarParkUICtrl hud)
    {
        CarParkGameRule rule = hud.gameRule;
        Image cover = canvas.Blocker("PausePanel").FadesIn(TweenId).Inactive();
        hud.pause = cover.Owner;
        Image panel = cover.Panel("Panel", 740f, 440f).Pops(TweenId);
        panel.Label("Paused", TextStyle.Title with { Size = 40f }).Along(Anchor.Top, 56f, offset: -22f);

        UiRect ways = panel.Group("Buttons").At(Anchor.TopLeft, Inset, -102f, 240f, 300f).AsColumn(18f, Anchor.Top);
        ways.Button("Resume", Icons.Play, Theme.Accent).OnClick(rule.HidePause).OnKey(Key.Escape).WithKeyCap("Esc");
        // A free drive is ended through a confirming call, where a level is restarted at once.
        // Either way the column holds four buttons, which its height of 300 is laid out for.
        if (ModeInfo.IsInFreeMode())
            ways.Button("End drive", Icons.Flag).OnClick(rule.QuitFreeModeWithConfirm);
        else
            ways.Button("Restart", Icons.Retry).OnClick(rule.OnReset);
        ways.Button("Garage", Icons.Garage).OnClick(rule.OnLevelSelect);
        ways.Button("Title", Icons.Home).OnClick(rule.OnMenu);

        SettingsControls.Build(panel).At(Anchor.TopRight, -Inset, -98f);
    }
}
