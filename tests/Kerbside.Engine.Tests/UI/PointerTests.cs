/*
 * Checks who receives a mouse press, a key or typed text when controls are hidden, covered or
 * focused. NewButton makes a button that also answers to H and counts its clicks in a shared
 * field, so one count covers both ways of pressing. The tests drive input through the fixture's
 * helpers, each of which steps the host, and then read the clicks or the input field's value.
 */
namespace Kerbside.Engine.Tests.UI;

public sealed class PointerTests : UiFixture
{
    private int clicks;

    /// <summary>
    /// Each name picks a case of the switch in the test below, paired with whether the button can
    /// still be pressed; "nothing" has no case and leaves the scene as it is.
    /// </summary>
    public static TheoryData<string, bool> Obstacles => new()
    {
        { "nothing", true }, { "time scale 0", true }, { "own alpha 0", true }, { "disabled image in front", true },
        { "clear image in front", false }, { "higher canvas", false }, { "scale 0", false }, { "group", false }, { "mask", false },
        { "switched off", false }, { "group that lets the pointer through", false },
        { "image in front in a group that lets the pointer through", true }, { "image in front, masked away", true },
    };

    [Theory]
    [MemberData(nameof(Obstacles))]
    public void The_mouse_and_the_keys_obey_whatever_hides_disables_or_covers_a_button(string obstacle, bool reachable)
    {
        Image holder = Box();
        Button button = NewButton(holder);
        switch (obstacle)
        {
            case "time scale 0": Clock.Scale = 0f; break;
            // Transparency alone doesn't stop a graphic from taking the pointer, neither on the
            // button itself nor on a clear image in front.
            case "own alpha 0": button.Require<Image>().Alpha = 0f; break;
            case "disabled image in front": Box().Enabled = false; break;
            case "clear image in front": Box().Alpha = 0f; break;
            case "higher canvas":
                holder.Owner.Add(new Canvas { OverridesSorting = true, SortingOrder = -1 });
                // By sibling order the holder would now lie in front; only its lower sorting order
                // puts it behind the box.
                Box().Transform.SetAsFirstSibling();
                break;
            case "scale 0": holder.Transform.LocalScale = Vector3.Zero; break;
            case "group": holder.Owner.Add(new CanvasGroup { Interactable = false }); break;
            // The button's centre lies 45 right and 45 up, about 64 from the mask's centre:
            // outside the disc of radius 50, though inside its square.
            case "mask": holder.Owner.Add(new Mask { IsRound = true }); button.UiRect.AnchoredPosition = new Vector2(45f); break;
            case "switched off": button.Interactable = false; break;
            case "group that lets the pointer through": holder.Owner.Add(new CanvasGroup { TakesPointer = false }); break;
            case "image in front in a group that lets the pointer through":
                Box().Owner.Add(new CanvasGroup { TakesPointer = false });
                break;
            case "image in front, masked away":
                Image window = Box(20f, 20f);
                (window.UiRect.AnchoredPosition, window.Alpha) = (new Vector2(300f), 0f);
                window.Owner.Add(new Mask());
                // The offset brings the child back over the button, but its parent's mask shows
                // just a 20 by 20 window far away, so it must block nothing there.
                Box(parent: window).UiRect.AnchoredPosition = new Vector2(-300f);
                break;
        }

        // What a random player would try to press is what a press reaches.
        Assert.Equal(reachable, UiQuery.PressablePoints().Contains(button.UiRect.ScreenCenter));
        Click(button.UiRect.ScreenCenter);
        Tap(Key.H);

        // One click comes from the mouse and one from the key, so an obstacle must stop both or
        // neither.
        Assert.Equal(reachable ? 2 : 0, clicks);
    }

    [Fact]
    public void A_press_that_ends_elsewhere_is_no_click()
    {
        NewButton(Root);
        Pull(Middle, new Vector2(300f, 0f));
        LetGo();
        Assert.Equal(0, clicks);
    }

    [Fact]
    public void A_held_key_lifts_without_a_click_when_its_button_is_covered()
    {
        Button button = NewButton(Root);
        Set(Key.H, down: true);
        Assert.True(button.IsPressed);

        // The new box is the later sibling and lands in front of the button while the key is still
        // down.
        Box();
        Host.Step();
        Assert.False(button.IsPressed);
        Set(Key.H, down: false);
        Assert.Equal(0, clicks);
    }

    [Fact]
    public void Typing_edits_the_field_at_its_caret_and_presses_no_key_fingers()
    {
        // Moved aside so that the click in the middle reaches the field, while the button stays
        // reachable by its key.
        NewButton(Root).UiRect.AnchoredPosition = new Vector2(300f, 0f);
        List<string> ended = [];
        InputField field = Box().Owner.Add(new InputField { WholeNumbers = true, Value = "19" });
        field.EditEnded.Add(ended.Add);

        Click(Middle);
        // The caret goes from the end to between 1 and 9. The typed text then gives 12349 without
        // the letter, Backspace and Delete leave 123, and after Home there is nothing to erase, so
        // the minus lands in front.
        Tap(Key.Left, Key.H);
        InputSystem.Current.Type("2h34");
        Tap(Key.Backspace, Key.Delete, Key.Home, Key.Backspace);
        InputSystem.Current.Type("-");
        Tap(Key.Enter);
        Assert.Equal(["-123"], ended);
        Assert.Equal(0, clicks);

        // Once editing has ended, the same key presses the button again.
        Tap(Key.H);
        Assert.Equal(1, clicks);
    }

    [Fact]
    public void Presses_that_come_between_two_frames_each_edit_the_field_before_what_is_typed_next()
    {
        InputField field = Box().Owner.Add(new InputField { Value = "100" });
        Click(Middle);
        // No frame passes between the presses, so the field must count three of them; taking only
        // one would leave 10 and end in 107.
        for (int press = 0; press < 3; press++)
            InputSystem.Current[Key.Backspace].Press();
        Set(Key.Backspace, down: false);

        InputSystem.Current.Type("7");
        Host.Step();
        Assert.Equal("7", field.Value);
    }

    [Fact]
    public void What_is_typed_goes_to_the_field_even_when_a_click_elsewhere_comes_in_the_same_frame()
    {
        InputField field = Box().Owner.Add(new InputField { Value = "10" });
        Click(Middle);
        InputSystem.Current.Type("7");
        // This step handles both the typed 7 and the press in the corner; the text must arrive
        // before the field loses focus.
        Mouse(Vector2.Zero, down: true);

        Assert.Equal(("107", false), (field.Value, field.IsFocused));
    }

    private Button NewButton(SceneElement parent)
    {
        Button button = Box(parent: parent).Owner.Add<Button>();
        button.Owner.Add(new KeyFinger { Keys = [Key.H] });
        button.Clicked.Add(() => clicks++);
        return button;
    }
}
