/*
 * Holds one press as a flat record that JsonCustom can store as an element of a list. ResetValues
 * fills every field and clears both reported flags, the CheckGet methods return the first record
 * with a given id or null, and GetSendGameId picks the game id that fits the kind of press.
 */
using Kerbside.Game.CrossPromo.Wire;

namespace Kerbside.Game.CrossPromo.Preferences;

/// <summary>A press on a promoted game or a broadcast, kept until its install and its first press have been reported.</summary>
public sealed class InnerInstallOtherRecordData
{
    /// <summary>
    /// The field names are the keys of the stored JSON, so after a rename the records already
    /// stored lose that value.
    /// </summary>
    public string gameName = "";
    public string gameId = "";
    public string gameUrl = "";
    public string tazmo_account_id = "";
    public string tazmo_game_id = "";
    public string tazmo_broadcast_id = "";
    public string showBroadcast_game_id = "";
    public bool hasSendInnerInstallOther;
    public bool hasSendInnerFirstClick;

    public static InnerInstallOtherRecordData? CheckGetFromList_ByGameId(List<InnerInstallOtherRecordData> list, string gameId) =>
        list.Find(record => record.gameId == gameId);

    public static InnerInstallOtherRecordData? CheckGetFromList_ByBroadcastId(List<InnerInstallOtherRecordData> list, string broadcast_id) =>
        list.Find(record => record.tazmo_broadcast_id == broadcast_id);

    /// <summary>With a broadcast id, the game id given is the broadcast's game, and the promotion's own ids stay empty.</summary>
    public InnerInstallOtherRecordData ResetValues(TazmoResponseGameInfo? gameInfo, string tazmo_account_id, string tazmo_game_id,
        string tazmo_broadcast_id)
    {
        bool noGame = TazmoResponseGameInfo.IsNullOrEmpty(gameInfo);
        (gameId, gameName, gameUrl) = noGame ? ("", "", "") : (gameInfo!.game_id, gameInfo.name, gameInfo.url);
        (hasSendInnerInstallOther, hasSendInnerFirstClick) = (false, false);
        if (string.IsNullOrEmpty(tazmo_broadcast_id))
            (showBroadcast_game_id, this.tazmo_account_id, this.tazmo_game_id) = ("", tazmo_account_id ?? "", tazmo_game_id ?? "");
        else
            (showBroadcast_game_id, this.tazmo_account_id, this.tazmo_game_id) = (tazmo_game_id ?? "", "", "");
        this.tazmo_broadcast_id = tazmo_broadcast_id ?? "";
        return this;
    }

    /// <summary>
    /// A press from AddBroadcastFirstClickEvent has an empty gameId, so its game id has to come
    /// from showBroadcast_game_id.
    /// </summary>
    public string GetSendGameId() => string.IsNullOrEmpty(tazmo_broadcast_id) ? gameId : showBroadcast_game_id;

    /// <summary>
    /// The fields are texts and bools, so the shallow clone shares nothing that can change: a flag
    /// set on the copy does not reach the listed record.
    /// </summary>
    public InnerInstallOtherRecordData Copy() => (InnerInstallOtherRecordData)MemberwiseClone();
}
