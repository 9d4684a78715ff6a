/*
 * Prepares the level and puts the player's vehicle into it. Created settles the mode, the clock's
 * direction and the HUD; Started relies on these, finds the vehicle's template and runs SetUpLevel
 * or SetUpFreeDrive. Each loads its layout before it calls Spawn, because LoadLevel finds the
 * start position; a level laid out in the scene skips the loading. When a needed template or
 * record is missing they return false, and Started switches the rules off and leaves for the cover
 * scene.
 */
using System.Diagnostics.CodeAnalysis;
using Kerbside.Game.Catalogue;
using Kerbside.Game.Core.Data;
using Kerbside.Game.Core.Modes;
using Kerbside.Game.Core.Notifications;
using Kerbside.Game.Core.Tweens;
using Kerbside.Game.CrossPromo;
using Kerbside.Game.Play.FreeDrive;
using Kerbside.Game.Play.Nodes;
using Kerbside.Game.Play.Passengers;
using Kerbside.Game.Play.Script;
using Kerbside.Game.Play.Stops;

namespace Kerbside.Game.Play.Rules;

// Loading the level and placing the vehicle.
public sealed partial class CarParkGameRule
{
    private const float OpeningFadeSeconds = 5f, FreeDriveTipAfter = 2f, FreeDriveTipSeconds = 4f, DrivableAfter = 0.5f;
    /// <summary>
    /// The first text is a key in the stored preferences: changing it would make returning players
    /// count as first visitors.
    /// </summary>
    private const string FreeDriveStartedKey = "FristTimeFreeModeEnterGame", FreeDriveTip = "FreeModeTip";

    /// <summary>A stored position whose square is below this is the origin, which stands for none.</summary>
    private const float NoStoredPose = 1e-10f;

    /// <summary>The player's vehicle, from the level's first frame on.</summary>
    [AllowNull]
    public CarController userCar = null;
    public BusRoadInfo? busRoadInfo;
    public SceneObject freeModeShow = null!;
    public SceneObject proModeShow = null!;
    public EasyPrefabNode? levelCreator;
    public FreeModeCheckPointManager? checkPointManager;
    public List<GetOnBusNode> getOnMissionList = [];
    public List<GetOffBusNode> getOffMissionList = [];
    public List<GetOnAndOffBusNode> getOnAndOffMissionList = [];
    /// <summary>
    /// Null when the layout has no such node; both set-ups then fall back to another place.
    /// </summary>
    public SetCarPositionNode? carStartPosition;

    /// <summary>The vehicle is dropped from this height.</summary>
    public float carInitUpOffset = 3f;
    public Image blackPanel = null!;
    public Text levelText = null!;

    /// <summary>The template of a level. The level mode has the "school" names, and the school-bus mode the plain ones.</summary>
    public static string TemplatePath(bool schoolBusMode, int level) => schoolBusMode ? $"Level/Level{level}" : $"SchoolLevel/Level{level}";

    protected override void Created()
    {
        level = User.nowlevel;
        levelText.Value = $"Level{level}";
        // Published before Started, so whatever is instantiated there can already reach the rules.
        single = this;
        ShowAD(InterstitialAdPosition.GamePlay);

        isFreeMode = ModeInfo.IsInFreeMode();
        decreaseTime = !isFreeMode;
        freeModeShow.SetActive(isFreeMode);
        proModeShow.SetActive(!isFreeMode);
        levelText.Owner.SetActive(!isFreeMode);

        blackPanel.Owner.SetActive(true);
        // Runs in real time, so a change of the time scale does not stretch it. The panel is
        // switched off at the end rather than left in place transparent.
        blackPanel.Require<CanvasGroup>().TweenAlpha(0f, OpeningFadeSeconds).Ease(Ease.OutExpo).RealTime()
            .OnComplete(() => blackPanel.Owner.SetActive(false));
    }

    protected override void Started()
    {
        HideWaitButtons();
        foreach (string note in (string[])[nameof(MissionComplete), nameof(TriggerCheckPoint), nameof(OnBusUIShow), nameof(OffBusUIShow)])
            NotificationCenter.DefaultCenter.AddObserver(this, note);

        // The vehicle is looked up first; without it neither set-up runs.
        if (Find($"Bus/{User.nowcar}") is not { } vehicle || !(isFreeMode ? SetUpFreeDrive(vehicle) : SetUpLevel(vehicle)))
        {
            Enabled = false;
            Leave(GameScenes.Cover.Name);
            return;
        }

        // Needs userCar, so it must follow the set-up.
        cameras.FollowVehicle();
        ChangeToLookMain();
        CallAfter(radio.PlayLevelMusic, LevelMusicAfter);
        // Free drive goes without the arrow's updates, and its set-up has already arranged when
        // the player may drive.
        if (isFreeMode)
            return;

        CallRepeating(FreashLookTarget, firstAfter: 0.1f, every: 1f);
        // RunClock holds the countdown until a frame finds CarControl on, so the wait costs the
        // player no time.
        if (!ModeInfo.IsInSchoolBusMode())
            CarControl = false;
    }

