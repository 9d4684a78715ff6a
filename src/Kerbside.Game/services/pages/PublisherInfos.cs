using Kerbside.Game.CrossPromo.Store;

namespace Kerbside.Game.Services.Pages;

/// <summary>The maker's page in the store and on the social sites.</summary>
public sealed class PublisherInfos : Behaviour
{
    public string publisherSupportEmail = "";

    /// <summary>When empty the page is made from the id, or failing that the name.</summary>
    public string publisherMarkDetailUrl = "";

    public string AndroidPublisherID = "", AndroidPublisherName = "", iOSPubliserID = "";
    public string facebookWebsiteLink = "", twitterWebsiteLink = "";

    public void GoToPublisherPage()
    {
        string page = publisherMarkDetailUrl.Length > 0 ? publisherMarkDetailUrl
            : AndroidPublisherID.Length == 0 ? $"{Browser.StoreScheme}search?q=pub:{AndroidPublisherName}"
            : $"{Settings.Current.Links.Store}dev?id={AndroidPublisherID}";
        Log.Info("Publisher Page:" + page);
        TazmoPlatform.OpenMarketPage(page);
    }

    public void OpenFacebookWebsite() => Browser.Open(facebookWebsiteLink);

    public void OpenTwitterWebsite() => Browser.Open(twitterWebsiteLink);
}
