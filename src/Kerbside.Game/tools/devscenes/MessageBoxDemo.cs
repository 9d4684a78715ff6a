using Kerbside.Game.UI.Dialogs;

namespace Kerbside.Game.Tools.DevScenes;

/// <summary>Tries the three forms of the message box; each answer is told in the same box.</summary>
public sealed class MessageBoxDemo : Behaviour
{
    public void ShowOkTip() => MessageBox.ShowTip("this is a tip!", "Get it", () => ShowMessage("You click Ok"));

    public void ShowYesNo() => MessageBox.ShowYesNoDialog(
        "Do you want to have a test!", "Yes", () => ShowMessage("You click Yes"), "No", () => ShowMessage("You click No"));

    public void ShowOption() => MessageBox.ShowOptions(
        "Which one would you choose?", "Die", () => ShowMessage("You choose Die"), "Live", () => ShowMessage("You choose Live"),
        () => ShowMessage("You just give up!"));

    /// <summary>Its button does nothing, so the box stays until another call fills it again or closes it.</summary>
    public void ShowMessage(string text) => MessageBox.ShowTip(text, "Get it");
}
