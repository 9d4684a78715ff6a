namespace Kerbside.Game.Services.Pages;

/// <summary>Makes the button on its object open a page of the store.</summary>
public sealed class OpenApp : Behaviour
{
    public required string url;

    public void OpenApplication() =>
        Browser.Open(url.StartsWith("market", StringComparison.Ordinal) ? url : url.Replace(Settings.Current.Links.Store, Browser.StoreScheme));

    protected override void Started() => Require<Button>().Clicked.Add(OpenApplication);
}
