using Kerbside.Game.CrossPromo.Preferences;
using Kerbside.Game.CrossPromo.Protocol;
using Kerbside.Game.CrossPromo.Wire;

namespace Kerbside.Game.CrossPromo;

// Impressions and presses of game cards, sent in batches at most once a minute each; and the single events of this game and of
// broadcasts. Times are real seconds since the start.
public sealed partial class TazmoSystemManagers
{
    public float minSendEventOffsetTime = 60f;
    public float checkAutoSendTime;
    public float nextSendClickEventTime;
    public float nextSendDisplayEventTime;
    public List<TazmoEventBodyTazmoIDs> currentClickEventIds = [];
    public List<TazmoEventBodyTazmoIDs> currentDisplayedEventIds = [];
    public List<TazmoEventBodyTazmoIDs> inSendingClickEventIds = [];
    public List<TazmoEventBodyTazmoIDs> inSendingDisplayedEventIds = [];

    public void AddDisplayedEvent(ITazmoCard item) => AddDisplayedEvent(item, false);

    public void AddDisplayedEvent(ITazmoCard item, bool checkSendCondition)
    {
        AddTazmoEvents(item, currentDisplayedEventIds);
        if (checkSendCondition)
            CheckSendDisplayedEventToServer();
    }

    public void AddClickEvent(ITazmoCard item)
    {
        AddTazmoEvents(item, currentClickEventIds);
        CheckSendClickEventToServer();
        if (item.ShownGame is { } game)
        {
            CheckAddInnerInstallOtherAndClickEvent(game, "");
            SendFavoriteTagEventToServer(game);
        }

        offerWall?.AddOfferWallItem(item);
    }

    // Both are tried every frame, so an empty list returns before its callbacks are made.
    public void CheckSendClickEventToServer()
    {
        if (currentClickEventIds.Count > 0)
            CheckSendTazmoEvents(ref nextSendClickEventTime, currentClickEventIds, inSendingClickEventIds, ServerConnector.SendClickEvenst,
                SendClickEventSuccess, SendClickEventFail);
    }

    public void CheckSendDisplayedEventToServer()
    {
        if (currentDisplayedEventIds.Count > 0)
            CheckSendTazmoEvents(ref nextSendDisplayEventTime, currentDisplayedEventIds, inSendingDisplayedEventIds,
                ServerConnector.SendDisplayedEvenst, SendDisplayedEventSuccess, SendDisplayedEventFail);
    }

    public void CheckAutoSendDelayEvents()
    {
        checkAutoSendTime = NowTime - minSendEventOffsetTime;
        if (nextSendClickEventTime < checkAutoSendTime)
            CheckSendClickEventToServer();
        if (nextSendDisplayEventTime < checkAutoSendTime)
            CheckSendDisplayedEventToServer();
    }

    public void SendClickEventSuccess(TazmoResponseBodyBaseMessage answer) => BatchSent(inSendingClickEventIds, "SendClickEventSuccess:" + answer);

    public void SendClickEventFail(string text) => BatchFailed(inSendingClickEventIds, currentClickEventIds, "SendClickEventFail:" + text);

    public void SendDisplayedEventSuccess(TazmoResponseBodyBaseMessage answer) =>
        BatchSent(inSendingDisplayedEventIds, "SendDisplayedEventSuccess:" + answer);

    public void SendDisplayedEventFail(string text) =>
        BatchFailed(inSendingDisplayedEventIds, currentDisplayedEventIds, "SendDisplayedEventFail:" + text);

    public void SendGameStartEventToServer()
    {
        TazmoDebug.PrintMessage("SendGameStartEventToServer:");
        StartRoutine(ServerConnector.SendGameStartEvent(bundle, platform,
            answer => TazmoDebug.PrintMessage("SendGameStartEventSuccess:" + answer),
            text => TazmoDebug.LogError("SendGameStartEventFail:" + text)));
    }

