/*
 * Checks the sliding pages of TazmoMoregames and the offer wall, which pays for promoted games
 * that are installed. An offer wall test lists packages in installed.txt, records a card's game
 * with AddOfferWallItem and then claims, which moves the entries from the click history to the
 * reward history and raises OnOfferWallReward with one total. The histories and the event are
 * static, so a handler that a test adds to the event itself is also taken off again. Without a
 * handler, a claim pays nothing and keeps its entries.
 */
using Kerbside.Content.Screens;
using Kerbside.Game.Core.Data;
using Kerbside.Game.CrossPromo.Display;
using Kerbside.Game.CrossPromo.InGame;
using Kerbside.Game.CrossPromo.Preferences;
using Kerbside.Game.Frontend.Money;

namespace Kerbside.Game.Tests.CrossPromo;

public sealed class WindowTests : IDisposable
{
    private readonly TestGame game = TestGame.Empty();
    private readonly UiRect canvas = Ui.Canvas();

    public void Dispose()
    {
        game.Dispose();
        // Removing a handler that was not added does nothing, so this also suits the tests that do
        // not subscribe.
        TazmoOfferWallList.OnOfferWallReward -= Paid;
    }

    /// <summary>
    /// Holds one entry for each call of a handler, so comparing it checks the number of payments as
    /// well as the amounts.
    /// </summary>
    private List<int> Payments { get; } = [];

    /// <summary>
    /// The hidden places lie at -1000 and 1000. From tab 2 back to tab 0 the old page ends at 1000
    /// and the new one enters from -1000; from 0 on to 2 the signs swap.
    /// </summary>
    [Theory]
    [InlineData(2, 0, 1000f, -1000f)]
    [InlineData(0, 2, -1000f, 1000f)]
    public void A_tab_further_on_comes_in_from_the_right_and_one_back_from_the_left(int from, int to, float leavesTo, float entersFrom)
    {
        TazmoMoregames window = Window(3);
        window.ChangeToTap(window.taps[from], withoutTween: true);
        UiRect old = window.taps[from].tapWindow!, next = window.taps[to].tapWindow!;

        window.OnTapClick(window.taps[to].tapButton!);
        game.Step();
        // After one step the page is still on its way, so only its side is checked. The second
        // that follows outlasts the 0.3 second tween.
        Assert.Equal(MathF.Sign(entersFrom), MathF.Sign(next.AnchoredPosition.X));
        game.Run(1f);

        Assert.Equal((leavesTo, 0f), (old.AnchoredPosition.X, next.AnchoredPosition.X));
        Assert.False(old.Owner.ActiveSelf);
    }

    [Fact]
    public void Pressing_the_current_tab_starts_no_slide_and_a_press_during_a_slide_finishes_it_first()
    {
        TazmoMoregames window = Window(3);
        window.OnTapClick(window.taps[0].tapButton!);
        Assert.Empty(window.inTweeningTweens);

        window.OnTapClick(window.taps[1].tapButton!);
        game.Step();
        // No step follows this press, so the checks see its immediate effect: page 0 is already
        // hidden and page 1 stands at 0, though its slide had run for one frame only.
        window.OnTapClick(window.taps[2].tapButton!);

        Assert.False(window.taps[0].tapWindow!.Owner.ActiveSelf);
        Assert.Equal(0f, window.taps[1].tapWindow!.AnchoredPosition.X);
        Assert.Same(window.taps[2], window.currentTap);
    }

    /// <summary>
    /// "-5" is whole and non-zero yet refused, so the reward has to be above zero. A valid 50 is
    /// still refused when the description is empty.
    /// </summary>
    [Theory]
    [InlineData("0", "Coins", false)]
    [InlineData("ten", "Coins", false)]
    [InlineData("", "Coins", false)]
    [InlineData("50", "", false)]
    [InlineData("-5", "Coins", false)]
    [InlineData("50", "Coins", true)]
    public void Only_a_game_with_a_whole_non_zero_reward_and_a_description_is_on_the_wall(string token, string text, bool allowed) =>
        Assert.Equal(allowed, TazmoOfferWallList.CheckAllowOfferWall(CardTests.Game("1", "A", "", token, text)));

    [Fact]
    public void Two_installed_games_are_paid_in_one_claim_and_a_second_press_records_nothing()
    {
        File.WriteAllLines(DataFolder.PathOf("installed.txt"), ["com.example.101", "com.example.102"]);
        TazmoOfferWallList.OnOfferWallReward += Paid;
        TazmoDetailFillItem card = canvas.Group("Card").Owner.Add(new TazmoDetailFillItem { isOfferWallRewardItem = true });
        // One card is refilled for each game, so the history must tell entries apart by game and
        // not by card. The third round repeats 101 and adds nothing, which leaves 50 + 100 = 150
        // to pay.
        foreach ((string id, string token) in (ValueTuple<string, string>[])[("101", "50"), ("102", "100"), ("101", "50")])
        {
            card.gameInfo = CardTests.Game(id, "Game " + id, "", token, "Play it");
            TazmoOfferWallList.AddOfferWallItem(card);
        }

        Assert.Equal(2, TazmoOfferWallList.offerWallClickHistory.Count);
        Assert.True(TazmoOfferWallList.CheckNeedClaimReward(true));
        TazmoOfferWallList.TryClaimOfferWallReward();

        Assert.Equal([150], Payments);
        Assert.Empty(TazmoOfferWallList.offerWallClickHistory);
        Assert.Equal(2, TazmoOfferWallList.offerWallRewardHistory.Count);
        Assert.Contains("102", Prefs.GetText(TazmoPreferences.OfferWallRewardHistoryPrefsKey));
    }

