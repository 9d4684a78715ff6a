namespace Kerbside.Game.CrossPromo;

/// <summary>The server's switch record. Until it arrives every text is empty.</summary>
public sealed class TazmoFlag
{
    public string game_url = "", account_url = "";
}
