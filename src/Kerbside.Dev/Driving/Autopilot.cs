using Kerbside.Game.Core.Data;
using Kerbside.Game.Core.Time;
using Kerbside.Game.Play.Cockpit;
using Kerbside.Game.Play.Rules;

namespace Kerbside.Dev.Driving;

/// <summary>
/// Plays the running level as a careful player would. It sees what a player sees, and acts only through the keys and the mouse:
/// it never writes a pose, the clock or a result.
/// </summary>
public sealed class Autopilot
{
    /// <summary>Real seconds after which a level that has not ended is given up. Its own clock ends any level long before.</summary>
    private const float LongestLevel = 1500f;

    private readonly PlayerView view;
    private readonly Keyboard keys;
    private readonly Driver driver;
    private readonly Chores chores;
    private readonly Wanderer? wanderer;
    private readonly SightWatch sight;

    /// <summary>Waits for a level to be under way.</summary>
    /// <param name="game">The game to play.</param>
    /// <param name="hands">A newcomer's, or else a practised player's.</param>
    /// <param name="controller">Drives with it rather than the keys.</param>
    public Autopilot(SteppedGame game, Newcomer? hands = null, Controller? controller = null)
    {
        view = new PlayerView(game, hands, controller);
        keys = view.Keys;
        view.RunUntil(() => view.Level.IsAlive() && view.Level.userCar?.Get<CarMachineCtrl>()?.ui is not null, SteppedGame.Patience, "a level");
        Level = view.Level;
        (driver, chores, sight) = (new Driver(view, hands), new Chores(view), new SightWatch(Level.userCar));
        if (Level.checkPointManager is { } checkpoints)
            wanderer = new Wanderer(Level, checkpoints);
    }

    public CarParkGameRule Level { get; }

    /// <summary>How often it got stuck and pressed the reset key.</summary>
    public int Resets => driver.Resets;

    /// <inheritdoc cref="SightWatch.LongestHidden"/>
    public float LongestHidden => sight.LongestHidden;

    /// <inheritdoc cref="Chores.Missed"/>
    public IEnumerable<int> MissedTasks => chores.Missed;

    /// <summary>Plays until the level has been won or lost.</summary>
    public void Finish() => PlayUntil(() => false);

    /// <summary>Plays until something is so, or the level has ended, and then lets go of the keys.</summary>
    public void PlayUntil(Func<bool> condition, float timeout = LongestLevel)
    {
        view.RunUntil(() => Level.HasOutcome || condition() || !Act(), timeout, "the level to end");
        keys.LetGo();
    }

    /// <summary>A detour comes first, since it lies on the way.</summary>
    private Transform? NextTarget() =>
        wanderer?.Next()
        ?? Level.ingameMission.GetNearestTarget(Level.userCar.Transform, other: true)
        ?? Level.ingameMission.GetNearestTarget(Level.userCar.Transform, other: false);

    /// <summary>One frame's decisions; false once the level has been left.</summary>
    private bool Act()
    {
        if (!Level.CarControl || Level.userCar.IgnoreDriverInput || !Level.userCar.Enabled)
        {
            driver.LetGo();
        }
        else if (Level.isFreeMode && Main.GetUserData().gameOil <= 0f)
        {
            // The pedal opens the fuel panel, and its button buys fuel for coins.
            keys.Pedals(onwards: true);
            keys.Tap(Key.Enter);
        }
        else if (!TimeManager.IsTimeFreeze)
        {
            driver.Drive(NextTarget());
            chores.Do();
        }

        sight.Look();

        // Only a frozen game is waiting for its button. The same key would skip a walk or a cut-scene, and those are to be seen.
        if (TimeManager.IsTimeFreeze)
            keys.Tap(Key.Enter);
        keys.Frame();
        return Level.IsAlive();
    }
}
