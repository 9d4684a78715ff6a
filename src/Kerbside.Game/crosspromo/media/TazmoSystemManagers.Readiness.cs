/*
 * Keeps a list of ready games for each item kind and draws from it. A query runs through
 * GetTazmoInfo, where CheckResourceReady refills the ready list from the candidates and
 * GetRandomGamsInfo picks one. Asking is not passive: the refill goes through GetResourceLoader,
 * which starts missing downloads, so a game that is refused now can be ready later. Banner,
 * interstitial, full-screen and video items have lists of their own, while other items share a
 * TazmoResourceReadyInfo group per set of kinds. The media queue marks the kinds that finished,
 * and FreshResourceReadyGameList uses up those marks.
 */
using Kerbside.Game.CrossPromo.Cache;
using Kerbside.Game.CrossPromo.Wire;

namespace Kerbside.Game.CrossPromo;

// Per item kind, the games whose media are all in; the items ask for one of them at random, other than the one that they show.
public sealed partial class TazmoSystemManagers
{
    /// <summary>
    /// Scratch copy for GetRandomGamsInfo, refilled on each draw so that leaving a game out never
    /// changes the caller's list. It is static and has no lock, so draws must not overlap.
    /// </summary>
    private static readonly List<TazmoResponseGameInfoAndResource> temp_Cache_randomGamesList = [];

    public delegate TazmoResponseGameInfoAndResource? GetTazmoGameFunc(TazmoResponseGameInfo? cullItem);

    public delegate TazmoResponseGameInfoAndResource? GetTazmoGameFunc2(ref TazmoResourceReadyInfo? target, TazmoResourceType[] kinds,
        TazmoResponseGameInfo? cullItem);

    public TazmoResourceType[] tazmoBannerResourceTypes = [TazmoResourceType.Icon];
    public List<TazmoResponseGameInfoAndResource> tazmoBannerResourceReadyGames = [];
    /// <summary>
    /// With no kinds listed, each candidate counts as ready at once, because IsResourceReady has
    /// nothing to ask for; the list is then refreshed only by a forced refresh.
    /// </summary>
    public TazmoResourceType[] tazmoInterstitialResourceTypes = [];
    public List<TazmoResponseGameInfoAndResource> tazmoInterstitialResourceReadyGames = [];
    public TazmoResourceType[] tazmoFullScreenInterstitialResourceTypes = [];
    public List<TazmoResponseGameInfoAndResource> tazmoFullScreenInterstitialResourceReadyGames = [];
    public TazmoResourceType[] tazmoVideoResourceTypes = [];
    public List<TazmoResponseGameInfoAndResource> tazmoVideoResourceReadyGames = [];
    /// <summary>
    /// One group per distinct set of kinds, added on first request by ChechAndGetTazmoGameReadyInfo
    /// and shared by the items that ask for that set.
    /// </summary>
    public List<TazmoResourceReadyInfo> unSpeicalItemResourceReadyInfoList = [];
    /// <summary>
    /// How many candidates from the front may have new downloads started. With 5 and eight
    /// candidates, indexes 0 to 4 get loaders, while 5 to 7 count only if their media already have
    /// one. Zero or less lifts the limit.
    /// </summary>
    public int preLoadTazmoInterstitialResourceCount = 5;

    /// <summary>
    /// While promotion is off the check stops at enableTazmo, so no list is built and no download
    /// starts.
    /// </summary>
    public bool IsTazmoBannerReady() => enableTazmo && IsTazmoReady(tazmoBannerResourceReadyGames, GetTazmoBannerInfo);
    public bool IsTazmoInterstitialReady() => enableTazmo && IsTazmoReady(tazmoInterstitialResourceReadyGames, GetTazmoInterstitialInfo);
    public bool IsTazmoFullScreenInterstitialReady() =>
        enableTazmo && IsTazmoReady(tazmoFullScreenInterstitialResourceReadyGames, GetTazmoFullScreenInterstitialInfo);
    public bool IsTazmoVideoReady() => enableTazmo && IsTazmoReady(tazmoVideoResourceReadyGames, GetTazmoVideoInfo);

    public TazmoResponseGameInfoAndResource? GetTazmoBannerInfo(TazmoResponseGameInfo? cullItem) => GetTazmoBannerInfo(true, cullItem);

    /// <summary>
    /// The -1 lifts the load limit, so the banner media of all the candidates are requested.
    /// </summary>
    public TazmoResponseGameInfoAndResource? GetTazmoBannerInfo(bool requireReady, TazmoResponseGameInfo? cullItem) =>
        GetTazmoInfo(requireReady, cullItem, -1, tazmoGames, tazmoBannerResourceReadyGames, tazmoBannerResourceTypes);

    public TazmoResponseGameInfoAndResource? GetTazmoInterstitialInfo(TazmoResponseGameInfo? cullItem) => GetTazmoInterstitialInfo(true, cullItem);

