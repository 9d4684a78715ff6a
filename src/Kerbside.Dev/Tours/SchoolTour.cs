/*
 * Photographs passengers boarding on the first school-bus route, then a cut-scene for each pairing
 * of district and opening or closing. Visit picks the routes, Start opens a new game, which ends
 * the one before, and the two Show methods play it to the right moment. No game is started for a
 * set of pictures whose first name is not wanted.
 */
using Kerbside.Content.Levels;
using Kerbside.Game.Play.Cutscene;

namespace Kerbside.Dev.Tours;

/// <summary>Students boarding, and both cut-scenes at each district's school.</summary>
public sealed class SchoolTour : ITour
{
    public string Name => "school";

    public void Visit(TourGuide guide)
    {
        IEnumerable<Route> routes = Campaign.Routes.Where(route => route.IsSchoolBus);
        if (guide.Wants("boarding"))
            ShowBoarding(guide, Start(guide, routes.First()));

        // Keeps the first route of each pairing, so a district gives at most two games, however
        // many school routes it has.
        foreach (Route route in routes.DistinctBy(route => (route.District, Opens(route))))
        {
            string stop = $"{route.District}-{(Opens(route) ? "opening" : "closing")}".ToLowerInvariant();
            if (guide.Wants($"{stop}-1"))
                ShowCutScene(guide, Start(guide, route), stop);
        }
    }

    /// <summary>
    /// The second entry of the script decides; a template other than Opening there counts as
    /// closing.
    /// </summary>
    private static bool Opens(Route route) => route.Script[1].Template == SchoolStep.Opening;

    private static SteppedGame Start(TourGuide guide, Route route)
    {
        var choice = new LevelChoice(route.Number, IsSchoolBus: true);
        return guide.Start(choice.Scene, choice.Store);
    }

    private static void ShowBoarding(TourGuide guide, SteppedGame game)
    {
        game.ServeNextTarget();
        game.GetUnderWay();
        game.PutBusAt(game.Rule.ingameMission.mainTarget[0]);
        // While busRoadInfo is null the comparison is false, so the wait goes on.
        game.RunUntil(() => game.Rule.busRoadInfo?.checkFinishActionFlag == true);
        game.Run(1.8f);
        guide.Shot("boarding");
        Transform bus = game.Rule.userCar.Transform;
        guide.Shot("boarding-door", from: bus.TransformPoint(new Vector3(5f, 1.7f, 6f)),
            towards: bus.TransformPoint(new Vector3(1f, 1.1f, 1.5f)));
        game.Run(7f);
        guide.Shot("boarding-seated", from: bus.TransformPoint(new Vector3(0.3f, 2.2f, 4.2f)),
            towards: bus.TransformPoint(new Vector3(0f, 1.1f, 0f)));
        guide.Shot("boarding-driver", from: bus.TransformPoint(new Vector3(1f, 2f, 4.3f)),
            towards: bus.TransformPoint(new Vector3(-0.7f, 1.3f, 3.6f)));
    }

    private static void ShowCutScene(TourGuide guide, SteppedGame game, string stop)
    {
        game.Step();
        // The condition also does work: each check may serve a target, which carries the route on
        // to its cut-scene.
        game.AnswerPromptsUntil(() =>
        {
            if (game.Rule.CarControl && game.Rule.ingameMission.mainTarget.Count > 0)
                game.ServeNextTarget();
            return FinishSchool.single?.isPlay == true;
        });

        // Each wait counts from the shot before, so the pictures fall at 2, 4.4, 5.2 and 7.6 after
        // the cut-scene starts.
        foreach ((int shot, float after) in new[] { (1, 2f), (2, 2.4f), (3, 0.8f), (4, 2.4f) })
        {
            game.Run(after);
            guide.Shot($"{stop}-{shot}");
        }
    }
}
