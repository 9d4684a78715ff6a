using Kerbside.Game.Play;

namespace Kerbside.Dev;

// Short cuts through a level, for tests and pictures that are not about the driving. The autopilot uses none of them.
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

    /// <summary>Sets the bus down, at rest, so many metres short of a place.</summary>
    public void PutBusAt(Transform place, float shortBy = 0f)
    {
        Rule.userCar.Transform.SetPose(place.Position - place.Forward * shortBy, place.Rotation);
        Rule.UserCarBody.Halt();
    }

    /// <summary>Sets the bus down at its next target, and sees that step through.</summary>
    public void ServeNextTarget()
    {
        GetUnderWay();
        if (Rule.ingameMission.mainTarget is not [var target, ..])
            return;
        PutBusAt(target);
        AnswerPromptsUntil(() => !Rule.ingameMission.mainTarget.Contains(target));
    }

    public void ServeEveryTarget()
    {
        while (!Rule.HasOutcome)
            ServeNextTarget();
    }
}
