using Kerbside.Content.City;
using Kerbside.Game.Play.Nodes;

namespace Kerbside.Content.Levels;

/// <summary>
/// The "school" step: the cut-scene at the district's school. Straight after the start it is the one in which school is out.
/// </summary>
public static class SchoolStep
{
    public const string Opening = "SchoolOpening", Closing = "SchoolClosing";

    public static void Step(RouteLine line, Route route)
    {
        if (route.Script.Exists(step => step.Template is Opening or Closing))
            throw line.Fault("a level has only one cut-scene");

        bool opens = route.Itinerary.Count == 1;
        route.Then(new NodeSketch(opens ? Opening : Closing, StreetPlan.City.SchoolOf(route.District).Front))
            .With(nameof(InitLevelDataNode.isFinishAnimationStart), opens);
    }

    public static void Register(ContentLibrary library)
    {
        LevelNodes.Add(library, Opening, node => node.Add(new InitLevelDataNode { isStartAnimation = true }));
        LevelNodes.Add(library, Closing, node => node.Add<InitLevelDataNode>());
    }
}
