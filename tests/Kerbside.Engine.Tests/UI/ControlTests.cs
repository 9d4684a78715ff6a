/*
 * Plays a finger or mouse on toggles, sliders, scroll views and scrollbars, and checks their
 * values together with where their parts end up. The fixture's Box builds the rectangles, Pull
 * presses and drags by an offset, and LetGo ends the drag, so a test can look at a control while
 * it is still held.
 */
namespace Kerbside.Engine.Tests.UI;

public sealed class ControlTests : UiFixture
{
    [Fact]
    public void A_toggle_reports_changes_by_the_player_and_by_the_code_but_not_its_copying()
    {
        List<bool> reported = [];
        Image face = Box();
        Toggle toggle = face.Owner.Add(new Toggle { OnMark = Box(parent: face).Owner });
        toggle.Changed.Add(reported.Add);

        Click(Middle);
        toggle.IsOn = true;
        Toggle copy = toggle.Owner.Copy(Root).Require<Toggle>();
        toggle.IsOn = false;

        // Setting IsOn to the value it already has reports nothing, and neither does making the
        // copy.
        Assert.Equal([true, false], reported);
        // The copy shows a mark of its own, which stays on when the original is switched off.
        Assert.Equal((false, true), (toggle.OnMark!.ActiveSelf, copy.OnMark!.ActiveSelf));
    }

    [Theory]
    [InlineData(Direction.LeftToRight, 50f, 0f, 17f)]
    [InlineData(Direction.RightToLeft, 50f, 0f, 11f)]
    [InlineData(Direction.BottomToTop, 0f, -50f, 11f)]
    [InlineData(Direction.TopToBottom, 0f, -500f, 20f)]
    public void A_slider_follows_the_finger_within_its_limits(Direction direction, float x, float y, float value)
    {
        Image track = Box(200f, 200f);
        UiRect handle = Box(10f, 10f, track).UiRect;
        Slider slider = track.Owner.Add(new Slider { Min = 8f, Max = 20f, WholeNumbers = true, Direction = direction, Handle = handle });

        Pull(Middle, new Vector2(x, y));

        // The 12 values span 200 units with 14 in the middle, so 50 units are worth 3: 17 one way
        // and 11 the other. The pull of 500 runs off the track and stops at 20.
        Assert.Equal(value, slider.Value);
        Assert.Equal(Middle + new Vector2(x, MathF.Max(y, -100f)), handle.ScreenCenter);
    }

    [Fact]
    public void Dragging_a_list_by_a_button_scrolls_it_without_a_click_and_it_springs_back_from_its_end()
    {
        ScrollView view = NewList();
        bool clicked = false;
        view.Content.Owner.Add<Button>().Clicked.Add(() => clicked = true);

        Pull(Middle, new Vector2(30f, 90f));
        // The 30 units sideways are ignored, since the list scrolls only vertically.
        Assert.Equal(new Vector2(0f, 90f), view.Content.AnchoredPosition);
        LetGo();
        Host.Run(0.2f);
        // The list glides on after release, beyond the 90 units it was dragged.
        Assert.InRange(view.Content.AnchoredPosition.Y, 120f, 250f);
        Assert.False(clicked);

        Pull(Middle, new Vector2(0f, -350f));
        // Undamped, a pull of 350 would end at -100 or lower from where the glide left it, so the
        // list gives way less once past its end.
        Assert.InRange(view.Content.AnchoredPosition.Y, -100f, -10f);
        LetGo();
        Host.Run(1.5f);
        Assert.Equal(0f, view.Content.AnchoredPosition.Y, tolerance: 0.01f);
    }

    [Fact]
    public void A_list_and_its_scrollbar_move_each_other()
    {
        ScrollView view = NewList();
        Image track = Box(20f, 200f);
        track.UiRect.AnchoredPosition = new Vector2(200f, 0f);
        Scrollbar bar = track.Owner.Add(new Scrollbar { Direction = Direction.BottomToTop, Handle = UiRect.Create("Handle", track) });
        view.VerticalScrollbar = bar;
        Mouse(Middle, down: false);
        // A view of 200 shows a quarter of the 800 units, and for a bar running bottom to top the
        // list's start is at 1.
        Assert.Equal((1f, 0.25f), (bar.Value, bar.Size));

        // Caught off its middle, the handle does not jump.
        Pull(Middle + new Vector2(200f, 95f), new Vector2(0f, -75f));
        LetGo();
        // The handle is 50 units long and has 150 to travel, so 75 down is half of the list's 600
        // units of scroll.
        Assert.Equal(300f, view.Content.AnchoredPosition.Y, tolerance: 0.01f);

        InputSystem.Current.TurnWheel(-100f);
        Mouse(Middle, down: false);
        // The turn of the wheel is large enough to stop at the far end, 800 - 200 = 600.
        Assert.Equal((600f, 0f), (view.Content.AnchoredPosition.Y, bar.Value));
    }

    /// <summary>800 units of content, hung from the top of a view of 200.</summary>
    private ScrollView NewList()
    {
        Image view = Box(200f, 200f);
        UiRect content = Box(200f, 800f, view).UiRect;
        // Pinned at its top edge, the content sits at 0 when unscrolled and its position grows as
        // the list moves up.
        content.AnchorMin = content.AnchorMax = content.Pivot = Anchor.Top.Fraction();
        view.Owner.Add<Mask>();
        return view.Owner.Add(new ScrollView { Content = content, Horizontal = false });
    }
}
