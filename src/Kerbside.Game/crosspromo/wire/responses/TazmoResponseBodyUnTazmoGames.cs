namespace Kerbside.Game.CrossPromo.Wire;

/// <summary>One page of the games that are not featured; an empty page is the end.</summary>
public sealed class TazmoResponseBodyUnTazmoGames : TazmoResponseBodyBaseMessage
{
    public List<TazmoResponseGameInfoAndResource> games = [];

    public override void CheckAndFixNullError() => games = FixList(games, static game => game.CheckAndFixNullError());
}
