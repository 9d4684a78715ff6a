using Kerbside.Game.Core.Time;
using Kerbside.Game.Frontend.Money;

namespace Kerbside.Game.Frontend.Gifts;

/// <summary>Picks one of several rewards by their weights. The very first gift can be given a reward of its own.</summary>
public sealed class FlyRewards : Behaviour
{
    /// <summary>The first reward is paid once on a device, rather than once in each scene.</summary>
    public bool onlyFirstGiftReward = true;

    public string GiftFlyRewardFirstTimePrefsKey = "GiftFlyRewardFirstReward";

    /// <summary>A weight above 0 switches it on.</summary>
    public ActionConfigure firstRewardAction = new();

    public List<ActionConfigure> actionList = [];

    /// <summary>For each action: where its share of 0 to 1 starts and ends, and its size.</summary>
    public List<Vector3> actionRateList = [];

    public static void PlayRewardAnim(int count, Text? text, GetRewardAnim? effect, Action done) =>
        PlayRewardAnim("+" + count, text, effect, done);

    /// <summary>Shows a rising caption and pays when it has played, or as soon as the scene is left.</summary>
    public static void PlayRewardAnim(string info, Text? text, GetRewardAnim? effect, Action done)
    {
        if (!text.IsAlive() || !effect.IsAlive())
        {
            done();
            return;
        }

        text.Value = info;
        effect.PlayAnim();
        PendingPayments.After(effect.animTime, done);
    }

    public void SetActionList(IEnumerable<ActionConfigure> actions)
    {
        actionList = [.. actions];
        actionRateList.Clear();
        float total = 0f;
        foreach (ActionConfigure entry in actionList)
            actionRateList.Add(new Vector3(total, total += entry.weight, entry.weight));
        if (total > 0f)
            actionRateList = actionRateList.ConvertAll(share => share / total);
    }

    public void AddActionList(Action action, float weight) => SetActionList([.. actionList, new ActionConfigure(action, weight)]);

    /// <summary>−1 when no action has any weight.</summary>
    public int GetRandomActionIndex()
    {
        // The shares end just short of 1, and so must the draw.
        float draw = MathF.Min(Rng.Value, MathF.BitDecrement(1f));
        return actionRateList.FindIndex(share => share.X <= draw && draw < share.Y);
    }

    public void InvokeRandomAction()
    {
        if (PayFirstReward())
            return;
        int index = GetRandomActionIndex();
        Log.Info($"Random Action Index {index} --> TIme  {Clock.Time}");
        if (index < 0)
            Log.Error("Null Action");
        else
            actionList[index].action.Raise();
    }

    protected override void Started() => SetActionList(actionList);

    private bool PayFirstReward()
    {
        if (firstRewardAction.weight <= 0f)
            return false;
        firstRewardAction.weight = 0f;
        if (onlyFirstGiftReward && Prefs.GetInt(GiftFlyRewardFirstTimePrefsKey) != 0)
            return false;
        Prefs.SetFlag(GiftFlyRewardFirstTimePrefsKey, true);
        firstRewardAction.action.Raise();
        Log.Info(GiftFlyRewardFirstTimePrefsKey);
        return true;
    }

    /// <summary>A reward and its weight.</summary>
    public sealed class ActionConfigure() : ICopiedWithOwner
    {
        public float weight;

        public ActionConfigure(Action reward, float weight) : this()
        {
            action.Add(reward);
            this.weight = weight;
        }

        public Bindings action { get; } = new();
    }
}