    public TazmoResponseGameInfoAndResource? GetTazmoInterstitialInfo(bool requireReady, TazmoResponseGameInfo? cullItem) =>
        GetTazmoInfo(requireReady, cullItem, preLoadTazmoInterstitialResourceCount, tazmoInterstitialGames, tazmoInterstitialResourceReadyGames,
            tazmoInterstitialResourceTypes);

    public TazmoResponseGameInfoAndResource? GetTazmoFullScreenInterstitialInfo(TazmoResponseGameInfo? cullItem) =>
        GetTazmoFullScreenInterstitialInfo(true, cullItem);

    public TazmoResponseGameInfoAndResource? GetTazmoFullScreenInterstitialInfo(bool requireReady, TazmoResponseGameInfo? cullItem) =>
        GetTazmoInfo(requireReady, cullItem, preLoadTazmoInterstitialResourceCount, tazmoFullScreenInterstitialGames,
            tazmoFullScreenInterstitialResourceReadyGames, tazmoFullScreenInterstitialResourceTypes);

    public TazmoResponseGameInfoAndResource? GetTazmoVideoInfo(TazmoResponseGameInfo? cullItem) => GetTazmoVideoInfo(true, cullItem);

    public TazmoResponseGameInfoAndResource? GetTazmoVideoInfo(bool requireReady, TazmoResponseGameInfo? cullItem) =>
        GetTazmoInfo(requireReady, cullItem, preLoadTazmoInterstitialResourceCount, tazmoVideoGames, tazmoVideoResourceReadyGames,
            tazmoVideoResourceTypes);

    public bool IsTazmoResourceReady(ref TazmoResourceReadyInfo? target, TazmoResourceType[]? resourceTypes)
    {
        if (resourceTypes is not { Length: > 0 } || !enableTazmo)
            return false;

        // The group must match the kinds before its list is read, or the games of an earlier set
        // of kinds would answer.
        CheckTargetTypeGroup(ref target, resourceTypes);
        return target is { resourceReadyGames.Count: > 0 } || GetTazmoResourceInfo(ref target, resourceTypes, null) is not null;
    }

    public TazmoResponseGameInfoAndResource? GetTazmoResourceInfo(ref TazmoResourceReadyInfo? target, TazmoResourceType[] resourceTypes,
        TazmoResponseGameInfo? cullItem) => GetTazmoResourceInfo(ref target, true, resourceTypes, cullItem);

    public TazmoResponseGameInfoAndResource? GetTazmoResourceInfo(ref TazmoResourceReadyInfo? target, bool requireReady,
        TazmoResourceType[] resourceTypes, TazmoResponseGameInfo? cullItem)
    {
        CheckTargetTypeGroup(ref target, resourceTypes);
        // The target is null here only when resourceTypes is null or empty.
        return target is null ? null
            : GetTazmoInfo(requireReady, cullItem, preLoadTazmoInterstitialResourceCount, tazmoGames, target.resourceReadyGames, resourceTypes);
    }

    /// <summary>At least so many featured games have these kinds in; every game's downloads are started on the way.</summary>
    public bool IsTazmoResourceReady(int gameCount, TazmoResourceType[] resourceTypes)
    {
        int ready = 0;
        foreach (TazmoResponseGameInfoAndResource game in tazmoGames)
        {
            // The loop ends once the count is reached: with a gameCount of 2 and ready games at
            // indexes 0 and 3, the games after index 3 are not asked for in this call.
            if (IsResourceReady(true, game, resourceTypes) && ++ready >= gameCount)
                return true;
        }

        return false;
    }

    /// <summary>With <paramref name="forceFresh"/> every kind, else only the kinds whose downloads finished; only empty lists are rebuilt.</summary>
    public void FreshResourceReadyGameList(bool forceFresh)
    {
        bool Due(TazmoResourceType[] kinds) => forceFresh || Array.Exists(kinds, requireAutoFreshResourceTypes.Contains);

        // The result is dropped; the call is made because an empty ready list is refilled on the
        // way.
        if (Due(tazmoBannerResourceTypes))
            IsTazmoBannerReady();
        if (Due(tazmoInterstitialResourceTypes))
            IsTazmoInterstitialReady();
        if (Due(tazmoFullScreenInterstitialResourceTypes))
            IsTazmoFullScreenInterstitialReady();
        if (Due(tazmoVideoResourceTypes))
            IsTazmoVideoReady();
        // With the marks gone, the queue's timed check returns early until another download
        // succeeds. Clearing must follow the four tests, which read the marks.
        requireAutoFreshResourceTypes.Clear();
    }

    /// <summary>
    /// On an empty list the getter does the work: it refills the list, and the game that it draws
    /// only proves that there is one.
    /// </summary>
    public bool IsTazmoReady(List<TazmoResponseGameInfoAndResource> readyList, GetTazmoGameFunc function) =>
        readyList.Count > 0 || function(null) is not null;

