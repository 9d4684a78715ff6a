/*
 * Drives the drop-down selector through filling, choosing, folding and its enum helpers. The
 * constructor builds one selector in a row on a canvas and subscribes Heard, so changes lists each
 * announced value in order. Tests that look at the fold's end state run the game for FoldSeconds
 * first, because folding is animated.
 */
using Kerbside.Content.Screens;
using Kerbside.Game.Tools.Widgets;

namespace Kerbside.Game.Tests.Tools;

/// <summary>The selector as the test scenes build it, on a canvas of its own.</summary>
public sealed class DropDownTests : IDisposable
{
    /// <summary>
    /// FoldSeconds is a little longer than the fold tween, so the animation is over when a run of
    /// that length ends.
    /// </summary>
    private const float Height = 44f, EntryHeight = 40f, FoldSeconds = DropDownItem.foldTweenTime + 0.1f;

    private readonly TestGame game = TestGame.Empty();
    private readonly UiRect canvas;
    private readonly UiRect row;
    private readonly DropDownItem selector;
    private readonly List<string> changes = [];

    public DropDownTests()
    {
        canvas = Ui.Canvas();
        row = canvas.Group("Row").At(Anchor.Center, 0f, 0f, 600f, 60f).AsRow();
        // Takes place 0 in the row, which puts the selector at 1. Without it, a menu put back at
        // the wrong place could go unnoticed.
        row.Group("Before").At(Anchor.Center, 0f, 0f, 100f, 40f);
        selector = row.DropDown("Selector", 240f);
        selector.ValueChangeEvent.Add(Heard);
        game.Step();
    }

    /// <summary>
    /// The negative member is there to show the order in which names are listed.
    /// </summary>
    private enum Signed
    {
        Missing = -1,
        Zero,
        One,
        Two,
    }

    public void Dispose() => game.Dispose();

    /// <summary>
    /// The cases shrink, grow and relabel the list; the first letter of each text serves as the
    /// choice.
    /// </summary>
    [Theory]
    [InlineData("a b c", "a b", 2)]
    [InlineData("a b", "a b c d", 4)]
    [InlineData("a b c", "x y z", 3)]
    public void Init_keeps_one_entry_a_text_reusing_those_it_has(string first, string second, int count)
    {
        selector.Init([.. first.Split(' ')], first[..1]);
        List<DropDownItemElement> before = [.. selector.itemButtons];
        selector.Init([.. second.Split(' ')], second[..1]);
        game.Step();

        Assert.Equal(second.Split(' '), selector.itemButtons.Select(entry => entry.text));
        Assert.Equal(second.Split(' '), selector.itemButtons.Select(entry => entry.Owner.Name));
        Assert.Equal(count, selector.itemButtonRoot.Owner.Transform.Children.Count(child => child.Owner.ActiveSelf));
        // Entries must be the same objects as before, in the same order. Going from three texts to
        // two keeps two entries and destroys the third.
        Assert.Equal(before.Take(count), selector.itemButtons.Take(before.Count));
        Assert.All(before.Skip(count), entry => Assert.False(entry.IsAlive()));
    }

    /// <summary>
    /// Moving from "a" to the listed "b" changes the value silently. The unlisted "z" clears it,
    /// announces that once and logs an error.
    /// </summary>
    [Theory]
    [InlineData("b", "b", 0)]
    [InlineData("z", "", 1)]
    [InlineData("", "", 0)]
    public void Init_announces_only_a_choice_that_is_not_listed(string chosen, string value, int announced)
    {
        selector.Init(["a", "b", "c"], "a");
        changes.Clear();
        game.Entries.Clear();
        selector.Init(["a", "b", "c"], chosen);

        Assert.Equal((value, announced), (selector.Value, changes.Count));
        Assert.Equal(chosen is "z" or "", game.Errors.Any(line => line.Contains("didn't have a selection of Value(" + chosen + ")")));
        Assert.True(selector.foldFlag);
    }

