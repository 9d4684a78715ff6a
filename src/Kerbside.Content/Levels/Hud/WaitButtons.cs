using Kerbside.Content.Screens;
using Kerbside.Game.Core.Tweens;
using Kerbside.Game.Play.Hud;

namespace Kerbside.Content.Levels;

/// <summary>The buttons that the game waits for, and those that skip a wait. Enter presses whichever is on show.</summary>
internal static class WaitButtons
{
    private const float Size = 112f;

    /// <summary>The buttons that the game waits for, which lie under the driving HUD, so that the big map covers them.</summary>
    public static void BuildPrompts(UiRect canvas, CarParkUICtrl hud)
    {
        hud.startBusButton = Prompt(canvas, "Start engine", Icons.Power, Theme.Bad).OnClick(hud.StartBusButtonClicked).Silent();
        (hud.startImage, hud.startOff, hud.startOn) = (hud.startBusButton.IconImage(), Icons.Power, Icons.Engine);
        hud.onBusButton = Prompt(canvas, "Open doors", Icons.Door, Theme.Accent).OnClick(hud.OnBusButtonClicked);
        hud.offBusButton = Prompt(canvas, "Let them off", Icons.Door, Theme.Accent).OnClick(hud.OffBusButtonClicked);
    }

    /// <summary>The buttons that skip a cut-scene or a walk, above the cinema bars, and the engine's flash above all.</summary>
    public static void BuildSkips(UiRect canvas, CarParkUICtrl hud)
    {
        hud.skipWalkingAnimationButton = Skip(canvas).OnClick(hud.gameRule.SkipWalk);
        hud.skipSchoolAnimationButton = Skip(canvas).OnClick(hud.gameRule.SkipAnimation);

        hud.enginMask = canvas.Box("EngineFlash", Color.Clear, 0f).Inactive().With(new UITween
        {
            tweenName = "engineMask",
            tweenType = UITweenType.uiColor,
            showStartColor = Color.White.WithAlpha(0.3f),
            showTargetColor = Color.White.WithAlpha(0f),
        });
    }

    private static Button Prompt(UiRect canvas, string wording, Sprite icon, Color color)
    {
        Button button = canvas.RoundButton(wording, icon, Size, color).At(Anchor.Bottom, 0f, 104f).Pivoted().OnKey(Key.Enter);
        button.Picture("Halo", Shapes.Ring, Size + 16f, Size + 16f).Tinted(Color.White.WithAlpha(0.7f)).Pulses();
        Image caption = button.Card("Caption", Theme.Glass, Theme.Pill).At(Anchor.Bottom, 0f, -72f, 260f, 48f).AsRow(12f);
        caption.Label(wording, TextStyle.Strong).Fitted();
        caption.KeyCap("Enter", 28f);
        return button.Inactive();
    }

    private static Button Skip(UiRect canvas) => canvas.Button("Skip", Icons.Skip, Theme.Glass)
        .At(Anchor.BottomRight, -Theme.Margin, 92f, 160f, 52f).Pivoted().OnKey(Key.Enter).WithKeyCap("Enter").Inactive();
}
