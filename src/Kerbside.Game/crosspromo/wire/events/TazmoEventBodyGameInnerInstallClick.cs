namespace Kerbside.Game.CrossPromo.Wire;

/// <summary>A press on a promoted game, or its later install, with the promotion that it came from.</summary>
public sealed class TazmoEventBodyGameInnerInstallClick
{
    public string game_id = "";
    public string tazmo_account_id = "";
    public string tazmo_game_id = "";
    public string tazmo_broadcast_id = "";

    public TazmoEventBodyGameInnerInstallClick() { }

    public TazmoEventBodyGameInnerInstallClick(string gameId, string accountId, string tazmoGameId, string broadcastId) =>
        (game_id, tazmo_account_id, tazmo_game_id, tazmo_broadcast_id) = (gameId, accountId, tazmoGameId, broadcastId);
}