    [Fact]
    public void Writing_the_value_announces_a_change_once_and_refuses_what_is_not_listed()
    {
        selector.Init(["a", "b"], "a");
        selector.Value = "a";
        selector.Value = "b";
        selector.Value = "q";
        // Three writes give two announcements: "a" was already the value, and "q" is not listed,
        // so it clears the selection.
        Assert.Equal(["b", ""], changes);
        Assert.Equal("", selector.selectValue.text);
    }

    [Fact]
    public void A_list_opening_downwards_spans_the_value_and_a_step_for_each_entry()
    {
        // The height is 44 + 3 * 40 = 164. Entries start below the value at -44 and go down by 40
        // each, to -84 and -124.
        selector.Init(["a", "b", "c"], "a");
        Assert.Equal(Height + 3 * EntryHeight, selector.itemButtonRoot.Size.Y);
        Assert.Equal(
            [-Height, -(Height + EntryHeight), -(Height + 2 * EntryHeight)],
            selector.itemButtons.Select(entry => entry.elementRect.AnchoredPosition.Y));
    }

    [Fact]
    public void Unfolding_lifts_the_menu_over_everything_and_folding_puts_it_back_in_its_place()
    {
        selector.Init(["a", "b", "c"], "a");
        Transform menu = selector.menuRoot;
        (Transform? parent, int place) = (menu.Parent, menu.SiblingIndex);

        game.Click("Selector");
        game.Run(FoldSeconds);
        // As the canvas's last child, the menu is drawn over its siblings. Its old parent and
        // place were noted above, to compare after folding.
        Assert.Equal((canvas, canvas.Children.Count - 1), (menu.Parent, menu.SiblingIndex));
        Assert.Equal((1f, 1f), (selector.itemButtonRoot.LocalScale.Y, selector.itemButtonRoot.Require<CanvasGroup>().Alpha));
        Assert.Equal(0f, selector.foldArrowFlag!.LocalEulerAngles.Z, 0.01f);

        game.Click("c");
        game.Run(FoldSeconds);
        Assert.Equal(("c", true), (selector.Value, selector.foldFlag));
        Assert.Equal((parent, place), (menu.Parent, menu.SiblingIndex));
        Assert.Equal(0f, selector.itemButtonRoot.LocalScale.Y);
    }

    [Fact]
    public void With_the_widget_as_its_own_menu_it_goes_back_under_its_real_parent()
    {
        // With no menu root of its own, the selector itself is moved to the canvas. Folding must
        // return it to the row, although its parent at that moment is the canvas.
        selector._menuRoot = null;
        selector.Init(["a", "b"], "a");
        selector.ToggleFold(false);
        Assert.Equal(canvas, selector.Transform.Parent);

        selector.ToggleFold(true);
        Assert.Equal((row, 1), (selector.Transform.Parent, selector.Transform.SiblingIndex));
    }

    [Fact]
    public void Enum_names_come_in_unsigned_order_and_a_bad_value_is_logged()
    {
        // .NET sorts enum names by the unsigned value, so -1 comes last.
        Assert.Equal(["Zero", "One", "Two", "Missing"], DropDownItem.GetEnumStringList<Signed>());

        selector.Init(Signed.Two);
        Assert.Equal(Signed.Two, selector.GetEnumValue<Signed>());
        selector.Init(["Three"], "Three");
        Assert.False(selector.TryGetEnumValue(out Signed _));
        Assert.Contains(game.Errors, line => line.StartsWith("Parse Value(Three) to  EnumType(Signed) Exception :"));
    }

    [Fact]
    public void The_group_forms_serve_every_selector_and_skip_a_missing_one()
    {
        DropDownItem other = row.DropDown("Other", 200f);
        game.Step();
        // The null at index 1 is logged and the selectors on both sides of it are still filled.
        // Neither is announced, as the single "Two" in changes shows.
        DropDownItem.Init(Signed.One, selector, null, other);
        DropDownItem.AddListener(Heard, other);
        other.Value = "Two";

        Assert.Equal(("One", "Two"), (selector.Value, other.Value));
        Assert.Equal(["Two"], changes);
        Assert.Contains(game.Errors, line => line.StartsWith("Init items Null Element Item At Index 1 -> "));
    }

    private void Heard(DropDownItem changed) => changes.Add(changed.Value);
}
