using Kerbside.Game.CrossPromo;

namespace Kerbside.Content.Screens;

/// <summary>The house ads: a banner strip and two interstitials, each showing one of the maker's games.</summary>
internal static class PromoAds
{
    public static SceneObject Banner()
    {
        UiRect canvas = PromoContent.Canvas(nameof(TazmoBanner), PromoContent.BannerOrder);
        Image strip = canvas.Card("Strip", Theme.Navy, 18f).At(Anchor.Bottom, 0f, 50f, 768f, 100f);
        TazmoDetailFillItem card = strip.NewCard("Card");
        card.Picture(strip.Group("Icon").At(Anchor.Left, 14f, 0f, 76f, 76f), TazmoResourceType.Icon, 16f);
        card.Facts(strip.Group("Words").Stretched(new Edges(104f, 12f, 206f, 12f)), nameSize: 22f);
        card.DownloadButtons(strip.Group("Download").At(Anchor.Right, -18f, 0f, 170f, 52f));
        strip.Label("AD", TextStyle.Caption).At(Anchor.TopLeft, 8f, -2f, 28f, 16f);
        return canvas.Owner.With(new TazmoBanner
        {
            detailItem = card,
            itemRoot = strip.Owner,
            bannerSizeLandscapePreset = Presets(0.6f, 100f),
            bannerSizePortraitPreset = Presets(0.94f, 110f),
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
        card.Facts(panel.Group("Words").Stretched(new Edges(178f, 410f, 320f, 40f)), nameSize: 30f);
        card.DownloadButtons(panel.Group("Download").At(Anchor.BottomRight, -28f, 56f, 260f, 70f));
        TazmoInterstital item = canvas.Owner.Add(new TazmoInterstital { detailItem = card, itemRoot = scrim.Owner });
        Closing(panel, item);
        return canvas.Owner;
    }

    public static SceneObject FullScreenInterstitial()
    {
        UiRect canvas = PromoContent.Canvas(nameof(TazmoFullScreenInterstital), PromoContent.InterstitialOrder);
        Image ground = canvas.Blocker("Ground", Theme.Night);
        TazmoDetailFillItem card = ground.NewCard("Card");
        card.Picture(ground.Group("Picture").Stretched(new Edges(0f, 0f, 0f, 150f)), TazmoResourceType.FullScreenHouseAd, 0f);
        Image footer = ground.Box("Footer", Theme.Glass, 0f).Along(Anchor.Bottom, 150f);
        card.Picture(footer.Group("Icon").At(Anchor.Left, Theme.Margin + 8f, 0f, 110f, 110f), TazmoResourceType.Icon, 22f);
        card.Facts(footer.Group("Words").Stretched(new Edges(160f, 26f, 360f, 20f)), nameSize: 30f);
        card.DownloadButtons(footer.Group("Download").At(Anchor.Right, -Theme.Margin - 8f, 0f, 280f, 72f));
        TazmoFullScreenInterstital item = canvas.Owner.Add(new TazmoFullScreenInterstital { detailItem = card, itemRoot = ground.Owner });
        Closing(ground, item);
        return canvas.Owner;
    }

    private static List<TazmoBannerSizePreset> Presets(float share, float height) =>
    [
        new() { type = TazmoBannerType.Banner, lengthRation = share, heightPreset = height },
        new() { type = TazmoBannerType.SmartBanner, lengthRation = 1f, heightPreset = height * 0.9f },
    ];

    /// <summary>The close cross deactivates the item's own object; the back key presses it too.</summary>
    private static void Closing(Image panel, TazmoItem item) =>
        panel.RoundButton("Close", Icons.Close, 52f, Theme.Glass).At(Anchor.TopRight, -Theme.Margin, -Theme.Margin).Pivoted()
            .OnKey(Key.Escape).OnClick(item.Hide);
}
