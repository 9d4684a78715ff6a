/*
 * Tests the garage's list screens apart from the garage page: a list of items for sale, the same
 * list showing vehicles, and a paged list of buses. PutUp instantiates each screen on a canvas
 * over a running garage, which supplies the buses and the saved records. The last test needs no
 * game and checks how a colour is turned into text.
 */
using Kerbside.Content.Screens;
using Kerbside.Game.Core.Data;
using Kerbside.Game.Frontend.Garages;
using Kerbside.Game.Frontend.Unlocks;
using static Kerbside.Testing.TestGame;

namespace Kerbside.Game.Tests.Frontend;

public sealed class GarageListTests
{
    [Fact]
    public void The_item_list_is_built_once_selects_one_item_and_sells_a_locked_one()
    {
        using var game = InGarage(coins: 1000);
        ItemListCtrl list = PutUp<ItemListCtrl>(game, GarageLists.ItemList);
        List<TblItemData> paints = Saved("car1").paint_list;
        list.CreatList(paints);
        // Built a second time on purpose: the list must still hold five entries and not ten.
        list.CreatList(paints);
        // An item that is not in the list leaves the first one selected.
        list.DefaultOnCilic(new TblItemData("not listed"));
        Assert.Equal([true, false, false, false, false], list.itemlist.Select(item => item.SelectImage.Enabled));
        Assert.False(game.CanClick("Buy item"));

        game.Click("ItemListInfo_[2]");
        game.Click("Buy item");
        // Confirms the purchase again on an item already bought. The coins below show its price
        // taken once, and the item had for a video costs none.
        list.itemlist[2].BuyYes();
        game.Click("ItemListInfo_[3]");
        game.WatchVideoOf("Item for a video");

        Assert.Equal([true, false, true, true, false], Saved("car1").paint_list.Select(paint => paint.isunlcok));
        Assert.Equal(1000 - paints[2].money, game.Coins);
    }

    [Fact]
    public void Vehicles_in_the_item_list_are_selected_but_not_sold()
    {
        using var game = InGarage();
        ItemListCtrl list = PutUp<ItemListCtrl>(game, GarageLists.ItemList);
        // The type is changed on the object the entries are copied from, so it has to happen
        // before the list is created.
        list.copyobj.Require<ItemBuyButton>().type = ItemBuyButton.ItemType.car;

        list.CreateCarList(game.Garage.cars, index: 4);

        // The index counts from 0, so 4 is car5. Its price is still written on the entry although
        // there is no button to buy it.
        Assert.Equal((4, $"{Saved("car5").money}"), (list.NowItemIndex, list.itemlist[4].needmoney.Value));
        Assert.Same(Resource.Load<Sprite>("Icon/car5"), list.itemlist[4].paintColor.Sprite);
        Assert.False(game.CanClick("Buy item"));
    }

    [Fact]
    public void The_car_list_pages_by_drag_and_marks_the_bus_that_was_tapped()
    {
        using var game = InGarage();
        // The buses are handed over in the prepare step, before the view starts and builds its
        // pages from them.
        CarListView view = PutUp<CarListView>(game, GarageLists.CarList, list => list.cars = game.Garage.cars);
        game.Click("Bus_0");

        game.Drag(new Vector2(700f, 360f), new Vector2(400f, 360f), seconds: 0.5f);
        game.Step(2);
        // Turning the page by a drag also changes the garage's current bus, from 0 to 1.
        Assert.Equal((1, 1), (view.carButtonDrag.nowPage, game.Garage.nowCar));
        // Read two frames after the drag, while the entry's scale is still being animated.
        Assert.NotEqual(Vector3.One, game.Find<UnlockAnimate>().list[1].LocalScale);

        game.Run(1f);
        game.Click("Bus_1");
        // Of all the entries just the tapped one carries the mark, and its model is the one on
        // show in the garage.
        Assert.Equal(1, Assert.Single(view.GetAllInChildren<CarPreviewButton>(), each => each.choosedImage.Owner.ActiveSelf).number);
        Assert.True(game.Garage.carShows[1].ActiveSelf);
        Assert.Equal(Vector3.One, game.Find<UnlockAnimate>().s2);
    }

    [Fact]
    public void A_colour_is_written_with_its_channels_cut_down_to_whole_numbers()
    {
        var tool = new GetColorData { nowColor = new Color(1f, 0.5f, 0f, 0.2f) };
        tool.GetColor();
        // Half of 255 is 127.5, which is cut to 127 and not rounded up. The alpha of 0.2 is not
        // used: the fourth number is written as 255.
        Assert.Equal("255,127,0,255", tool.colordata);
    }

    /// <summary>
    /// The prepare action runs on the root while the template is being built, so it can set fields
    /// that the screen reads when it starts. The step afterwards gives the new screen its first
    /// frame.
    /// </summary>
    private static T PutUp<T>(TestGame game, string path, Action<T>? prepare = null) where T : class
    {
        T made = new Template(() =>
        {
            SceneObject root = Resource.Instantiate(path);
            prepare?.Invoke(root.Require<T>());
            return root;
        }).Instantiate<T>(Ui.Canvas("Lists", sortingOrder: 5));
        game.Step();
        return made;
    }
}
