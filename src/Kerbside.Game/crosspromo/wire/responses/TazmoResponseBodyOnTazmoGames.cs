/*
 * Holds three lists of games and merges them into the one to show. CheckAndFixNullError must come
 * first, because the other methods use the lists without a null check.
 */
namespace Kerbside.Game.CrossPromo.Wire;

/// <summary>The featured games: the special ones alone when there are any, else the inner and the outer ones.</summary>
public sealed class TazmoResponseBodyOnTazmoGames : TazmoResponseBodyBaseMessage
{
    public List<TazmoResponseGameInfoAndResource> special_games = [];
    public List<TazmoResponseGameInfoAndResource> inner_games = [];
    public List<TazmoResponseGameInfoAndResource> ext_games = [];

    public override void CheckAndFixNullError()
    {
        special_games = FixList(special_games, static game => game.CheckAndFixNullError());
        inner_games = FixList(inner_games, static game => game.CheckAndFixNullError());
        ext_games = FixList(ext_games, static game => game.CheckAndFixNullError());
    }

    /// <summary>
    /// Replaces the contents of the caller's list and returns its new count. With 2 special, 3
    /// inner and 4 outer games it gives 2; without the special ones it gives 7, inner before outer.
    /// </summary>
    public int SetTazmoGameList(List<TazmoResponseGameInfoAndResource> list)
    {
        list.Clear();
        if (special_games.Count > 0)
            list.AddRange(special_games);
        else
            list.AddRange(inner_games.Concat(ext_games));
        return list.Count;
    }

    public bool CheckIfInSpecialGameList(string game_id) => special_games.Exists(game => game?.game_id == game_id);
}
