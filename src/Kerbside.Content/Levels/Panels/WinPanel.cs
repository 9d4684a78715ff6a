/*
 * Builds the hidden result panel that levels and free drives share, and hands its texts and
 * objects to the HUD and the rules, which fill and show them. The parts carry separate tween
 * names, from "win" through the stars to "winOverButton", so that they can be brought on in turn.
 * Build reads the mode once and lays out the panel by it. Rows that a free drive does not use are
 * still made and then switched off, so the HUD's fields are set in both modes. The HUD's gameRule
 * must be set first.
 */
using Kerbside.Content.Screens;
using Kerbside.Game.Core.Modes;
using Kerbside.Game.Core.Tweens;
using Kerbside.Game.Frontend.Money;
using Kerbside.Game.Play.Hud;
using Kerbside.Game.Play.Rules;

namespace Kerbside.Content.Levels;

/// <summary>
/// The result of a won level, or of a free drive: the stars land one by one, then the coins count up, then the buttons come.
/// </summary>
internal static class WinPanel
{
    private const string TweenId = "win";
    private const float Width = 620f, LineHeight = 44f, SecondsPerStar = 0.3f;

    public static void Build(UiRect canvas, CarParkUICtrl hud)
    {
        CarParkGameRule rule = hud.gameRule;
        bool isFreeDrive = ModeInfo.IsInFreeMode();
        Image cover = canvas.Blocker("WinPanel").FadesIn(TweenId).Inactive();
        hud.win = cover.Owner;

        // Free drive has one line of sums and no video offer, so its panel is shorter by nearly the three.
        int lines = isFreeDrive ? 1 : 3;
        // A free drive gets 590 − 88 − 52 = 450. Its sums end 324 below the top and its buttons
        // start at 358; in a level the sums end at 412, the extras at 480, and the buttons start
        // at 498.
        Image panel = cover.Panel("Panel", Width, isFreeDrive ? 590f - 2f * LineHeight - 52f : 590f).Pops(TweenId);
        panel.Label(isFreeDrive ? "Drive complete" : "Level complete!", TextStyle.Title with { Size = 42f })
            .Along(Anchor.Top, 56f, offset: -20f);
        AddStars(panel, isFreeDrive);

        // The one added to lines is the total. With three lines the well is 200 high: the lines
        // end at 140 and the total, 56 high at the bottom, starts at 144.
        Image sums = panel.Box("Sums", Theme.Well).At(Anchor.Top, 0f, -212f, Width - 64f, (lines + 1) * LineHeight + 24f);
        (hud.starInfo, hud.starBonue) = Line(sums, 0, Icons.Star, "New stars");
        (hud.timeInfo, hud.timeBonus) =
            Line(sums, isFreeDrive ? 0 : 1, isFreeDrive ? Icons.Gift : Icons.Stopwatch, isFreeDrive ? "Gifts" : "Seconds left");
        (hud.goodInfo, hud.goodsBonus) = Line(sums, 2, Icons.People, "Passengers");
        // The count's parent is its whole line, so icon, name and sum go with it; Line must keep
        // the count a direct child. In a free drive the gifts take place 0 as well, so the stars
        // would show through them if left on.
        hud.starInfo.Transform.Parent!.Owner.SetActive(!isFreeDrive);
        hud.goodInfo.Transform.Parent!.Owner.SetActive(!isFreeDrive);
        AddTotal(sums, hud);

        UiRect extras = panel.Group("Extras").At(Anchor.Top, 0f, -424f, Width, 56f).Pops("winOver");
        // In a free drive the group stays empty and this panel leaves rule.RewordText unset.
        if (!isFreeDrive)
            AddExtraReward(extras, rule);

        UiRect buttons = panel.Group("Buttons").Along(Anchor.Bottom, 60f, offset: 32f).AsRow(14f).Pops("winOverButton");
        buttons.RoundButton("Title", Icons.Home, 60f).OnClick(rule.OnMenu);
        buttons.RoundButton("Garage", Icons.Garage, 60f).OnClick(rule.OnLevelSelect);
        Button again = buttons.Button("Again", Icons.Retry, isFreeDrive ? Theme.Accent : Theme.Slate).Sized(170f, 60f)
            .OnClick(rule.OnReset);
        // A free drive has no next level, so "Again" becomes the main button and takes both the
        // accent and the Enter key. Only one button may own that key.
        Button main = isFreeDrive ? again : buttons.Button("Next level", Icons.Next, Theme.Accent).OnClick(rule.OnNextLevel);
        main.OnKey(Key.Enter).WithKeyCap("Enter");

        // The negative offset hangs this pill below the panel's bottom edge. It stays off until it
        // is switched on through rule.freeModeUnLockTip.
        Image unlocked = panel.Box("FreeDriveUnlocked", Theme.Good, Theme.Pill).At(Anchor.Bottom, 0f, -46f, 420f, 36f).Inactive();
        unlocked.Label("Free drive is unlocked: try it from the title!", TextStyle.Strong with { Size = 17f })
            .Stretched(new Edges(12f, 0f));
        rule.freeModeUnLockTip = unlocked.Owner;
    }

