/*
 * Pairs a game id with the media kinds wanted for it, held as texts. One constructor converts enum
 * values through JsonCustom; the other takes texts that are ready.
 */
using Kerbside.Game.CrossPromo.Protocol;

namespace Kerbside.Game.CrossPromo.Wire;

/// <summary>One game whose media records are wanted, with their kinds.</summary>
public sealed class TazmoRequestBodyGameIDResourceType
{
    public string game_id = "";
    public List<string> resource_type = [];

    public TazmoRequestBodyGameIDResourceType() { }

    public TazmoRequestBodyGameIDResourceType(string gameId, TazmoResourceType[]? resourceTypes) =>
        (game_id, resource_type) = (gameId, JsonCustom.EnumIntToString(resourceTypes));

    /// <summary>
    /// Copies the list, so later changes to the caller's list do not reach this request.
    /// </summary>
    public TazmoRequestBodyGameIDResourceType(string gameId, List<string> resourceTypes) => (game_id, resource_type) = (gameId, [.. resourceTypes]);
}
