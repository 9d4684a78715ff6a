/*
 * Keeps one shared message box and refills it for each message. The static methods for tips,
 * questions and options all end in Show on Instance, which replaces the texts and callbacks of the
 * message before, so messages do not queue. A click arrives at OnButtonClick with the button that
 * was pressed, and the callback stored for that button runs. The box stays until CloseMessageBox
 * destroys it, after which Instance finds or creates another.
 */
using Kerbside.Game.Core.Extensions;

namespace Kerbside.Game.UI.Dialogs;

/// <summary>A modal message with one, two or three buttons, and a star panel. Its buttons never close it: their callbacks do.</summary>
public sealed class MessageBox : Behaviour
{
    private static MessageBox? _instance;

    public required Button okButton, yesButton, noButton, cancelButton;
    public required Text okButtonText, yesButtonText, noButtonText, messageText, rateText;
    public required SceneObject messageBoxRoot, starRoot;

    private Action? okAction, yesAction, noAction, cancelAction;

    /// <summary>
    /// OrNull turns a destroyed box into null, so the search moves on to the scene and then to the
    /// template.
    /// </summary>
    public static MessageBox Instance =>
        _instance = _instance.OrNull() ?? SceneGraph.Find<MessageBox>() ?? Resource.Instantiate(nameof(MessageBox)).Require<MessageBox>();

    /// <summary>
    /// The empty second label selects the layout with one button, and the null close callback hides
    /// the cancel button.
    /// </summary>
    public static void ShowTip(string message, string ok = "OK", Action? okCallBackAction = null) =>
        Instance.Show(message, ok, okCallBackAction, "", null, null);

    public static void ShowYesNoDialog(string message, string yes, Action? yesCallBackAction, string no, Action? noCallBackAction) =>
        Instance.Show(message, yes, yesCallBackAction, no, noCallBackAction, null);

    public static void ShowOptions(
        string message, string option1, Action? option1CallBackAction, string option2, Action? option2CallBackAction,
        Action? cancelCallBackAction) =>
        Instance.Show(message, option1, option1CallBackAction, option2, option2CallBackAction, cancelCallBackAction);

    public static void ShowRatepanel(string ratestring)
    {
        Instance.rateText.Value = $"Show your love by giving {ratestring} 5 stars! Or tell us what do you think.";
        Instance.messageBoxRoot.SetActive(false);
        Instance.starRoot.SetActive(true);
    }

    /// <summary>
    /// Returns true whether or not the action ran, so the result does not tell which button was
    /// pressed.
    /// </summary>
    public static bool InvokeAction(Button button, Button targetButton, Action? targetAction)
    {
        if (button == targetButton)
            targetAction?.Invoke();
        return true;
    }

    /// <summary>With no <paramref name="no"/> label there is one button, labelled <paramref name="yes"/>.</summary>
    public void Show(
        string message, string yes, Action? yesCallBackAction, string? no, Action? noCallBackAction, Action? closeCallBackAction)
    {
        // With one button the yes callback moves to OK and noCallBackAction is dropped, so
        // ShowYesNoDialog with an empty no label becomes a tip.
        bool isTip = string.IsNullOrEmpty(no);
        messageText.Value = message;
        okButtonText.Value = yesButtonText.Value = yes;
        noButtonText.Value = no ?? "";
        (okAction, yesAction, noAction) = isTip ? (yesCallBackAction, null, null) : ((Action?)null, yesCallBackAction, noCallBackAction);
        cancelAction = closeCallBackAction;

        okButton.ToggleActive(isTip);
        yesButton.ToggleActive(!isTip);
        noButton.ToggleActive(!isTip);
        // The cancel button shows only when there is a callback for it, in either layout.
        cancelButton.ToggleActive(cancelAction is not null);
        Owner.SetActive(true);
    }

    /// <summary>
    /// The actions are read one by one as the tests proceed. A callback may call Show and replace
    /// them, yet the new ones do not run on this click as long as the four fields hold different
    /// buttons.
    /// </summary>
    public void OnButtonClick(Button button)
    {
        InvokeAction(button, okButton, okAction);
        InvokeAction(button, yesButton, yesAction);
        InvokeAction(button, noButton, noAction);
        InvokeAction(button, cancelButton, cancelAction);
    }

    public void CloseMessageBox() => Owner.Destroy();
}
