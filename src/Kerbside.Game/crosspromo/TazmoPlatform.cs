namespace Kerbside.Game.CrossPromo;

/// <summary>The store that games are promoted in.</summary>
public static class TazmoPlatform
{
    public static bool OpenMarketPage(string url) => url.Length > 0 && Browser.Open(url);
}
