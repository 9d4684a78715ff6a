/*
 * Four item kinds that answer the same two questions of TazmoItem, whether an item is ready and
 * which game it shows, by passing them on to the current TazmoSystemManagers. They hold no
 * readiness logic themselves and differ in the manager calls they pick. With no manager, an item
 * is simply not ready and its info is null, so callers must accept both. The last kind alone
 * carries state: its list of resource types and the group that its two calls share.
 */
using Kerbside.Game.CrossPromo.Wire;

namespace Kerbside.Game.CrossPromo.Display;

/// <summary>The house interstitial.</summary>
public sealed class TazmoInterstital : TazmoItem
{
    public override bool IsTazmoInfoReady() => TazmoSystemManagers.Instance?.IsTazmoInterstitialReady() ?? false;

    public override TazmoResponseGameInfoAndResource? GetTazmoInfo(TazmoResponseGameInfoAndResource? cullItem) =>
        TazmoSystemManagers.Instance?.GetTazmoInterstitialInfo(true, cullItem);
}

/// <summary>The full-screen house interstitial.</summary>
public sealed class TazmoFullScreenInterstital : TazmoItem
{
    public override bool IsTazmoInfoReady() => TazmoSystemManagers.Instance?.IsTazmoFullScreenInterstitialReady() ?? false;

    public override TazmoResponseGameInfoAndResource? GetTazmoInfo(TazmoResponseGameInfoAndResource? cullItem) =>
        TazmoSystemManagers.Instance?.GetTazmoFullScreenInterstitialInfo(true, cullItem);
}

/// <summary>A game with its short video.</summary>
public sealed class TazmoVideo : TazmoItem
{
    public override bool IsTazmoInfoReady() => TazmoSystemManagers.Instance?.IsTazmoVideoReady() ?? false;

    public override TazmoResponseGameInfoAndResource? GetTazmoInfo(TazmoResponseGameInfoAndResource? cullItem) =>
        TazmoSystemManagers.Instance?.GetTazmoVideoInfo(true, cullItem);
}

/// <summary>An item bound to any set of resource kinds.</summary>
public sealed class TazmoItem_UnSpecialItem : TazmoItem
{
    public TazmoResourceType[] resourceTypes = [];

    /// <summary>
    /// Passed by ref to both the readiness check and the fetch, so whatever group one call leaves
    /// here is what the next one starts from.
    /// </summary>
    [NotCopied]
    public TazmoResourceReadyInfo? targetGroup;

    public override bool IsTazmoInfoReady() => TazmoSystemManagers.Instance?.IsTazmoResourceReady(ref targetGroup, resourceTypes) ?? false;

    public override TazmoResponseGameInfoAndResource? GetTazmoInfo(TazmoResponseGameInfoAndResource? cullItem) =>
        TazmoSystemManagers.Instance?.GetTazmoResourceInfo(ref targetGroup, true, resourceTypes, cullItem);
}
