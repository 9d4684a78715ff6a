/*
 * Checks a single game card: what it shows for a game, which media it reports, how its picture and
 * video slots behave when media are missing, and when its impression passes the on-screen gate. A
 * test sets only the card parts it needs, fills the card through FillInfo or calls a slot
 * directly, and then reads the scene objects or the errors logged by the game. Each test has its
 * own game and canvas, and the game is disposed afterwards. The helper that makes a game is also
 * used by the other card tests.
 */
using Kerbside.Content.Screens;
using Kerbside.Game.CrossPromo.Cache;
using Kerbside.Game.CrossPromo.Display;
using Kerbside.Game.CrossPromo.Wire;

namespace Kerbside.Game.Tests.CrossPromo;

public sealed class CardTests : IDisposable
{
    /// <summary>
    /// Field initializers run in written order, so the game must stay above the canvas, which is
    /// built in its scene.
    /// </summary>
    private readonly TestGame game = TestGame.Empty();
    private readonly UiRect canvas = Ui.Canvas();

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData("", 1, 0, true)]
    [InlineData("$1.99", 0, 1, false)]
    public void A_card_shows_one_download_button_of_the_right_kind_and_the_free_mark_only_when_free(
        string price, int freeShown, int paidShown, bool freeMark)
    {
        TazmoDetailFillItem card = Card();
        card.freeDownLoadButtons = [Mark("Install"), Mark("Get it"), Mark("Download")];
        card.payforDownLoadButtons = [Mark("Buy")];
        card.freeFlags = [Mark("Free")];

        card.FillInfo(Game("101", "Harbour Ferry", price));

        // Three free buttons are offered and exactly one may be active; which one is left open. An
        // empty price is what makes a game free.
        Assert.Equal(freeShown, card.freeDownLoadButtons.Count(button => button!.ActiveSelf));
        Assert.Equal(paidShown, card.payforDownLoadButtons.Count(button => button!.ActiveSelf));
        Assert.Equal(freeMark, card.freeFlags[0]!.ActiveSelf);
        Assert.Equal(price, card.price!.Value);
    }

    [Theory]
    [InlineData(true, "v1 i1")]
    [InlineData(false, "i1 h1")]
    public void A_card_with_a_video_reports_the_video_and_the_icon_and_one_without_reports_every_picture(bool withVideo, string ids)
    {
        TazmoDetailFillItem card = Card();
        // Without a video the slot still exists but has no loader, so it must add no id.
        card.videoInfos = [Slot(new TazmoDetailFillItem.VideoInfo(), TazmoResourceType.ShortVideo, withVideo ? "v1" : null)];
        card.imageInfos =
        [
            Slot(new TazmoDetailFillItem.ImageInfo(), TazmoResourceType.Icon, "i1"),
            Slot(new TazmoDetailFillItem.ImageInfo(), TazmoResourceType.InterstitialHouseAd, "h1"),
        ];

        card.UpdateResourceIds();

        // With a video the interstitial h1 is left out although its slot is loaded; without one,
        // both pictures are reported in slot order.
        Assert.Equal(ids, string.Join(" ", card.resource_ids));
    }

    [Fact]
    public void A_game_without_id_or_name_is_refused_and_the_card_keeps_what_it_showed()
    {
        TazmoDetailFillItem card = Card();
        card.FillInfo(Game("101", "Harbour Ferry", ""));

        card.FillInfo(Game("", "", ""));

        // The refused call must not clear the card first, or the name of the earlier game would be
        // gone.
        Assert.Equal("Harbour Ferry", card.gameName!.Value);
        Assert.Contains(game.Errors, error => error.Contains("Null Game Info"));
    }

    [Fact]
    public void A_picture_of_a_kind_that_the_game_lacks_shows_nothing_rather_than_a_plain_rectangle()
    {
        TazmoDetailFillItem card = Card();
        Image poster = card.UiRect.Group("Poster").Owner.Add(new Image());
        card.imageInfos = [new TazmoDetailFillItem.ImageInfo { resourceType = TazmoResourceType.InterstitialHouseAd, image = poster }];
        TazmoResponseGameInfoAndResource iconOnly = Game("201", "Cargo Rail", "");
        // The slot wants an interstitial picture and the game offers only an icon, so nothing
        // matches.
        iconOnly.resources = [new TazmoResponseResourceInfo { resource_id = "2011", resource_type = TazmoResourceType.Icon }];

        card.FillInfo(iconOnly);
        game.Step();
        Assert.False(poster.Enabled);

        // What another game showed goes with it.
        poster.Sprite = new Sprite(new Texture(2, 2));
        poster.Enabled = true;
        card.FillInfo(iconOnly);
        game.Step();
        // Disabling the image is not enough: the old sprite must be dropped as well, or it would
        // come back as soon as the image is enabled again.
        Assert.Equal((false, null), (poster.Enabled, poster.Sprite));
    }

    [Fact]
    public void The_first_check_of_a_video_slot_says_there_is_none_once()
    {
        var slot = new TazmoDetailFillItem.VideoInfo();
        List<string> heard = [];
        slot.stateChangeEvent.Add(heard.Add);

        slot.CheckInfo();
        slot.CheckInfo();

        // The first check announces the empty state as an empty text. The second finds no change
        // and stays silent.
        Assert.Equal([""], heard);
    }

    [Fact]
    public void A_video_listener_that_throws_is_logged_as_such_and_the_others_still_hear()
    {
        var slot = new TazmoDetailFillItem.VideoInfo();
        List<string> heard = [];
        // The throwing listener is added first on purpose, so the second one hears something only
        // if the round goes on after the exception.
        slot.stateChangeEvent.Add(_ => throw new InvalidOperationException("no player"));
        slot.stateChangeEvent.Add(heard.Add);

        slot.CheckInfo();

        Assert.Equal([""], heard);
        Assert.Contains(game.Errors, error => error.Contains("Invoke VideoStateChageEvent : -> exception :no player", StringComparison.Ordinal));
        // The failure has to appear as an error line that names the event, not as a logged
        // exception.
        Assert.Empty(game.Exceptions);
    }

    [Fact]
    public void An_impression_waits_for_its_gate_and_counts_once_for_the_game_shown_when_it_passes()
    {
        TazmoDetailFillItem card = Card();
        // The point lies exactly on the corner of the screen, which counts as outside, so the
        // three seconds below do not open the gate.
        Transform corner = canvas.Group("Corner").At(Anchor.BottomLeft, 0f, 0f, 1f, 1f).Transform;
        card.inScreenChecker = card.Owner.Add(new TazmoInScreenChecker { checkPointList = [corner] });
        card.FillInfo(Game("101", "Harbour Ferry", ""));
        // The impression is asked for while the gate is still shut, so it has to wait.
        card.SendDisplayedTazmoEvent(true);
        game.Run(3f);
        Assert.False(card.inScreenChecker.hasDisplayedInScreen);

        corner.Owner.UiRect.AnchoredPosition = new Vector2(10f, 10f);
        game.Run(1f);
        Assert.False(card.inScreenChecker.hasDisplayedInScreen);
        // One second inside is too short and 2.1 seconds in all is enough. The time spent on the
        // border earlier does not count, otherwise the gate would have passed at the previous
        // check.
        game.Run(1.1f);
        Assert.True(card.inScreenChecker.hasDisplayedInScreen);
    }

    /// <summary>
    /// Sets no resources, so a test that needs media must add them itself. An empty price makes a
    /// free game.
    /// </summary>
    internal static TazmoResponseGameInfoAndResource Game(string id, string name, string price, string token = "", string tokenText = "") =>
        new() { game_id = id, name = name, price = price, url = $"https://store.example.com/store/apps/details?id=com.example.{id}", gtoken = token, gtoken_desc = tokenText };

    private TazmoDetailFillItem Card()
    {
        TazmoDetailFillItem card = canvas.Group("Card").Owner.Add(new TazmoDetailFillItem());
        (card.gameName, card.price) = (card.UiRect.Label(""), card.UiRect.Label(""));
        return card;
    }

    private SceneObject Mark(string name) => canvas.Group(name).Owner;

    private static T Slot<T>(T slot, TazmoResourceType kind, string? id) where T : TazmoDetailFillItem.DetailResourceInfo
    {
        slot.resourceType = kind;
        // A null id leaves the slot without a loader, which stands for a kind of media that the
        // game does not have.
        if (id is not null)
            slot.infoLoader = new TazmoResourceInfoLoader(new TazmoResponseResourceInfo { resource_id = id, resource_type = kind });
        return slot;
    }
}
