using Kerbside.Game.Services.Analytics;
using Kerbside.Game.Services.Pages;

namespace Kerbside.Game.Services.App;

/// <summary>The exit dialog: leave, stay, or look at the maker's other games.</summary>
public sealed class ExitGame : Behaviour
{
    public string menuAnalyticsName = "exit page";
    public bool moreGamesPublisherPageFlag;
    public MoreGameDialogType dialogType = MoreGameDialogType.SplashMoreGameList;

    /// <summary>Says whether progress is being saved, which the dialog may not claim when it is not.</summary>
    public Text? saveState;

    private bool? showsSaving;

    public static void QuitGame()
    {
        Host.Current.Quit();
        Log.Info("QuitGame");
    }

    public void Yes()
    {
        LogButtonClickEvent("exit");
        QuitGame();
    }

    public void No()
    {
        LogButtonClickEvent("close");
        Owner.Destroy();
    }

    public void ShowMoreGame()
    {
        LogButtonClickEvent("moregames");
        MoreGameButton.OpenMoreGames(moreGamesPublisherPageFlag, dialogType, "");
        Owner.Destroy();
    }

    public void LogButtonClickEvent(string buttonType) => AnalyticsEvent.CountTap(menuAnalyticsName, buttonType);

    protected override void Started() => AnalyticsEvent.CountDisplay(menuAnalyticsName);

    /// <summary>Saving may start or stop working while the dialog is open.</summary>
    protected override void Frame()
    {
        bool saving = Prefs.SaveProblem is null;
        if (saveState is null || showsSaving == saving)
            return;

        showsSaving = saving;
        saveState.Value = UI.Hints.SaveNotice.ExitLine;
    }
}
