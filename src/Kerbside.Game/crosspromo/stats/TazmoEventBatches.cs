/*
 * Gathers shown and pressed game cards in two separate streams, each with a gathered list, a list
 * in flight and a time before which nothing more is sent. CheckSendTazmoEvents moves the gathered
 * events into flight and starts the request on the manager; the answer then empties the flight
 * list or returns its events for a later try. Clear expects the manager's routines to be stopped
 * first, as a late answer would settle whatever batch is in flight by then.
 */
using Kerbside.Game.CrossPromo.Protocol;
using Kerbside.Game.CrossPromo.Wire;

namespace Kerbside.Game.CrossPromo;

/// <summary>
/// Impressions and presses of game cards, gathered and sent in batches at most once a minute each. A batch in flight is held apart,
/// and goes back to the gathered ones when its send fails. Times are real seconds since the start.
/// </summary>
public sealed class TazmoEventBatches(TazmoSystemManagers manager)
{
    public float minSendEventOffsetTime = 60f;
    public float checkAutoSendTime;
    /// <summary>
    /// Earliest time of the next press batch; zero lets the first one go at once.
    /// </summary>
    public float nextSendClickEventTime;
    public float nextSendDisplayEventTime;
    public List<TazmoEventBodyTazmoIDs> currentClickEventIds = [];
    public List<TazmoEventBodyTazmoIDs> currentDisplayedEventIds = [];
    /// <summary>
    /// While this is not empty a press batch is in flight, which holds back the next one until an
    /// answer or Clear empties it.
    /// </summary>
    public List<TazmoEventBodyTazmoIDs> inSendingClickEventIds = [];
    public List<TazmoEventBodyTazmoIDs> inSendingDisplayedEventIds = [];

    public void AddDisplayed(ITazmoCard item) => AddTazmoEvents(item, currentDisplayedEventIds);

    public void AddClick(ITazmoCard item) => AddTazmoEvents(item, currentClickEventIds);

    // Both are tried every frame, so an empty list returns before its callbacks are made.
    public void SendClicks()
    {
        if (currentClickEventIds.Count > 0)
            CheckSendTazmoEvents(ref nextSendClickEventTime, currentClickEventIds, inSendingClickEventIds, ServerConnector.SendClickEvenst,
                ClicksSent, ClicksFailed);
    }

    public void SendDisplayed()
    {
        if (currentDisplayedEventIds.Count > 0)
            CheckSendTazmoEvents(ref nextSendDisplayEventTime, currentDisplayedEventIds, inSendingDisplayedEventIds,
                ServerConnector.SendDisplayedEvenst, DisplayedSent, DisplayedFailed);
    }

    public void SendDue()
    {
        // Waits one offset longer than the direct sends: after a batch at 100 s the next time is
        // 160, so SendClicks can send from 160 on, but this only after 220.
        checkAutoSendTime = TazmoSystemManagers.NowTime - minSendEventOffsetTime;
        if (nextSendClickEventTime < checkAutoSendTime)
            SendClicks();
        if (nextSendDisplayEventTime < checkAutoSendTime)
            SendDisplayed();
    }

    public void ClicksSent(TazmoResponseBodyBaseMessage answer) => BatchSent(inSendingClickEventIds, "SendClickEventSuccess:" + answer);

    public void ClicksFailed(string text) => BatchFailed(inSendingClickEventIds, currentClickEventIds, "SendClickEventFail:" + text);

    public void DisplayedSent(TazmoResponseBodyBaseMessage answer) =>
        BatchSent(inSendingDisplayedEventIds, "SendDisplayedEventSuccess:" + answer);

    public void DisplayedFailed(string text) =>
        BatchFailed(inSendingDisplayedEventIds, currentDisplayedEventIds, "SendDisplayedEventFail:" + text);

    /// <summary>The reset drops what was not sent.</summary>
    public void Clear()
    {
        (nextSendClickEventTime, nextSendDisplayEventTime) = (0f, 0f);
        currentClickEventIds.Clear();
        currentDisplayedEventIds.Clear();
        inSendingClickEventIds.Clear();
        inSendingDisplayedEventIds.Clear();
    }

    private static void AddTazmoEvents(ITazmoCard item, List<TazmoEventBodyTazmoIDs> list)
    {
        string name = item.ShownGame?.name ?? "";
        // A card without resource ids is logged and dropped, while a missing game only leaves the
        // game id empty.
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
        if (current.Count == 0 || inSending.Count > 0 || nextSendTime > TazmoSystemManagers.NowTime)
            return;

        // Set before the answer is known, so a failed batch also waits out the offset.
        nextSendTime = TazmoSystemManagers.NowTime + minSendEventOffsetTime;
        // The events are moved before the routine starts, so that an answer on its very first step
        // finds them in flight.
        inSending.AddRange(current);
        current.Clear();
        // The request gets an array of its own, as the answer clears the list.
        manager.StartRoutine(send(success, fail, [.. inSending]));
    }

    private static void BatchSent(List<TazmoEventBodyTazmoIDs> inSending, string line)
    {
        inSending.Clear();
        TazmoDebug.Log(line);
    }

    private static void BatchFailed(List<TazmoEventBodyTazmoIDs> inSending, List<TazmoEventBodyTazmoIDs> current, string line)
    {
        // Returned events land behind those gathered meanwhile, so the list is not in order of
        // time.
        current.AddRange(inSending);
        inSending.Clear();
        TazmoDebug.LogError(line);
    }
}
