/*
 * Checks the map screen, where a district is chosen and then bought with coins, unlocked by a
 * video or entered. InMapSelect starts each case there with an empty purse, so every coin that
 * shows up comes from the test or from the screen. Choosing a card stores it as the current scene
 * even while it is locked, and the checks read that value together with the map's own record and
 * the coins.
 */
using Kerbside.Game.Core.Data;
using Kerbside.Game.Frontend.Maps;

namespace Kerbside.Game.Tests.Frontend;

public sealed class MapSelectTests
{
    private static TblSceneDataData Map(string key) => TblDataExtensions.GetCustom<TblSceneDataData>(key);

    private static TestGame InMapSelect()
    {
        TestGame game = TestGame.InScene("SceneSelect", () => Main.GetUserData().money = 0);
        game.Run(1f);
        return game;
    }

    [Fact]
    public void A_district_is_bought_for_exactly_its_price_after_a_question_and_only_once()
    {
        using var game = InMapSelect();
        Assert.True(game.Shows("Quiet avenues and front gardens."));
        // The first district is open from the start, so there is nothing to buy.
        Assert.False(game.CanClick("Buy map"));

        game.Click("DOWNTOWN");
        game.Run(0.5f);
        Assert.Equal("scene2", Main.GetUserData().nowScene);
        Assert.True(game.Shows("Towers, shops and rush-hour traffic.") && game.Shows("UNLOCK THIS DISTRICT"));
        int price = Map("scene2").money;
        // One coin short: the question is still asked, and the refusal follows the yes. Neither
        // the coins nor the lock may change.
        Main.GetUserData().money = price - 1;
        game.Click("Buy map");
        game.RunUntilText("Do you wanna unlock this MAP?", timeout: 1f);
        game.Click("Yes");
        game.RunUntilText("Not enough coins!", timeout: 1f);
        game.Click("No");
        Assert.Equal((price - 1, false), (game.Coins, Map("scene2").isunlcok));

        // Exactly the price must be enough and leave 0.
        Main.GetUserData().money = price;
        game.Click("Buy map");
        game.RunUntilText("Do you wanna unlock this MAP?", timeout: 1f);
        game.Click("Yes");
        game.Run(1f);
        Assert.Equal((0, true), (game.Coins, Map("scene2").isunlcok));
        Assert.False(game.CanClick("Buy map") || game.Shows("UNLOCK THIS DISTRICT"));
        // With the price in hand again, a yes sent straight to the card of the district just
        // bought must take nothing.
        Main.GetUserData().money = price;
        SceneGraph.FindAll<SceneButton>().Single(card => card.data?.key == "scene2").BuyYes();
        Assert.Equal(price, game.Coins);
    }

    [Fact]
    public void A_video_pays_coins_toward_a_district_once_they_have_risen_three_times_and_then_the_button_waits()
    {
        using var game = InMapSelect();
        for (int watched = 1; watched <= 3; watched++)
        {
            game.Click("Coins for a video");
            // Six seconds after the click nothing has been added yet, and by 8.1 seconds the 300
            // coins are in. The balance goes 300, 600, 900 over the three rounds.
            game.Run(6f);
            Assert.Equal(300 * (watched - 1), game.Coins);
            game.Run(2.1f);
            Assert.Equal(300 * watched, game.Coins);
        }

        Assert.False(game.CanClick("Coins for a video"));
        // The wait begins at ten minutes. Either text will do, as the second covers 09:50 to 09:59
        // in case the clock has already ticked.
        Assert.True(game.Shows("10:00") || game.Shows("09:5"));
    }

    [Fact]
    public void A_locked_card_is_only_chosen_a_chosen_open_one_leads_to_the_garage_and_so_does_the_next_button()
    {
        using (var game = InMapSelect())
        {
            game.Click("HARBOUR");
            // A second press on a chosen card enters an open district, but this one is locked, so
            // the screen stays.
            game.Click("HARBOUR");
            game.Run(1f);
            Assert.Equal(("SceneSelect", "scene3"), (game.Scene, Main.GetUserData().nowScene));
            game.Click("To the garage");
            game.RunUntilScene("Garage");
        }

        using (var game = InMapSelect())
        {
            // Choosing another card first takes the choice away from the open one, so that its
            // next press merely chooses it and the one after leads on.
            game.Click("HARBOUR");
            game.Click("SUBURB");
            game.Run(1f);
            Assert.Equal(("SceneSelect", "scene1"), (game.Scene, Main.GetUserData().nowScene));
            game.Click("SUBURB");
            game.RunUntilScene("Garage");
        }

        using (var game = InMapSelect())
        {
            game.Click("Back");
            game.RunUntilScene("Cover");
        }
    }

    [Fact]
    public void A_video_unlocks_the_chosen_district_for_nothing()
    {
        using var game = InMapSelect();
        game.Click("HILLSIDE");
        game.Run(0.5f);
        game.WatchVideoOf("Watch");
        // The purse was empty from the start and stays at 0, so the unlocking cost no coins.
        Assert.Equal((true, 0, "scene4"), (Map("scene4").isunlcok, game.Coins, Main.GetUserData().nowScene));
    }
}