    private static void AddStars(Image panel, bool isFreeDrive)
    {
        UiRect row = panel.Group("Stars").At(Anchor.Top, 0f, -80f, 360f, 120f);
        row.Owner.SetActive(!isFreeDrive);
        for (int star = 1; star <= 3; star++)
        {
            // The middle star is larger, higher and upright. The outer two sit 118 to either side
            // and lean 12 degrees in opposite directions.
            float size = star == 2 ? 116f : 92f;
            Image slot = row.Icon(Icons.Star, size, Theme.Well).At((star - 2) * 118f, star == 2 ? 2f : -10f).Turned((2 - star) * 12f);
            // The gold star lies over its dark slot, which stays visible when the star is not won.
            // Each has its own tween name, and the delays of 0.3, 0.6 and 0.9 seconds make them
            // land in order even if all are started together.
            slot.Icon(Icons.GoldStar, size).Pops($"Star{star}", delay: star * SecondsPerStar)
                .With(new UITweenSounds { showSound = "Checkpoint" });
        }

        // Free drive has no stars: a gift takes their place.
        panel.Icon(Icons.Gift, 104f, Theme.Accent).At(Anchor.Top, 0f, -88f).Pops("FreeModeResultPositionAdjust");
    }

    /// <summary>A count, the coins that each is worth, and what that comes to.</summary>
    private static (Text Caption, Text Sum) Line(Image sums, int index, Sprite icon, string name)
    {
        UiRect line = sums.Group(name).Along(Anchor.Top, LineHeight, 20f, -8f - index * LineHeight);
        line.Icon(icon, 26f, Theme.Accent).At(Anchor.Left);
        line.Label(name, TextStyle.Body, Anchor.Left).At(Anchor.Left, 40f, 0f, 190f, LineHeight);
        Text count = line.Label("", TextStyle.Strong, Anchor.Right).At(Anchor.Left, 220f, 0f, 70f, LineHeight);
        // The muted label and the coin are children of the count, not of the line, so whoever
        // holds the count can reach them through it. Only the count and the sum are returned.
        count.Label("", TextStyle.Body with { Size = 19f, Color = Theme.Muted }, Anchor.Left).At(Anchor.Right, 126f, 0f, 70f, LineHeight);
        count.Icon(Icons.Coin, 20f).At(Anchor.Right, 52f);
        return (count, Counter(line, TextStyle.Strong));
    }

    private static void AddTotal(Image sums, CarParkUICtrl hud)
    {
        // Fixed to the bottom of the well rather than given an index, so it follows the well's
        // height in either mode.
        UiRect line = sums.Group("Total").Along(Anchor.Bottom, LineHeight + 12f, 20f);
        line.Box("Rule", Theme.Line, 0f).Along(Anchor.Top, 2f);
        line.Icon(Icons.Coin, 30f).At(Anchor.Left, -2f);
        line.Label("Coins earned", TextStyle.Strong, Anchor.Left).At(Anchor.Left, 40f, 0f, 240f, LineHeight);
        hud.totalBonus = Counter(line, TextStyle.Heading with { Color = Theme.Accent });
    }

    /// <summary>
    /// Digits of even width keep a right-aligned number from jittering while it counts up.
    /// </summary>
    private static Text Counter(UiRect line, TextStyle style) => line.Label("0", style, Anchor.Right)
        .At(Anchor.Right, 0f, 0f, 110f, LineHeight).WithEvenDigits().With(new TextChangeAnimation { changeTime = 0.7f });

    private static void AddExtraReward(UiRect row, CarParkGameRule rule)
    {
        // A group of its own lets the offer be handled apart from the reward text beside it.
        SceneObject offer = row.Group("Offer").Owner;
        VideoOffer.Build(offer, "Time bonus again", "win bonus").Add(rule.SuccessGetAdditionRewoard, offer);

        // The rules write what is left to claim, which is nothing, once the video has paid.
        rule.RewordText = row.Label("", TextStyle.Strong with { Color = Theme.Muted }, Anchor.Left)
            .At(Anchor.Center, 230f, 0f, 120f, 40f).Pops("RewardTextAnimation").Inactive();
        // A child of the reward text, so it appears and vanishes with it. It ends 10 to the left
        // of the number, and the two read as one sentence.
        rule.RewordText.Label("Bonus paid! Left to claim:", TextStyle.Strong with { Color = Markers.Go }, Anchor.Right)
            .At(Anchor.Left, -350f, 0f, 340f, 40f);
    }
}
