namespace Kerbside.Game.UI;

/// <summary>Opens the console on Enter, and closes it, running its line, on the next.</summary>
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
        if (!InputSystem.Current[Key.Enter].WentDown)
            return;

        if (isShowConsole)
            HideConsole();
        else
            ShowConsole();
    }
}
