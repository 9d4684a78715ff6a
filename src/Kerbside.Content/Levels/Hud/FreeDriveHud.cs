/*
 * Adds the gift counter, the fuel gauge and the opening tip to the free drive HUD, and hands the
 * counter's parts to the controller, which needs them to show progress.
 */
using Kerbside.Content.Screens;
using Kerbside.Game.Frontend.Money;
using Kerbside.Game.Play.Hud;

namespace Kerbside.Content.Levels;

/// <summary>What the HUD shows in free drive in place of the stars and the tasks.</summary>
internal static class FreeDriveHud
{
    public static void Build(SceneObject parent, CarParkUICtrl hud)
    {
        Image gifts = StatusBar.LeftPlate(parent, "Gifts");
        // Same order as Checkpoint.Gifts, all stacked in one place and hidden. The next line shows
        // the first, so the plate is not blank.
        hud.giftTypes = [.. Checkpoint.Gifts.Select(kind => gifts.Icon(kind.Icon, 30f).At(Anchor.Left, 14f).Inactive().Owner)];
        hud.giftTypes[0]?.SetActive(true);
        gifts.Label("GIFTS", TextStyle.Caption).At(Anchor.TopRight, -10f, -5f, 116f, 18f);
        hud.giftsCount = gifts.Label("0", TextStyle.Strong).At(Anchor.BottomRight, -10f, 5f, 116f, 28f).Owner.Add<TextChangeAnimation>();

        FuelGauge.Build(parent).At(Anchor.Top, 0f, -LevelHud.Margin - 64f);

        Image tip = parent.Box("Tip", Theme.Glass, Theme.Pill).At(Anchor.Center, 0f, 120f, 620f, 52f).Pops("FreeModeTip");
        tip.Label("Collect gifts, serve stops, and keep an eye on the fuel!").Stretched(new Edges(20f, 0f));
    }
}