    /// <summary>Once per install: tried after each answer of the switches until one send succeeds.</summary>
    public void SendGameInstalledEventToServer()
    {
        TazmoDebug.PrintMessage($"SendGameInstalledEventToServer. hasSetCountryAndLang({hasSetCountryAndLang}). ");
        if (!hasSetCountryAndLang)
        {
            TazmoDebug.LogError("Require  Call  SetCountryAndLang Method to set require infos. before call SendGameInstalledEventToServer");
            return;
        }

        TazmoDebug.PrintMessage($"SendGameInstallEventToServer.hasSendInstalledEvent:({TazmoPreferences.hasSendInstalledEvent})");
        if (TazmoPreferences.hasSendInstalledEvent)
            return;

        StartRoutine(ServerConnector.SendGameInstalledEvent(tazmoFlag.game_id, country, lang, answer =>
        {
            TazmoPreferences.hasSendInstalledEvent = true;
            TazmoDebug.PrintMessage("SendGameInstalledEventSuccess:" + answer);
        }, text => TazmoDebug.LogError("SendGameInstalledEventFail:" + text)));
    }

    public void SendFavoriteTagEventToServer(TazmoResponseGameInfoAndResource game)
    {
        if (game.tags is not { Count: > 0 })
        {
            TazmoDebug.Log($"SendFavoriteTagEventToServer:, GameID:({game.game_id}) didn't contain any tags ");
            return;
        }

        TazmoDebug.PrintMessage($"SendFavoriteTagEventToServer:, runging GameID:({tazmoFlag.game_id})");
        StartRoutine(ServerConnector.SendGameFavoriteTagEventEvent(tazmoFlag.game_id, game.GetTagIds(),
            answer => TazmoDebug.PrintMessage("SendFavoriteTagEventSuccess:" + answer),
            text => TazmoDebug.LogError("SendFavoriteTagEventFail:" + text)));
    }

    public void SendBroadcastClickEvent(TazmoResponseBroadcastInfo broadcast)
    {
        if (broadcast.type_bool && !string.IsNullOrEmpty(broadcast.game?.game_id))
        {
            CheckAddInnerInstallOtherAndClickEvent(broadcast.game, broadcast.id);
            SendFavoriteTagEventToServer(broadcast.game);
        }
        else
        {
            CheckAddBroadcastClickEvent(broadcast.id);
        }
    }

    public void SendBroadcastDisplayEvent(TazmoResponseBroadcastInfo broadcast) =>
        StartRoutine(ServerConnector.SendBroadcastDisplayEvent(tazmoFlag.game_id, broadcast.id,
            answer => TazmoDebug.Log("SendBroadcastDisplayEventSuccess:" + answer),
            text => TazmoDebug.LogError("SendBroadcastDisplayEventEventFail:" + text)));

    private static void AddTazmoEvents(ITazmoCard item, List<TazmoEventBodyTazmoIDs> list)
    {
        string name = item.ShownGame?.name ?? "";
        if (item.ShownResourceIds is not { Count: > 0 })
        {
            TazmoDebug.LogError(name + string.Format(System.Globalization.CultureInfo.InvariantCulture, " -> Null Tazmo Event Resource Ids of {0}, ", name));
            return;
        }

        list.Add(new TazmoEventBodyTazmoIDs(item.ShownGame?.game_id ?? "", item.ShownResourceIds));
    }

    private void CheckSendTazmoEvents(ref float nextSendTime, List<TazmoEventBodyTazmoIDs> current, List<TazmoEventBodyTazmoIDs> inSending,
        Func<Action<TazmoResponseBodyBaseMessage>?, Action<string>?, TazmoEventBodyTazmoIDs[], IEnumerable<Wait>> send,
        Action<TazmoResponseBodyBaseMessage> success, Action<string> fail)
    {
        if (current.Count == 0 || inSending.Count > 0 || nextSendTime > NowTime)
            return;

        nextSendTime = NowTime + minSendEventOffsetTime;
        inSending.AddRange(current);
        current.Clear();
        StartRoutine(send(success, fail, [.. inSending]));
    }

    private static void BatchSent(List<TazmoEventBodyTazmoIDs> inSending, string line)
    {
        inSending.Clear();
        TazmoDebug.Log(line);
    }

    private static void BatchFailed(List<TazmoEventBodyTazmoIDs> inSending, List<TazmoEventBodyTazmoIDs> current, string line)
    {
        current.AddRange(inSending);
        inSending.Clear();
        TazmoDebug.LogError(line);
    }
}