    private bool SetUpLevel(Template vehicle)
    {
        TblLevelDataData record = Main.GetNowLevelData(level);
        if (record.key.Length == 0 || (!EditorLevel && !LoadLevel(TemplatePath(ModeInfo.IsInSchoolBusMode(), level))))
            return false;

        ingameMission.InitData(record);
        // Starts above zero because Frame declares a time-out at zero or below; from there an
        // editor level counts up.
        time = EditorLevel ? 1f : record.Time;
        Spawn(vehicle, carStartPosition?.Transform);
        // Must come after the clock is set, since MarkStars compares it with the star times.
        StartRoutine(MarkStars(record));
        return true;
    }

    private bool SetUpFreeDrive(Template vehicle)
    {
        time = 1f;
        checkPointManager = Find("Level/FreeModeCheckPointManager")?.Instantiate<FreeModeCheckPointManager>();
        if (checkPointManager is null || !LoadLevel("Level/Level_FreeMode"))
            return false;

        // A visit also counts as the first when the stored position is the origin: (0, 0, 0) gives
        // 0, below the limit, while (3, 0, 4) gives 25 and resumes.
        bool isFirstVisit = Prefs.GetInt(FreeDriveStartedKey) == 0 || ModeInfo.oldCarPosition().LengthSquared() < NoStoredPose;
        Transform? start = isFirstVisit ? carStartPosition?.Transform : null;
        // The checkpoint manager supplies the place for a return visit, and for a first visit to a
        // layout without a start node.
        Spawn(vehicle, start ?? checkPointManager.GetTargetSpawnPoint());
        if (isFirstVisit)
            Prefs.SetInt(FreeDriveStartedKey, 1);
        // Gives the next visit a stored position, so that it is not taken for a first one.
        if (start is not null)
            ModeInfo.StoreCarPosition(userCar.Transform.Position, userCar.Transform.EulerAngles);

        // Control comes half a second later, while the vehicle drops onto the road.
        ToggleUserCarEnable(true, DrivableAfter);
        StartRoutine(ShowFreeDriveTip());
        return true;
    }

    /// <summary>
    /// Gives false when the template is missing; Find has logged it by then.
    /// </summary>
    private bool LoadLevel(string path)
    {
        levelCreator = Find(path)?.Instantiate<EasyPrefabNode>();
        if (levelCreator is null)
            return false;

        levelCreator.AutoCreat = false;
        // The searches below look among the children, so the layout has to be loaded first.
        levelCreator.LoadAsset();
        getOnMissionList = levelCreator.GetAllInChildren<GetOnBusNode>();
        getOffMissionList = levelCreator.GetAllInChildren<GetOffBusNode>();
        getOnAndOffMissionList = levelCreator.GetAllInChildren<GetOnAndOffBusNode>();
        carStartPosition = levelCreator.GetInChildren<SetCarPositionNode>();
        return true;
    }

    /// <summary>Drops the vehicle over a point, or over its template's own place.</summary>
    private void Spawn(Template vehicle, Transform? point)
    {
        using (Construction.Begin())
        {
            userCar = vehicle.Instantiate<CarController>();
            // Without a point the instance's own place is used. Either way it is raised: a point
            // at height 0.5 puts the vehicle at 3.5 with the default offset.
            point ??= userCar.Transform;
            userCar.Transform.SetPose(point.Position + Vector3.Up * carInitUpOffset, point.Rotation);
            busRoadInfo = userCar.GetInChildren<BusRoadInfo>();
        }
    }

    /// <summary>
    /// The tip shows 2 seconds after the start and goes at 6.
    /// </summary>
    private static IEnumerable<Wait> ShowFreeDriveTip()
    {
        yield return Wait.Seconds(FreeDriveTipAfter);
        UITween.ShowTween(FreeDriveTip);
        yield return Wait.Seconds(FreeDriveTipSeconds);
        UITween.HideTween(FreeDriveTip);
    }

    /// <summary>
    /// Logs a missing template and gives null, which the callers turn into a failed start.
    /// </summary>
    private static Template? Find(string path)
    {
        Template? template = Resource.Load<Template>(path);
        if (template is null)
            Log.Error($"The level cannot start: there is no \"{path}\".");
        return template;
    }
}
