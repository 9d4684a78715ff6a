/*
 * Holds the game id, country and language just as given; without arguments all three are empty
 * texts rather than null.
 */
namespace Kerbside.Game.CrossPromo.Wire;

/// <summary>The game has been installed, and where.</summary>
public sealed class TazmoEventBodyGameInstallStart
{
    public string game_id = "";
    public string country = "";
    public string lang = "";

    public TazmoEventBodyGameInstallStart() { }

    public TazmoEventBodyGameInstallStart(string gameId, string country, string lang) => (game_id, this.country, this.lang) = (gameId, country, lang);
}
