/*
 * Tests UITween, which moves one property of an object to a shown or hidden target, along with its
 * sounds, its chains to other ids and the button trigger that starts it. Tweens are addressed by
 * tweenName, which several may share. Pop builds scale tweens whose state can be read from one
 * number: 2 when shown, 0.5 when hidden and 1 when untouched.
 */
using Kerbside.Content.Screens;
using Kerbside.Game.Core.Time;
using Kerbside.Game.Core.Tweens;

namespace Kerbside.Game.Tests;

public sealed class ShowHideTweenTests : IDisposable
{
    private readonly TestGame game = TestGame.Empty();

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_delayed_show_holds_its_start_then_sounds_and_moves_even_at_time_scale_zero()
    {
        // One call meets three cases under the same id: panel waits a second, twin starts at once
        // and asleep is inactive.
        UITween panel = Pop("Panel"), twin = Pop("Panel"), asleep = Pop("Panel");
        panel.showDelayTime = 1f;
        panel.Owner.Add(new UITweenSounds { showSound = "Buy" });
        asleep.Owner.SetActive(false);
        TimeManager.scale = 0f;

        UITween.ShowTween("Panel");
        game.Run(0.9f);
        // At 0.9 seconds panel is held at its start scale of 0 by the delay, twin has arrived at 2
        // and asleep still has its 1. The sound waits for the delay too, while the waiting itself
        // counts as tweening. The time scale is zero throughout, so none of this may depend on it.
        Assert.Equal((0f, 2f, 1f, false), (Scale(panel), Scale(twin), Scale(asleep), Sounds.IsPlaying("Buy")));
        Assert.True(UITween.GetIsTweening("Panel"));
        game.Run(0.6f);
        Assert.Equal((2f, true, false), (Scale(panel), Sounds.IsPlaying("Buy"), UITween.GetIsTweening("Panel")));
    }

    [Fact]
    public void A_completed_show_chains_to_another_id_and_a_set_stops_without_chaining()
    {
        UITween first = Pop("A"), second = Pop("B");
        (first.useTweenOverCall, first.ShowOverNextIDToPlayer, first.showOverIsUseShow) = (true, "B", false);
        first.Show();
        game.Run(0.2f);
        // The show is cut short after 0.2 seconds. B must keep its untouched scale of 1, because
        // only a show that runs to its end may start the chain.
        UITween.SetTweenHide("A");
        game.Run(1f);
        Assert.Equal((0.5f, 1f), (Scale(first), Scale(second)));

        first.Show();
        game.Run(0.5f);
        // With showOverIsUseShow false the chain hides B instead of showing it. B is already
        // marked as hidden but stands at 2, the scale its hide starts from, and reaches 0.5 half a
        // second later.
        Assert.Equal((true, 2f), (second.isHide, Scale(second)));
        game.Run(0.5f);
        Assert.Equal(0.5f, Scale(second));
    }

    [Fact]
    public void Each_kind_of_property_arrives_and_a_missing_component_stops_nothing()
    {
        Image image = UiRect.Create("image").Owner.Add<Image>();
        var plain = new SceneObject("plain");
        foreach (UITweenType type in Enum.GetValues<UITweenType>())
        {
            // Both holders get one tween of each type, and all play together. The plain object has
            // no Image or UiRect, so some types find nothing to move there, yet its angle must
            // still arrive.
            foreach (SceneObject holder in (SceneObject[])[image.Owner, plain])
            {
                holder.Add(new UITween
                {
                    tweenType = type,
                    autoPlay = true,
                    showTargetPosition = new Vector3(3f, 4f, 0f),
                    showTargetScale = new Vector3(2f),
                    showTargetAngle = new Vector3(0f, 0f, 90f),
                    showTargetSize = new Vector2(30f),
                    showTargetColor = Color.Red,
                });
            }
        }

        game.Run(1f);
        Assert.Equal(
            (new Vector2(3f, 4f), new Vector2(30f), Color.Red), (image.UiRect.AnchoredPosition, image.UiRect.SizeDelta, image.Color));
        Assert.Equal(90f, plain.Transform.EulerAngles.Z, 0.01f);
        Assert.False(UITween.GetIsTweening(""));
    }

