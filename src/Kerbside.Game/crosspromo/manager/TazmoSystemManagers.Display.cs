using Kerbside.Game.CrossPromo.Protocol;
using Kerbside.Game.CrossPromo.Store;

namespace Kerbside.Game.CrossPromo;

// The full-size items: the banner with its placement and locks, the two house interstitials and the tabbed more-games window. Each is
// made on first use from the template named after its class, and lives until a reset.
public sealed partial class TazmoSystemManagers
{
    public const string BannerTemplate = "TazmoBanner";
    public const string InterstitialTemplate = "TazmoInterstital";
    public const string FullScreenInterstitialTemplate = "TazmoFullScreenInterstital";
    public const string MoregamesTemplate = "TazmoMoregames";

    private static readonly PerRun<bool> BannerWanted = new(() => false);
    private static readonly PerRun<ITazmoOfferWall?> OfferWall = new(() => null);
    private static readonly PerRun<HashSet<string>> MissingTemplates = new(() => []);

    public ITazmoBannerItem? currentTazmoBannerItem;
    public ITazmoDisplayItem? currentTazmoInterstital;
    public ITazmoDisplayItem? currentTazmoFullScreenInterstital;
    public ITazmoDisplayItem? currentTazmoMoregames;

    public static bool isBannerWantShowNow
    {
        get => BannerWanted.Value;
        set => BannerWanted.Value = value;
    }

    /// <summary>The offer wall, once it has registered: it pays for installs and keeps its own histories.</summary>
    public static ITazmoOfferWall? offerWall
    {
        get => OfferWall.Value;
        set => OfferWall.Value = value;
    }

    public static bool bannerLoaded => _instance.IsAlive() && _instance.IsTazmoBannerReady();

    public bool InShowingTazmoMoregames => IsInDisplaying(currentTazmoMoregames);

    public bool InShowingInterstitalTypeTazmoItem => IsInDisplaying(currentTazmoInterstital) || IsInDisplaying(currentTazmoFullScreenInterstital);

    public static bool IsInDisplaying(ITazmoDisplayItem? item) => Alive(item) && ((Component)item!).Owner.ActiveSelf;

    private static bool Alive(object? item) => item is Component component && component.IsAlive();

    public void ShowInterstitialAds()
    {
        bool ready = IsTazmoInterstitialReady();
        TazmoDebug.Log("enableTazmo" + enableTazmo + " --> IsTazmoInterstitialReady:" + ready);
        if (ready && enableTazmo)
            CheckAndCreate(ref currentTazmoInterstital, InterstitialTemplate)?.Display();
    }

    public void ShowFullScreenInterstitialAds()
    {
        bool ready = IsTazmoFullScreenInterstitialReady();
        TazmoDebug.Log("enableTazmo" + enableTazmo + " --> IsTazmoFullScreenInterstitialReady:" + ready);
        if (ready && enableTazmo)
            CheckAndCreate(ref currentTazmoFullScreenInterstital, FullScreenInterstitialTemplate)?.Display();
    }

    /// <summary>The maker's store page, or the more-games window, which counts as opened even when its template is missing.</summary>
    public bool OpenTazmoMoreGames(bool isPublisher)
    {
        bool result = true;
        if (isPublisher)
            result = TazmoPlatform.OpenMarketPage(tazmoFlag.account_url);
        else
            CheckAndCreate(ref currentTazmoMoregames, MoregamesTemplate)?.Display();
        TazmoDebug.Log("Open Tazmo MoreGames : isPublisher" + isPublisher + " -> result :" + result);
        return result;
    }

    public bool OpenGameMarketPage() => TazmoPlatform.OpenMarketPage(tazmoFlag.game_url);

    /// <summary>The item, made from its template when missing; none when the template is missing or makes no such item.</summary>
    private static T? CheckAndCreate<T>(ref T? item, string template) where T : class, ITazmoDisplayItem
    {
        if (Alive(item))
            return item;

        item = null;
        if (!Resource.Exists<Template>(template))
        {
            // The banner is asked for every frame; once a run is enough to tell.
            if (MissingTemplates.Value.Add(template))
                TazmoDebug.LogError("There is no template " + template);
            return null;
        }

        using (Construction.Begin())
        {
            SceneObject made = Resource.Instantiate(template);
            made.KeepAcrossScenes();
            item = made.Get<T>();
        }

        if (item is null)
            TazmoDebug.LogError("The template " + template + " makes no " + typeof(T).Name);
        return item;
    }

    private static void DestroyItem<T>(ref T? item) where T : class
    {
        if (Alive(item))
            ((Component)(object)item!).Owner.Destroy();
        item = null;
    }

    private void DestroyDisplayItems()
    {
        DestroyItem(ref currentTazmoBannerItem);
        DestroyItem(ref currentTazmoInterstital);
        DestroyItem(ref currentTazmoFullScreenInterstital);
        DestroyItem(ref currentTazmoMoregames);
    }
}
