using Kerbside.Game.Catalogue;
using Kerbside.Game.Services;
using Kerbside.Game.Tools;

namespace Kerbside.Game.UI;

/// <summary>
/// Tells the player on the screen when progress stops being saved, and why, once each time, and again when saving works once more;
/// the log alone may sit on the very disk that is full. A data folder that cannot be used at all is a question at start instead:
/// play on without saving, or quit.
/// </summary>
public sealed class SaveNotice : Behaviour
{
    public const string SavedLine = "Your coins, buses and stars are saved.";

    private const float NoticeSeconds = 12f;

    private static readonly Color Warning = new(1f, 0.78f, 0.3f);

    private static SaveNotice? instance;

    private bool toldOfFailure, answered;
    private MessageBox? question;

    /// <summary>What the exit dialog says of the progress.</summary>
    public static string ExitLine => Prefs.SaveProblem is { } problem ? $"Progress is not being saved: {problem}." : SavedLine;

    /// <summary>Keeps watch for the rest of the run.</summary>
    public static void Watch() => Singleton.Kept(ref instance, nameof(SaveNotice));

    public void PlayWithoutSaving()
    {
        answered = true;
        question.OrNull()?.CloseMessageBox();
    }

    protected override void Frame()
    {
        if (Prefs.FolderProblem is { } unusable)
        {
            Ask(unusable);
            return;
        }

        bool failing = Prefs.SaveProblem is not null;
        if (failing == toldOfFailure)
            return;

        toldOfFailure = failing;
        HintInfoManage.ShowHint(failing ? $"Progress is not being saved: {Prefs.SaveProblem}" : "Progress is saved again.", Warning, NoticeSeconds);
    }

    /// <summary>A scene change takes an unanswered question with it, so it is asked again in the next scene that stays.</summary>
    private void Ask(string unusable)
    {
        string scene = SceneLoading.GetCurrentSceneName();
        if (answered || question.IsAlive() || scene.Length == 0 || scene.Contains("Loading") || scene == GameScenes.Spalsh_QZT.Name)
            return;

        MessageBox.ShowYesNoDialog($"{unusable}.\nPlay on without saving?", "Play on", PlayWithoutSaving, "Quit", ExitGame.QuitGame);
        question = MessageBox.Instance;
    }
}
