using Kerbside.Game.CrossPromo.Display;
using Kerbside.Game.CrossPromo.InGame;

namespace Kerbside.Content.Screens;

/// <summary>The templates of the cross-promotion: the banner, both interstitials, the overlay, the tabbed window and the offer wall.</summary>
public static class PromoContent
{
    internal const int BannerOrder = 650, WindowOrder = 1800, OverlayOrder = 1900, InterstitialOrder = 1950;

    public static void Register(ContentLibrary library)
    {
        library.AddTemplate(nameof(TazmoBanner), PromoAds.Banner);
        library.AddTemplate(nameof(TazmoInterstital), PromoAds.Interstitial);
        library.AddTemplate(nameof(TazmoFullScreenInterstital), PromoAds.FullScreenInterstitial);
        library.AddTemplate(nameof(TazmoMoreGamesList), PromoOverlay.Build);
        library.AddTemplate(nameof(TazmoMoregames), PromoWindows.TabbedWindow);
        library.AddTemplate(nameof(TazmoOfferWallList), PromoWindows.OfferWall);
    }

    /// <summary>A canvas of the standard size whose scaler the orientation and the banner's presets work with.</summary>
    internal static UiRect Canvas(string name, int order)
    {
        UiRect canvas = Ui.Canvas(name, order);
        canvas.Owner.Add(new CanvasScaler());
        return canvas;
    }
}
