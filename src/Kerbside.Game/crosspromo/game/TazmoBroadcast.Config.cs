using Kerbside.Game.CrossPromo.Wire;

namespace Kerbside.Game.CrossPromo.InGame;

// The state that banners of the same kinds share for the whole run: showing with a count-down, or closed by the player for a while.
public sealed partial class TazmoBroadcast
{
    private static readonly PerRun<List<BroadcastControlConfig>> Configs = new(() => []);

    public static List<BroadcastControlConfig> controlConfigs => Configs.Value;

    /// <summary>The record of exactly these kinds in this order, made in its first show when there is none.</summary>
    public static BroadcastControlConfig GetConfig(TazmoBroadcastType[] requireTypes)
    {
        if (controlConfigs.Find(config => config.requireTypes.SequenceEqual(requireTypes)) is { } found)
            return found;

        var made = new BroadcastControlConfig { requireTypes = [.. requireTypes] };
        made.ChangeToState(true);
        controlConfigs.Add(made);
        return made;
    }

    public sealed class BroadcastControlConfig
    {
        public List<TazmoBroadcastType> requireTypes = [];
        public bool isFirstTimeShow, inShowState, inCloseState;
        public float lastShowTime = -1f, lastCloseTime = -1f;
        public bool hasShowCloseButton;

        /// <summary>Game seconds: the counts stand while the game's time does.</summary>
        public float nowTime => Clock.Time;

        public float deltaTime => Clock.Delta;

        public void ChangeToState(bool showFlag)
        {
            (inShowState, inCloseState) = (showFlag, !showFlag);
            if (showFlag)
                (isFirstTimeShow, lastShowTime, hasShowCloseButton) = (lastShowTime < 0f, nowTime, false);
            else
                lastCloseTime = nowTime;
        }
    }
}
