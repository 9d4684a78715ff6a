/*
 * Registers the splash scene and the service templates with the content library, under names that
 * the code asking for them must repeat. Register only stores the builders; a scene or service
 * object is made when its builder is called. The builders fill in the components' fields from the
 * brand, product and settings data, and the components do the work from there.
 */
using Kerbside.Game.Catalogue;
using Kerbside.Game.CrossPromo;
using Kerbside.Game.CrossPromo.Wire;
using Kerbside.Game.Services.App;
using Kerbside.Game.Services.Facade;
using Kerbside.Game.Services.Network;
using Kerbside.Game.Services.Pages;
using Kerbside.Game.Services.Rating;
using Kerbside.Game.UI.Hints;

namespace Kerbside.Content.Screens;

/// <summary>The splash scene, and the templates of the services that it starts.</summary>
public static class ServiceContent
{
    public static void Register(ContentLibrary library)
    {
        library.AddScene(GameScenes.Spalsh_QZT.Name, BuildSplash);
        library.AddTemplate(nameof(SDKManager), BuildFacade);
        // The ad provider is a template inside this template, so building the managers object does
        // not yet build the banner or the cards.
        library.AddTemplate(nameof(AdNetworkManagers), () =>
            new SceneObject(nameof(AdNetworkManagers)).With(new AdNetworkManagers { adEventsTemplate = new Template(AdScreens.Provider) }));
        library.AddTemplate(nameof(RatemeLevelHandler), () => new SceneObject(nameof(RatemeLevelHandler)).With(new RatemeLevelHandler()));
        // ExitDialog.AddWatcher requires this template by the same key; a different name here
        // would make that lookup fail.
        library.AddTemplate(nameof(ExitGame), ExitDialog.Build);
        library.AddTemplate(nameof(SaveNotice), SaveNoticeBanner.Build);
        library.AddTemplate(nameof(TazmoSystemManagers), BuildPromotion);
    }

    private static void BuildSplash()
    {
        UiRect canvas = Ui.Canvas();
        canvas.Backdrop();
        new SceneObject(nameof(ScreenSleepManager)).Add<ScreenSleepManager>();
        // The picture starts inactive and without a sprite, but already at the logo's size. The
        // sprite comes from the one animation entry, whose first colour is white with zero alpha,
        // so the logo starts out invisible.
        new SceneObject(nameof(SplashScreen)).Add(new SplashScreen
        {
            showSplashLoadingAd = true,
            splashImage = canvas.Picture("Logo", null, Brand.Logo.Size.X, Brand.Logo.Size.Y).Inactive(),
            splashAnims = [new() { splashSprite = Brand.Logo, initColor = Color.White.WithAlpha(0f), useScale = true }],
        });

        // The logo's second is the title's to load in, and the main thread hardly works while it plays.
        if (Host.Current.Graphics is not null)
            StreetBackdrop.Prepare();
    }

    /// <summary>Every full-size item needs its picture, and the video item its video, before a game is ready for it.</summary>
    private static SceneObject BuildPromotion() => new SceneObject(nameof(TazmoSystemManagers)).With(new TazmoSystemManagers
    {
        tazmoListResourceTypes = [TazmoResourceType.Icon, TazmoResourceType.InterstitialHouseAd, TazmoResourceType.FullScreenHouseAd,
            TazmoResourceType.ShortVideo],
        tazmoListReplaceRequireResourceTypes = [TazmoResourceType.Icon],
        tazmoInterstitialResourceTypes = [TazmoResourceType.InterstitialHouseAd],
        tazmoFullScreenInterstitialResourceTypes = [TazmoResourceType.FullScreenHouseAd],
        tazmoVideoResourceTypes = [TazmoResourceType.ShortVideo],
    });

    private static SceneObject BuildFacade()
    {
        var root = new SceneObject(nameof(SDKManager));
        Settings.LinkSettings links = Settings.Current.Links;
        // The initializer runs before With, so both info components are already on the root when
        // the manager that refers to them is added. All three share one object and live and die
        // together.
        return root.With(new SDKManager
        {
            appInfos = root.Add(new AppInfos { AndroidBundleID = Product.Identifier }),
            publisherInfos = root.Add(new PublisherInfos
            {
                AndroidPublisherName = Product.Name,
                publisherMarkDetailUrl = links.Publisher,
                facebookWebsiteLink = links.Facebook,
                twitterWebsiteLink = links.Twitter,
            }),
        });
    }
}
