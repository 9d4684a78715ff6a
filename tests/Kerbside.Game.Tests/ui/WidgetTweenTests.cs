/*
 * Plays UI tweens, tween lists and sequences on a test host and checks their state flags, values
 * and timings. A test builds its tweens through Add or Scale, starts them, lets the host run for
 * some seconds and reads the outcome; where no run comes between, the effect is expected at once.
 * xUnit makes a new instance of the class for each case, so cases do not share a host, and Dispose
 * ends it.
 */
using Kerbside.Game.UI.Sequences;
using Kerbside.Game.UI.Tweening;
using Kind = Kerbside.Game.UI.Tweening.UITween.UITweenType;

namespace Kerbside.Game.Tests.UI;

public sealed class WidgetTweenTests : IDisposable
{
    private readonly TestHost host = new();

    public void Dispose() => host.Dispose();

    [Fact]
    public void The_number_kinds_play_at_time_scale_0_and_one_without_its_component_plays_nothing()
    {
        // With the time scale at 0, the progress checked below can only come from time that
        // ignores the scale.
        Clock.Scale = 0f;
        WidgetTween fill = Add(new WidgetTween { tweenType = Kind.FillAmount, showTargetFillAmont = 0.8f });
        WidgetTween tint = Add(new WidgetTween
        {
            tweenType = Kind.uiColorGradient,
            showTargetColorGradient = 1f,
            colorGradient = new(Color.Black, Color.Red, Color.White),
        });
        WidgetTween fade = Add(new WidgetTween { tweenType = Kind.CanvasGroupAlpha });

        WidgetTween.ShowTween([fill, tint, fade]);
        host.Run(0.25f);

        // After 0.25 s the fill is at half of its 0.8 target and the gradient at its middle
        // colour, so both are halfway through.
        Assert.Equal(0.4f, fill.FillAmountValue, tolerance: 0.001f);
        Assert.Equal(Color.Red.Pack(), tint.GetColorValue.Pack());
        // Add supplies an Image but no CanvasGroup, so the alpha tween has nothing to drive: it
        // counts as shown without being left in the tweening state.
        Assert.Equal((true, false), (fade.isShow, fade.isTweening));
    }

    [Fact]
    public void A_name_reaches_every_enabled_tween_and_can_skip_those_that_are_there_already()
    {
        WidgetTween shown = Scale("a"), hidden = Scale("a"), inactive = Scale("a");
        shown.SetTarget();
        hidden.SetShow();
        inactive.Owner.SetActive(false);

        // With the flag false, the tween already at its target is passed over and only the hidden
        // one starts; the inactive one is not reached by name at all.
        WidgetTween.ShowTween("a", ingorePreState: false);
        Assert.Equal((false, true, false), (shown.isTweening, hidden.isTweening, inactive.isTweening));

        // Each takes itself out of the registry as it is hidden.
        (shown.rootTarget, hidden.rootTarget) = (shown.Owner, hidden.Owner);
        WidgetTween.SetTweenHide("a");
        Assert.False(shown.Owner.ActiveSelf || hidden.Owner.ActiveSelf);
    }

    [Fact]
    public void The_end_callback_runs_once_and_the_follow_up_plays()
    {
        WidgetTween first = Scale("first"), second = Scale("second");
        int calls = 0;
        (first.useTweenOverCall, first.ShowOverNextIDToPlayer, first.OverCallBack) = (true, "second", () => calls++);

        first.Show();
        // RunUntil returns the seconds that passed. The follow-up is found by its name and starts
        // when the first tween ends, 0.5 s in.
        Assert.Equal(0.5f, host.RunUntil(() => second.isShow), tolerance: 0.02f);
        first.Show();
        host.Run(1f);
        // The second Show plays to its end as well, yet the count stays at 1: the callback is used
        // up by its first call.
        Assert.Equal(1, calls);
    }

