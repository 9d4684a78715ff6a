using Kerbside.Game.Core;
using Kerbside.Game.CrossPromo.Display;
using Kerbside.Game.CrossPromo.Protocol;
using Kerbside.Game.CrossPromo.Wire;

namespace Kerbside.Game.CrossPromo;

/// <summary>
/// The one manager of cross-promotion, kept across scenes. It asks the server for its switches, which gate the game's interstitials
/// and paid ads, then fetches the promoted games and broadcasts, downloads their media, tells the display items what is ready, shows
/// and hides them, and reports statistics. Its duties are split by concern over the partial files beside this one; a concern whose
/// state the others leave alone is kept by a class of its own that the manager owns.
/// </summary>
public sealed partial class TazmoSystemManagers : Behaviour
{
    public const string unknownCountryOrLang = "Unknown";

    private static readonly PerRun<bool> FirstInit = new(() => true);
    private static TazmoSystemManagers? _instance;

    public string nowLoadScene = "";
    public string _bundle = "";
    public TazmoPlatformType _platform = TazmoPlatformType.Unknown;
    public bool hasSetCountryAndLang;
    public string _country = unknownCountryOrLang;
    public string _lang = unknownCountryOrLang;
    public bool debugFlag;
    public bool simulateInstallInEditor;
    public float simulateInstallPercent = 0.25f;
    public bool _cullInstalledGames = true;
    public bool _cullEmptyOfferWallReward = true;
    public int defaultMaxRetryCount = 1;
    public Dictionary<Action, int> retryActionRecord = [];
    public bool hasRetryRequestTazmoFlag;
    public bool hasRetryRequestTazmoList;

    public TazmoSystemManagers()
    {
        clickReports = new TazmoClickReports(this);
        eventBatches = new TazmoEventBatches(this);
        mediaQueue = new TazmoMediaQueue(this);
        viewRequests = new TazmoViewRequests(this);
    }

    /// <summary>True until the accessor has tried once to make the manager.</summary>
    public static bool firstInit => FirstInit.Value;

    /// <summary>The registered manager: one found in the scene, else, on the first call of a run only, one made from its template.</summary>
    public static TazmoSystemManagers? Instance
    {
        get
        {
            if (_instance.IsAlive())
                return _instance;

            _instance = SceneGraph.Find<TazmoSystemManagers>();
            if (_instance is not null)
                FirstInit.Value = false;
            else if (FirstInit.Value)
                _instance = FromTemplate();
            RenameInstance();

            // Made with the manager, it remembers the screen's own orientation settings before any window changes them.
            TazmoOrientationManager.Instance();
            return _instance;
        }
    }

    public TazmoResponseBodyTazmoFlag tazmoFlag { get; set; } = new();

    /// <summary>Real seconds since the start, whatever the time scale.</summary>
    public static float NowTime => Clock.RealTime;

    public static string GetTargetName() => Singleton.TargetName<TazmoSystemManagers>();

    public static void RenameInstance() => Singleton.Rename(_instance);

    public static void SetDebug(bool debugFlag) => TazmoDebug.SetDebug(debugFlag);

    public void SetDebug() => SetDebug(debugFlag);

    public bool inActioning() => ServerConnector.inActioning;

    public void Init() => Init(true);

    public void Init(string locationZone, string deviceLanguage)
    {
        TazmoDebug.Log(nameof(TazmoSystemManagers)
            + $".Init. locationZone:({locationZone}), deviceLanguage:({deviceLanguage}), hasSetCountryAndLang:({hasSetCountryAndLang})");
        hasSetCountryAndLang = true;
        country = string.IsNullOrEmpty(locationZone) ? unknownCountryOrLang : locationZone;
        lang = string.IsNullOrEmpty(deviceLanguage) ? unknownCountryOrLang : deviceLanguage;
        Init(true);
    }

    public bool CheckCanRetryAction(Action action, int maxRetryCount) =>
        !retryActionRecord.TryGetValue(action, out int count) || count < (maxRetryCount < 0 ? defaultMaxRetryCount : maxRetryCount);

    public void AddRetryActionRecord(Action action) => retryActionRecord[action] = retryActionRecord.GetValueOrDefault(action) + 1;

    /// <summary>Tries that the stored answers survive a round through JSON; only while an author edits.</summary>
    public void TestMsgJsonConvert()
    {
        if (!Host.Current.Options.Editing)
            return;

        JsonCustom.TestJson(tazmoFlag);
        JsonCustom.TestJson(tazmoGamesInfo);
        JsonCustom.TestJson(new TazmoResponseBodyUnTazmoGames { games = unTazmoGames });
        JsonCustom.TestJson(tazmoBroadcasts);
    }

    public override void ResetFields() => Owner.Name = GetTargetName();

    protected override void Created()
    {
        SetDebug();
        Owner.KeepAcrossScenes();
    }

    protected override void Frame()
    {
        if (!_instance.IsAlive())
            _instance = this;

        string active = SceneLoader.ActiveName;
        if (nowLoadScene.Length == 0)
            nowLoadScene = active;
        else if (active != nowLoadScene)
        {
            CheckAndRemoveInstallGames();
            CheckSendInnerInstallOtherEvent();
        }

        CheckAutoFreshResourceReadyGameList();
        CheckAutoSendDelayEvents();
        if (nextSendInnerInstallOtherEventTime > 0f && nextSendInnerInstallOtherEventTime <= NowTime && nowSendInstallOtherData is null)
            CheckSendInnerInstallOtherEvent();
        CheckSendFirstClickAndEachClickEvent();
    }

    protected override void FocusChanged(bool focused)
    {
        if (focused)
            CheckSendInnerInstallOtherEvent();
    }

    private static TazmoSystemManagers? FromTemplate()
    {
        FirstInit.Value = false;
        if (!Resource.Exists<Template>(GetTargetName()))
        {
            TazmoDebug.LogError("There is no template " + GetTargetName());
            return null;
        }

        using (Construction.Begin())
        {
            TazmoSystemManagers? manager = Resource.Instantiate(GetTargetName()).Get<TazmoSystemManagers>();
            manager?._bundle = "";
            return manager;
        }
    }
}
