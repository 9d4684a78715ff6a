/*
 * Passes a tester's actions on to the ad, rating, analytics, scene and save services. The level
 * field's text feeds both the rate handler and the test event, and adPosition holds the selector's
 * pick until an ad is asked for by position. The counter goes out with each test event and can be
 * overwritten from the index field.
 */
using System.Globalization;
using Kerbside.Game.Core.Time;
using Kerbside.Game.CrossPromo;
using Kerbside.Game.Services.Analytics;
using Kerbside.Game.Services.App;
using Kerbside.Game.Services.Facade;
using Kerbside.Game.Services.Rating;
using Kerbside.Game.Tools.Widgets;
using Kerbside.Game.UI.Dialogs;

namespace Kerbside.Game.Tools.DevScenes;

/// <summary>
/// The control panel of the services' test scene: interstitials with or without a position, the rate prompt, analytics test
/// events, the time scale, wiping the save, switching scenes, and a marker that heads for each press of the pointer.
/// </summary>
public sealed partial class SDKDemoScene : Behaviour
{
    /// <summary>The test counter, shared by every panel of the run and kept across scenes.</summary>
    private static readonly PerRun<int> Counter = new(() => 0);

    public UiRect? dot;
    public float speed = 30f;
    public Vector3 targetPosition;
    public string coverSceneName = "";
    public string gameScenName = "";
    public InputField? levelInputField;
    public InputField? levelIndexInputField;
    public Text? timeScaleText;
    public InterstitialAdPosition adPosition = InterstitialAdPosition.SplashScreen;
    public DropDownItem? adPositionDownItem;

    public static int count
    {
        get => Counter.Value;
        set => Counter.Value = value;
    }

    /// <summary>
    /// Empty rather than null when the field is missing, so callers can pass it straight on.
    /// </summary>
    private string LevelText => levelInputField.OrNull()?.Value ?? "";

    /// <summary>
    /// Leaves adPosition out; ShowAdByPosition is the one that uses the selector's pick.
    /// </summary>
    public void ShowAd() => SDKManager.ShowInterstitialAdWithoutAdPosition(false, "");

    public void ShowAdByPosition() => SDKManager.ShowInterstitialAdByCheckAllAdTypes(adPosition, false);

    public void OnAdPositionChange(DropDownItem selector) => adPosition = selector.GetEnumValue<InterstitialAdPosition>();

    /// <summary>
    /// "12" sets 12. A missing field, "1.5" or a number too large for an int sets 0, so the old
    /// count is not kept.
    /// </summary>
    public void LevelIndexChange() =>
        count = int.TryParse(levelIndexInputField.OrNull()?.Value, NumberStyles.Integer, CultureInfo.InvariantCulture, out int value) ? value : 0;

    public void LoadCoverScene() => SceneLoading.LoadLevel(coverSceneName);

    public void LoadGameScene() => SceneLoading.LoadLevel(gameScenName);

    /// <summary>
    /// The parameter hides the field of the same name, so this loads the caller's scene, while
    /// LoadGameScene loads the field's.
    /// </summary>
    public void LoadLevel(string gameScenName) => SceneLoading.LoadLevel(gameScenName);

    public void Reload() => SceneLoading.LoadLevel(SceneLoading.GetCurrentSceneName());

    /// <summary>
    /// ShowWinmenuButton is handed over as a callback; through it the rate prompt follows a
    /// completed level.
    /// </summary>
    public void TriggerComplete() => RatemeLevelHandler.GetInstance().CompleteLevel(LevelText, ShowWinmenuButton);

    public void ShowWinmenuButton()
    {
        Log.Info("Show Winmenu Buttons");
        ShowRateme();
    }

    public void ShowRateme() => RatemeLevelHandler.GetInstance().ShowRatemeDialog();

    public void ResetShowRateme() => SDKManager.Instance.ResetRateme();

    public void SetTimeScaleFreeze() => TimeManager.scale = 0f;

    public void SetTimeScaleNormal() => TimeManager.scale = 1f;

    public void QuitGame() => ExitGame.QuitGame();

    public void TestAnalytics() => TestAnalytics(LevelText);

    public void TestAnalytics(string eventString)
    {
        // Raised before sending, so from a count of 0 the first event carries 1.
        count++;
        AnalyticsEvent.LogEventHit(eventString, "Count:", count);
    }

    public void DeleteAllPreferences()
    {
        // The save is wiped before the question is asked. "No" only closes the box and brings
        // nothing back; "Yes" quits.
        Prefs.DeleteAll();
        MessageBox.ShowYesNoDialog("Has Delete all preferences data. quit to restart now", "Yes", ExitGame.QuitGame, "No", CloseBox);
    }

    public void OnOfferWallReward(int totalReward) =>
        MessageBox.ShowTip(string.Format(CultureInfo.InvariantCulture, "Offer Wall Reward ({0})", totalReward), "OK", CloseBox);

    private static void CloseBox() => MessageBox.Instance.CloseMessageBox();
}
