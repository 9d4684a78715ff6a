/*
 * Checks the stack of screens: pushing, popping, pooling, dialogs, failed pushes and the cache
 * that restores a stack. The constructor registers two templates and a database, tags a canvas as
 * the parent of the screens and then starts the manager. Tests push by widget name and look at the
 * order, the canvas group and whether the object is still alive. Hiding takes time, so what
 * becomes of a popped screen is checked after the host has run.
 */
using Kerbside.Content.Screens;
using Kerbside.Game.UI.Stack;
using Kerbside.Game.UI.Tabs;
using static Kerbside.Game.UI.Stack.WidgetName;

namespace Kerbside.Game.Tests.UI;

public sealed class WidgetStackTests : IDisposable
{
    /// <summary>
    /// Borrowed names for four roles. What sets them apart is their database rows below: Plain is
    /// destroyed after its pop, Pooled is kept, and the two dialogs are kept and replace each
    /// other.
    /// </summary>
    private const WidgetName Plain = ModesSelectPanel, Pooled = TopBar, DialogA = SettingPanel, DialogB = DailyPanel;

    private readonly TestHost host;
    private readonly WidgetManager stack;

    public WidgetStackTests()
    {
        var content = new ContentLibrary();
        content.AddTemplate("Screen", () => Ui.Blocker(null).AsScreen(new Widget()).Owner);
        // The same screen without a canvas group, for the test of that lack.
        content.AddTemplate("Bare", () => Ui.Blocker(null).With(new Widget()).Owner);
        content.Add(nameof(WidgetDatabase), () => new WidgetDatabase
        {
            database =
                [new(Plain, "Screen"), new(Pooled, "Screen", true), new(DialogA, "Screen", true, true), new(DialogB, "Screen", true, true)],
        });
        host = new TestHost(content);
        // The manager finds the parent for its screens by this tag, so the canvas is ready before
        // the manager is added.
        Ui.Canvas().Owner.Tag = WidgetManager.ParentTag;
        stack = new SceneObject("Stack").Add<WidgetManager>();
    }

    /// <summary>
    /// Index 0 is the top of the stack, so the names run from the top down.
    /// </summary>
    private WidgetName[] Ids => [.. Enumerable.Range(0, stack.nowStackSize).Select(index => stack.GetWidget(index)!.Id)];

    public void Dispose() => host.Dispose();

    [Fact]
    public void A_push_disables_the_screen_below_and_a_pop_brings_it_back_and_destroys_what_is_not_pooled()
    {
        Widget below = stack.Push(Pooled)!, above = stack.Push(Plain)!;
        // Pushing the name that is already on top returns the same screen and adds no second
        // entry.
        Assert.Same(above, stack.Push(Plain));
        Assert.False(below.CanvasGroup!.Interactable);

        stack.Pop();
        host.Step();
        // The screen below can be used at once, while the popped one lives on until its hiding has
        // ended.
        Assert.True(below.CanvasGroup.Interactable && above.IsAlive());
        stack.Pop();
        host.Run(1f);

        Assert.False(above.IsAlive() || below.Owner.ActiveSelf);
        Assert.Same(below, stack.Push(Pooled));
    }

    [Fact]
    public void A_hidden_screen_leaves_the_stack_and_dialogs_replace_each_other()
    {
        stack.PushWidgets(Pooled, Plain);
        // With lastActive false the screen below, Plain, is hidden and leaves the stack, so it is
        // missing from the names compared next.
        stack.Push(DialogA, lastActive: false);
        stack.Push(DialogB);
        Assert.Equal([DialogB, Pooled], Ids);

        stack.SetPopOver(DialogB);
        Assert.False(stack.GetTopWidget()!.CanvasGroup!.Interactable);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_screen_shown_again_during_its_hide_stays(bool withTween)
    {
        Widget screen = stack.Push(Pooled)!;
        host.Run(1f);
        stack.Pop();
        // Three steps are too few for the hide to end, so the next push meets it half way. The
        // callback that would switch the screen off has to be dropped, with or without a show
        // tween.
        host.Step(3);
        stack.Push(Pooled, isPlayShowTween: withTween);
        host.Run(1f);
        Assert.Equal((true, 1f), (screen.Owner.ActiveSelf, screen.CanvasGroup!.Alpha));

        // Nor is the old callback left waiting for the end of some later tween.
        screen.Show();
        host.Run(1f);
        Assert.True(screen.Owner.ActiveSelf);
    }

    [Theory]
    [InlineData(null)]
    [InlineData("No such template")]
    public void A_push_without_a_row_or_a_template_is_logged_and_changes_nothing(string? path)
    {
        Widget top = stack.Push(Plain)!;
        // A null path adds no row, so the name is unknown. Otherwise the row exists but leads to
        // no template.
        if (path is not null)
            stack.m_database!.Add(new WidgetData(LevelSelectPanel, path));

        // On success lastActive false would hide the top screen, so a failed push must give up
        // before it touches that screen.
        Assert.Null(stack.Push(LevelSelectPanel, lastActive: false));

        Assert.Equal([Plain], Ids);
        Assert.True(top.IsActive && top.CanvasGroup!.Interactable);
        Assert.Contains("LevelSelectPanel", Assert.Single(host.Errors));
    }

    [Fact]
    public void A_screen_without_a_canvas_group_is_logged_and_still_works()
    {
        stack.m_database = new WidgetDatabase { database = [new(Plain, "Bare"), new(Pooled, "Screen")] };
        Widget bare = stack.Push(Plain)!;
        stack.Push(Pooled);
        stack.PopAllWidgets();
        host.Step();

        Assert.False(bare.IsAlive());
        Assert.Contains(host.Entries, entry => entry.Text.Contains("attach a CanvasGroup"));
    }

    [Fact]
    public void The_cache_gives_the_stack_back_as_it_was()
    {
        stack.Push(Pooled);
        // Both options differ from a plain push: the screen below stays usable, and the new one
        // becomes the first child. The cache has to bring back both along with the order.
        stack.Push(Plain, lastInteractive: true, firstChild: true);
        WidgetPopAndCacheButton.CacheWidgets();
        // Gives the popped screens time to finish hiding before the stack is filled again.
        host.Run(1f);
        Assert.Empty(Ids);

        Assert.True(WidgetPopAndCacheButton.CheckPushCacheWidgets(pushCache: true));
        Assert.Equal([Plain, Pooled], Ids);
        Assert.Equal((0, true), (stack.GetWidget(0)!.Transform.SiblingIndex, stack.GetWidget(1)!.CanvasGroup!.Interactable));
        // The cache is static and outlives a test, so restoring has to empty it.
        Assert.Equal(0, WidgetPopAndCacheButton.cacheWidgetCount);
    }
}
