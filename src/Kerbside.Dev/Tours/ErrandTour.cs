/*
 * Finds, for each kind of errand, a campaign route whose script contains it, plays up to that step
 * and pictures the bus in its bay; the trailer gets three pictures of its own. GoTo does the
 * finding and playing, and hands back both the running game and the bay.
 */
using Kerbside.Content.Levels;
using Kerbside.Game.Play.Errands;
using Kerbside.Game.Play.Script;

namespace Kerbside.Dev.Tours;

/// <summary>Each kind of errand, and the trailer, in the first level that has it.</summary>
public sealed class ErrandTour : ITour
{
    public string Name => "errand";

    public void Visit(TourGuide guide)
    {
        // Filtered before GoTo is called, so no level is played for a picture that isn't wanted.
        foreach (string kind in ((string[])["eat", "package", "gas", "rest", "police", "hospital"]).Where(guide.Wants))
        {
            SteppedGame game = GoTo(guide, $"{nameof(ParkCarNode)}_{kind}", out Transform bay);
            game.PutBusAt(bay);
            game.Run(2.2f);
            guide.Shot(kind);
        }

        if (guide.Wants("trailer"))
            ShowTrailer(guide);
    }

    private static void ShowTrailer(TourGuide guide)
    {
        SteppedGame game = GoTo(guide, nameof(GetBodyNode), out Transform bay);
        game.PutBusAt(bay, shortBy: 24f);
        game.Run(2f);
        guide.Shot("trailer-waiting");
        // The waiting picture has to come before this, since serving the target completes the
        // step.
        game.ServeNextTarget();
        game.Hold(Key.W, 2.5f);
        guide.Shot("trailer-towing");
        Transform bus = game.Rule.userCar.Transform;
        guide.Shot("trailer-side", from: bus.TransformPoint(new Vector3(-11f, 3f, -14f)),
            towards: bus.TransformPoint(new Vector3(0f, 1.2f, -3.5f)));
    }

    /// <summary>Plays the first level with a step of that template until that step has begun.</summary>
    private static SteppedGame GoTo(TourGuide guide, string template, out Transform bay)
    {
        // Throws if no route has such a step. The loop below relies on this match: it has no limit
        // of its own and ends only when the step comes up.
        Route route = Campaign.Routes.First(route => route.Script.Exists(step => step.Template == template));
        var choice = new LevelChoice(route.Number, route.IsSchoolBus);
        SteppedGame game = guide.Start(choice.Scene, choice.Store);
        while (true)
        {
            game.GetUnderWay();
            // Read again on each round, because serving a target brings up another one.
            bay = game.Rule.ingameMission.mainTarget[0];
            if (bay.Require<EasyPrefabNode>().assetName == template)
                return game;
            game.ServeNextTarget();
        }
    }
}
