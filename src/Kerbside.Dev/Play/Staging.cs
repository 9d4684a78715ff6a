namespace Kerbside.Dev;

/// <summary>
/// Short cuts through a level that write its state, for tests and pictures that are not about the driving. They are kept apart from
/// what a player can see and do, so that the autopilot, which a check keeps from them, wins only by playing.
/// </summary>
public static class Staging
{
    /// <summary>Sets the bus down, at rest, so many metres short of a place.</summary>
    public static void PutBusAt(this SteppedGame game, Transform place, float shortBy = 0f)
    {
        game.Rule.userCar.Transform.SetPose(place.Position - place.Forward * shortBy, place.Rotation);
        game.Rule.UserCarBody.Halt();
    }

    /// <summary>Sets the bus down at its next target, and sees that step through.</summary>
    public static void ServeNextTarget(this SteppedGame game)
    {
        game.GetUnderWay();
        if (game.Rule.ingameMission.mainTarget is not [var target, ..])
            return;
        game.PutBusAt(target);
        game.AnswerPromptsUntil(() => !game.Rule.ingameMission.mainTarget.Contains(target));
    }

    public static void ServeEveryTarget(this SteppedGame game)
    {
        while (!game.Rule.HasOutcome)
            game.ServeNextTarget();
    }
}
