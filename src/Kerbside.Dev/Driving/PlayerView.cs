using Kerbside.Game.Play.Rules;

namespace Kerbside.Dev.Driving;

/// <summary>
/// All of the game that the autopilot is given: the level as its screen shows it, the fingers on the keys or the controller, and
/// the mouse for a panel's button. A check keeps the rest of the autopilot from writing game state and from reaching the game
/// other than through here.
/// </summary>
public sealed class PlayerView
{
    private readonly SteppedGame game;

    /// <param name="game">The game to look at and press.</param>
    /// <param name="hands">A newcomer's, or else a practised player's.</param>
    /// <param name="controller">Drives with it rather than the keys.</param>
    public PlayerView(SteppedGame game, Newcomer? hands = null, Controller? controller = null) =>
        (this.game, Keys) = (game, new Keyboard(hands, controller));

    /// <summary>The fingers, for the driving.</summary>
    public Keyboard Keys { get; }

    /// <summary>The running level, once there is one.</summary>
    public CarParkGameRule Level => CarParkGameRule.single;

    /// <summary>Lets the game run until something is so, or fails after so many seconds.</summary>
    public void RunUntil(Func<bool> condition, float timeout, string awaited) => game.RunUntil(condition, timeout, awaited);

    /// <summary>Lets the game run for so many seconds, hands off.</summary>
    public void Wait(float seconds) => game.Run(seconds);

    /// <summary>A key pressed and let go at once, for a panel.</summary>
    public void Tap(Key key) => game.Tap(key);

    /// <summary>A click at a point of the screen, in pixels from its lower left.</summary>
    public void Click(Vector2 point) => game.Click(point);
}
