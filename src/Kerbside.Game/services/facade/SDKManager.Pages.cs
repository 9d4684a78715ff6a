/*
 * Routes requests for more games, the publisher's page, the store page and the social pages. The
 * choice is made at the moment of each call from what Promotion then holds. For the publisher and
 * store pages, a null Promotion or an empty address falls back to publisherInfos or appInfos.
 * OpenMoreGames chooses between GoToPublisherPage and OpenGameList, and the splash list receives
 * GoToPublisherPage as a callback.
 */
using Kerbside.Game.CrossPromo.InGame;
using Kerbside.Game.Services.Analytics;
using Kerbside.Game.Services.Pages;

namespace Kerbside.Game.Services.Facade;

// A page that the promotion server has sent goes before the one that the game is set up with.
public sealed partial class SDKManager
{
    public static bool CheckMoreGameHadLoadTazmo(MoreGameDialogType dialogType) =>
        dialogType == MoreGameDialogType.SplashMoreGameList ? TazmoMoreGamesList.Instance.readyToShow : Promotion?.hasLoadTazmoGameList == true;

    public void OpenMoreGames(bool publisherPageFlag, MoreGameDialogType dialogType, string keyWrod)
    {
        // An empty keyword skips the tap count, and the page still opens.
        if (keyWrod.Length > 0)
            AnalyticsEvent.LogEventCount(keyWrod + " tap times {0}");
        // Comparing with true also catches a null Promotion, so without a loaded list the player
        // reaches the publisher's page instead of an empty list.
        if (publisherPageFlag || Promotion?.hasLoadTazmoGameList != true)
            GoToPublisherPage();
        else
            OpenGameList(dialogType);
    }

    public void OpenGameList(MoreGameDialogType moreGameDialogType)
    {
        Log.Info("OpenGameList");
        if (Promotion?.enableTazmo != true)
            return;

        if (moreGameDialogType == MoreGameDialogType.SplashMoreGameList)
            TazmoMoreGamesList.Instance.ShowAndCheck(null, GoToPublisherPage, false, false, false);
        else
            Promotion?.OpenTazmoMoreGames(isPublisher: false);
    }

    public void GoToPublisherPage()
    {
        if (string.IsNullOrEmpty(Promotion?.tazmoFlag.account_url) || Promotion?.enableTazmo != true)
            publisherInfos.GoToPublisherPage();
        else
            Promotion?.OpenTazmoMoreGames(isPublisher: true);
    }

    /// <summary>Opens the game's store page; the rate prompt stays away from then on.</summary>
    public void ShowGameRatePage()
    {
        // Set before the page opens, and on both branches, so the choice of page does not affect
        // it.
        appInfos.IsRatemeDisabled = true;
        if (string.IsNullOrEmpty(Promotion?.tazmoFlag.game_url))
            appInfos.ShowGameRatePage();
        else
            Promotion?.OpenGameMarketPage();
    }

    /// <summary>
    /// The pattern rejects both null and an empty string, so either one yields the configured
    /// address.
    /// </summary>
    public string GetGameMarketUrl() => Promotion?.tazmoFlag.game_url is { Length: > 0 } sent ? sent : appInfos.GetGameMarketUrl();

    public bool IsRatemeDisabled() => appInfos.IsRatemeDisabled;

    public void ResetRateme() => appInfos.ResetRateme();

    public void OpenFacebook()
    {
        AnalyticsEvent.LogEventName("OpenFacebookWebsite");
        publisherInfos.OpenFacebookWebsite();
    }

    public void OpenTwitter()
    {
        AnalyticsEvent.LogEventName("OpenTwitterWebsite");
        publisherInfos.OpenTwitterWebsite();
    }
}
