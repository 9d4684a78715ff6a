using Kerbside.Game.CrossPromo.Preferences;
using Kerbside.Game.CrossPromo.Protocol;
using Kerbside.Game.CrossPromo.Wire;

namespace Kerbside.Game.CrossPromo;

/// <summary>
/// Presses on other games and broadcasts: the first press of each is reported once, every press once, and the install of a pressed
/// game once it is installed. One report of each kind is in flight at a time. The reports run as routines of the manager, so that its
/// reset stops them.
/// </summary>
public sealed class TazmoClickReports(TazmoSystemManagers manager)
{
    public float nextSendInnerInstallOtherEventTime = -1f;
    public InnerInstallOtherRecordData? nowSendInstallOtherData;
    public InnerInstallOtherRecordData? nowSendFirstClickData;
    public InnerInstallOtherRecordData? nowSendEachClickData;
    public List<InnerInstallOtherRecordData> waitForSendFirstClickDatas = [];
    public List<InnerInstallOtherRecordData> waitForSendEachClickDatas = [];

    private Routine? installReport, firstClickReport;

    private TazmoResponseBodyTazmoFlag Flag => manager.tazmoFlag;

    /// <summary>A record may be written anew once its install was reported and the game has been removed since.</summary>
    public void AddGameClick(TazmoResponseGameInfoAndResource game, string broadcast_Id)
    {
        InnerInstallOtherRecordData? old = TazmoPreferences.CheckHasRecordInnerInstallOtherClickEvent(game.game_id);
        bool allow = old is null || (old.hasSendInnerInstallOther && !manager.IsInstalled(game.url));
        TazmoDebug.Log($"CheckAddInnerInstallOtherAndClickEvent: GameID:({game.game_id}), oldData:({old?.gameId}), allowAddCheckInstallFlag:({allow})");

        bool special = manager.tazmoGamesInfo is { } info && info.CheckIfInSpecialGameList(game.game_id);
        string accountId = special ? "" : Flag.account_id;
        string gameId = special || !string.IsNullOrEmpty(broadcast_Id) ? Flag.game_id : "";
        if (allow && old is not null)
        {
            old.ResetValues(game, accountId, gameId, broadcast_Id);
            TazmoPreferences.SaveInnerInstallOtheRecordData();
        }
        else if (allow)
        {
            TazmoPreferences.AddInnerInstallOtherClickEvent(game, accountId, gameId, broadcast_Id);
        }

        InnerInstallOtherRecordData first = TazmoPreferences.CheckHasRecordInnerFirstClickEvent(game.game_id)
            ?? TazmoPreferences.AddInnerFirstClickEvent(game, accountId, gameId, broadcast_Id);
        if (!first.hasSendInnerFirstClick && !waitForSendFirstClickDatas.Contains(first))
            waitForSendFirstClickDatas.Add(first);
        waitForSendEachClickDatas.Add(new InnerInstallOtherRecordData().ResetValues(game, accountId, gameId, broadcast_Id));
    }

    public void AddBroadcastClick(string broadcast_Id)
    {
        InnerInstallOtherRecordData? old = TazmoPreferences.CheckHasRecordBroadcastFirstClickEvent(broadcast_Id);
        bool allow = old is null || !old.hasSendInnerFirstClick;
        TazmoDebug.Log($"CheckAddBroadcastClickkEvent: GameID:({Flag.game_id}), oldData:({old?.tazmo_broadcast_id}), allowAddCheckFlag:({allow})");
        InnerInstallOtherRecordData record = old ?? TazmoPreferences.AddBroadcastFirstClickEvent(Flag.game_id, broadcast_Id);
        if (allow && old is not null)
        {
            old.ResetValues(null, "", Flag.game_id, broadcast_Id);
            TazmoPreferences.SaveBroadcastFirstClickRecordData();
        }

        if (!record.hasSendInnerFirstClick && !waitForSendFirstClickDatas.Contains(record))
            waitForSendFirstClickDatas.Add(record);
        waitForSendEachClickDatas.Add(record);
    }

    public void SendNextClick()
    {
        if (nowSendFirstClickData is { gameId.Length: > 0 } || nowSendEachClickData is { gameId.Length: > 0 })
            return;

        if (waitForSendFirstClickDatas.Count > 0)
            SendFirstClick(Take(waitForSendFirstClickDatas));
        else if (waitForSendEachClickDatas.Count > 0)
            SendEachClick(Take(waitForSendEachClickDatas));
    }

