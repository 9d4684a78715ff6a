/*
 * Turns showings and presses of cards and broadcasts into reports to the promotion server. Card
 * events go through eventBatches, which gathers them and limits how often they leave, while game
 * start, install, favourite tags and broadcast showings each start a request of their own, whose
 * failure is only logged. A press on a game or broadcast is also handed to the click reports,
 * which queue it until its turn. ClearStatistics empties this state once the manager's routines
 * are stopped.
 */
using Kerbside.Game.CrossPromo.Preferences;
using Kerbside.Game.CrossPromo.Protocol;
using Kerbside.Game.CrossPromo.Wire;

namespace Kerbside.Game.CrossPromo;

// Impressions and presses of game cards, which the event batches gather and send; and the single events of this game and of
// broadcasts.
public sealed partial class TazmoSystemManagers
{
    private readonly TazmoEventBatches eventBatches;

    /// <summary>
    /// Seconds, 60 by default; SendNextInstall adds it to its own time as well. A new value does
    /// not move send times already set, though CheckAutoSendDelayEvents uses it from its next call.
    /// </summary>
    public float minSendEventOffsetTime { get => eventBatches.minSendEventOffsetTime; set => eventBatches.minSendEventOffsetTime = value; }
    public float checkAutoSendTime { get => eventBatches.checkAutoSendTime; set => eventBatches.checkAutoSendTime = value; }
    public float nextSendClickEventTime { get => eventBatches.nextSendClickEventTime; set => eventBatches.nextSendClickEventTime = value; }

    public float nextSendDisplayEventTime
    {
        get => eventBatches.nextSendDisplayEventTime;
        set => eventBatches.nextSendDisplayEventTime = value;
    }

    public List<TazmoEventBodyTazmoIDs> currentClickEventIds
    {
        get => eventBatches.currentClickEventIds;
        set => eventBatches.currentClickEventIds = value;
    }

    public List<TazmoEventBodyTazmoIDs> currentDisplayedEventIds
    {
        get => eventBatches.currentDisplayedEventIds;
        set => eventBatches.currentDisplayedEventIds = value;
    }

    /// <summary>
    /// An answer looks this list up when it arrives, so a list put in during a send is cleared or
    /// returned in place of the batch that was sent.
    /// </summary>
    public List<TazmoEventBodyTazmoIDs> inSendingClickEventIds
    {
        get => eventBatches.inSendingClickEventIds;
        set => eventBatches.inSendingClickEventIds = value;
    }

    public List<TazmoEventBodyTazmoIDs> inSendingDisplayedEventIds
    {
        get => eventBatches.inSendingDisplayedEventIds;
        set => eventBatches.inSendingDisplayedEventIds = value;
    }

    public void AddDisplayedEvent(ITazmoCard item) => AddDisplayedEvent(item, false);

    public void AddDisplayedEvent(ITazmoCard item, bool checkSendCondition)
    {
        eventBatches.AddDisplayed(item);
        if (checkSendCondition)
            CheckSendDisplayedEventToServer();
    }

    public void AddClickEvent(ITazmoCard item)
    {
        eventBatches.AddClick(item);
        // Sends at once when the offset has passed and no batch is in flight; otherwise the press
        // stays gathered.
        CheckSendClickEventToServer();
        if (item.ShownGame is { } game)
        {
            CheckAddInnerInstallOtherAndClickEvent(game, "");
            SendFavoriteTagEventToServer(game);
        }

        // Outside the check above, so a card without a game reaches the offer wall too.
        offerWall?.AddOfferWallItem(item);
    }

    public void CheckSendClickEventToServer() => eventBatches.SendClicks();

    public void CheckSendDisplayedEventToServer() => eventBatches.SendDisplayed();

    public void CheckAutoSendDelayEvents() => eventBatches.SendDue();

    public void SendClickEventSuccess(TazmoResponseBodyBaseMessage answer) => eventBatches.ClicksSent(answer);

    public void SendClickEventFail(string text) => eventBatches.ClicksFailed(text);

    public void SendDisplayedEventSuccess(TazmoResponseBodyBaseMessage answer) => eventBatches.DisplayedSent(answer);

    public void SendDisplayedEventFail(string text) => eventBatches.DisplayedFailed(text);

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
        // Country and language are part of the request, so nothing is sent before they are set.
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
            // Set only on success, so after a failure the next call tries again.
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
        // The id is that of the running game, the tags are those of the pressed one.
        StartRoutine(ServerConnector.SendGameFavoriteTagEventEvent(tazmoFlag.game_id, game.GetTagIds(),
            answer => TazmoDebug.PrintMessage("SendFavoriteTagEventSuccess:" + answer),
            text => TazmoDebug.LogError("SendFavoriteTagEventFail:" + text)));
    }

    public void SendBroadcastClickEvent(TazmoResponseBroadcastInfo broadcast)
    {
        // Counts as a game press only with type_bool set and a game id present. For broadcast "b7"
        // with game "g1" the press is recorded on g1 with b7 as its broadcast; without the game,
        // b7 alone is recorded. Neither way adds to the press batch.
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

    /// <summary>
    /// Sent on every call, with no gathering and no second try after a failure.
    /// </summary>
    public void SendBroadcastDisplayEvent(TazmoResponseBroadcastInfo broadcast) =>
        StartRoutine(ServerConnector.SendBroadcastDisplayEvent(tazmoFlag.game_id, broadcast.id,
            answer => TazmoDebug.Log("SendBroadcastDisplayEventSuccess:" + answer),
            text => TazmoDebug.LogError("SendBroadcastDisplayEventEventFail:" + text)));

    /// <summary>
    /// Call it after the manager's routines are stopped: the batches in flight and the mark of an
    /// every-press report are dropped without waiting for their answers.
    /// </summary>
    private void ClearStatistics()
    {
        eventBatches.Clear();
        viewRequests.Clear();
        clickReports.AfterReset();
    }
}
