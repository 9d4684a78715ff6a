using Kerbside.Content.Levels;
using Kerbside.Game.Core.Data;
using Kerbside.Game.Play.Nodes;
using Kerbside.Game.Play.Script;
using Kerbside.Game.Play.Stops;

namespace Kerbside.Dev.Checks;

/// <summary>
/// A script is one unbroken row of steps from its only start node to a success node, and no two levels take the same route.
/// </summary>
public sealed class ScriptsRunThrough : LevelRule
{
    private readonly Dictionary<string, Route> byItinerary = [];

    public override string Name => "script-order";

    protected override IEnumerable<string> Judge(SceneObject level, TblLevelDataData record, Route route)
    {
        if (level.GetAllInChildren<SetCarPositionNode>() is not [{ Transform: { SiblingIndex: 0, Parent: { } script } }])
        {
            yield return "It needs exactly one start node, as the first step.";
            yield break;
        }

        if (script.Children[^1].Get<SuccessNode>() is null)
            yield return "Its last step is not a success node.";
        foreach (Transform step in script.Children.Where(step => step.Get<MissionNode>() is not { jumpType: MissionNode.JumpType.NEXT }))
            yield return $"The script does not go on from {step.Owner.Name}.";

        // The door flow takes the stop with the greatest sibling index for the last.
        if (level.GetAllInChildren<BusStopNode>().Exists(stop => stop.Transform.Parent != script))
            yield return "A stop is not a sibling of the start node.";
        if (level.GetAllInChildren<InitLevelDataNode>().Count != (route.IsSchoolBus ? 1 : 0))
            yield return "A school-bus level has one cut-scene, and any other level none.";

        string itinerary = string.Join(' ', route.Itinerary.Select(spot => spot.Way));
        if (!byItinerary.TryAdd(itinerary, route))
            yield return $"It takes the same route as {byItinerary[itinerary]}.";
    }
}
