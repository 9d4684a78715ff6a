/*
 * Puts a clickable gift in the sky of the driving HUD and wires it to a dialog that offers a
 * reward for watching a video. A click goes to FlyRewardControl, which holds the gift, the dialog
 * and the paths it can fly. The dialog's buttons report to DialogPanel_FlyReward, with the video
 * button going through its own two-state component first. When the control raises its success
 * event, FlyRewards runs a random action, and FlyRewardsDemo holds the captions and sounds for
 * coins, fuel and food. Sprites are painted in code, and the balloon and the dialog share
 * PaintBox.
 */
using Kerbside.Content.Screens;
using Kerbside.Game.Frontend.Gifts;
using Kerbside.Game.Frontend.Money;
using Kerbside.Game.UI.Animations;

namespace Kerbside.Content.Levels;

/// <summary>The gift that drifts across the sky on a balloon, its dialog, and the captions of what it pays.</summary>
internal static class FlyingGift
{
    /// <summary>From the middle of the canvas to beyond the edge of the widest window.</summary>
    private const float Reach = 920f;

    private const float Speed = 110f, Width = 84f, Height = 136f;

    /// <summary>
    /// The first look is only what the picture is created with; RandomGift is given all of them.
    /// </summary>
    private static readonly Sprite[] Looks = [Balloon(Theme.Bad), Balloon(Theme.Info), Balloon(Theme.Good)];

    private static readonly Sprite Offer = new(72f, 72f, painter => PaintBox(painter, 6f, 8f));

    private static readonly Sprite NoVideo = new(460f, 130f, painter =>
    {
        painter.Text("No video is available right now.", 230f, 48f, 27f, Theme.Text, Font.Bold);
        painter.Text("Please try again in a moment.", 230f, 86f, 27f, Theme.Text, Font.Bold);
    });

    /// <summary>Add it before the panels and the button waits: its dialog restarts the clock, so they have to cover it.</summary>
    public static void Build(UiRect driving, UiRect canvas)
    {
        UiRect sky = driving.Group("FlyReward");
        Image gift = sky.Picture("Flying gift", Looks[0], Width, Height).With(new RandomGift { giftTypes = Looks })
            .With(new ButtonScaleTween_FlyReward());
        // Yoyo runs the swing back the way it came, so the gift rocks between -7 and 7 degrees
        // without a jump.
        gift.With(new RotationAnimation
        {
            item = gift.UiRect,
            startValue = new Vector3(0f, 0f, -7f),
            endValue = new Vector3(0f, 0f, 7f),
            easeType = Ease.InOutSine,
            loopType = LoopType.Yoyo,
        });

        // The control sits on the sky group, which stays active while the gift itself starts
        // switched off. Each path spreads its heights evenly from edge to edge: four of them land
        // at x -920, -307, 307 and 920, and a direction of -1 flips that. A path needs at least
        // two heights, since the spacing divides by their count less one.
        FlyRewardControl control = sky.Owner.Add(new FlyRewardControl
        {
            flyingGift = gift.Inactive().Owner,
            dialogPanel_FlyReward = Dialog(canvas),
            pathList = [Path(sky, 1f, 130f, 190f, 120f, 180f), Path(sky, -1f, 90f, 170f, 200f, 110f), Path(sky, 1f, 60f, 110f, 200f, 90f)],
        });
        // Reaching the end of the path closes the offer, just as if the gift had been let go by.
        gift.Owner.Add(new FlyFollowSpline { Speed = Speed }).overEvents.Add(control.Close);
        gift.AsButton().OnClick(control.OnClickGift).Bounce = 0f;

        FlyRewards rewards = sky.Owner.Add<FlyRewards>();
        // This link is what turns a watched video into a reward; without it the success event
        // would pay nothing.
        control.watchAdSucceedEvents.Add(rewards.InvokeRandomAction);
        (Text coins, Text fuel, Text food) = (Caption(sky, Icons.Coin), Caption(sky, Icons.Fuel), Caption(sky, Icons.Gift));
        sky.With(new FlyRewardsDemo
        {
            FlyRewardsAciton = rewards,
            moneyRewardText = coins,
            moneyRewarAnim = coins.Get<GetRewardAnim>(),
            moneySoundEffect = "Buy",
            oilText = fuel,
            oilRewardAnim = fuel.Get<GetRewardAnim>(),
            oilSoundEffect = "Buy",
            foodText = food,
            foodRewardAnim = food.Get<GetRewardAnim>(),
            foodSoundEffect = "GetReward",
        });
    }

