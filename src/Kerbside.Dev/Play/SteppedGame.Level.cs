using Kerbside.Game.Core.Time;
using Kerbside.Game.Play.Nodes;
using Kerbside.Game.Play.Rules;

namespace Kerbside.Dev;

// Waiting out a level's prompts, as a player pressing Enter would. What moves the game on by hand is in Staging.
public partial class SteppedGame
{
    public CarParkGameRule Rule => CarParkGameRule.single;

    /// <summary>Presses Enter whenever the game waits for it (the engine, the doors, a tip), until the condition holds.</summary>
    public void AnswerPromptsUntil(Func<bool> condition, float timeout = Patience)
    {
        RunUntil(() =>
        {
            if (TimeManager.scale == 0f && !Rule.HasOutcome && !condition())
                Tap(Key.Enter);
            return condition();
        }, timeout, "the level to go on");
    }

    /// <summary>Goes on until the player has the wheel and somewhere to drive to, with no tip to come.</summary>
    public void GetUnderWay() => AnswerPromptsUntil(() => Rule.HasOutcome
        || (Rule.CarControl && Rule.ingameMission.mainTarget.Count > 0 && !SceneGraph.FindAll<TipNode>().Exists(tip => tip.isActive)));
}
