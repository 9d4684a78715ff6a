/*
 * Claims the shared instance at creation, then starts promotion, analytics, ads and the version
 * object in that order. Screens afterwards ask it whether an ad kind is enabled, with a fixed
 * default when there is no Promotion. A reward travels from WatchRewardAd, which stores the
 * receiver, through AdNetworkManagers and back to WatchRewardAdComplete. The time helpers are
 * static and use none of this state.
 */
using Kerbside.Game.Core;
using Kerbside.Game.CrossPromo;
using Kerbside.Game.Services.Analytics;
using Kerbside.Game.Services.App;
using Kerbside.Game.Services.Network;
using Kerbside.Game.Services.Pages;

namespace Kerbside.Game.Services.Facade;

/// <summary>The one door from the screens to ads, cross-promotion and outside pages. It lives for the whole run and starts the rest.</summary>
public sealed partial class SDKManager : Behaviour
{
    public const string dateTimeFullStringFormat = "{0}/{1:D2}/{2:D2} {3:D2}:{4:D2}:{5:D2}.{6:D3}";

    private static SDKManager? instance;

    public bool showHouseAdWhileNoInterstitialAds;
    public required PublisherInfos publisherInfos;
    public required AppInfos appInfos;

    private SDKComponent? rewardResultMessTarget;

    public static SDKManager Instance => Singleton.KeptFromTemplate(ref instance, nameof(SDKManager));

    /// <summary>Never creates one: for callers that run while the game is closing.</summary>
    public static SDKManager? UnSafeInstance => instance.OrNull();

    private static TazmoSystemManagers? Promotion => TazmoSystemManagers.Instance;

    /// <summary>
    /// Converts to UTC first because the epoch it is measured from is in UTC, and subtracting two
    /// dates ignores their time zones.
    /// </summary>
    public static long TotalSecondFormTimeStart() => TotalSecondFormTimeStart(Clock.Now.ToUniversalTime());

    public static long TotalSecondFormTimeStart(DateTime nowTime) => TotalSecondFormTimeStart(nowTime, DateTime.UnixEpoch);

    /// <summary>
    /// The cast drops the fraction towards zero: 1.9 seconds gives 1 and -1.9 gives -1. Both dates
    /// must be in the same zone, since the subtraction does not convert them.
    /// </summary>
    public static long TotalSecondFormTimeStart(DateTime nowTime, DateTime startTime) => (long)(nowTime - startTime).TotalSeconds;

    /// <summary>
    /// The format pads with zeros, so month 3 prints as 03 and 45 milliseconds as 045.
    /// </summary>
    public static string DateTimeToFullString(DateTime dateTime) => string.Format(
        dateTimeFullStringFormat, dateTime.Year, dateTime.Month, dateTime.Day, dateTime.Hour, dateTime.Minute, dateTime.Second, dateTime.Millisecond);

    /// <summary>
    /// Without a Promotion the cash ads stay on, while the more-game and reward-ad interstitials
    /// further down stay off.
    /// </summary>
    public bool CheckIfEnableCashAd_RewardVideo() => Promotion?.enableCashAd_RewardVideo ?? true;

    public bool CheckIfEnableCashAd_Interstitial() => Promotion?.enableCashAd_Interstitial ?? true;

    public bool CheckIfEnableCashAd_Banner() => Promotion?.enableCashAd_Banner ?? true;

    public bool CheckIfEnableMoregameInterstitial() => Promotion?.enableMoreGameInterstitial ?? false;

    public bool CheckIfEnableRewardAdInterstitial() => Promotion?.enableRewardAdInterstitial ?? false;

    public bool IsRewardAdReady() => CheckIfEnableCashAd_RewardVideo() && AdNetworkManagers.IsRewardAdReady();

    /// <summary>Starts a video whose reward goes to <paramref name="target"/>, in place of any earlier receiver.</summary>
    public void WatchRewardAd(SDKComponent? target)
    {
        if (!IsRewardAdReady())
        {
            Log.Info("ignore WatchRewardAd action while reward ad didn't ready yet.");
            return;
        }

        // Stored before the video starts, because WatchRewardAdComplete reads this field when the
        // reward arrives. A call refused above leaves the earlier receiver in place.
        rewardResultMessTarget = target;
        AdNetworkManagers.Instance.ShowRewardAd(WatchRewardAdComplete);
    }

    public void FreashSDKComponents() => SceneGraph.FindAll<SDKComponent>().ForEach(component => component.FreashData());

    public override void ResetFields() => Owner.Name = nameof(SDKManager);

    protected override void Created()
    {
        // A second copy destroys itself and returns here, so the services below are not started
        // twice.
        if (!Singleton.Claim(ref instance, this))
        {
            Owner.DestroyNow();
            return;
        }

        InitTazmoSystem();
        CheckRequireItems();
    }

    protected override void Frame() => CheckTazmoBannerState(specialTazmoBannerOptionBanenr);

    private static void InitTazmoSystem() => Promotion?.Init(DeviceInfo.GetLocationZoneName(), DeviceInfo.GetLanguage());

    private static void CheckRequireItems()
    {
        // The two properties are read for their side effect: asking for the instance brings the
        // service up now and not at first use.
        _ = AnalyticsSington.Sington;
        _ = AdNetworkManagers.Instance;
        new SceneObject(nameof(AppVersionAction)).Add<AppVersionAction>();
    }

    private void WatchRewardAdComplete()
    {
        // The receiver may have been null from the start or destroyed while the video played, for
        // example with its screen, so it is checked only now.
        if (rewardResultMessTarget.IsAlive())
            rewardResultMessTarget.OnRewardAdCompleted();
        else
            Log.Info("Ignore Null rewardResultMessTarget" + Clock.Time);
    }
}
