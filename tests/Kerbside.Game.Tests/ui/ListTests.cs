/*
 * Checks the paged and scrolling lists, their idle movement, the button effects and the flat
 * camera in an empty test game. Most tests build their list on the shared canvas, drive it with a
 * drag, a press or plain waiting, and then read positions in canvas units. A page is 1280 wide,
 * and Strip supplies a scroll view whose content can travel 300 either way from the middle.
 */
using Kerbside.Content.Screens;
using Kerbside.Game.CrossPromo;
using Kerbside.Game.UI.Lists;
using Kerbside.Game.UI.Scrolling;
using Turning = Kerbside.Game.UI.Scrolling.EmptyTouchAutoActionDeal.LoopType;

namespace Kerbside.Game.Tests.UI;

public sealed class ListTests : IDisposable
{
    private static readonly Vector2 Middle = new(640f, 360f);

    private readonly TestGame game = TestGame.Empty();
    private readonly UiRect canvas = Ui.Canvas();

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Asking for none still makes one item, at the place of the copied one. Ten items fill a page:
    /// item 9 sits one row down at 7 - 20 = -13, and item 20 opens the third page at 5 + 2 * 1280 =
    /// 2565.
    /// </summary>
    [Theory]
    [InlineData(0, 1, 0, 5f, 7f)]
    [InlineData(10, 10, 1, 45f, -13f)]
    [InlineData(21, 21, 3, 2565f, 7f)]
    public void A_list_is_laid_out_in_pages_with_a_background_each(int asked, int items, int pages, float lastX, float lastY)
    {
        LevelListMaker maker = canvas.Owner.Add(new LevelListMaker
        {
            copyLevel = canvas.Group("Item").At(5f, 7f).Owner,
            pagebg = canvas.Group("Page").Owner,
            tileYDistance = -20f,
        });

        List<SceneObject> made = maker.MakeList(asked);
        game.Step();

        Assert.Equal(new Vector2(lastX, lastY), made[^1].UiRect.AnchoredPosition);
        // Backgrounds come before the items, last page first, so that they are drawn behind them.
        // The two copied objects are no longer among the children.
        IEnumerable<string> names = Enumerable.Range(0, pages).Reverse().Select(page => $"Page_{page}")
            .Concat(Enumerable.Range(0, items).Select(item => $"Item_{item}"));
        Assert.Equal(names, canvas.Children.Select(child => child.Owner.Name));
    }

    /// <summary>
    /// A slow drag of 200 falls back to page 1, while 500 turns the page. At 0.03 seconds a mere
    /// 120 is enough, and its direction decides between page 2 and page 0.
    /// </summary>
    [Theory]
    [InlineData(-200f, 0.5f, 1)]
    [InlineData(-500f, 0.5f, 2)]
    [InlineData(-120f, 0.03f, 2)]
    [InlineData(120f, 0.03f, 0)]
    public void A_long_drag_or_a_flick_turns_a_page_even_from_one_of_its_buttons(float by, float seconds, int page)
    {
        Image view = canvas.Blocker();
        UiRect content = view.Group("Content");
        // Sits on page 1, in the middle of the screen once that page is shown, so the drag starts
        // on the button.
        content.Button("Level").At(1280f, 0f);
        SelectType1 pager = view.Owner.Add(new SelectType1 { rectTransfrom = content });
        pager.PageStep(1);
        // Lets the turn to page 1 come to rest before the drag begins.
        game.Run(3f);

        game.Drag(Middle, Middle + new Vector2(by, 0f), seconds);
        game.Run(3f);

        Assert.Equal(page, pager.nowPage);
        Assert.Equal(page * -1280f, content.AnchoredPosition.X, tolerance: 0.1f);
    }

    /// <summary>
    /// The content ends at -300. It has to be more than 10 past that, so -310 is not enough, and
    /// stay there for about half a second. Holding on for 3 seconds must not ask again, and pulling
    /// past the other end asks for nothing.
    /// </summary>
    [Theory]
    [InlineData(-311f, 0.6f, 1)]
    [InlineData(-311f, 3f, 1)]
    [InlineData(-311f, 0.4f, 0)]
    [InlineData(-310f, 3f, 0)]
    [InlineData(400f, 3f, 0)]
    public void Holding_a_list_past_its_end_asks_once_for_more(float position, float seconds, int requests)
    {
        ScrollView view = Strip();
        ScrollRectAdjust adjust = view.Owner.Add<ScrollRectAdjust>();
        int asked = 0;
        adjust.GetItems();
        adjust.requestMoreContensEvent.Add(() => asked++);

        view.Content.AnchoredPosition = new Vector2(position, 0f);
        game.Run(seconds);

        Assert.Equal(requests, asked);
    }

