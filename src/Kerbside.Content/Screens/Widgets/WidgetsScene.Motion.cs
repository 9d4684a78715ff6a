/*
 * Shows the animation components of the widgets scene in two groups. AddLoops gives each sample a
 * component of its own, and only the flipbook also has a button. AddSequences makes three rows of
 * springing icons and drives each by a different route: a sequence of steps, a list of groups, and
 * a shared tween name. Line builds the first two rows and returns their tweens, which the caller
 * then sorts into steps or groups.
 */
using Kerbside.Game.UI.Animations;
using Kerbside.Game.UI.Colours;
using Kerbside.Game.UI.Sequences;
using Kerbside.Game.UI.Tweening;

namespace Kerbside.Content.Screens;

public static partial class WidgetsScene
{
    /// <summary>
    /// The triggers find their tweens by this text alone, so the ids and the tweenName must be the
    /// same.
    /// </summary>
    private const string StarsTween = "WidgetStars";

    private static void AddLoops(UiRect room)
    {
        const string Typed = "Next stop: the harbour";
        UiRect row = room.Group("Icons").Along(Anchor.Top, 70f).AsRow(8f);
        // The row lays out the 52-wide cell and not the icon in it, so an animation can move, turn
        // or scale the icon without disturbing its neighbours.
        Image Sample(Sprite icon) => row.Group("Sample").Sized(52f, 52f).Icon(icon, 44f);

        Image pin = Sample(Icons.Pin), wheel = Sample(Icons.Wheel), heart = Sample(Icons.Heart).Tinted(Theme.Bad);
        Image sun = Sample(Icons.Sun), hazard = Sample(Icons.Hazard), arrow = Sample(Icons.ArrowUp);
        Text typed = room.Label("", TextStyle.Strong, Anchor.Left).Along(Anchor.Top, 36f, offset: -76f);
        Image area = room.Box("Marquee", Theme.Well, 10f).Along(Anchor.Top, 44f, offset: -122f).With(new Mask { CornerRadius = 10f });
        Text sign = area.Label("12  MARKET  ·  PLAZA  ·  HARBOUR", TextStyle.Strong with { Color = Theme.Accent })
            .At(Anchor.Center, 0f, 0f, 420f, 40f);

        pin.With(new AnchorPositionAnimation
        {
            item = pin.UiRect,
            endValue = new Vector3(0f, 10f, 0f),
            duration = 0.5f,
            loopType = LoopType.Yoyo,
            easeType = Ease.OutQuad,
        });
        // A turn of -360 ends at the angle where it began, so the rotate mode has to allow a full
        // turn rather than take the shortest way.
        wheel.With(new RotationAnimation
        {
            item = wheel.UiRect,
            endValue = new Vector3(0f, 0f, -360f),
            duration = 2f,
            rotateMode = RotationAnimation.RotateMode.FastBeyond360,
        });
        heart.With(new ScaleAnimation
        {
            item = heart.UiRect,
            startValue = new Vector3(0.8f),
            endValue = Vector3.One,
            loopType = LoopType.Yoyo,
        });
        sun.With(new ColorAnimation { item = sun, colorGradient = new(Theme.Accent, Theme.Bad), endValue = 1f, loopType = LoopType.Yoyo });
        hazard.With(new ColorImageAnimation { item = hazard, timeInterval = 0.4f, colors = [Theme.AccentDeep, Theme.Slate] });
        // The end value is twice the length of the text, 44 for 22 characters. At a steady pace
        // from zero the text is complete after 1.5 of the 3 seconds and stands still for the rest.
        typed.With(new TextAnimation { item = typed, tipInfo = Typed, endValue = Typed.Length * 2f, duration = 3f })
            .With(new ColorShow { targetText = typed });
        // The sign is a child of the masked box, so what scrolls past the box's edges is cut off.
        area.With(new ContentScrollAnimation
        {
            showArea = area.UiRect,
            content = sign.UiRect,
            direction = Direction.RightToLeft,
            moveSpeed = 90f,
        });
        // Owner.Add gives back the component, which the button below needs in order to play it.
        UiAnimation flipbook = arrow.Owner.Add(new UiAnimation
        {
            lSprites = [Icons.ArrowUp, Icons.ArrowRight, Icons.ArrowDown, Icons.ArrowLeft],
            fSep = 0.15f,
            hideWhenStop = false,
        });
        room.SmallButton("Play the flipbook", Icons.Play, 230f).At(Anchor.Bottom).OnClick(() => flipbook.PlayOnce(null));
    }

    private static void AddSequences(UiRect room)
    {
        // The buttons get their actions before the tweens exist, so the sequence or list must be
        // created first and filled from the result afterwards.
        List<WidgetTween> Line(string name, Anchor place, Sprite icon, Action show, Action hide)
        {
            UiRect row = room.Group(name).Along(place, 68f).AsRow(8f, Anchor.Left);
            row.SmallButton(name, Icons.Play, 136f).OnClick(show);
            row.RoundButton($"Hide {name}", Icons.Close, SmallHeight).OnClick(hide);
            return [Springing(row, icon), Springing(row, icon), Springing(row, icon)];
        }

        AnimtionSequence steps = room.Owner.Add<AnimtionSequence>();
        // Chunk(2) splits the three icons into two steps: the first two together, then the third
        // alone.
        foreach (WidgetTween[] step in Line("Steps", Anchor.Top, Icons.Person, () => steps.Show(), steps.TestHide).Chunk(2))
            steps.animSequenceItem.Add(new() { animSequenceItem = [.. step.Select(tween => tween.Owner.Add<UITweenItem>())] });

        UITweenList groups = room.Owner.Add(new UITweenList { showInterval = 0.15f, hideInterval = 0.15f });
        // Each icon is a group of its own, so the list's intervals fall between single icons.
        foreach (WidgetTween tween in Line("Groups", Anchor.Center, Icons.Coin, groups.StartShowTweens, groups.StartHideTweens))
            groups.elementList.Add(new() { items = [tween] });

        UiRect named = room.Group("By name").Along(Anchor.Bottom, 68f).AsRow(8f, Anchor.Left);
        named.SmallButton("By name", Icons.Play, 136f).With(new Game.UI.Tweening.UITBtnTrigger { ids = [StarsTween] });
        named.RoundButton("Hide by name", Icons.Close, SmallHeight)
            .With(new Game.UI.Tweening.UITBtnTrigger { ids = [StarsTween], useShow = false });
        // All three icons carry the same name, so one trigger addresses them together.
        for (int i = 0; i < 3; i++)
            Springing(named, Icons.GoldStar).tweenName = StarsTween;
    }

    /// <summary>
    /// Every call makes a new icon with its own tween, as a tween belongs to one object. OutBack
    /// overshoots full size a little before it settles, which gives the spring.
    /// </summary>
    private static WidgetTween Springing(UiRect row, Sprite icon) => row.Icon(icon, 48f).Owner.Add(new WidgetTween
    {
        tweenType = WidgetTween.UITweenType.uiScale,
        showTargetScale = Vector3.One,
        showTime = 0.3f,
        hideTime = 0.3f,
        showEase = Ease.OutBack,
    });
}
