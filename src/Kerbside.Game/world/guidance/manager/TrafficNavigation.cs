using Kerbside.Game.World.Roads;

namespace Kerbside.Game.World.Guidance;

/// <summary>How a moved end of a route finds its road.</summary>
public enum TrafficCrossSearchOption
{
    /// <summary>Among the roads of all its nearest crossings.</summary>
    AllCross,

    /// <summary>Among the roads of its one nearest crossing.</summary>
    NearCross,
}

/// <summary>The route guidance of a level. It owns the road graph and keeps each route following its two ends.</summary>
public sealed partial class TrafficNavigation : Behaviour
{
    private static readonly PerRun<WorkingValues> Working = new(() => new WorkingValues());

    /// <summary>Ends that are closer than this show no route.</summary>
    public float closeDistanceThreshold = 10f;

    /// <summary>The outer legs of a line are examined for a turn-back when they are shorter than this.</summary>
    public float cullInverseThreshold = 30f;

    public float singleLaneWidth = 3.5f;
    public int nearCrossCount = 10;

    /// <summary>Always draw the legs from the ends themselves to their road points.</summary>
    public bool showBlockToRoadPath;

    /// <summary>The source may be moved onto the target's road when no crossing lies between them.</summary>
    public bool useInveRoadPoint = true;

    public float pointRecaculateMoveOffset = 1f;
    public bool supportInverse = true;
    public bool cullInversePointFlag = true;

    public Transform? roadParent;
    public List<Spline> trafficRoads = [];
    public Transform? crossParent;

    /// <summary>The order is that of the path cache.</summary>
    public List<TrafficCross> crossList = [];

    public Transform? specialAreaRoadParent;
    public List<TrafficNavigationSpecialRoads> specialAreaRoadList = [];
    public Transform? specialNavigationAreaParent;
    public List<TrafficNavigationSpecialArea> specialNavigationAreaList = [];

    public TrafficWorldNavigationItems worldNavigationPathConfigure = new();
    public TrafficMapNavigationItems mapNavigationPathConfigure = new();

    public float forceAllCrossTimeInterval = 120f;
    public TrafficCrossSearchOption crossSearchType = TrafficCrossSearchOption.NearCross;
    public List<TrafficNavigationPath> targetNavigationList = [];

    /// <summary>When complete, the path from crossing i to crossing j of N is at i × N + j.</summary>
    public List<TrafficCrossPath> crossPathList = [];

    private float forceAllCrossTimeLeft = 1f;

    public static float staticDistanceThreshold => Working.Value.DistanceThreshold;
    public static float staticCullInverseThreshold => Working.Value.CullInverseThreshold;
    public static float staticLaneWidth => Working.Value.LaneWidth;
    public static int staticNearCrossCount => Working.Value.NearCrossCount;
    public static bool staticShowBlockToRoadPath => Working.Value.ShowBlockToRoadPath;
    public static bool staticUseInveRoadPoint => Working.Value.UseInveRoadPoint;

    public static void DestroyObject(SceneElement obj) => obj.Destroy();

    public void InitTraffic()
    {
        foreach ((int index, Spline road) in trafficRoads.Index())
        {
            road.Owner.Name = $"TrafficRoad_{index}";
            road.MarkChanged();
            road.Refresh();
            if (!Host.Current.Options.Editing)
                road.Enabled = false;
        }

        foreach ((int index, TrafficCross cross) in crossList.Index())
        {
            cross.Owner.Name = $"{nameof(TrafficCross)}_{index}";
            cross.InitTrafficCross();
        }

        foreach ((int index, TrafficNavigationSpecialRoads stretch) in specialAreaRoadList.Index())
        {
            stretch.Owner.Name = $"SpecialRoads_{index}";
            stretch.Init(crossList);
        }
    }

    /// <summary>Runs the timer of the forced wide search, and says whether one is due.</summary>
    public bool CheckUseAllCrossList()
    {
        if (forceAllCrossTimeLeft > 0f)
            forceAllCrossTimeLeft -= Clock.Delta;
        if (forceAllCrossTimeLeft > 0f)
            return false;

        forceAllCrossTimeLeft = forceAllCrossTimeInterval;
        return true;
    }

    /// <summary>Publishes the settings to the routes and paths, which do not know their manager.</summary>
    public void UpdateStaticConfigureValues()
    {
        WorkingValues values = Working.Value;
        values.DistanceThreshold = closeDistanceThreshold;
        values.CullInverseThreshold = cullInverseThreshold;
        values.LaneWidth = singleLaneWidth;
        values.NearCrossCount = nearCrossCount;
        values.ShowBlockToRoadPath = showBlockToRoadPath;
        values.UseInveRoadPoint = useInveRoadPoint;
    }

    protected override void Started() => InitTraffic();

    protected override void Frame()
    {
        if (trafficRoads.Count == 0 || targetNavigationList.Count == 0)
            return;

        UpdateRoutes(CheckUseAllCrossList() ? TrafficCrossSearchOption.AllCross : crossSearchType);
        UpdateStaticConfigureValues();
    }

    private sealed class WorkingValues
    {
        public float DistanceThreshold = 10f, CullInverseThreshold = 30f, LaneWidth = 3.5f;
        public int NearCrossCount = 10;
        public bool ShowBlockToRoadPath, UseInveRoadPoint = true;

        public readonly List<TrafficNavigationSpecialRoads> cacheInRangeRoads = [];
        public readonly List<TrafficNavigationSpecialArea> cacheInRangeAreas = [];
        public readonly List<TrafficCross?> tempEmptyCrossList = [];
        public readonly List<float> tempCrossDistances = [];
    }
}
