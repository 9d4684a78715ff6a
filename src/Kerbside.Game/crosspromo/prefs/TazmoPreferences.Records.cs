/*
 * Keeps presses in three lists that work alike, each with its own store key and its own field in
 * OfRun. A Get method loads its list on first use and then hands out the same live instance, which
 * the CheckHasRecord methods search. The Add methods append a record and write the whole list at
 * once. A change made to a listed record in place, such as setting a reported flag, reaches the
 * store only with the next write of that list, so the caller has to call the matching Save method.
 */
using Kerbside.Game.CrossPromo.Wire;

namespace Kerbside.Game.CrossPromo.Preferences;

// The three lists of presses: on games whose install is watched, first presses on games, and first presses on broadcasts.
public static partial class TazmoPreferences
{
    public static List<InnerInstallOtherRecordData> GetInnerInstallOtherRecordData()
    {
        // The ref overload leaves the field non-null, since a missing or unreadable list is read
        // as an empty one; the null-forgiving return relies on that.
        GetListValue(InnerInstallOtherRecordDatasPrefsKey, ref OfRun.Value.InstallOther);
        return OfRun.Value.InstallOther!;
    }

    public static InnerInstallOtherRecordData? CheckHasRecordInnerInstallOtherClickEvent(string game_id) =>
        InnerInstallOtherRecordData.CheckGetFromList_ByGameId(GetInnerInstallOtherRecordData(), game_id);

    public static InnerInstallOtherRecordData AddInnerInstallOtherClickEvent(TazmoResponseGameInfo? gameInfo, string tazmo_account_id,
        string tazmo_game_id, string tazmo_broadcast_id) =>
        Add(GetInnerInstallOtherRecordData(), InnerInstallOtherRecordDatasPrefsKey,
            new InnerInstallOtherRecordData().ResetValues(gameInfo, tazmo_account_id, tazmo_game_id, tazmo_broadcast_id));

    public static void SaveInnerInstallOtheRecordData() => SetListValue(InnerInstallOtherRecordDatasPrefsKey, GetInnerInstallOtherRecordData());

    public static List<InnerInstallOtherRecordData> GetInnerFirstClickRecordData()
    {
        GetListValue(InnerFirstClickRecordDatasPrefsKey, ref OfRun.Value.FirstClick);
        return OfRun.Value.FirstClick!;
    }

    public static InnerInstallOtherRecordData? CheckHasRecordInnerFirstClickEvent(string game_id) =>
        InnerInstallOtherRecordData.CheckGetFromList_ByGameId(GetInnerFirstClickRecordData(), game_id);

    public static InnerInstallOtherRecordData AddInnerFirstClickEvent(TazmoResponseGameInfo? gameInfo, string tazmo_account_id,
        string tazmo_game_id, string tazmo_broadcast_id) =>
        Add(GetInnerFirstClickRecordData(), InnerFirstClickRecordDatasPrefsKey,
            new InnerInstallOtherRecordData().ResetValues(gameInfo, tazmo_account_id, tazmo_game_id, tazmo_broadcast_id));

    public static void SaveInnerFirstClickRecordData() => SetListValue(InnerFirstClickRecordDatasPrefsKey, GetInnerFirstClickRecordData());

    public static List<InnerInstallOtherRecordData> GetBroadcastFirstClickRecordData()
    {
        GetListValue(BroadcastFirstClickRecordDatasPrefsKey, ref OfRun.Value.BroadcastFirstClick);
        return OfRun.Value.BroadcastFirstClick!;
    }

    public static InnerInstallOtherRecordData? CheckHasRecordBroadcastFirstClickEvent(string broadcast_Id) =>
        InnerInstallOtherRecordData.CheckGetFromList_ByBroadcastId(GetBroadcastFirstClickRecordData(), broadcast_Id);

    /// <summary>
    /// The null game info leaves gameId empty, and the broadcast id makes ResetValues put game_id
    /// into showBroadcast_game_id, so these records are looked up by broadcast id and not by game
    /// id.
    /// </summary>
    public static InnerInstallOtherRecordData AddBroadcastFirstClickEvent(string game_id, string tazmo_broadcast_id) =>
        Add(GetBroadcastFirstClickRecordData(), BroadcastFirstClickRecordDatasPrefsKey,
            new InnerInstallOtherRecordData().ResetValues(null, "", game_id, tazmo_broadcast_id));

    public static void SaveBroadcastFirstClickRecordData() =>
        SetListValue(BroadcastFirstClickRecordDatasPrefsKey, GetBroadcastFirstClickRecordData());

    /// <summary>
    /// Does not look for an existing record, so a caller that wants one record per id checks first.
    /// The key must be the one the list was read from. The record returned is the instance in the
    /// list, so flags set on it are included in the next save.
    /// </summary>
    private static InnerInstallOtherRecordData Add(List<InnerInstallOtherRecordData> list, string key, InnerInstallOtherRecordData record)
    {
        list.Add(record);
        SetListValue(key, list);
        return record;
    }
}
