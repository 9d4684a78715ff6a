namespace Kerbside.Game.UI.Hints;

/// <summary>Opens the console on an Enter that no control takes, and closes it, running its line, on the next.</summary>
public sealed class ConsoleStart : Behaviour
{
    public bool isShowConsole { get; private set; }

    public void ShowConsole()
    {
        isShowConsole = true;
        ConsoleCenter.Instance.ShowConsole();
    }

    public void HideConsole()
    {
        isShowConsole = false;
        ConsoleCenter.Instance.HideConsole();
    }

    protected override void Frame()
    {
        // While it is open its own field has the keyboard, and the Enter that closes it goes there first.
        if (!UiSystem.Current.FreeKeyWentDown(Key.Enter, isShowConsole ? ConsoleCenter.Instance.inputField : null))
            return;

        if (isShowConsole)
            HideConsole();
        else
            ShowConsole();
    }
}
