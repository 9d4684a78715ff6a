namespace Kerbside.Game.CrossPromo.Wire;

/// <summary>The games whose media of these kinds are all in, for the items that ask for just these kinds.</summary>
public sealed class TazmoResourceReadyInfo
{
    public List<TazmoResourceType> resourceTypes = [];
    public List<TazmoResponseGameInfoAndResource> resourceReadyGames = [];
}