    /// <summary>From one side to the other, through evenly spaced heights above the middle of the screen.</summary>
    private static Spline Path(UiRect sky, float direction, params float[] heights) => Spline.Create("Path", sky,
        heights.Select((height, i) => new Vector3(direction * float.Lerp(-Reach, Reach, (float)i / (heights.Length - 1)), height, 0f)));

    private static Text Caption(UiRect sky, Sprite icon)
    {
        Text amount = sky.Label("", TextStyle.Title with { Color = Theme.Accent }, Anchor.Left).At(Anchor.Center, 50f, 60f, 220f, 60f).Shadowed();
        // The icon hangs 58 to the left of the amount and belongs to it, so it moves and hides
        // with the text.
        amount.Icon(icon, 48f).At(Anchor.Left, -58f);
        return amount.With(new GetRewardAnim { targetText = amount.Owner, moveOffset = 70f }).Inactive();
    }

    private static DialogPanel_FlyReward Dialog(UiRect canvas)
    {
        // The cover starts inactive and owns the dialog component, so showing or hiding it takes
        // the panel and its buttons along.
        Image cover = canvas.Blocker("GiftDialog").Inactive();
        Image panel = cover.DialogPanel("Panel", Icons.Gift).Pops(DialogPanel_FlyReward.TweenId);
        // OK and "Watch video" both answer Enter, so having both on show would give one key two
        // takers.
        Button ok = panel.Button("OK", Icons.Check, Theme.Accent).InSlot(0).OnKey(Key.Enter).WithKeyCap("Enter");
        Button no = panel.Button("No thanks", Icons.Close).InSlot(-1);
        Button yes = panel.Button("Watch video", Icons.Video, Theme.Accent).InSlot(1).OnKey(Key.Enter).WithKeyCap("Enter");
        Button close = panel.CloseButton().OnKey(Key.Escape).WithKeyCap("Esc");
        DialogPanel_FlyReward dialog = cover.Owner.Add(new DialogPanel_FlyReward
        {
            info = panel.Label("", TextStyle.Strong with { Size = 27f }).Along(Anchor.Bottom, 40f, 40f, 112f),
            noADImage = panel.Picture("Picture", Offer, 72f, 72f).At(0f, 50f),
            nomalSprite = Offer,
            noADSprite = NoVideo,
            ok = ok.Owner,
            yes = yes.Owner,
            no = no.Owner,
            closeButton = close.Owner,
        });

        Image unavailable = yes.Badge("!");
        // The click goes to this component rather than to the dialog. It then reports either a
        // reward or that no video is available, and the dialog has a handler for each.
        WatchAdWitchTwoStates_FlyReward video = yes.Owner.Add(new WatchAdWitchTwoStates_FlyReward { noAvailableObject = unavailable.Owner });
        video.OnReward.Add(dialog.OnWatchAdSucceed);
        video.onNoAvailable.Add(dialog.OnNoAD);
        yes.OnClick(video.OnClickWatchVideo);
        ok.OnClick(dialog.OnOK);
        no.OnClick(dialog.OnNo);
        // Closing counts as refusing: the cross and Esc run the same handler as "No thanks".
        close.OnClick(dialog.OnNo);
        return dialog;
    }

    private static Sprite Balloon(Color color) => new(Width, Height, painter =>
    {
        // Painted from back to front. The balloon's lower edge at 63 hides the string's top at 62,
        // and the string ends at 84 between the loops of the bow, whose middle is also at x 42 (12
        // + 30).
        painter.Line(42f, 62f, 42f, 84f, Theme.Text, 2f);
        painter.Polygon(color.Shaded(0.8f), new(42f, 58f), new(47f, 68f), new(37f, 68f));
        painter.Oval(42f, 32f, 27f, 31f, Brush.Vertical(1f, 63f, color, color.Shaded(0.8f)));
        painter.Oval(32f, 20f, 6f, 9f, Color.White.WithAlpha(0.45f));
        PaintBox(painter, 12f, 76f);
    });

    /// <summary>
    /// The box is 60 wide and 58 high from the given corner. The lid overlaps the body by 4, and
    /// the upright ribbon comes last so that it crosses both.
    /// </summary>
    private static void PaintBox(Painter painter, float x, float y) => painter.At(x, y, box =>
    {
        box.Oval(20f, 7f, 10f, 5f, ((Brush)Theme.Bad).Stroke(4f));
        box.Oval(40f, 7f, 10f, 5f, ((Brush)Theme.Bad).Stroke(4f));
        box.Box(4f, 22f, 52f, 36f, Brush.Vertical(22f, 58f, Theme.AccentDeep, Theme.Accent), 5f);
        box.Box(0f, 12f, 60f, 14f, Theme.Accent, 4f);
        box.Box(25f, 12f, 10f, 46f, Theme.Bad);
    });
}