    public TazmoResponseGameInfoAndResource? GetTazmoInfo(bool requireReady, TazmoResponseGameInfo? cullItem, int loadLimit,
        List<TazmoResponseGameInfoAndResource> candidates, List<TazmoResponseGameInfoAndResource> readyList, TazmoResourceType[] kinds)
    {
        // Fills readyList in place, so it must run before the draw below looks at its count.
        CheckResourceReady(readyList, candidates, loadLimit, kinds);
        // Candidates whose media are not in are offered only if the caller waives readiness and no
        // game is ready.
        return GetRandomGamsInfo(readyList.Count == 0 && !requireReady ? candidates : readyList, cullItem);
    }

    public void CheckResourceReady(List<TazmoResponseGameInfoAndResource> readyList, List<TazmoResponseGameInfoAndResource> candidates,
        int loadLimit, TazmoResourceType[] kinds)
    {
        // Equal counts mean that all candidates are in, and the scan is skipped. Counts are
        // compared, not games, so a candidate list swapped for another of the same length needs
        // readyList cleared. A partial list, such as 2 of 3, is scanned again on each call.
        if (readyList.Count == candidates.Count)
            return;

        readyList.Clear();
        for (int index = 0; index < candidates.Count; index++)
        {
            if (IsResourceReady(loadLimit <= 0 || index < loadLimit, candidates[index], kinds))
                readyList.Add(candidates[index]);
        }
    }

    /// <summary>Asks for every kind even after one is missing, so that every download that is needed starts.</summary>
    public bool IsResourceReady(bool forceLoad, TazmoResponseGameInfoAndResource game, TazmoResourceType[] kinds)
    {
        bool ready = true;
        foreach (TazmoResourceType kind in kinds)
        {
            // Without forceLoad a resource with no loader gives null and counts as missing, but a
            // known loader that is unfinished is still asked to start.
            TazmoResourceInfoLoader? loader = GetResourceLoader(forceLoad, game.GetResource(kind, true));
            ready &= loader is { state: TazmoResourceInfoLoaderState.Success };
        }

        return ready;
    }

    public static TazmoResponseGameInfoAndResource? GetRandomGamsInfo(List<TazmoResponseGameInfoAndResource>? games, TazmoResponseGameInfo? cullItem)
    {
        if (games is not { Count: > 0 })
            return null;
        // A single game is returned even when it is the cullItem, so an item may get the game that
        // it already shows.
        if (games.Count == 1)
            return games[0];

        temp_Cache_randomGamesList.Clear();
        temp_Cache_randomGamesList.AddRange(games);
        if (!string.IsNullOrEmpty(cullItem?.game_id))
        {
            // Only the first match is removed, and at least two games were copied, so one or more
            // remain and count below is never zero.
            int index = temp_Cache_randomGamesList.FindIndex(game => game.game_id == cullItem.game_id);
            if (index >= 0)
                temp_Cache_randomGamesList.RemoveAt(index);
        }

        int count = temp_Cache_randomGamesList.Count;
        // The remainder brings the draw into the list: with 3 games a draw of 200 gives index 2.
        return temp_Cache_randomGamesList[Rng.Range(0, 100 * count) % count];
    }

    public static bool ContainOneTargetResourceType(TazmoResourceType[] kinds, List<TazmoResourceType> marked) => Array.Exists(kinds, marked.Contains);

    /// <summary>
    /// Order matters: the same kinds in another order do not match, which is why the group lookup
    /// sorts first.
    /// </summary>
    public static bool CheckSameResourceTypesArray(IReadOnlyList<TazmoResourceType> a, IReadOnlyList<TazmoResourceType> b) => a.SequenceEqual(b);

    /// <summary>
    /// Keeps the caller's group while its kinds still match, which saves the search; otherwise the
    /// target is replaced, with null if there are no kinds.
    /// </summary>
    public void CheckTargetTypeGroup(ref TazmoResourceReadyInfo? target, TazmoResourceType[] kinds)
    {
        if (target is not null && CheckSameResourceTypesArray(target.resourceTypes, kinds))
            return;
        target = ChechAndGetTazmoGameReadyInfo(kinds);
    }

    /// <summary>Items that ask for the same kinds, in any order, share one group; the item's own array is sorted on the way.</summary>
    public TazmoResourceReadyInfo? ChechAndGetTazmoGameReadyInfo(TazmoResourceType[]? kinds)
    {
        if (kinds is not { Length: > 0 })
            return null;
        if (kinds.Length > 1)
            Array.Sort(kinds);

        TazmoResourceReadyInfo? group = unSpeicalItemResourceReadyInfoList.FindLast(group => CheckSameResourceTypesArray(group.resourceTypes, kinds));
        // The group takes a copy of the kinds, so a later change to the item's array cannot alter
        // what the group is found by.
        if (group is null)
            unSpeicalItemResourceReadyInfoList.Add(group = new TazmoResourceReadyInfo { resourceTypes = [.. kinds] });
        return group;
    }
}
