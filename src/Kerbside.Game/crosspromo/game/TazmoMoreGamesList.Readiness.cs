using Kerbside.Game.CrossPromo.Display;
using Kerbside.Game.CrossPromo.Wire;

namespace Kerbside.Game.CrossPromo.InGame;

// Whether the list may show: the featured games are in and, when asked for, enough of them have their media.
public sealed partial class TazmoMoreGamesList
{
    public void CheckGameListReadyToShow()
    {
        if (!HasGameList)
        {
            cachePreReadyToShow = storedReady = false;
            return;
        }

        storedReady = cachePreReadyToShow || CheckGameResouceReadyCondition();
        cachePreReadyToShow |= storedReady;
    }

    public bool CheckGameResouceReadyCondition()
    {
        if (!requireResourceReady || Manager is not { } manager)
            return true;

        List<ResourceReadyConfig> configs = TazmoOrientationManager.screenDirection == TazmoOrientationManager.Landscape
            ? landscapeResourceReadyConfig
            : portraitResourceReadyConfig;
        foreach (ResourceReadyConfig config in configs)
        {
            if (config.gameCount >= 1 && config.resourceTypes.Length > 0
                && !manager.IsTazmoResourceReady(Math.Min(config.gameCount, manager.tazmoGamesCount), config.resourceTypes))
                return false;
        }

        return true;
    }

    /// <summary>How many promoted games must have which media ready.</summary>
    public sealed class ResourceReadyConfig : ICopiedWithOwner
    {
        public int gameCount;
        public TazmoResourceType[] resourceTypes = [];
    }
}