    [Fact]
    public void An_author_captures_states_and_copies_them_to_another_tween()
    {
        WidgetTween template = Add(new WidgetTween { showTime = 0.1f, isHideFromTarget = false }), copy = Scale();
        (template.rootTarget, template.GetPositionValue) = (template.Owner, new Vector3(10f, 20f, 0f));
        WidgetTween.UpdateTargetValue([template]);
        WidgetTween.PaterConfigureFromTemplateTween(copy, template);

        // The copy began as a scale tween, so reaching the captured position within 0.1 s shows
        // that kind, target and show time were all taken over.
        copy.Show();
        host.Run(0.1f);
        Assert.Equal(new Vector2(10f, 20f), copy.UiRect.AnchoredPosition);
        // These two are not taken from the template: the copy points at its own object and keeps
        // true where the template has false.
        Assert.Equal((copy.Owner, true), (copy.rootTarget, copy.isHideFromTarget));
    }

    [Fact]
    public void A_list_spaces_its_active_groups_and_hides_them_in_reverse()
    {
        WidgetTween[] tweens = [Scale(), Scale(), Scale(), Scale()];
        tweens[2].Owner.SetActive(false);
        UITweenList list = new SceneObject("List").Add(new UITweenList
        {
            elementList =
                [.. tweens.Zip([0f, 0.2f, 5f, 0f], (tween, delay) => new UITweenList.TweenElement { items = [tween], delayTime = delay })],
        });

        // The inactive third group adds neither its 5 s delay nor a turn. The 0.2 s delay leaves
        // 0.9 s for three groups, 0.3 s each, so the last starts at 0.3 + 0.3 + 0.2 = 0.8 s.
        Assert.Equal(1.1f, list.ShowTweens(), tolerance: 0.001f);
        Assert.True(tweens[0].isShow);
        Assert.Equal(0.8f, host.RunUntil(() => tweens[3].isShow), tolerance: 0.02f);

        list.HideTweens(0f);
        host.Step();
        // One step after the call only the last group has begun to hide, as the order is reversed.
        Assert.Equal((true, false), (tweens[3].isHide, tweens[0].isHide));
    }

    [Fact]
    public void A_sequence_waits_for_the_longest_of_each_step_and_skips_an_empty_one()
    {
        UITweenItem Item(float seconds) => Add(new WidgetTween { showTime = seconds }).Owner.Add<UITweenItem>();
        UITweenItem first = Item(0.5f), quick = Item(0.3f), slow = Item(0.6f);
        AnimtionSequence sequence = new SceneObject("Sequence").Add(new AnimtionSequence
        {
            animSequenceItem = [new() { animSequenceItem = [first] }, new(), new() { animSequenceItem = [quick, slow] }],
        });
        host.Step();

        bool ended = false;
        // The flag is read inside the callback, so ended turns true only if the sequence has
        // already left its running state by then.
        sequence.Show(() => ended = !sequence.isInProcess);
        // The empty middle step may cost a few frames at most: the last step starts as the 0.5 s
        // one ends, and then lasts 0.6 s, as long as its slower item.
        Assert.InRange(host.RunUntil(() => quick.Require<WidgetTween>().isShow), 0.5f, 0.56f);
        Assert.InRange(host.RunUntil(() => ended), 0.6f, 0.66f);

        sequence.Hide();
        // Hiding runs backwards, so the first item waits for the 0.6 s of the slow one.
        Assert.InRange(host.RunUntil(() => first.Require<WidgetTween>().isHide), 0.6f, 0.66f);
    }

    private static WidgetTween Scale(string name = "") =>
        Add(new WidgetTween { tweenType = Kind.uiScale, tweenName = name, showTargetScale = Vector3.One });

    /// <summary>
    /// The Image goes on before the tween, so that fill and colour kinds find a component to drive.
    /// </summary>
    private static WidgetTween Add(WidgetTween tween) => UiRect.Create("Element").Owner.Add<Image>().Owner.Add(tween);
}
