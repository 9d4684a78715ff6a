/*
 * Checks paints and wheels that can be tried on before they are paid for. A bus record holds what
 * it wears in nowpaint and nowwheel, and what it goes back to in temppaint and tempwheel. Picking
 * a locked item changes just the first pair; buying it brings the second into line. Leaving the
 * garage, the SetModeUI notification or the next visit ends a trial by putting the second pair
 * back on. Textures and shelf pictures must follow these records.
 */
using Kerbside.Game.Core.Data;
using Kerbside.Game.Core.Notifications;
using Kerbside.Game.Frontend.Garages;
using static Kerbside.Testing.TestGame;

namespace Kerbside.Game.Tests.Frontend;

public sealed class PaintAndWheelTests
{
    /// <summary>
    /// Reads what the bus wears now, which includes an item on trial.
    /// </summary>
    private static (string Paint, string Wheel) Fitted => (Saved("car1").nowpaint.key, Saved("car1").nowwheel.key);

    [Fact]
    public void A_locked_paint_is_tried_on_and_offered_until_an_owned_one_is_picked()
    {
        using var game = InGarage();
        game.Click("Paint");
        Assert.False(game.Shows("Do you wanna"));

        // The shelf is a ring, so one place back from the first paint is the fifth.
        game.PickFromShelf(-1);
        Assert.True(game.Shows("Do you wanna unlock this paint?"));
        Assert.Same(Resource.Load<Texture>("CarTex/car1_Paint5"), game.Find<PartyBus>().body.Texture);
        // The locked paint is on the body, yet the paint to go back to is still the owned one.
        Assert.Equal("car1_Paint1", Saved("car1").temppaint.key);

        game.PickFromShelf(1);
        Assert.False(game.Shows("Do you wanna"));
        Assert.Equal("car1_Paint1", Fitted.Paint);
    }

    [Fact]
    public void Each_paint_shows_the_number_that_a_task_asks_for_it_by()
    {
        using var game = InGarage();
        game.Click("Paint");
        game.Run(1f);
        CarItemsView[] cells = [.. game.Garage.paintScroller.ActiveCells.Cast<CarItemsView>()];
        Assert.NotEmpty(cells);
        // The number on a cell has to match the end of the paint's key, as tasks refer to paints
        // by it.
        Assert.All(cells, cell => Assert.EndsWith($"_Paint{cell.numberText!.Value}", cell._data.key, StringComparison.Ordinal));
        // Five different numbers show that the cells cover five paints without a repeat.
        Assert.Equal(5, cells.Select(cell => cell.numberText!.Value).Distinct().Count());
    }

    [Theory]
    [InlineData("saving the mode")]
    [InlineData("leaving")]
    public void What_was_paid_for_stays_on_and_what_was_not_comes_off(string how)
    {
        using var game = InGarage(coins: 1000);
        game.Click("Paint");
        game.PickFromShelf(1);
        game.Click("Buy item");
        // The third active cell is the one picked. Confirming its purchase again must not take the
        // price a second time.
        game.Garage.paintScroller.ActiveCells[2].Send(nameof(CarItemsView.BuyYes));
        Assert.Equal(1000 - Saved("car1").paint_list[1].money, game.Coins);

        game.Click("Wheels");
        // Tries on the third wheels without paying, so the bus now wears one bought item and one
        // on trial.
        game.PickFromShelf(2);
        Assert.Equal(("car1_Paint2", "car1_Wheel3"), Fitted);

        // Both ways out of a trial must give the same result: the paid paint stays and the wheels
        // return to the first set.
        if (how == "leaving")
            game.Load("ProvingGround");
        else
            NotificationCenter.DefaultCenter.PostNotification(null, "SetModeUI");
        Assert.Equal(("car1_Paint2", "car1_Wheel1"), Fitted);
    }

