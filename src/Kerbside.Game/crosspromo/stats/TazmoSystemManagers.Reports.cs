/*
 * Forwards the manager's members for presses and installs to clickReports, which holds the records
 * and queues, so a value set here changes what its next send or answer works on.
 */
using Kerbside.Game.CrossPromo.Preferences;
using Kerbside.Game.CrossPromo.Protocol;
using Kerbside.Game.CrossPromo.Wire;

namespace Kerbside.Game.CrossPromo;

// Presses on other games and broadcasts, kept and reported by the click reports.
public sealed partial class TazmoSystemManagers
{
    private readonly TazmoClickReports clickReports;

    /// <summary>
    /// Minus one when the last check that was not held back found no install to report, otherwise
    /// the start of the last report plus minSendEventOffsetTime.
    /// </summary>
    public float nextSendInnerInstallOtherEventTime
    {
        get => clickReports.nextSendInnerInstallOtherEventTime;
        set => clickReports.nextSendInnerInstallOtherEventTime = value;
    }

    public InnerInstallOtherRecordData? nowSendInstallOtherData
    {
        get => clickReports.nowSendInstallOtherData;
        set => clickReports.nowSendInstallOtherData = value;
    }

    public InnerInstallOtherRecordData? nowSendFirstClickData
    {
        get => clickReports.nowSendFirstClickData;
        set => clickReports.nowSendFirstClickData = value;
    }

    public InnerInstallOtherRecordData? nowSendEachClickData
    {
        get => clickReports.nowSendEachClickData;
        set => clickReports.nowSendEachClickData = value;
    }

    public List<InnerInstallOtherRecordData> waitForSendFirstClickDatas
    {
        get => clickReports.waitForSendFirstClickDatas;
        set => clickReports.waitForSendFirstClickDatas = value;
    }

    public List<InnerInstallOtherRecordData> waitForSendEachClickDatas
    {
        get => clickReports.waitForSendEachClickDatas;
        set => clickReports.waitForSendEachClickDatas = value;
    }

    public void CheckAddInnerInstallOtherAndClickEvent(ITazmoCard item)
    {
        // A card that shows no game is ignored. The empty broadcast id marks a press on the card
        // itself, for which this game's own id is recorded only when the pressed game is in the
        // special list.
        if (item.ShownGame is { } game)
            CheckAddInnerInstallOtherAndClickEvent(game, "");
    }

    public void CheckAddInnerInstallOtherAndClickEvent(TazmoResponseGameInfoAndResource game, string broadcast_Id) =>
        clickReports.AddGameClick(game, broadcast_Id);

    public void CheckAddBroadcastClickEvent(string broadcast_Id) => clickReports.AddBroadcastClick(broadcast_Id);

    /// <summary>
    /// Starts at most one queued report per call, and first presses go before the reports of every
    /// press.
    /// </summary>
    public void CheckSendFirstClickAndEachClickEvent() => clickReports.SendNextClick();

    public void CheckSendInnerInstallOtherEvent() => clickReports.SendNextInstall();
}
