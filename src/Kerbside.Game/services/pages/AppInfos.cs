using Kerbside.Game.CrossPromo.Store;

namespace Kerbside.Game.Services.Pages;

/// <summary>This game's page in the store, and whether the player may still be asked to rate it.</summary>
public sealed class AppInfos : Behaviour
{
    /// <summary>When empty the page is made from the bundle id.</summary>
    public string appMarkDetailUrl = "";

    public string AndroidBundleID = "", iOSAppID = "";
    public string ratemePrefsKey = "ratemeDisabled";

    public bool IsRatemeDisabled
    {
        get => Prefs.GetFlag(ratemePrefsKey);
        set => Prefs.SetFlag(ratemePrefsKey, value);
    }

    public static string GetBundleIdentifier() => Product.Identifier;

    public static string GetCurrentSceneName() => SceneLoader.ActiveName;

    public void ShowGameRatePage()
    {
        IsRatemeDisabled = true;
        TazmoPlatform.OpenMarketPage(GetGameMarketUrl());
    }

    public string GetGameMarketUrl()
    {
        string page = appMarkDetailUrl.Length > 0 ? appMarkDetailUrl : $"{Browser.StoreScheme}details?id={AndroidBundleID = GetBundleIdentifier()}";
        Log.Info("app Page:" + page);
        return page;
    }

    public void ResetRateme() => IsRatemeDisabled = false;
}
