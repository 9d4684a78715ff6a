/*
 * Plays level 1 from the engine prompt to the win panel, then level 10 for a tight bay, the
 * roadworks and a failed run. Look runs the game for a while before each picture, and waits for
 * on-screen text keep the two in step. The stops follow the level's own course, so they can't be
 * reordered freely.
 */
using Kerbside.Game.Play.Zones;

namespace Kerbside.Dev.Tours;

/// <summary>A level from the engine start to its panels, through each of the cameras.</summary>
public sealed class LevelTour : ITour
{
    public string Name => "level";

    public void Visit(TourGuide guide)
    {
        SteppedGame game = Start(guide, 1);
        game.RunUntilText("Start engine");
        Look(guide, game, "start", after: 0.5f);
        game.Tap(Key.Enter);
        game.RunUntilText("Welcome aboard!");
        Look(guide, game, "tip", after: 0.5f);
        game.GetUnderWay();
        Look(guide, game, "chase", after: 1.5f);

        // The first target is served without pictures; the bay and door stops below use the one
        // after it.
        game.ServeNextTarget();
        game.GetUnderWay();
        Transform stop = game.Rule.ingameMission.mainTarget[0];
        game.PutBusAt(stop, shortBy: 32f);
        // C is tapped after each picture, so the names have to follow the order in which the key
        // changes the views.
        foreach (string view in (string[])["bay", "cab", "above"])
        {
            Look(guide, game, view, after: 2f);
            game.Tap(Key.C);
        }

        game.Run(1.5f);
        game.Tap(Key.Escape);
        Look(guide, game, "pause", after: 0.6f);
        // The same key closes the pause panel again, so that the bus can go on.
        game.Tap(Key.Escape);
        game.Run(0.6f);
        game.PutBusAt(stop, shortBy: 10f);
        Look(guide, game, "further-in", after: 2.5f);
        game.PutBusAt(stop, shortBy: 3f);
        Look(guide, game, "pull-in", after: 0.4f);
        game.RunUntilText("Open doors");
        Look(guide, game, "doors", after: 0.2f);
        game.Tap(Key.Enter);
        Look(guide, game, "boarding", after: 1.6f);

        game.ServeEveryTarget();
        // The win panel is ready only once its button can be clicked, which is later than the last
        // target.
        game.RunUntil(() => game.CanClick("Next level"));
        Look(guide, game, "win", after: 1f);

        ShowHazards(guide);
    }

    private static void ShowHazards(TourGuide guide)
    {
        SteppedGame game = Start(guide, 10);
        game.GetUnderWay();
        Transform trench = game.Rule.levelCreator!.GetInChildren<DeadZone>()!.Transform;
        game.PutBusAt(game.Rule.getOnAndOffMissionList[0].Transform, shortBy: 40f);
        Look(guide, game, "tight-bay", after: 2f);
        game.PutBusAt(trench, shortBy: 26f);
        Look(guide, game, "roadworks", after: 2f);
        // Now on the dead zone itself, not 26 short of it, to bring on the failure; this comes
        // last because the level ends with it.
        game.PutBusAt(trench);
        game.RunUntilText("Try again");
        Look(guide, game, "fail", after: 1f);
    }

    private static SteppedGame Start(TourGuide guide, int level) => guide.Start(new LevelChoice(level).Scene, new LevelChoice(level).Store);

    private static void Look(TourGuide guide, SteppedGame game, string stop, float after)
    {
        game.Run(after);
        guide.Shot(stop);
    }
}
