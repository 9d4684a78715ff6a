using Kerbside.Game.Core.Extensions;

namespace Kerbside.Game.Core.Time;

/// <summary>The only owner of the time scale. While any freezing object is registered the scale is 0, whatever is wanted.</summary>
public sealed class TimeManager : Behaviour
{
    private const float FrozenBelow = 0.001f;

    private static TimeManager? instance;

    private readonly List<SceneObject> lockTimeFreezeItems = [];
    private float preTimeScale = 1f;
    private bool initialised;

    public static float scale
    {
        get => Instance.lockTimeFreezeItemsCount > 0 ? 0f : Instance.preTimeScale;
        set
        {
            Instance.preTimeScale = value;
            if (Instance.lockTimeFreezeItemsCount == 0)
                Clock.Scale = value;
        }
    }

    public static bool IsTimeFreeze => scale <= FrozenBelow;
    public static TimeManager Instance => GetInstance();
    public static TimeManager? UnSafeInstance => instance.OrNull();

    public int lockTimeFreezeItemsCount => lockTimeFreezeItems.Count;
    public bool WillBeDestroyed { get; private set; }

    /// <summary>A scene's own is adopted even before it has woken, or its object would be destroyed for a duplicate.</summary>
    public static TimeManager GetInstance()
    {
        instance = instance.OrNull() ?? SceneGraph.Find<TimeManager>();
        TimeManager manager = Singleton.Kept(ref instance, nameof(TimeManager));
        manager.Init();
        return manager;
    }

    public static void FreezeTime(SceneObject item) => Instance.lockTimeFreezeItems.AddToListWithUniqueCheck(item);

    public static void UnFreezeTime(SceneObject item) => UnSafeInstance?.lockTimeFreezeItems.Remove(item);

    /// <summary>Takes over the scale that the engine runs at, once.</summary>
    public void Init()
    {
        if (!initialised)
            (initialised, preTimeScale, Owner.Name) = (true, Clock.Scale, nameof(TimeManager));
    }

    protected override void Created()
    {
        WillBeDestroyed = !Singleton.Claim(ref instance, this);
        if (!WillBeDestroyed)
            Init();
    }

    protected override void Frame()
    {
        if (WillBeDestroyed)
            return;

        if (lockTimeFreezeItems.Count > 0)
        {
            Clock.Scale = 0f;
            QuorinMethod.ClearNullItem(lockTimeFreezeItems);
        }
        else if (Clock.Scale != preTimeScale)
        {
            Clock.Scale = preTimeScale;
            Log.Info("Fix TimeSale :" + preTimeScale);
        }
    }
}
