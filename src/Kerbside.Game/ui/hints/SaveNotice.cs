using Kerbside.Game.Catalogue;
using Kerbside.Game.Core;
using Kerbside.Game.Services.App;
using Kerbside.Game.UI.Dialogs;

namespace Kerbside.Game.UI.Hints;

/// <summary>
/// Tells the player on the screen when progress stops being saved, and why, once each time, and again when saving works once more;
/// the log alone may sit on the very disk that is full. A data folder that cannot be used at all is a question at start instead:
/// play on without saving, or quit. It lives on the banner of its template, over every scene.
/// </summary>
public sealed class SaveNotice : Behaviour
{
    public const string SavedLine = "Your coins, buses and stars are saved.", SavedAgainLine = "Progress is saved again.";

    private const float NoticeSeconds = 12f, SavedAgainSeconds = 4f;

    private static SaveNotice? instance;

    /// <summary>The banner and its wording, shown while there is something to tell.</summary>
    public SceneObject? banner, warningIcon;
    public Text? message;

    private bool toldOfFailure, answered;
    private double hideAt;
    private MessageBox? question;

    /// <summary>What the exit dialog says of the progress.</summary>
    public static string ExitLine => Prefs.SaveProblem is { } problem ? NotSavedLine(problem) : SavedLine;

    /// <summary>Keeps watch for the rest of the run; a game without its screens has no banner, and only the log is told.</summary>
    public static void Watch()
    {
        if (Resource.Exists<Template>(nameof(SaveNotice)))
            Singleton.KeptFromTemplate(ref instance, nameof(SaveNotice));
        else
            Singleton.Kept(ref instance, nameof(SaveNotice));
    }

    public void PlayWithoutSaving()
    {
        answered = true;
        question.OrNull()?.CloseMessageBox();
    }

    protected override void Started() => banner?.SetActive(false);

    protected override void Frame()
    {
        if (banner is { ActiveSelf: true } && Clock.PreciseRealTime >= hideAt)
            banner.SetActive(false);

        if (Prefs.FolderProblem is { } unusable)
        {
            Ask(unusable);
            return;
        }

        bool failing = Prefs.SaveProblem is { };
        if (failing == toldOfFailure)
            return;

        toldOfFailure = failing;
        warningIcon?.SetActive(failing);
        Tell(failing ? NotSavedLine(Prefs.SaveProblem!) : SavedAgainLine, failing ? NoticeSeconds : SavedAgainSeconds);
    }

    private static string NotSavedLine(string problem) => $"Progress is not being saved: {problem}.";

    private void Tell(string line, float seconds)
    {
        Log.Info(line);
        message?.Value = line;
        banner?.SetActive(true);
        hideAt = Clock.PreciseRealTime + seconds;
    }

    /// <summary>A scene change takes an unanswered question with it, so it is asked again in the next scene that stays.</summary>
    private void Ask(string unusable)
    {
        string scene = SceneLoader.ActiveName;
        if (answered || question.IsAlive() || scene.Length == 0 || scene.Contains("Loading") || scene == GameScenes.Spalsh_QZT.Name)
            return;

        MessageBox.ShowYesNoDialog(
            $"Kerbside cannot keep its save in {DataFolder.Root}: {unusable}.\nPlay on without saving?", "Play on", PlayWithoutSaving, "Quit",
            ExitGame.QuitGame);
        question = MessageBox.Instance;
    }
}