    [Fact]
    public void The_bus_on_the_shelf_is_pictured_in_the_paint_that_was_bought_for_it()
    {
        using var game = InGarage(coins: 1000);
        // Goes to the buses page and returns the picture of car1 found by its key, since its cell
        // may stand anywhere among the active ones.
        Sprite Pictured()
        {
            game.Click("Buses");
            game.Run(0.5f);
            return game.Garage.buyCarScroller.ActiveCells.Cast<BuyCarItemView>().First(cell => cell._data.key == "car1").view.OverrideSprite!;
        }

        Sprite delivered = Pictured();
        game.Click("Paint");
        game.PickFromShelf(1);
        game.Click("Buy item");
        game.Garage.paintScroller.ActiveCells[2].Send(nameof(CarItemsView.BuyYes));
        Assert.Equal("car1_Paint2", Fitted.Paint);

        // Without a window the pictures are blank, so they are told apart by what they are of.
        Sprite painted = Pictured();
        Assert.NotSame(delivered, painted);
        Assert.Equal(delivered.Size, painted.Size);

        game.Click("Paint");
        game.PickFromShelf(-1);
        Assert.Equal("car1_Paint1", Fitted.Paint);
        // Back in its first paint the bus gets the very same sprite, so a picture is reused for a
        // paint already seen.
        Assert.Same(delivered, Pictured());
    }

    [Fact]
    public void A_bus_that_was_put_away_on_trial_comes_back_in_its_own_paint()
    {
        using var game = InGarage();
        game.Click("Paint");
        game.PickFromShelf(1);
        game.Click("Buses");
        // Puts car1 away while it still wears the paint on trial.
        game.PickFromShelf(1);

        // Ends the trial while the bus is out of sight. The record changes then, but the body has
        // to be painted afresh when the bus returns.
        NotificationCenter.DefaultCenter.PostNotification(null, "SetModeUI");
        game.PickFromShelf(-1);

        Assert.Same(Resource.Load<Texture>("CarTex/car1_Paint1"), game.Find<PartyBus>().body.Texture);
    }

    [Fact]
    public void A_trial_that_a_crash_left_in_the_save_ends_at_the_next_visit()
    {
        // Only the worn wheel is changed, and tempwheel still names the owned one, as a save would
        // look if the game stopped during a trial.
        using var game = InGarage(prepare: () => Saved("car1").nowwheel = Saved("car1").wheel_list[4]);

        Assert.Equal(("car1_Paint1", "car1_Wheel1"), Fitted);
        Assert.Same(Resource.Load<Texture>("CarTex/wheel01"), game.Find<PartyBus>().wheel.Texture);
    }

    [Fact]
    public void Declining_more_coins_brings_the_offer_back_and_a_video_pays_for_it()
    {
        using var game = InGarage();
        game.Click("Wheels");
        game.PickFromShelf(1);
        game.Click("Buy item");
        game.RunUntilText("Not enough coins!");
        game.Click("No");
        // The locked wheel is still on the bus after the refusal, so its offer comes back by
        // itself.
        game.RunUntilText("Do you wanna unlock this tyre?", timeout: 2f);

        game.WatchVideoOf("Item for a video");

        Assert.True(Saved("car1").wheel_list[1].isunlcok);
        // Once unlocked by the video, the wheel becomes the one the bus goes back to, so it
        // survives the end of a trial.
        Assert.Equal("car1_Wheel2", Saved("car1").tempwheel.key);
        Assert.False(game.Shows("Do you wanna"));
    }

    [Fact]
    public void Each_bus_has_paints_of_its_own_and_the_page_opens_on_the_one_it_wears()
    {
        using var game = InGarage(prepare: () =>
        {
            TblCarData second = Saved("car2");
            // The bus must be owned as well, because the paint page cannot be opened for a locked
            // one.
            second.isunlcok = second.paint_list[3].isunlcok = true;
            // Sets both the worn paint and the one to go back to; otherwise opening the garage
            // would take the fourth paint off as an unfinished trial.
            second.nowpaint = second.temppaint = second.paint_list[3];
        });
        game.PickFromShelf(1);
        game.Click("Paint");

        CarItemsView[] cells = [.. game.Garage.paintScroller.ActiveCells.Cast<CarItemsView>()];
        // The worn paint, 4, stands in the third of five cells, and the ring puts 1 after 5.
        Assert.Equal([2, 3, 4, 5, 1], cells.Select(cell => int.Parse(cell._data.key["car2_Paint".Length..])));
        // Paints 1 and 4 are owned, so the locks are off in the fifth and the third cell.
        Assert.Equal([true, true, false, true, false], cells.Select(cell => cell.lockObj.ActiveSelf));
        Assert.All(cells, cell => Assert.StartsWith("car2_", cell._data.key));
    }
}
