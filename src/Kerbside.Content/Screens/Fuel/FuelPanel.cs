/*
 * Registers the fuel panel's template and builds it: a video offer on the left, a coin offer on
 * the right, and beneath them the refill clock and the way to the garage. Build makes the controls
 * first, hands them to one OilAddCanvas together with the price, and then ties the buy, garage and
 * close buttons to that object's methods. The watch button goes another way: its clicks reach a
 * RewardWatchAdButton, which the canvas holds as WatchReward.
 */
using Kerbside.Game.Frontend.Ads;
using Kerbside.Game.Frontend.Refills;

namespace Kerbside.Content.Screens;

/// <summary>The panel that sells fuel.</summary>
public static class FuelPanel
{
    /// <summary>
    /// Feeds both the caption on the buy button and the coinPrice of the canvas, so the price shown
    /// and the price handed over stay equal.
    /// </summary>
    private const int Price = 300;
    private const float OfferWidth = 250f, OfferHeight = 190f;

    public static void Register(ContentLibrary library) => library.AddTemplate(OilAddCanvas.TemplatePath, Build);

    private static SceneObject Build()
    {
        Image cover = Ui.Blocker(null, OilAddCanvas.TemplatePath);
        Image panel = cover.Panel("Panel", 600f, 420f);
        panel.Label("Fill up", TextStyle.Heading).Along(Anchor.Top, 44f, inset: 70f, offset: -22f);
        panel.Label("Free Run uses fuel while you press the gas.", TextStyle.Small).Along(Anchor.Top, 26f, inset: 24f, offset: -68f);

        (Image videoCard, Text videoAmount) = Offer(panel, -1f);
        Button watch = videoCard.Button("Watch", Icons.Video, Theme.Info).At(Anchor.Bottom, 0f, 18f, OfferWidth - 40f, 56f);
        RewardWatchAdButton video = watch.Owner.Add<RewardWatchAdButton>();
        watch.OnClick(video.OnClickWatchVideo);
        // Added after the watch button, so it lies over it. Being a button itself, with no handler
        // tied here, it takes the click that would start a video.
        Image mask = videoCard.Box("Tank is full", Theme.Scrim);
        mask.AsButton().Silent();

        (Image coinCard, Text coinAmount) = Offer(panel, 1f);
        Button buy = coinCard.Button($"{Price}", Icons.Coin, Theme.Accent).Named("Buy fuel")
            .At(Anchor.Bottom, 0f, 18f, OfferWidth - 40f, 56f);
        buy.IconImage().Tinted(Color.White);

        panel.Label("Rest in the menus: full in", TextStyle.Small, Anchor.Left).At(Anchor.BottomLeft, 42f, 62f, 270f, 24f);
        Button garage = panel.Button("Garage", Icons.Garage).At(Anchor.BottomRight, -42f, 30f, 200f, 56f);
        // Has to follow the controls that it refers to and precede the click bindings below, which
        // need its methods.
        OilAddCanvas fuel = cover.Owner.Add(new OilAddCanvas
        {
            WatchReward = video,
            watchADsMask = mask.Owner,
            watchAdAwardPesentText = videoAmount,
            coinPrice = Price,
            coinPriceText = buy.Caption(),
            coinAddPesentText = coinAmount,
            remainTime_OneLife = panel.Label("00:00", TextStyle.Strong, Anchor.Left).WithEvenDigits()
                .At(Anchor.BottomLeft, 42f, 30f, 270f, 30f),
            garageButton = garage.Owner,
        });
        buy.OnClick(fuel.OnCoinBuyOil).OnKey(Key.Enter).WithKeyCap("Enter");
        garage.OnClick(fuel.OnGarage);
        panel.CloseButton().OnClick(fuel.OnClose).OnKey(Key.Escape).WithKeyCap("Esc");
        return cover.Owner;
    }

    private static (Image Card, Text Amount) Offer(Image panel, float side)
    {
        // A side of -1 or 1 puts the card's centre half a card and half a gap from the middle, so
        // the two cards stand exactly Theme.Gap apart.
        Image card = panel.Box("Offer", Theme.Well).At(Anchor.Center, side * (OfferWidth + Theme.Gap) * 0.5f, 2f, OfferWidth, OfferHeight);
        card.Icon(Icons.Fuel, 60f, Theme.Accent).At(Anchor.TopLeft, 34f, -28f);
        return (card, card.Label("", TextStyle.Title, Anchor.Left).At(Anchor.TopLeft, 104f, -28f, 130f, 60f));
    }
}