    [Fact]
    public void A_reward_from_the_server_is_held_to_a_sane_amount_and_never_carries_the_coins_past_their_most()
    {
        File.WriteAllLines(DataFolder.PathOf("installed.txt"), ["com.example.101", "com.example.102"]);
        var pay = canvas.Owner.Add(new RewardMoneyScript());
        TazmoOfferWallList.OnOfferWallReward += Paid;
        TazmoOfferWallList.OnOfferWallReward += pay.RewardMoney;
        TazmoDetailFillItem card = canvas.Group("Card").Owner.Add(new TazmoDetailFillItem { isOfferWallRewardItem = true });
        foreach (string id in (string[])["101", "102"])
        {
            // The token is int.MaxValue, so two of them summed as ints would overflow. Each is
            // held to MaxOfferWallReward, which makes the single payment twice that limit.
            card.gameInfo = CardTests.Game(id, "Game " + id, "", "2147483647", "Play it");
            TazmoOfferWallList.AddOfferWallItem(card);
        }

        // This leaves room for 1000 more coins; a larger payment must stop at int.MaxValue instead
        // of wrapping to a negative balance.
        Main.GetUserData().money = int.MaxValue - 1000;
        TazmoOfferWallList.TryClaimOfferWallReward();
        // Dispose takes only Paid off the static event, so this handler is removed here, ahead of
        // assertions that could end the test early.
        TazmoOfferWallList.OnOfferWallReward -= pay.RewardMoney;

        Assert.Equal([2 * TazmoOfferWallList.MaxOfferWallReward], Payments);
        Assert.Equal(int.MaxValue, Main.GetUserData().money);
    }

    [Fact]
    public void Claiming_with_nobody_to_pay_changes_nothing_and_says_so()
    {
        File.WriteAllLines(DataFolder.PathOf("installed.txt"), ["com.example.101"]);
        TazmoDetailFillItem card = canvas.Group("Card").Owner.Add(new TazmoDetailFillItem
        {
            isOfferWallRewardItem = true,
            gameInfo = CardTests.Game("101", "Game", "", "50", "Play it"),
        });
        TazmoOfferWallList.AddOfferWallItem(card);

        TazmoOfferWallList.TryClaimOfferWallReward();

        // The entry stays in the click history instead of being lost, yet no claim is reported as
        // needed while there is nobody to pay.
        Assert.Single(TazmoOfferWallList.offerWallClickHistory);
        Assert.False(TazmoOfferWallList.CheckNeedClaimReward(true));
        Assert.Contains(game.Errors, error => error.Contains("Didn't Add TazmoOfferWallList.OnOfferWallReward Events"));
    }

    [Fact]
    public void The_button_shows_its_waiting_look_only_while_someone_will_be_paid_and_every_register_hears_the_total()
    {
        File.WriteAllLines(DataFolder.PathOf("installed.txt"), ["com.example.101"]);
        TazmoDetailFillItem card = canvas.Group("Card").Owner.Add(new TazmoDetailFillItem
        {
            isOfferWallRewardItem = true,
            gameInfo = CardTests.Game("101", "Game", "", "50", "Play it"),
        });
        TazmoOfferWallList.AddOfferWallItem(card);
        SceneObject waiting = canvas.Group("Waiting").Owner, plain = canvas.Group("Plain").Owner;
        canvas.Group("Button").Owner.Add(new TazmoOfferWallButton
        {
            waitCliamRewardStateItems = [waiting],
            notWaitClaimRewardStateItems = [plain],
        });
        game.Step();
        // A reward is already waiting at this point, but with no listener the button keeps its
        // plain look.
        Assert.Equal((false, true), (waiting.ActiveSelf, plain.ActiveSelf));

        foreach (string name in (string[])["One", "Two"])
            canvas.Group(name).Owner.Add(new TazmoOfferWallRewardRegister()).OnOfferWallRewardEvent.Add(Payments.Add);
        game.Step();
        Assert.True(waiting.ActiveSelf);

        TazmoOfferWallButton.TryClaimOfferWallReward();
        game.Step();
        // Each register adds to Payments on its own, so 50 twice is one claim heard by two
        // listeners, not two claims.
        Assert.Equal([50, 50], Payments);
        Assert.Equal((false, true), (waiting.ActiveSelf, plain.ActiveSelf));
    }

    private void Paid(int total) => Payments.Add(total);

    private TazmoMoregames Window(int tabs)
    {
        UiRect pages = canvas.Group("Pages");
        TazmoMoregames window = canvas.Owner.Add(new TazmoMoregames
        {
            leftSideHideTransform = pages.Group("Left").At(Anchor.Center, -1000f, 0f),
            centerShowTransform = pages.Group("Shown").At(Anchor.Center),
            rightSideHideTransform = pages.Group("Right").At(Anchor.Center, 1000f, 0f),
            tweenDuration = 0.3f,
        });
        for (int i = 0; i < tabs; i++)
        {
            window.taps.Add(new TazmoMoregamesTap
            {
                tapIndex = i,
                tapButton = canvas.Group("Tab" + i).Owner.Add(new TazmoMoregameTapButton()),
                tapWindow = pages.Group("Page" + i),
            });
        }

        // The step comes after the tabs are in the list, and the tests count on tab 0 being the
        // current one from here.
        game.Step();
        return window;
    }
}
