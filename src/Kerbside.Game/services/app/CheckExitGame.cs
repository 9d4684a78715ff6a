/*
 * Polls the back key once a frame and puts up the exit dialog, asking for an interstitial first if
 * showAdaBeforeDialog is set. The dialog's object is remembered, so that the next frames can tell
 * whether it is still up.
 */
using Kerbside.Game.CrossPromo;
using Kerbside.Game.CrossPromo.InGame;
using Kerbside.Game.Services.Facade;

namespace Kerbside.Game.Services.App;

/// <summary>Opens the exit dialog on the back key, unless something that the key closes is up: a panel's button or a window.</summary>
public sealed class CheckExitGame : Behaviour
{
    public bool showAdaBeforeDialog = true;
    public required Template? exitGameTemplate;

    private SceneObject? exitGameInstance;

    private static bool PromotionIsUp => TazmoSystemManagers.Instance?.InShowingInterstitalTypeTazmoItem == true
        || TazmoSystemManagers.Instance?.InShowingTazmoMoregames == true || TazmoMoreGamesList.Instance.InShowingTazmoMoregameList;

    protected override void Frame()
    {
        if (exitGameTemplate is null)
            Log.Error($"{Owner.Name} has no exitGameTemplate.");
        // The IsAlive test stops a second dialog from opening over the first. ExitGame destroys
        // its owner on "close", and the key works again.
        if (!UiSystem.Current.FreeKeyWentDown(Key.Escape) || SceneLoader.ActiveName.Contains("Loading") || exitGameInstance.IsAlive() || PromotionIsUp)
            return;

        if (showAdaBeforeDialog)
            SDKManager.ShowInterstitialAdByCheckAllAdTypes(InterstitialAdPosition.ExitDialog, ignoreMoreGameList: false);
        exitGameInstance = exitGameTemplate?.Instantiate();
        exitGameInstance?.Name = nameof(ExitGame);
    }
}
