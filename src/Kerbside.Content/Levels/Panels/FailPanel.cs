/*
 * Builds the hidden panel of a lost level and leaves its cover and its empty title in the HUD's
 * fields, for the reason to be written in later. The HUD's gameRule must be set beforehand,
 * because the buttons bind straight to its methods.
 */
using Kerbside.Content.Screens;
using Kerbside.Game.Frontend.Ads;
using Kerbside.Game.Play.Hud;
using Kerbside.Game.Play.Rules;

namespace Kerbside.Content.Levels;

/// <summary>The panel of a lost level: why, and the ways on.</summary>
internal static class FailPanel
{
    /// <summary>
    /// Shared by the cover's fade and the panel's pop, so one name plays both.
    /// </summary>
    private const string TweenId = "Fail";

    public static void Build(UiRect canvas, CarParkUICtrl hud)
    {
        CarParkGameRule rule = hud.gameRule;
        Image cover = canvas.Blocker("FailPanel").FadesIn(TweenId).Inactive();
        hud.fail = cover.Owner;
        Image panel = cover.Panel("Panel", 520f, 420f).Pops(TweenId);
        panel.Box("Badge", Theme.Bad, Theme.Pill).At(Anchor.Top, 0f, -32f, 92f, 92f).Icon(Icons.Warning, 52f).At(0f, 3f);
        hud.OverInfo = panel.Label("", TextStyle.Title).Along(Anchor.Top, 60f, offset: -132f);
        panel.Label("Your passengers are still waiting.", TextStyle.Body with { Color = Theme.Muted })
            .Along(Anchor.Top, 30f, offset: -192f);

        UiRect skip = panel.Group("SkipLevel").Along(Anchor.Bottom, 52f, offset: 116f);
        // The skip hangs on the offer's reward event and not on the click, so pressing the button
        // does not skip by itself.
        VideoOffer.Build(skip, "Skip this level", "skip level").Add(skip.Owner.Add<WatchADsToSkipLevel>().SuccessSkipLevel);

        UiRect buttons = panel.Group("Buttons").Along(Anchor.Bottom, 60f, offset: 32f).AsRow(14f);
        buttons.RoundButton("Title", Icons.Home, 60f).OnClick(rule.OnMenu);
        buttons.RoundButton("Garage", Icons.Garage, 60f).OnClick(rule.OnLevelSelect);
        buttons.Button("Try again", Icons.Retry, Theme.Accent).OnClick(rule.OnReset).OnKey(Key.Enter).WithKeyCap("Enter");
    }
}
