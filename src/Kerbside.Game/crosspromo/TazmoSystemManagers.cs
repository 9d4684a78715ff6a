/*
 * Answers the game's questions about cross-promotion: which switches are on, whether an ad is
 * ready and whether a store page could be opened. The readiness checks, enableMoreGameInterstitial
 * and hasLoadTazmoGameList all return enableTazmo, so they change with it. The enableCashAd
 * switches and CheckAllowInterstitialAd do not depend on it.
 */
namespace Kerbside.Game.CrossPromo;

/// <summary>The cross-promotion manager as it stands while no server has answered: every switch at its default, and nothing to show.</summary>
public sealed class TazmoSystemManagers : Behaviour
{
    private static TazmoSystemManagers? instance;

    public static TazmoSystemManagers Instance => Singleton.Kept(ref instance, nameof(TazmoSystemManagers));
    public static TazmoBannerShowOptions preBannerShowOptions { get; private set; } = new();

    public TazmoFlag tazmoFlag { get; private set; } = new();
    public bool enableTazmo => false;
    public bool enableCashAd_Banner => true;
    public bool enableCashAd_Interstitial => true;
    public bool enableCashAd_RewardVideo => true;
    public bool enableMoreGameInterstitial => enableTazmo;
    public bool enableRewardAdInterstitial => false;
    public bool hasLoadTazmoGameList => enableTazmo;
    public bool InShowingInterstitalTypeTazmoItem => false;
    public bool InShowingTazmoMoregames => false;

    public static bool IsInShowingBanner() => false;

    /// <summary>
    /// Replaces both records with new ones and reads neither argument; a reference taken earlier no
    /// longer shows the current record.
    /// </summary>
    public void Init(string locationZone, string deviceLanguage) => (tazmoFlag, preBannerShowOptions) = (new(), new());

    public bool CheckAllowInterstitialAd(InterstitialAdPosition position) => true;

    public bool IsTazmoBannerReady() => enableTazmo;

    public bool IsTazmoInterstitialReady() => enableTazmo;

    public bool IsTazmoFullScreenInterstitialReady() => enableTazmo;

    public void ShowInterstitialAds() { }

    public void ShowFullScreenInterstitialAds() { }

    public void ShowBannerAd() { }

    public void HideBannerAd() { }

    /// <summary>
    /// False when the record holds no link, since OpenMarketPage then never reaches the browser.
    /// </summary>
    public bool OpenGameMarketPage() => TazmoPlatform.OpenMarketPage(tazmoFlag.game_url);

    /// <summary>
    /// Without isPublisher the link is not even tried, and the answer is false.
    /// </summary>
    public bool OpenTazmoMoreGames(bool isPublisher) => isPublisher && TazmoPlatform.OpenMarketPage(tazmoFlag.account_url);
}
