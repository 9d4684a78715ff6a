/*
 * Builds what covers the garage while the bus on show is locked, all under one overlay that the
 * garage's lock tween shows and hides. The constructor lays out the covers, the strip with its
 * three alternative groups and the claim tip, and exposes the parts. GarageScene passes these to a
 * new Garage and only then calls BindTo, since the click handlers are that Garage's methods.
 */
using Kerbside.Game.Frontend.Ads;
using Kerbside.Game.Frontend.Garages;
using Kerbside.Game.Services.Analytics;
using Kerbside.Game.Services.Rewarded;

namespace Kerbside.Content.Screens;

/// <summary>
/// What lies over the garage while its bus is locked: covers on the pages that need an owned one, and the offer or a notice.
/// </summary>
internal sealed class BusSale
{
    private static readonly TextStyle Notice = TextStyle.Body with { Size = 20f };

    public BusSale(UiRect canvas)
    {
        UiRect overlay = canvas.Group(Garage.LockTween);
        overlay.AddSnap(Garage.LockTween);
        // The Vehicle page stays uncovered, so the player can still look through the buses while
        // one is locked.
        foreach (GarageState page in Enum.GetValues<GarageState>().Where(page => page != GarageState.Vehicle))
        {
            // Over gives the cover the same place and size as the page's tab.
            Image cover = GarageTabs.Over(overlay.Box("Cover", Theme.Night.WithAlpha(0.68f)), page);
            // Makes the cover catch clicks that would otherwise reach the tab beneath.
            cover.TakesPointer = true;
            cover.LockMark().At(Anchor.TopRight, -4f, -4f);
        }

        Image strip = overlay.OfferStrip("Offer");
        strip.Icon(Icons.Lock, 30f, Theme.Accent).At(Anchor.Left, 20f);
        // The groups share one area, from 64 past the lock icon to 12 short of the right edge, so
        // two of them active together would overlap.
        UiRect Words(string name) => strip.Group(name).Stretched(new Edges(64f, 0f, 12f, 0f));

        Offer = Words("For sale");
        Offer.Label("Add this bus to your fleet", TextStyle.Strong, Anchor.Left).Along(Anchor.Left, 340f);
        // The video button is 150 wide at the right edge, so -162 leaves a gap of 12 between the
        // two.
        ForCoins = Offer.CoinButton("Buy bus").At(Anchor.Right, -162f).Pivoted();
        ForVideo = Offer.VideoButton("Bus for a video").At(Anchor.Right).Pivoted();
        // Lies over the coin button while its own tween shows it, which leaves the video as the
        // way to get the bus.
        Image noPrice = ForCoins.Card("No price", Theme.Well);
        noPrice.Label("Video only", TextStyle.Small);
        noPrice.AddSnap(Garage.NoPriceTween);

        OtherMode = Words("Sold in another mode").AsRow(6f, Anchor.Left);
        LeadIn = OtherMode.Label("", Notice).Sized(0f, 40f).Fitted();
        ModeName = OtherMode.Label("", TextStyle.Strong with { Size = 20f, Color = Theme.Accent }).Sized(0f, 40f).Fitted();
        LockedMode = Words("Mode locked");
        LockedMode.Label("Unlock School Bus Mode first", Notice, Anchor.Left);

        Claim = overlay.Button("How to claim", Icons.Info, Theme.Glass)
            .At(Anchor.BottomRight, -Theme.Margin, GarageKit.OfferBottom - 46f, 200f, 48f).Pivoted();
        Claim.Caption().FontSize = 18f;
        ClaimTip = overlay.Panel("Claim tip", 216f, 124f, Theme.ControlRadius)
            .At(Anchor.BottomRight, -Theme.Margin, GarageKit.OfferBottom - 46f);
        ClaimTip.Paragraph("Buy it for coins or a video. A bus of another mode is sold there: press Play to change mode.", TextStyle.Small)
            .Tinted(Theme.Text).Stretched(12f);
        // The tip stands on the same spot as the claim button and starts hidden; the garage opens
        // it through this tween name.
        ClaimTip.Inactive().AddPop(from: 0.6f).tweenName = Garage.ClaimTween;
    }

    public UiRect Offer { get; }
    public UiRect OtherMode { get; }
    public UiRect LockedMode { get; }
    public Button ForCoins { get; }
    public Button ForVideo { get; }
    public Text LeadIn { get; }
    public Text ModeName { get; }
    public Button Claim { get; }
    public Image ClaimTip { get; }

    public void BindTo(Garage garage)
    {
        WatchAdButtonWithTwoStates video = ForVideo.Owner.Add<WatchAdButtonWithTwoStates>();
        video.analyticsKeyWord = AnalyticsEvent._unlockVehicle;
        // The bus is handed over on the reward event, not on the click, which just asks for the
        // video.
        video.OnReward.Add(garage.BuyCarWithAD);
        video.onNoAvailable.Add(ForVideo.Owner.Add<NoADAvailable>().OnClick);
        ForVideo.OnClick(video.OnClickWatchVideo);
        ForCoins.OnClick(garage.BuyCar);
        Claim.OnClick(garage.ClaimClicked);
    }
}
