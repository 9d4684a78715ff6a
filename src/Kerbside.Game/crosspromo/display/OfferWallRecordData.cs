/*
 * Keeps what the offer wall needs of a game, its id, store address and reward, copied from the
 * wire record, with a lookup by id and a test for a claimable reward.
 */
using Kerbside.Game.CrossPromo.Wire;

namespace Kerbside.Game.CrossPromo.Display;

/// <summary>A game pressed on the offer wall, or rewarded for. The field names are the stored format.</summary>
public sealed class OfferWallRecordData
{
    public string gameId = "";
    public int rewardValue;
    public string gameUrl = "";

    public static OfferWallRecordData GetFromGameInfo(TazmoResponseGameInfo gameInfo) => new()
    {
        gameId = gameInfo.game_id,
        gameUrl = gameInfo.url,
        rewardValue = TazmoOfferWallList.GetOfferWallRewardValue(gameInfo, logEmptyError: true),
    };

    public static bool ContainInList(List<OfferWallRecordData> list, string gameId) => list.Exists(record => record.gameId == gameId);

    /// <summary>
    /// A reward of zero never waits, and the manager is then not asked about the install.
    /// </summary>
    public bool CheckWaitForClaimReward(TazmoSystemManagers manager) => rewardValue > 0 && manager.IsInstalled(gameUrl);

    public override string ToString() => $"game id:({gameId}), reward:({rewardValue}), url:({gameUrl})";
}
