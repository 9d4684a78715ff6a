/*
 * Opens three sample dialogs and writes the answer to a label. The info windows get this object
 * and the names of its private methods, so those handlers are reached by name and look uncalled.
 * Each of them ends in Show, which also sets time running again.
 */
using Kerbside.Game.Core.Time;
using Kerbside.Game.UI.Dialogs;

namespace Kerbside.Content.Screens;

/// <summary>Opens the dialogs of the widgets scene and shows what was answered. Its question stops time, as a level's does.</summary>
internal sealed class Questioner : Behaviour
{
    public required Text answer;

    public void Ask()
    {
        // Time stays at zero until an answer reaches Show, the one place in this class that sets
        // it back to 1.
        TimeManager.scale = 0f;
        InfoWindowsCtrl.AddInfo(Owner, "Time stands still.\nDo you want to go on?", nameof(SaidYes), nofunction: nameof(SaidNo));
    }

    public void Offer() => InfoWindowsCtrl.AddWatchADInfo(Owner, "A new coat of paint?", "500 coins", nameof(Bought), nameof(Watched));

    public void Tell() => MessageBox.ShowTip("Mind the doors, please.", "OK", () => MessageBox.Instance.CloseMessageBox());

    private void SaidYes() => Show("You said yes");

    private void SaidNo() => Show("You said no");

    private void Watched() => Show("You watched a video");

    private void Bought()
    {
        Show("You chose to buy");
        InfoWindowsCtrl.sington?.Close();
    }

    private void Show(string wording) => (answer.Value, TimeManager.scale) = (wording, 1f);
}
