/*
 * Checks how a scroll list is divided into pages: snapping by a fixed offset, stopping at a page
 * set in mid-movement, and counting pages from the number of games. View makes a bare horizontal
 * scroll view, and a test adds the page selector to its owner and steps a frame before using it.
 */
using Kerbside.Content.Screens;
using Kerbside.Game.CrossPromo;
using Kerbside.Game.CrossPromo.Display;

namespace Kerbside.Game.Tests.CrossPromo;

public sealed class PageSelectTests : IDisposable
{
    private readonly TestGame game = TestGame.Empty();
    private readonly UiRect canvas = Ui.Canvas();

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_content_that_starts_away_from_zero_snaps_to_its_own_pages()
    {
        ScrollView view = View();
        // nowValue is measured from where the content starts. Two pages of -100 make it -200,
        // which brings the content from 200 to 0.
        view.Content.AnchoredPosition = new Vector2(200f, 0f);
        TazmoScrollListPageSelect pages = view.Owner.Add(new TazmoScrollListPageSelect { scrollRect = view, pageOffset = -100f, maxPage = 4 });
        game.Step();
        Assert.Equal(0f, pages.nowValue);

        pages.PageStep(2);
        game.Run(1.5f);

        Assert.Equal(0f, view.Content.AnchoredPosition.X);
        Assert.Equal(-200f, pages.nowValue);
    }

    [Fact]
    public void A_page_set_while_the_content_speeds_past_it_is_not_overshot()
    {
        ScrollView view = View();
        TazmoScrollListPageSelect pages = view.Owner.Add(new TazmoScrollListPageSelect { scrollRect = view, pageOffset = -100f, maxPage = 4 });
        game.Step();
        pages.PageStep(2);
        game.Run(0.1f);
        // The range proves that the content is still on its way to -200 when the page changes to
        // 1, whose place is -100.
        Assert.InRange(pages.nowValue, -90f, -10f);

        pages.SetAndClampNowPageIndex(1);
        List<float> path = [];
        for (int frame = 0; frame < 90; frame++)
        {
            game.Step();
            path.Add(pages.nowValue);
        }

        Assert.All(path, value => Assert.True(value >= -100f, $"The content went on to {value}."));
        Assert.Equal(-100f, path[^1]);
    }

    /// <summary>
    /// Games are divided by four and rounded up: 9 need 3 pages and 8 need 2. No games still leave
    /// one page.
    /// </summary>
    [Theory]
    [InlineData(9, 3)]
    [InlineData(8, 2)]
    [InlineData(0, 1)]
    public void The_pages_follow_the_games_of_the_card_list(int games, int count)
    {
        ScrollView view = View();
        TazmoScrollList list = view.Owner.Add(new TazmoScrollList
        {
            scrollRect = view,
            itemPrefab = view.Content.Group("Card").Owner.Add(new TazmoDetailFillItem()),
        });
        TazmoScrollListPageSelect pages = view.Owner.Add(new TazmoScrollListPageSelect { scrollRect = view, scrollList = list, pageElementCount = 4 });
        game.Step();

        list.AddInfos([.. Enumerable.Range(0, games).Select(i => CardTests.Game($"{i + 1}", $"Game {i}", ""))]);
        game.Step();

        Assert.Equal(count, pages.maxPage);
    }

    private ScrollView View()
    {
        // Inertia and limits are turned off, so the scroll view itself neither drifts nor pulls
        // the content back while positions are compared.
        ScrollView view = canvas.ScrollView("Pages", Axis.Horizontal).At(Anchor.Center, 0f, 0f, 100f, 100f);
        (view.Inertia, view.Movement) = (false, ScrollMovement.Unrestricted);
        return view;
    }
}
