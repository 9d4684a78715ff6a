/*
 * Drops installed games from the manager's lists and answers questions about single games.
 * CheckAndRemoveInstallGames collects the ids of installed games from tazmoGames, removes them
 * from that list and the ones sorted by format, and calls Init if nothing is left. The lookups
 * search by game id and the install test goes by url. CheckAllowOfferWallButton and the resource
 * type checks decide what may be shown.
 */
using Kerbside.Game.CrossPromo.Protocol;
using Kerbside.Game.CrossPromo.Store;
using Kerbside.Game.CrossPromo.Wire;

namespace Kerbside.Game.CrossPromo;

// Games that the player has installed meanwhile leave the lists; looking games up by id and by kind.
public sealed partial class TazmoSystemManagers
{
    /// <summary>Once a scene, and after the offer wall pays: the featured games installed since are dropped, and with none left the lists start over.</summary>
    public void CheckAndRemoveInstallGames()
    {
        // The scene's name is noted and the broadcast game culled even when the checks below end
        // the method early.
        nowLoadScene = SceneLoader.ActiveName;
        CullInstallBroadcastGame();
        if (!cullInstalledGames)
            return;
        if (!enableTazmo || tazmoGames.Count == 0)
        {
            TazmoDebug.PrintMessage("CheckAndRemoveInstallGameCount :  enableTazmo -> " + enableTazmo + " -> tazmoGames count -> " + tazmoGames.Count);
            return;
        }

        // The ids are gathered before anything is removed, because tazmoGames is itself the first
        // list to be culled and the others are matched against the same set.
        HashSet<string> installed = [.. tazmoGames.FindAll(IsInstalled).Select(static game => game.game_id)];
        // A simulated install counts for one pass only; it is switched off after the set is built,
        // which still needs it.
        simulateInstallInEditor = false;
        TazmoDebug.PrintMessage($"CheckAndRemoveInstallGames : tazmoGames.count:({tazmoGames.Count}), target Remove Count:({installed.Count})");
        if (installed.Count == 0)
            return;

        foreach (List<TazmoResponseGameInfoAndResource> list in (List<TazmoResponseGameInfoAndResource>[])[tazmoGames,
            tazmoBannerResourceReadyGames, tazmoInterstitialGames, tazmoInterstitialResourceReadyGames, tazmoFullScreenInterstitialGames,
            tazmoFullScreenInterstitialResourceReadyGames, tazmoVideoGames, tazmoVideoResourceReadyGames])
            list.RemoveAll(game => installed.Contains(game.game_id));

        // Reached only after a removal, since a list that was empty to begin with has already
        // returned above.
        if (tazmoGames.Count == 0)
        {
            TazmoDebug.LogError("CheckAndRemoveInstallGames : Empty Game List -->  Init :");
            Init(false);
        }
    }

    /// <summary>
    /// Featured games take precedence over the others; an id in neither list gives null.
    /// </summary>
    public TazmoResponseGameInfoAndResource? GetGameInfoFromAllGameList(string gameId) =>
        tazmoGames.Find(game => game.game_id == gameId) ?? unTazmoGames.Find(game => game.game_id == gameId);

    /// <summary>
    /// Gives -1 when the id is not in the list.
    /// </summary>
    public int GetAdditionGameIndex(string game_id) => FindGameInfoListIndex(tazmoGames_Addition, game_id);

    public static int FindGameInfoListIndex(List<TazmoResponseGameInfoAndResource> list, string gameId) =>
        list.FindIndex(game => game.game_id == gameId);

    public bool IsInstalled(TazmoResponseGameInfo gameInfo) => IsInstalled(gameInfo.url);

    /// <summary>
    /// A share of 0 is passed when no install is being simulated.
    /// </summary>
    public bool IsInstalled(string gameUrl) =>
        TazmoPlatform.IsInstalled(platform, gameUrl, simulateInstallInEditor ? simulateInstallPercent : 0f);

    /// <summary>
    /// With the wall enabled and games present, the button shows at once if empty rewards are not
    /// culled, or else if the wall allows at least one game. Failing that, a reward still to be
    /// claimed can show it; without a wall the answer is then false.
    /// </summary>
    public bool CheckAllowOfferWallButton()
    {
        if (enableOfferWall && tazmoGamesCount > 0)
        {
            if (!cullEmptyOfferWallReward)
                return true;
            if (offerWall is { } wall && tazmoGames.Exists(wall.CheckAllowOfferWall))
                return true;
        }

        return offerWall?.CheckNeedClaimReward(true) ?? false;
    }

    /// <summary>
    /// Each kind must have a resource; null or an empty array lets any game through.
    /// </summary>
    public static bool ContainTargetResourceTypes(TazmoResponseGameInfoAndResource game, TazmoResourceType[]? kinds) =>
        kinds is null || Array.TrueForAll(kinds, kind => game.GetResource(kind, true) is not null);

    /// <summary>
    /// Changes the list in place and drops null entries too.
    /// </summary>
    public static void CullUnMatchResourceTypesGameList(List<TazmoResponseGameInfoAndResource> list, TazmoResourceType[]? kinds) =>
        list.RemoveAll(game => game is null || !ContainTargetResourceTypes(game, kinds));
}
