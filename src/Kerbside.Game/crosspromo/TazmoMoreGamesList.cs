/*
 * Turns down requests to show the more-games overlay: both timed variants end in ShowAndCheck,
 * which hands the fail callback to Guard.Run.
 */
namespace Kerbside.Game.CrossPromo;

/// <summary>The more-games overlay as it stands while no server has answered: never ready, so every request fails at once.</summary>
public sealed class TazmoMoreGamesList : Behaviour
{
    private static TazmoMoreGamesList? instance;

    public static TazmoMoreGamesList Instance => Singleton.Kept(ref instance, nameof(TazmoMoreGamesList));

    /// <summary>
    /// Follows enableTazmo by way of hasLoadTazmoGameList; ShowAndCheck does not consult it.
    /// </summary>
    public bool readyToShow => TazmoSystemManagers.Instance?.hasLoadTazmoGameList == true;
    public bool InShowingTazmoMoregameList => false;

    public void InitWithCheckTimeout() { }

    /// <summary>
    /// The success callback and the three flags are not used, so a caller that must go on
    /// afterwards has to do so from fail.
    /// </summary>
    public void ShowAndCheck(Action? success, Action? fail, bool forceTimeOut, bool checkAllowMoregameInterstitial, bool checkSpalshAd) =>
        Guard.Run(fail, this);

    public void ShowAndCheckAfterTimeout(Action? success, Action? fail, bool checkAllowMoregameInterstitial, bool checkSpalshAd) =>
        ShowAndCheck(success, fail, forceTimeOut: false, checkAllowMoregameInterstitial, checkSpalshAd);

    public void ShowAndCheckRightNow(Action? success, Action? fail, bool checkAllowMoregameInterstitial) =>
        ShowAndCheck(success, fail, forceTimeOut: true, checkAllowMoregameInterstitial, checkSpalshAd: false);
}
