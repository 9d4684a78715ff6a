/*
 * Wraps the wanted games in a list of its own; the entries themselves are shared with the caller's
 * list.
 */
namespace Kerbside.Game.CrossPromo.Wire;

/// <summary>The games whose media records are wanted.</summary>
public sealed class TazmoRequestBodyGameResourceList
{
    public List<TazmoRequestBodyGameIDResourceType> game_ids = [];

    public TazmoRequestBodyGameResourceList() { }

    public TazmoRequestBodyGameResourceList(List<TazmoRequestBodyGameIDResourceType> gameIds) => game_ids = [.. gameIds];
}
