/*
 * Registers two templates, one for a scrolling list of paints and one for a paged list of buses.
 * Each builder makes a single face with its component and gives it to a list component as the
 * thing to copy. The item list carries its own strip with a coin and a video button, run by a
 * NewUnlockItem that the face refers to. The bus list is a screen made of a LevelListMaker, which
 * lays out the pages, and a CarButtonDrag, which moves them.
 */
using Kerbside.Game.Frontend.Ads;
using Kerbside.Game.Frontend.Garages;
using Kerbside.Game.Frontend.Unlocks;
using Kerbside.Game.UI.Lists;

namespace Kerbside.Content.Screens;

/// <summary>The plain lists of items and of buses: an alternative to the carousels, which no scene puts up.</summary>
public static class GarageLists
{
    public const string ItemList = "UIPrefab/ItemList", CarList = "UIPrefab/CarListView";

    /// <summary>
    /// One page width serves both the list maker and the drag below; they must agree, or a drag
    /// would not stop where a page lies.
    /// </summary>
    private const float ItemSize = 96f, PageWidth = 640f;

    public static void Register(ContentLibrary library)
    {
        library.AddTemplate(ItemList, BuildItemList);
        library.AddTemplate(CarList, BuildCarList);
    }

    private static SceneObject BuildItemList()
    {
        UiRect root = Ui.Group(null, "ItemList");
        Image row = root.OfferStrip("ItemUnlock").Sized(340f, GarageKit.OfferHeight);
        // Two buttons of 150 with centres at -80 and 80 leave 10 between them and 15 at either end
        // of the 340 strip.
        Button buy = row.CoinButton("Buy item").At(-80f, 0f), watch = row.VideoButton("Item for a video").At(80f, 0f);
        RewardWatchAdButton video = watch.Owner.Add<RewardWatchAdButton>();
        NewUnlockItem offer = row.Owner.Add(new NewUnlockItem { MoneyText = buy.Caption(), watchbutton = video });
        // The offer has to exist first, as the strip is shown by the tween id that it names.
        row.AddSnap(offer.UIAnimationName);
        buy.OnClick(offer.BuyItem);
        watch.OnClick(video.OnClickWatchVideo);

        UiRect plane = root.ScrollView("Items").At(Anchor.Right, -Theme.Margin, 0f, 140f, 560f).Content.At(Anchor.Top);
        Image face = plane.Card("Item", Color.White).At(Anchor.Top, 0f, -8f, ItemSize, ItemSize);
        // Copies go downwards 110 apart, which leaves 14 between faces of 96. The list is added
        // before the face gets its ItemBuyButton, because that button points back to it.
        ItemListCtrl list = root.Owner.Add(
            new ItemListCtrl { plane = plane, copyobj = face.Owner, offectDistance = new Vector2(0f, -110f), isScroll = true });
        Image swatch = face.Picture("Swatch", Shapes.Circle, 72f, 72f);
        Image price = face.Box("Price", Theme.Night, Theme.Pill).Along(Anchor.Bottom, 24f, 8f, 4f);
        ItemBuyButton item = face.Owner.Add(new ItemBuyButton
        {
            datalist = list,
            type = ItemBuyButton.ItemType.paint,
            buyUnlcokButton = offer,
            button = face,
            paintColor = swatch,
            carlock = price,
            needmoney = price.Label("0", TextStyle.Small),
            SelectImage = face.Frame("Selected"),
        });
        // Turns off the image alone and not its object, so enabling the image is enough to mark
        // the face as selected.
        item.SelectImage.Enabled = false;
        face.AsButton().OnClick(item.OnClick, true);
        return root.Owner;
    }

    private static SceneObject BuildCarList()
    {
        Image root = Ui.Blocker(null, "CarListView").With(new Mask());
        UiRect pages = root.Group("Pages");
        Image face = pages.Card("Bus").At(Anchor.Center, 0f, 0f, 320f, 220f);
        Image padlock = face.LockMark();
        Button click = face.AsButton().Silent();
        // Garage.garage is read here, when the template is built, and not when the player clicks.
        CarPreviewButton preview = face.Owner.Add(new CarPreviewButton
        {
            carView = face.Icon(Icons.BusSide, 160f),
            lockObj = padlock.Owner,
            choosedImage = face.Frame("Chosen").Inactive(),
            clickButton = click,
            garage = Garage.garage,
        });
        click.OnClick(preview.OnClick);

        Image pop = root.Icon(Shapes.Ring, 72f, Theme.Accent).At(Anchor.Top, 0f, -120f).Pivoted();
        // Animates the ring and the padlock inside it as two separate transforms.
        root.With(new UnlockAnimate { list = [pop.Transform, pop.Icon(Icons.Lock).Transform] });
        return root.AsScreen(new CarListView
        {
            carButtonsMaker = root.Owner.Add(new LevelListMaker { copyLevel = face.Owner, tileX = 1, tileY = 1, pageDistance = PageWidth }),
            carButtonDrag = root.Owner.Add(new CarButtonDrag { rectTransfrom = pages, pageDistance = PageWidth, fixLimit = true }),
        }).Owner;
    }
}
