namespace Kerbside.Game.CrossPromo.Wire;

/// <summary>Asks for the broadcasts of this game in the player's language.</summary>
public sealed class TazmoRequestBodyGameBroadcast
{
    public string game_id = "";
    public string lang = "";

    public TazmoRequestBodyGameBroadcast() { }

    public TazmoRequestBodyGameBroadcast(string gameId, string lang) => (game_id, this.lang) = (gameId, lang);
}
