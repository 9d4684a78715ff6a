namespace Kerbside.Game.CrossPromo.Wire;

/// <summary>A tag of a game, such as a genre.</summary>
public sealed class TazmoResponseGameTagInfo
{
    public string tag_id = "";
    public string name = "";
}
