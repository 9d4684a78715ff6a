/*
 * Lays out three glass plates in a row from one Plate helper and hands their texts to the
 * controller and its rule. The stars plate hangs under the rule's proModeShow, so that group and
 * hud.gameRule must be set before Build is called.
 */
using Kerbside.Content.Screens;
using Kerbside.Game.Play.Hud;

namespace Kerbside.Content.Levels;

/// <summary>The top middle of the HUD: the clock, with the level and its stars to one side and the passengers to the other.</summary>
internal static class StatusBar
{
    /// <summary>
    /// SideOffset runs from the clock's centre to a side plate's centre: half of 168 + 176 is 172,
    /// and 8 more for the gap makes 180.
    /// </summary>
    private const float Height = 56f, ClockWidth = 168f, SideWidth = 176f, SideOffset = (ClockWidth + SideWidth) * 0.5f + 8f;

    public static void Build(UiRect parent, CarParkUICtrl hud)
    {
        Image clock = Plate(parent, "Clock", 0f, ClockWidth);
        clock.Icon(Icons.Stopwatch, 28f, Theme.Accent).At(Anchor.Left, 14f);
        hud.gameTimeText = clock.Label("00:00", TextStyle.Heading).Stretched(new Edges(46f, 0f, 12f, 0f)).WithEvenDigits();

        Image stars = Plate(hud.gameRule.proModeShow, "Stars", -SideOffset, SideWidth);
        hud.gameRule.levelText = stars.Label("", TextStyle.Caption).Along(Anchor.Top, 18f, offset: -5f);
        for (int star = 1; star <= 3; star++)
        {
            // The slots stand at 14, 41 and 68. Each gold star lies over a dull one, so when its
            // BestStar tween hides it the empty slot remains.
            Image slot = stars.Icon(Icons.Star, 26f, Theme.Line).At(Anchor.BottomLeft, star * 27f - 13f, 6f);
            slot.Icon(Icons.GoldStar, 26f).Pops($"BestStar{star}", startsShown: true);
        }

        hud.bestTime = stars.Label("", TextStyle.Strong with { Size = 20f, Color = Theme.Accent })
            .At(Anchor.BottomRight, -10f, 5f, 68f, 26f).WithEvenDigits();

        Image riders = Plate(parent, "Passengers", SideOffset, SideWidth);
        riders.Icon(Icons.People, 30f).At(Anchor.Left, 14f);
        riders.Label("DELIVERED", TextStyle.Caption).At(Anchor.TopRight, -10f, -5f, 116f, 18f);
        hud.passenge = riders.Label("0/0", TextStyle.Strong).At(Anchor.BottomRight, -10f, 5f, 116f, 28f).WithEvenDigits();
    }

    /// <summary>
    /// Takes the same place and size as the stars plate, so the two should not be on show together.
    /// </summary>
    public static Image LeftPlate(SceneElement parent, string name) => Plate(parent, name, -SideOffset, SideWidth);

    private static Image Plate(SceneElement parent, string name, float x, float width) =>
        parent.Box(name, Theme.Glass).At(Anchor.Top, x, -LevelHud.Margin, width, Height);
}
