/*
 * Checks the row of dots that shows which page of a scroll list is current: where the dots stand,
 * which sprite and colour they get, and how a narrower window slides over a long row. Dots builds
 * a scroll view, its page selector and the row, then steps one frame so that the dots exist. Tests
 * change the selector's nowPage or maxPage, refresh by a call or a frame, and read the dots back
 * through Shown.
 */
using Kerbside.Content.Screens;
using Kerbside.Game.CrossPromo;

namespace Kerbside.Game.Tests.CrossPromo;

public sealed class PageDotTests : IDisposable
{
    private readonly TestGame game = TestGame.Empty();
    private readonly UiRect canvas = Ui.Canvas();

    public void Dispose() => game.Dispose();

    /// <summary>
    /// The alignment says which end of the row stays at zero. Two centred dots 50 apart start at
    /// -(2 - 1) * 50 / 2 = -25, and three at the top left, 40 apart, start at -(3 - 1) * 40 = -80
    /// and end at 0.
    /// </summary>
    [Theory]
    [InlineData(1, Anchor.Left, 50f, 0f, "0,0")]
    [InlineData(2, Anchor.Left, 50f, 0f, "0,0 50,0")]
    [InlineData(2, Anchor.Center, 50f, 0f, "-25,0 25,0")]
    [InlineData(2, Anchor.Right, 50f, 0f, "-50,0 0,0")]
    [InlineData(3, Anchor.TopLeft, 0f, 40f, "0,-80 0,-40 0,0")]
    public void Dots_are_made_one_a_page_and_lined_up_by_their_alignment(int pages, Anchor alignment, float x, float y, string places)
    {
        TazmoScrollListPagePoint dots = Dots(pages, alignment, new Vector2(x, y));

        Assert.Equal(places, string.Join(" ", Shown(dots).Select(dot => $"{dot.UiRect.AnchoredPosition.X},{dot.UiRect.AnchoredPosition.Y}")));
    }

    [Fact]
    public void The_current_page_has_its_own_sprite_and_the_row_grows_and_shrinks_with_the_pages()
    {
        TazmoScrollListPagePoint dots = Dots(3, Anchor.Center, new Vector2(50f, 0f));
        TazmoScrollListPageSelect pages = dots.scrollPageSelect!;

        // Pages count from zero, so page 1 is the middle dot of three.
        pages.nowPage = 1;
        dots.FreshPointIndex();
        Assert.Equal([Icons.Close, Icons.Check, Icons.Close], Shown(dots).Select(dot => dot.Sprite));

        pages.maxPage = 5;
        dots.FreshPointIndex();
        // The copy lets the test see that shrinking to two pages keeps the same five images in the
        // same order and merely hides three.
        List<Image> made = [.. dots.pointList];
        pages.maxPage = 2;
        dots.FreshPointIndex();
        Assert.Equal(5, dots.pointList.Count);
        Assert.Equal(made, dots.pointList);
        Assert.Equal(2, Shown(dots).Count());
    }

    [Fact]
    public void A_colour_closer_than_a_hair_is_left_alone_unless_forced()
    {
        TazmoScrollListPagePoint dots = Dots(1, Anchor.Center, new Vector2(50f, 0f));
        (dots.colorChangeState, dots.colorOn) = (true, new Color(1f, 1f, 0.999999f, 1f));
        Image dot = dots.pointList[0];

        dots.SetPointState(dot, isCurrent: true, ignorePreState: false);
        Assert.Equal(Color.White, dot.Color);
        dots.SetPointState(dot, isCurrent: true, ignorePreState: true);
        Assert.Equal(dots.colorOn, dot.Color);
    }

    /// <summary>
    /// Ten dots 30 apart run from -135 to 135, and the window reaches 90 to either side. Page 0
    /// needs two whole dots, 60, to come to -75; page 7 stands at 75 and needs none.
    /// </summary>
    [Theory]
    [InlineData(0, 60f)]
    [InlineData(7, 0f)]
    public void A_window_over_ten_dots_slides_by_whole_dots_to_keep_the_current_one_in(int page, float row)
    {
        TazmoScrollListPagePoint dots = Dots(10, Anchor.Center, new Vector2(30f, 0f));
        var area = canvas.Group("Window").Owner.Add(new TazmoScrollListPagePointArea { pagePoint = dots });
        game.Step();

        dots.scrollPageSelect!.nowPage = page;
        game.Step();
        Assert.Equal(row, dots.UiRect.AnchoredPosition.X);
        Assert.Equal(180f, area.UiRect.Size.X);

        // Page 4 stands at -15, or at 45 in the moved row. Both lie inside the window, so the row
        // must stay where it is.
        dots.scrollPageSelect.nowPage = 4;
        game.Step();
        Assert.Equal(row, dots.UiRect.AnchoredPosition.X);
    }

    private TazmoScrollListPagePoint Dots(int pages, Anchor alignment, Vector2 offset)
    {
        ScrollView view = canvas.Group("View").Owner.Add(new ScrollView { Content = canvas.Group("Content"), Vertical = false });
        TazmoScrollListPageSelect select = view.Owner.Add(new TazmoScrollListPageSelect { scrollRect = view, maxPage = pages });
        TazmoScrollListPagePoint dots = canvas.Group("Dots").Owner.Add(new TazmoScrollListPagePoint
        {
            scrollPageSelect = select,
            spriteOn = Icons.Check,
            spriteOff = Icons.Close,
            useNativeSize = false,
            pointPrefab = canvas.Picture("Dot", Icons.Close, 20f, 20f),
            positionAlignment = alignment,
            pointOffset = offset,
        });
        dots.UiRect.Size = new Vector2(20f);
        game.Step();
        return dots;
    }

    /// <summary>
    /// Spare dots stay in pointList switched off, so only the active ones count as shown.
    /// </summary>
    private static IEnumerable<Image> Shown(TazmoScrollListPagePoint dots) => dots.pointList.Where(dot => dot.Owner.ActiveSelf);
}
