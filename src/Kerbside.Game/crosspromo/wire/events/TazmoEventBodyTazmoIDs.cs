namespace Kerbside.Game.CrossPromo.Wire;

/// <summary>One game that was seen or pressed, with the media that its card showed.</summary>
public sealed class TazmoEventBodyTazmoIDs
{
    public string game_id = "";
    public List<string> resource_ids = [];

    public TazmoEventBodyTazmoIDs() { }

    public TazmoEventBodyTazmoIDs(string gameId, IEnumerable<string> resourceIds) => (game_id, resource_ids) = (gameId, [.. resourceIds]);
}