    [Fact]
    public void Content_is_sized_for_its_elements_and_never_shorter_than_the_view()
    {
        ScrollView view = Strip();
        var grid = view.Content.Owner.Add(new GridLayout { Spacing = new Vector2(10f), Padding = new Edges(5f) });
        var card = new LayoutElement { MinWidth = 100f, MinHeight = 40f };

        // Inside the padding 90 remain, room for two rows of 40 with a gap of 10. Nine cards then
        // need five columns: 5 * 100 + 4 * 10 + 10 = 550.
        Assert.Equal(550f, ScrollRectAdjust.CaculateLayoutSize(9, grid, card, view));
        // One card needs 110, which is raised to the view's 400.
        Assert.Equal(400f, ScrollRectAdjust.CaculateLayoutSize(1, grid, card, view));
        Assert.Equal(0f, ScrollRectAdjust.CaculateLayoutSize(9, new LinearLayout(), null, view));
        // The failed call without a preset returned 0 but left the size set by the call before it.
        Assert.Equal(400f, view.Content.Size.X);
        Assert.StartsWith("target layoutElementPreset is null.", Assert.Single(game.Errors));
        Assert.Equal(
            [0f, 0.3f, 0.5f, 1f], ((int[])[0, 3, 4, 9]).Select(index => ScrollRectAdjust.CacualteNormalizedPosition(index, 10, 1)));
    }

    /// <summary>
    /// Pages run from 0 to 3. Restart goes from the last page to 0, leaving out one page makes 2
    /// the last, and Yoyo turns back at both ends without showing an end page twice.
    /// </summary>
    [Theory]
    [InlineData(Turning.Restart, 0, "1230123")]
    [InlineData(Turning.Restart, 1, "1201201")]
    [InlineData(Turning.Yoyo, 0, "1232101")]
    public void An_idle_paged_list_turns_by_itself_until_it_is_touched(Turning turning, int leftOut, string pages)
    {
        ScrollView view = Strip();
        TazmoScrollListPageSelect pager = view.Owner.Add(new TazmoScrollListPageSelect { scrollRect = view, maxPage = 4 });
        EmptyTouchAutoActionDeal idler = view.Owner.Add(new EmptyTouchAutoActionDeal { moveLoopType = turning, maxPageOffset = leftOut });
        string shown = "";
        idler.ResetFields();
        idler.addtionActionAfterAutoAction.Add(() => shown += pager.nowPage);

        game.Run(8.5f);
        // The press is not released, so no further page may be added during the next five seconds.
        game.Press(Vector2.Zero);
        game.Run(5f);

        Assert.Equal(pages, shown);
        Assert.Equal(pager.NowPageValue(), view.Content.AnchoredPosition.X);
    }

    [Fact]
    public void An_idle_scroll_view_steps_to_its_end_and_starts_over()
    {
        ScrollView view = Strip();
        // Starts 50 short of the end, so the next step is cut off at 300, and the one after it
        // starts over at the other end, -300.
        view.Content.AnchoredPosition = new Vector2(250f, 0f);
        view.Owner.Add(new EmptyTouchAutoActionDeal { scrollRect = view });

        game.Run(2.8f);
        Assert.Equal(new Vector2(300f, 0f), view.Content.AnchoredPosition);
        game.Run(1f);
        Assert.Equal(new Vector2(-300f, 0f), view.Content.AnchoredPosition);
    }

    [Fact]
    public void A_button_grows_and_sounds_while_it_is_pressed()
    {
        ButtonSound sound = canvas.Button("Go").With(new ButtonScaleTween()).Owner.Add(new ButtonSound
        {
            click = Sounds.Clip(Theme.ClickSound),
        });
        game.Press("Go");
        Assert.True(sound.source!.IsPlaying);
        game.Run(0.3f);
        Assert.Equal(1.1f, sound.Transform.LocalScale.X);

        // Leaving the button is enough to shrink it again, with no release in between.
        game.MoveMouse(Vector2.Zero);
        game.Run(0.3f);
        Assert.Equal(1f, sound.Transform.LocalScale.X);
    }

    [Fact]
    public void The_flat_camera_makes_a_unit_of_a_pixel_of_its_target()
    {
        Screen.Size = new Vector2(1024f, 768f);
        Camera camera = new SceneObject("Camera").With(new OrthoCameraSetter()).Add<Camera>();
        game.Step();
        // A point 100 right and 50 up lands on that very pixel, so the world's origin lies in the
        // corner of the screen and not in its middle.
        Assert.Equal(new Vector2(100f, 50f), Vector2.Round(camera.WorldToScreenPoint(new Vector3(100f, 50f, 0f)).XY()));
    }

    /// <summary>A content of 1000 in the middle of a view of 400, left wherever it is put.</summary>
    private ScrollView Strip()
    {
        ScrollView view = canvas.ScrollView("Strip", Axis.Horizontal).At(Anchor.Center, 0f, 0f, 400f, 100f);
        // (1000 - 400) / 2 leaves 300 of travel to either side. Unrestricted movement without
        // inertia then keeps the view from pulling the content back.
        view.Content.At(Anchor.Center, 0f, 0f, 1000f, 100f);
        (view.Movement, view.Inertia) = (ScrollMovement.Unrestricted, false);
        return view;
    }
}
