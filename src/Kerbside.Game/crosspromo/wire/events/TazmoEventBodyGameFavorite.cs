namespace Kerbside.Game.CrossPromo.Wire;

/// <summary>The tags of a game that the player pressed in this game.</summary>
public sealed class TazmoEventBodyGameFavorite
{
    public string game_id = "";
    public List<string> tags = [];

    public TazmoEventBodyGameFavorite() { }

    public TazmoEventBodyGameFavorite(string gameId, IEnumerable<string> tags) => (game_id, this.tags) = (gameId, [.. tags]);
}
