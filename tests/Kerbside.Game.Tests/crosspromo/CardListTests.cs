using System.Text.Json.Nodes;
using Kerbside.Content.Screens;
using Kerbside.Game.CrossPromo;
using Kerbside.Game.CrossPromo.Display;
using Kerbside.Game.CrossPromo.Wire;

namespace Kerbside.Game.Tests.CrossPromo;

public sealed class CardListTests
{
    [Fact]
    public void A_limit_of_ten_takes_two_of_a_page_of_five_after_eight_and_marks_all_loaded()
    {
        using var game = TestGame.Empty();
        TazmoScrollList list = List(Ui.Canvas(), new LinearLayout { Axis = Axis.Vertical });
        list.maxCountLimit = 10;
        game.Step();

        list.AddInfos(Games(0, 8));
        list.AddInfos(Games(8, 5));

        // The first page leaves room for 10 - 8 = 2 games, so three of the second page are
        // dropped. Reaching the limit counts as having loaded everything, even though the server
        // might hold more.
        Assert.Equal(10, list.infos.Count);
        Assert.True(list.hasLoadAllContent);
        Assert.Equal(10, list.items.Count(card => card.Owner.ActiveSelf));
    }

    [Fact]
    public void A_page_whose_games_all_lack_the_kinds_asked_for_ends_the_list()
    {
        using var game = TestGame.Empty();
        TazmoScrollList list = List(Ui.Canvas(), new LinearLayout { Axis = Axis.Vertical });
        // The games made by the helper are given no resources, so a list that asks for a short
        // video culls every one of them.
        list.resourceTypes = [TazmoResourceType.ShortVideo];
        game.Step();

        list.AddInfos(Games(0, 3));

        Assert.Empty(list.infos);
        // A page that adds nothing is taken as the end.
        Assert.True(list.hasLoadAllContent);
    }

    [Theory]
    [InlineData(false, 7, 0, 900f)]
    [InlineData(true, 7, 8, 1100f)]
    public void A_grid_of_three_columns_grows_to_its_area_with_fillers_that_complete_its_last_row(
        bool fillers, int games, int made, float height)
    {
        using var game = TestGame.Empty();
        var grid = new GridLayout { Spacing = new Vector2(20f), Padding = new Edges(10f) };
        TazmoScrollList list = List(Ui.Canvas(), grid);
        list.limitMinShowAreaSize = true;
        list.minAreaEmptySpaceItemPrefab = fillers ? list.itemParent!.Group("Filler").Transform : null;
        // Three columns need 3 * 200 + 2 * 20 + 20 = 660 of the 700 units of width; a fourth would
        // need 880.
        list.scrollRect.UiRect.Size = new Vector2(700f, 900f);
        game.Step();

        list.AddInfos(Games(0, games));

        Assert.Equal(3, TazmoScrollList.GetMaxElementCount(700f, 200f, 20f, 20f, false));
        // Seven games fill three rows, 3 * 200 + 2 * 20 + 20 = 660 high, so without fillers the
        // content is simply stretched to the 900 of the view. With fillers whole rows are added:
        // four rows reach only 880, so a fifth is needed, which makes 1100.
        Assert.Equal(height, list.scrollRect.Content.Size.Y);
        // Five rows of three are 15 cells, and 15 - 7 games leaves 8 fillers.
        Assert.Equal(made, list.minAreaEmptySpaceItems.Count(filler => filler.Owner.ActiveSelf));
    }

    [Fact]
    public void Without_fillers_a_short_row_is_grown_exactly_to_its_area()
    {
        using var game = TestGame.Empty();
        TazmoScrollList list = List(Ui.Canvas(), new LinearLayout { Axis = Axis.Horizontal, Spacing = 20f });
        (list.limitMinShowAreaSize, list.scrollRect.Vertical, list.scrollRect.Horizontal) = (true, false, true);
        list.scrollRect.UiRect.Size = new Vector2(1000f, 300f);
        game.Step();

        list.AddInfos(Games(0, 2));

        // Two cards and one gap take 200 + 20 + 200 = 420, so the content has to be widened to the
        // 1000 of the view.
        Assert.Equal(1000f, list.scrollRect.Content.Size.X);
    }

