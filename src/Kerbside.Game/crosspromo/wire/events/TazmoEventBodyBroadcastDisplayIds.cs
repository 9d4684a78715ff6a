/*
 * Carries a game id and a broadcast id just as given; the parameterless constructor leaves both as
 * empty texts, not null.
 */
namespace Kerbside.Game.CrossPromo.Wire;

/// <summary>A broadcast was shown in this game.</summary>
public sealed class TazmoEventBodyBroadcastDisplayIds
{
    public string game_id = "";
    public string tazmo_broadcast_id = "";

    public TazmoEventBodyBroadcastDisplayIds() { }

    public TazmoEventBodyBroadcastDisplayIds(string gameId, string broadcastId) => (game_id, tazmo_broadcast_id) = (gameId, broadcastId);
}
