/*
 * Registers the garage scene with its tips and lists, and builds it in two canvases, the pages
 * below and the menus above. Pages creates the parts first, then one Garage that receives their
 * controls as references, and last the bindings that need the finished Garage. That order matters:
 * the parts know nothing of the Garage until BindTo, RedDots and OfferTips pass it to them. The
 * showroom's turntable goes to the Garage as the place for the bus.
 */
using Kerbside.Content.Vehicles;
using Kerbside.Game.Catalogue;
using Kerbside.Game.Frontend.Garages;
using Kerbside.Game.UI.Stack;

namespace Kerbside.Content.Screens;

/// <summary>The scene "Garage": the showroom, the garage's own pages over it, and the menus over those.</summary>
public static class GarageScene
{
    /// <summary>
    /// A higher order is drawn over a lower one, so a tip covers the pages but not the menus or
    /// their dialogs.
    /// </summary>
    public const int PagesOrder = 0, TipsOrder = 1, MenusOrder = 2;

    /// <summary>The pages keep this much of the top of the screen free for the top bar.</summary>
    public const float TopBarHeight = 88f;

    public static void Register(ContentLibrary library)
    {
        library.AddScene(nameof(Garage), Build);
        GarageTips.Register(library);
        GarageLists.Register(library);
    }

    /// <summary>
    /// The showroom is built first, because the pages need its turntable.
    /// </summary>
    private static void Build()
    {
        Pages(Showroom.Build());
        Menus();
    }

    private static void Menus()
    {
        UiRect menus = Ui.Canvas("Menus", MenusOrder);
        LevelChooser.Build(menus);
        // Carries the Parent tag so that the place for screens can be found by tag. It is made
        // between the level chooser and the top bar, which leaves the bar above both.
        menus.Group("Screens").With(new WidgetManager()).Owner.Tag = GameTags.Parent;
        TopBar.Build(menus);
        menus.DialogLayer();
    }

    private static void Pages(Transform turntable)
    {
        UiRect canvas = Ui.Canvas(nameof(Garage), PagesOrder);
        // Comes first on the canvas so that it lies under the controls: a drag turns the camera
        // only where nothing else takes the pointer.
        canvas.Blocker("Orbit", Color.Clear).With(new DragPad(CameraTouchCtrl.YawAxis, CameraTouchCtrl.PitchAxis));
        var tabs = new GarageTabs(canvas);
        var card = new BusCard(canvas);
        var shelf = new GarageShelf(canvas);
        // The banner belongs to the shelf, so the shelf must be made before this.
        var upgrades = new UpgradeBanner(shelf.Banner(GarageState.Upgrade));
        // Must come after the tabs and the shelf, so that its covers and its strip lie over them.
        var sale = new BusSale(canvas);

        // The bus card and the upgrade banner both show speed and handling, so the Garage gets two
        // sets of sliders, the banner's under names that end in 2.
        Garage garage = canvas.Owner.Add(new Garage
        {
            busSpace = turntable,
            isShowAllOnBusMode = true,
            CarControl = shelf.Buses(),
            paintItemControl = shelf.Paints(),
            wheelControl = shelf.Wheels(),
            ShuLine = shelf.Marker(),
            buyCarButton = tabs.Buses,
            upgredeButton = tabs.Upgrade,
            paintButton = tabs.Paint,
            wheelButton = tabs.Wheels,
            speedLevel = card.Speed.Now,
            speedMaxLevel = card.Speed.Best,
            handlLevel = card.Handling.Now,
            handlMaxLevel = card.Handling.Best,
            speedLevel2 = upgrades.Speed.Now,
            speedMaxLevel2 = upgrades.Speed.Best,
            handlLevel2 = upgrades.Handling.Now,
            handlMaxLevel2 = upgrades.Handling.Best,
            NowLevel = upgrades.Level.Now,
            MaxLevel = upgrades.Level.Best,
            upDateNeedMoney = upgrades.ForCoins.Caption(),
            availableUnlockRoot = sale.Offer.Owner,
            unAvailableUnlockRoot = sale.OtherMode.Owner,
            unlockModeRoot = sale.LockedMode.Owner,
            cashBuyCarButton = sale.ForCoins,
            carNeedMoney = sale.ForCoins.Caption(),
            watchAdToUnlockCar = sale.ForVideo.Require<Image>(),
            modeInfoText = sale.ModeName,
            modeInfoText2 = sale.LeadIn,
            claimButton = sale.Claim,
            claimTips = sale.ClaimTip.Owner,
        });
        // From here on the Garage exists and its methods can be tied to the controls.
        canvas.With(tabs.RedDots(garage));
        upgrades.BindTo(garage);
        sale.BindTo(garage);
        shelf.OfferTips(garage);

        canvas.Button("Play", Icons.Play, Theme.Accent).At(Anchor.BottomRight, -Theme.Margin, Theme.Margin, 200f, 84f).Pivoted()
            .OnClick(garage.Play).OnKey(Key.Enter).WithKeyCap("Enter").Caption().FontSize = 32f;
        // Stands 12 below the bus card: 88 for the top bar, 156 for the card and 12 make 256 from
        // the top. A start scale of one keeps the gauge from growing as it appears.
        FuelGauge.Build(canvas).At(Anchor.TopRight, -Theme.Margin, -TopBarHeight - BusCard.Height - 12f)
            .AddSnap(Garage.FuelTween).showStartScale = Vector3.One;
        ItemOffer.Build(canvas);
    }
}
