using Kerbside.Content.Screens;
using Kerbside.Game.CrossPromo.InGame;
using Kerbside.Game.CrossPromo.Wire;
using Kind = Kerbside.Game.CrossPromo.Wire.TazmoBroadcastType;

namespace Kerbside.Game.Tests.CrossPromo;

public sealed class BroadcastTests
{
    [Fact]
    public void Banners_of_the_same_kinds_in_the_same_order_share_one_record()
    {
        using var game = TestGame.Empty();
        TazmoBroadcast.BroadcastControlConfig text = TazmoBroadcast.GetConfig([Kind.TextOnly]);

        Assert.Same(text, TazmoBroadcast.GetConfig([Kind.TextOnly]));
        Assert.NotSame(TazmoBroadcast.GetConfig([Kind.TextOnly, Kind.MediaOnly]), TazmoBroadcast.GetConfig([Kind.MediaOnly, Kind.TextOnly]));
        // The calls above ask for three different lists, as the order of kinds is part of what
        // identifies a record. The count holds only if no record was there before.
        Assert.Equal(3, TazmoBroadcast.controlConfigs.Count);
        Assert.True(text is { inShowState: true, isFirstTimeShow: true });
    }

    [Fact]
    public void Against_the_stand_in_a_banner_shows_a_broadcast_counts_down_to_its_close_button_and_a_close_hides_its_kind_for_a_while()
    {
        using var server = new StandInServer().Start();
        // The broadcast must have arrived before the banners are made and expected to show.
        server.Await(() => server.Manager.GetTazmoBroadcastInfo(null, [Kind.TextOnly]) is not null);
        (TazmoBroadcast first, SceneObject firstStrip) = Banner();
        (_, SceneObject secondStrip) = Banner();
        server.Game.Step();
        server.Await(() => firstStrip.ActiveSelf && secondStrip.ActiveSelf);
        Assert.NotEmpty(first.m_textInfo!.Value);
        Assert.Equal((false, true), (first.closeButton!.Owner.ActiveSelf, first.closeDelayRoot!.ActiveSelf));
        server.Await(() => server.Server.Count("/statistic/game/broadcast/show") > 0);

        server.Game.Run(0.5f);
        // The delay is 10 seconds, so shortly after the banner appears the label reads 9.
        Assert.Equal("9", first.m_txtCloseDelayLeft!.Value);
        server.Game.Run(10f);
        Assert.True(first.closeButton.Owner.ActiveSelf);

        first.OnCloseClick();
        server.Game.Step(2);
        // Only the first banner was closed; the second goes too because both ask for the same list
        // of kinds.
        Assert.Equal((false, false), (firstStrip.ActiveSelf, secondStrip.ActiveSelf));
        // 21 seconds is just over the closeWaitForShowDuration of 20, after which the strip may
        // return.
        server.Game.Run(21f);
        Assert.True(firstStrip.ActiveSelf);
    }

    [Theory]
    [InlineData("mailto:depot@example.com?subject=Hi&attach=/home/player/.ssh/id_rsa")]
    [InlineData("mailto:depot@example.com?subject=Hi&body=Hello")]
    [InlineData("file:///home/player/.bashrc")]
    public void A_press_on_a_broadcast_whose_link_is_no_web_page_opens_nothing(string link)
    {
        using var game = TestGame.Empty();
        (TazmoBroadcast banner, _) = Banner();
        // The broadcast is set by hand, so the press reaches the link check without a server. A
        // mailto link is refused even when it attaches nothing.
        banner.broadcastInfo = new TazmoResponseBroadcastInfo { id = "b9", link = link };

        banner.OnClickBroadcast();

        Assert.Contains(game.Errors, static line => line.StartsWith("Refused to open", StringComparison.Ordinal));
        Assert.DoesNotContain(game.Entries, static entry => entry.Text.StartsWith("Opening", StringComparison.Ordinal));
    }

    private static (TazmoBroadcast, SceneObject) Banner()
    {
        UiRect holder = Ui.Canvas().Group("Broadcast");
        UiRect strip = holder.Group("Strip");
        // The component sits on the holder while itemRoot is the strip below it, so hiding the
        // strip leaves the component's own object active to show it again.
        return (holder.Owner.Add(new TazmoBroadcast
        {
            requireTypes = [Kind.TextOnly],
            itemRoot = strip.Owner,
            m_textInfo = strip.Label(""),
            closeButton = strip.Group("Close").Owner.Add(new Button()),
            closeDelayRoot = strip.Group("Wait").Owner,
            m_txtCloseDelayLeft = strip.Label(""),
            firstCloseButtonDelay = 10f,
            closeWaitForShowDuration = 20f,
        }), strip.Owner);
    }
}
