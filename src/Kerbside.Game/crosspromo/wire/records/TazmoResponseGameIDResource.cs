namespace Kerbside.Game.CrossPromo.Wire;

/// <summary>The media records of one game, by its id.</summary>
public sealed class TazmoResponseGameIDResource : TazmoResponseResourceInfoList
{
    public string game_id = "";

    public override string ToString() => "game_id: " + game_id + " " + (resources?.Count ?? 0);
}