    /// <summary>
    /// The first record that was not reported and whose game is installed now. While one report is in flight no other starts, so a
    /// check on focus or on a scene change does not send the same install twice.
    /// </summary>
    public void SendNextInstall()
    {
        if (nowSendInstallOtherData is not null)
            return;

        nextSendInnerInstallOtherEventTime = -1f;
        InnerInstallOtherRecordData? record = TazmoPreferences.GetInnerInstallOtherRecordData()
            .Find(record => !record.hasSendInnerInstallOther && manager.IsInstalled(record.gameUrl));
        if (record is null)
            return;

        nowSendInstallOtherData = record;
        nextSendInnerInstallOtherEventTime = TazmoSystemManagers.NowTime + manager.minSendEventOffsetTime;
        installReport = manager.Owner.GetOrAdd<TazmoReportSender>().StartRoutine(ServerConnector.SendGameInnerInstallOtherEvent(record.GetSendGameId(),
            record.tazmo_account_id, record.tazmo_game_id, record.tazmo_broadcast_id, InstallSent, text =>
            {
                TazmoDebug.LogError("SendInnerInstallOtherEventFail:" + text);
                nowSendInstallOtherData = null;
            }));
    }

    /// <summary>
    /// The reset stopped the reports of every press, whose answers would have cleared this mark; left set it would hold back every later
    /// report. Reports of installs and first presses go on, and their answers clear their own marks.
    /// </summary>
    public void AfterReset()
    {
        nowSendEachClickData = null;
        if (installReport is not { IsRunning: true })
            nowSendInstallOtherData = null;
        if (firstClickReport is not { IsRunning: true })
            nowSendFirstClickData = null;
    }

    private static InnerInstallOtherRecordData Take(List<InnerInstallOtherRecordData> list)
    {
        InnerInstallOtherRecordData first = list[0];
        list.RemoveAt(0);
        return first;
    }

    /// <summary>Apart from the check that runs every frame, whose frames would otherwise each pay for the answer's closures.</summary>
    private void SendFirstClick(InnerInstallOtherRecordData record)
    {
        nowSendFirstClickData = record;
        firstClickReport = manager.Owner.GetOrAdd<TazmoReportSender>().StartRoutine(ServerConnector.SendGameInnerFirstClickEvent(record.GetSendGameId(),
            record.tazmo_account_id, record.tazmo_game_id, record.tazmo_broadcast_id, answer => FirstClickSent(record, answer),
            text => FirstClickFailed(record, text)));
    }

    private void SendEachClick(InnerInstallOtherRecordData record)
    {
        nowSendEachClickData = record;
        manager.StartRoutine(ServerConnector.SendGameInnerEachClickEvent(record.GetSendGameId(), record.tazmo_account_id,
            record.tazmo_game_id, record.tazmo_broadcast_id, answer =>
            {
                TazmoDebug.Log("SendGameInnerEachClickEventSuccess:" + answer);
                nowSendEachClickData = null;
            }, text =>
            {
                TazmoDebug.LogError("SendGameInnerEachClickEventFail:" + text);
                nowSendEachClickData = null;
            }));
    }

    private void FirstClickSent(InnerInstallOtherRecordData record, TazmoResponseBodyBaseMessage answer)
    {
        record.hasSendInnerFirstClick = true;
        TazmoDebug.Log("SendGameInnerFirstClickEventSuccess:" + answer + " -> Data:" + JsonCustom.ToJson(record));
        if (string.IsNullOrEmpty(record.gameId))
            TazmoPreferences.SaveBroadcastFirstClickRecordData();
        else
            TazmoPreferences.SaveInnerFirstClickRecordData();
        nowSendFirstClickData = null;
    }

    /// <summary>The press is still counted as one of many; the first press waits for the next press on the game.</summary>
    private void FirstClickFailed(InnerInstallOtherRecordData record, string text)
    {
        TazmoDebug.LogError("SendGameInnerFirstClickEventFail:" + text);
        nowSendFirstClickData = null;
        SendEachClick(record);
    }

    private void InstallSent(TazmoResponseBodyBaseMessage answer)
    {
        TazmoDebug.PrintMessage("SendInnerInstallOtherEventSuccess:" + answer);
        if (nowSendInstallOtherData is null)
        {
            TazmoDebug.PrintMessage("SendInnerInstallOtherEventSuccess. nowSendInstallOtherData shouldn't been null value");
            return;
        }

        nowSendInstallOtherData.hasSendInnerInstallOther = true;
        TazmoPreferences.SaveInnerInstallOtheRecordData();
        nowSendInstallOtherData = null;
    }
}
