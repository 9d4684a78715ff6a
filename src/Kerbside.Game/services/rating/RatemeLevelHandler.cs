using Kerbside.Game.Core;
using Kerbside.Game.Services.Facade;
using Kerbside.Game.UI.Dialogs;

namespace Kerbside.Game.Services.Rating;

/// <summary>Asks for a rating after every few newly won levels, until the player has rated or refused for good.</summary>
public sealed partial class RatemeLevelHandler : Behaviour
{
    private static RatemeLevelHandler? instance;

    public int showRatemeLevelInterval = 3;
    public int showRatemeCountLimit = 2;

    /// <summary>Each of the two counts starts afresh with a launch.</summary>
    public bool countLevelOnlyCurrentPlay, countLimitOnlyCurrentPlay = true;

    /// <summary>A question first, and the star panel after a yes.</summary>
    public bool hasTwoLevel = true;

    /// <summary>When false, a prompt that is due waits for the next scene.</summary>
    public bool onlyShowDiaglogAfterGameCompleteMenu = true;

    private bool sceneChangeFlagWhileDelay;
    private Action? onCloseCallBack;

    public static RatemeLevelHandler Instance => GetInstance();
    public static RatemeLevelHandler? UnSafeInstance => instance.OrNull();

    public static RatemeLevelHandler GetInstance() => Singleton.KeptFromTemplate(ref instance, nameof(RatemeLevelHandler));

    /// <summary>Records a won level. The continuation runs when the prompt closes, or at once when none is due.</summary>
    public void CompleteLevel(string levelId, Action? callBack)
    {
        CompleteLevelWithoutDialog(levelId);
        onCloseCallBack = callBack;
        if (onlyShowDiaglogAfterGameCompleteMenu)
            ShowRatemeDialogWithCheck();
        else
            OnRatemeDialogClose();
    }

    public void ShowRatemeDialogWithCheck()
    {
        Log.Info($"ShowRateMeDialogWithCheck : {sceneChangeFlagWhileDelay} canShowDialgoNow : {canShowDialgoNow} --> {Clock.Time}");
        if (!sceneChangeFlagWhileDelay && canShowDialgoNow)
            ShowRatemeDialog();
        else
            OnRatemeDialogClose();
    }

    public void ShowRatemeDialog()
    {
        OnShowRateMe();
        if (hasTwoLevel)
            MessageBox.ShowYesNoDialog($"Are you enjoying {Product.Name} ?", "Yes", () => MessageBox.ShowRatepanel(Product.Name), "No", Dismiss);
        else
            MessageBox.ShowYesNoDialog("Would you like to rate us?", "Yes", DismissAndRate, "No", Dismiss);
    }

    public void OnRatemeDialogClose()
    {
        Log.Info("OnRatemeDialogClose : " + Clock.Time);
        Interlocked.Exchange(ref onCloseCallBack, null)?.Invoke();
    }

    /// <summary>Runs the continuation and takes the box away.</summary>
    public void Dismiss()
    {
        OnRatemeDialogClose();
        MessageBox.Instance.CloseMessageBox();
    }

    protected override void Created()
    {
        if (!Singleton.Claim(ref instance, this))
            return;

        if (countLevelOnlyCurrentPlay)
            UpdatePreLevel();
        if (countLimitOnlyCurrentPlay)
        {
            ShowCount = 0;
            Log.Info("Rest Reteme Count Limit : " + ShowCount);
        }

        CheckLevelTrigger();
    }

    protected override void SceneLoaded()
    {
        sceneChangeFlagWhileDelay = true;
        if (!onlyShowDiaglogAfterGameCompleteMenu && canShowDialgoNow)
            ShowRatemeDialog();
    }

    private void DismissAndRate()
    {
        Dismiss();
        SDKManager.Instance.ShowGameRatePage();
    }
}
