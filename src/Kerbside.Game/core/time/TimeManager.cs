namespace Kerbside.Game.Core;

/// <summary>The only owner of the time scale. While any freezing object is registered the scale is 0, whatever is wanted.</summary>
public sealed class TimeManager : Behaviour
{
    private const float FrozenBelow = 0.001f;

    private static TimeManager? instance;

    private readonly List<SceneObject> lockTimeFreezeItems = [];
    private float preTimeScale = Clock.Scale;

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

    public static TimeManager GetInstance() => Singleton.Kept(ref instance, nameof(TimeManager));

    public static void FreezeTime(SceneObject item) => Instance.lockTimeFreezeItems.AddToListWithUniqueCheck(item);

    public static void UnFreezeTime(SceneObject item) => UnSafeInstance?.lockTimeFreezeItems.Remove(item);

    protected override void Created()
    {
        WillBeDestroyed = !Singleton.Claim(ref instance, this);
        if (!WillBeDestroyed)
            Owner.Name = nameof(TimeManager);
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
