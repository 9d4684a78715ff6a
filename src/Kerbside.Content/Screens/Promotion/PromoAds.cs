/*
 * Builds the object trees of the banner and the two interstitials, which PromoContent registers as
 * templates. Each method makes a canvas, turns one graphic into a card with NewCard, and then has
 * the PromoCards helpers create pictures, labels and buttons that bind themselves to that card.
 * The labels for the game's data start empty, as the card is what fills them. The ad component
 * goes on the canvas object and receives the card and a root below the canvas. Both interstitials
 * end with Closing, which needs that component.
 */
using Kerbside.Game.CrossPromo;
using Kerbside.Game.CrossPromo.Display;
using Kerbside.Game.CrossPromo.Wire;

namespace Kerbside.Content.Screens;

/// <summary>The house ads: a banner strip and two interstitials, each showing one of the maker's games.</summary>
internal static class PromoAds
{
    /// <summary>As tall as the edge that the screens keep clear for a banner.</summary>
    private const float BannerHeight = 52f;

    public static SceneObject Banner()
    {
        UiRect canvas = PromoContent.Canvas(nameof(TazmoBanner), PromoContent.BannerOrder);
        Image strip = canvas.Card("Strip", Theme.Navy, 12f).At(Anchor.Top, 0f, -BannerHeight / 2f, 768f, BannerHeight);
        // NewCard renames the object it is given, so the strip's object is called Card from here
        // on.
        TazmoDetailFillItem card = strip.NewCard("Card");
        card.Picture(strip.Group("Icon").At(Anchor.Left, 5f, 0f, 42f, 42f), TazmoResourceType.Icon, 10f);
        // The left inset of 58 clears the icon, which ends at 5 + 42 = 47; the right one of 160
        // clears the download slot, which takes 6 + 146 = 152.
        UiRect line = strip.Group("Line").Stretched(new Edges(58f, 4f, 160f, 4f)).AsRow(10f, Anchor.Left);
        // The row places its children in the order they are made: mark, name, stars, rating, free
        // pill. Facts is not used because it stacks its lines, which would not fit this height.
        line.Label("AD", TextStyle.Caption with { Color = Theme.Accent }).Fitted();
        card.gameName = line.Label("", TextStyle.Strong with { Size = 20f }).Fitted();
        card.rating_value = PromoCards.StarRow(line);
        card.rating_ValueText = line.Label("", TextStyle.Small with { Color = Theme.Accent }).Fitted();
        Image free = line.Box("Free", Theme.Good, Theme.Pill).At(Anchor.Center, 0f, 0f, 50f, 20f);
        free.Label("FREE", TextStyle.Caption with { Color = Theme.Text, Size = 12f });
        card.freeFlags.Add(free.Owner);
        card.DownloadButtons(strip.Group("Download").At(Anchor.Right, -6f, 0f, 146f, 40f));
        return canvas.Owner.With(new TazmoBanner
        {
            detailItem = card,
            itemRoot = strip.Owner,
            bannerSizeLandscapePreset = Presets(0.62f),
            bannerSizePortraitPreset = Presets(0.96f),
        });
    }

    public static SceneObject Interstitial()
    {
        UiRect canvas = PromoContent.Canvas(nameof(TazmoInterstital), PromoContent.InterstitialOrder);
        Image scrim = canvas.Blocker();
        Image panel = scrim.Panel("Panel", 900f, 580f);
        TazmoDetailFillItem card = panel.NewCard("Card");
        card.Picture(panel.Group("Picture").At(Anchor.Top, 0f, -24f, 852f, 364f), TazmoResourceType.InterstitialHouseAd, 18f);
        card.Picture(panel.Group("Icon").At(Anchor.BottomLeft, 28f, 32f, 130f, 130f), TazmoResourceType.Icon, 24f);
        // Starts 22 below the picture, which ends at 24 + 364 = 388. That leaves 580 - 410 - 40 =
        // 130 in height, and at name size 30 the facts need 30 + 40 + 22 = 92.
        card.Facts(panel.Group("Words").Stretched(new Edges(178f, 410f, 320f, 40f)), nameSize: 30f);
        card.DownloadButtons(panel.Group("Download").At(Anchor.BottomRight, -28f, 56f, 260f, 70f));
        // The root is the scrim, not the panel, so the dimming belongs to what the item handles.
        TazmoInterstital item = canvas.Owner.Add(new TazmoInterstital { detailItem = card, itemRoot = scrim.Owner });
        Closing(panel, item);
        return canvas.Owner;
    }

    public static SceneObject FullScreenInterstitial()
    {
        UiRect canvas = PromoContent.Canvas(nameof(TazmoFullScreenInterstital), PromoContent.InterstitialOrder);
        Image ground = canvas.Blocker("Ground", Theme.Night);
        // The card is the whole ground, so a press on the picture or the footer counts as a press
        // on the ad.
        TazmoDetailFillItem card = ground.NewCard("Card");
        // The bottom inset must equal the footer's height of 150. Radius 0 gives square corners,
        // but Picture still insets the image by 3.
        card.Picture(ground.Group("Picture").Stretched(new Edges(0f, 0f, 0f, 150f)), TazmoResourceType.FullScreenHouseAd, 0f);
        Image footer = ground.Box("Footer", Theme.Glass, 0f).Along(Anchor.Bottom, 150f);
        card.Picture(footer.Group("Icon").At(Anchor.Left, Theme.Margin + 8f, 0f, 110f, 110f), TazmoResourceType.Icon, 22f);
        card.Facts(footer.Group("Words").Stretched(new Edges(160f, 26f, 360f, 20f)), nameSize: 30f);
        card.DownloadButtons(footer.Group("Download").At(Anchor.Right, -Theme.Margin - 8f, 0f, 280f, 72f));
        TazmoFullScreenInterstital item = canvas.Owner.Add(new TazmoFullScreenInterstital { detailItem = card, itemRoot = ground.Owner });
        Closing(ground, item);
        return canvas.Owner;
    }

    /// <summary>
    /// Only the plain banner takes the given share of the length; the smart one takes 1, the full
    /// length, at the same height. Every call makes a new list, so landscape and portrait share no
    /// preset.
    /// </summary>
    private static List<TazmoBannerSizePreset> Presets(float share) =>
    [
        new() { type = TazmoBannerType.Banner, lengthRation = share, heightPreset = BannerHeight },
        new() { type = TazmoBannerType.SmartBanner, lengthRation = 1f, heightPreset = BannerHeight },
    ];

    /// <summary>The close cross deactivates the item's own object; the back key presses it too.</summary>
    private static void Closing(Image panel, TazmoItem item) =>
        panel.RoundButton("Close", Icons.Close, 52f, Theme.Glass).At(Anchor.TopRight, -Theme.Margin, -Theme.Margin).Pivoted()
            .OnKey(Key.Escape).OnClick(item.Hide);
}