    [Fact]
    public void Showing_all_of_a_name_does_nothing_to_what_is_shown_already_and_a_hide_chains_after_its_delay()
    {
        UITween first = Pop("A"), twin = Pop("A"), next = Pop("B");
        (first.useTweenOverCall, first.HideOverNextIDToPlayer, first.HideOverNextIDToPlayerDelay) = (true, "B", 1f);
        first.Owner.Add(new UITweenSounds { hideSound = "Buy" });
        first.ShowAllThisName();
        game.Run(1f);
        // A second show must not restart what is already shown. The check follows with no step
        // between, so a restart that reset the scale would be seen.
        first.ShowAllThisName();
        Assert.Equal(2f, Scale(twin));

        first.HideAllThisName();
        game.Step();
        Assert.True(Sounds.IsPlaying("Buy"));
        // The chain fires after the hide's own run plus its delay of 1 second. B is not yet shown
        // after 1.4 seconds but is after 1.6, which puts the run at roughly half a second.
        game.Run(1.4f);
        Assert.Equal((0.5f, false), (Scale(twin), next.isShow));
        game.Run(0.2f);
        Assert.True(next.isShow);
    }

    [Fact]
    public void An_id_reaches_a_tween_made_a_moment_ago_and_one_whose_branch_is_back_but_none_destroyed_or_on_a_hidden_branch()
    {
        SceneObject shelf = new("Shelf"), drawer = new("Drawer");
        UITween before = Pop("Panel"), back = Pop("Panel"), gone = Pop("Panel"), tucked = Pop("Panel");
        back.Transform.SetParent(shelf.Transform);
        drawer.Transform.SetParent(shelf.Transform);
        tucked.Transform.SetParent(drawer.Transform);
        drawer.SetActive(false);
        game.Step();
        shelf.SetActive(false);
        game.Step();
        // Only shelf comes back. The drawer inside it was switched off by itself and stays off, so
        // tucked remains hidden while back is active again.
        shelf.SetActive(true);
        gone.Owner.Destroy();
        game.Step();
        // Made after the last step, so the call below meets it before a frame has run for it.
        UITween fresh = Pop("Panel");

        UITween.ShowTween("Panel");
        game.Run(1f);
        Assert.Equal((2f, 2f, 2f, 1f), (Scale(before), Scale(back), Scale(fresh), Scale(tucked)));
    }

    [Fact]
    public void A_screen_that_shows_its_tweens_as_it_comes_reaches_those_still_being_put_together_with_it()
    {
        var screen = new SceneObject("Screen");
        screen.Add(new ShowsPanelWhenEnabled());
        Pop("Panel").Transform.SetParent(screen.Transform);
        // Switched off before the copy is made, so that the copy's parts are enabled together by
        // the SetActive call below.
        screen.SetActive(false);

        SceneObject copy = screen.Copy();
        copy.SetActive(true);
        game.Run(1f);
        Assert.Equal(2f, Scale(copy.GetInChildren<UITween>()!));
    }

    /// <summary>
    /// Calls ShowTween while its own object is being enabled, when tweens further down the same
    /// branch may not have had their turn yet.
    /// </summary>
    private sealed class ShowsPanelWhenEnabled : Behaviour
    {
        protected override void BecameEnabled() => UITween.ShowTween("Panel");
    }

    /// <summary>
    /// The press lands on the pad and the release happens away from it. OnDown fires at the press
    /// and the panel then stays shown, OnUp fires at the release although the pointer has left, and
    /// OnClick needs both on the pad.
    /// </summary>
    [Theory]
    [InlineData(UITweenButtonEventType.OnDown, true, true)]
    [InlineData(UITweenButtonEventType.OnUp, false, true)]
    [InlineData(UITweenButtonEventType.OnClick, false, false)]
    public void A_trigger_answers_only_its_own_event_of_a_press_that_slides_off(UITweenButtonEventType type, bool whileDown, bool after)
    {
        UITween panel = Pop("Panel");
        Image pad = Ui.Canvas().Box("Pad", Color.White).At(Anchor.Center, 0f, 0f, 100f, 100f);
        pad.TakesPointer = true;
        pad.Owner.Add(new UITBtnTrigger { type = type, ids = ["Panel"] });

        bool ShownAfter(Vector2 mouse, bool down)
        {
            InputSystem.Current.MoveMouse(mouse);
            InputSystem.Current.MouseButton.Set(down);
            game.Step(2);
            return panel.isShow;
        }

        Assert.Equal((whileDown, after), (ShownAfter(Screen.Size / 2f, down: true), ShownAfter(Vector2.One, down: false)));
    }

    private static float Scale(UITween tween) => tween.Transform.LocalScale.X;

    /// <summary>
    /// The vectors are uniform, so Scale can read X alone.
    /// </summary>
    private static UITween Pop(string id) => new SceneObject(id).Add(
        new UITween { tweenName = id, tweenType = UITweenType.uiScale, showTargetScale = new Vector3(2f), hideScale = new Vector3(0.5f) });
}