    [Fact]
    public void The_next_page_begins_after_every_game_received_so_none_comes_twice_when_some_were_culled()
    {
        using var server = new StandInServer().Start();
        // Only the list of other games is answered here; the remaining paths get null, and the
        // manager still loads its own list.
        server.Server.Answers = (path, body) => path == "/game/promote/inactive/list" ? Page(JsonNode.Parse(body)?["page"]) : null;
        server.Await(() => server.Manager.hasLoadTazmoGameList);
        TazmoScrollList_UnTazmoGames list = Paged(server);
        server.Await(() => list.infos.Count > 0 && !list.request.InRequesting);

        list.LoadNextPage();
        // Page one leaves two games after culling, so more than two means that the second page is
        // in. The other condition ends the wait if the list finds no more.
        server.Await(() => list.hasLoadAllContent || (list.infos.Count > 2 && !list.request.InRequesting));

        List<string> ids = list.infos.ConvertAll(info => info.game_id);
        // 201 and 204 are culled. A next page worked out from the two games kept, not the three
        // received, could ask for the first page again and repeat 202 and 203.
        Assert.Equal(["202", "203", "205", "206"], ids);
    }

    private static JsonObject Resource(int game, int kind) =>
        new() { ["resource_id"] = $"2{game}{kind}", ["resource_type"] = kind, ["name"] = $"m{game}{kind}.png", ["url"] = "http://127.0.0.1:1/none.png" };

    /// <summary>Pages of three games of which the first has no interstitial picture, so that the list culls it.</summary>
    private static string Page(JsonNode? page)
    {
        // The page number is read from a JSON string; a missing or unreadable one counts as page
        // 1.
        int number = int.TryParse((string?)page, out int value) ? value : 1;
        var games = new JsonArray();
        // Page 1 covers indexes 0 to 2 and page 2 covers 3 to 5. Any later page comes out empty
        // because of the bound of 6.
        for (int i = (number - 1) * 3; i < number * 3 && i < 6; i++)
        {
            var resources = new JsonArray(Resource(i, 0));
            if (i % 3 != 0)
                resources.Add(Resource(i, 1));
            games.Add(new JsonObject { ["game_id"] = $"{201 + i}", ["name"] = $"Other {i}", ["url"] = $"https://store.example.com/store/apps/details?id=o{i}", ["resources"] = resources });
        }

        return new JsonObject { ["code"] = "0000", ["msg"] = "ok", ["games"] = games }.ToJsonString();
    }

    /// <summary>
    /// Asks for an icon and an interstitial picture together, which is what makes the list cull the
    /// games that have only an icon.
    /// </summary>
    private static TazmoScrollList_UnTazmoGames Paged(StandInServer server)
    {
        UiRect canvas = Ui.Canvas();
        ScrollView view = canvas.ScrollView("List");
        UiRect items = view.Content.Group("Items").Stretched().With(new LinearLayout { Axis = Axis.Vertical });
        return view.Owner.Add(new TazmoScrollList_UnTazmoGames
        {
            scrollRect = view,
            itemParent = items,
            itemPrefab = Card(items),
            resourceTypes = [TazmoResourceType.Icon, TazmoResourceType.InterstitialHouseAd],
        });
    }

    private static TazmoScrollList List(UiRect canvas, LayoutGroup layout)
    {
        ScrollView view = canvas.ScrollView("List").At(Anchor.Center, 0f, 0f, 700f, 500f);
        // The same layout object goes to the items and to the list, so the list works out its size
        // from the spacing and padding that really place the cards.
        UiRect items = view.Content.Group("Items").Stretched().With(layout);
        return view.Owner.Add(new TazmoScrollList
        {
            scrollRect = view,
            itemParent = items,
            layoutGroup = layout,
            itemPrefab = Card(items),
        });
    }

    private static TazmoDetailFillItem Card(UiRect items)
    {
        TazmoDetailFillItem card = items.Group("Card").At(Anchor.Center, 0f, 0f, 200f, 120f).Owner.Add(new TazmoDetailFillItem());
        // The 200 by 200 minimum is the card size on which the expected sizes in the tests above
        // rest.
        card.Owner.Add(new LayoutElement { MinWidth = 200f, MinHeight = 200f });
        return card;
    }

    private static List<TazmoResponseGameInfoAndResource> Games(int first, int count) =>
        [.. Enumerable.Range(first, count).Select(i => CardTests.Game($"{300 + i}", $"Game {i}", ""))];
}
