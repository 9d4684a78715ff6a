using Kerbside.Content.City;
using Kerbside.Game.Core.Data;
using Kerbside.Game.Play.Nodes;
using Kerbside.Game.Play.Rules;
using Kerbside.Game.Play.Script;

namespace Kerbside.Content.Levels;

/// <summary>One level as its route file describes it. Each line of the description adds to it: see <see cref="RouteSteps"/>.</summary>
public sealed class Route(bool isSchoolBus, int number, string title, District district)
{
    public bool IsSchoolBus => isSchoolBus;
    public int Number => number;
    public string Title => title;
    public District District => district;
    public string RecordKey => Main.LevelKey(isSchoolBus, number);
    public string TemplatePath => CarParkGameRule.TemplatePath(isSchoolBus, number);

    public LevelWeather Weather { get; set; } = LevelWeather.Clear;
    public LevelTraffic Traffic { get; set; } = LevelTraffic.Normal;

    /// <summary>Passengers aboard at the start.</summary>
    public int Riders { get; set; }

    /// <summary>The steps, in the order that they run. The success node is added behind them.</summary>
    public List<NodeSketch> Script { get; } = [];

    /// <summary>What is there from the start and takes no turn: scenery, zones and task detectors.</summary>
    public List<NodeSketch> Fixtures { get; } = [];

    public List<string> TaskTexts { get; } = [];

    /// <summary>Where the script leads, in order, from the start on.</summary>
    public List<Spot> Itinerary { get; } = [];

    /// <summary>Appends a step that the bus has to drive to.</summary>
    public NodeSketch DriveTo(Spot spot, NodeSketch step)
    {
        Itinerary.Add(spot);
        return Then(step);
    }

    public NodeSketch Then(NodeSketch step)
    {
        Script.Add(step.Named($"{Script.Count} {step.Template}"));
        return step;
    }

    /// <summary>Appends steps that begin here and then run beside the script, which goes on at once.</summary>
    public void Alongside(params NodeSketch[] steps) => Then(new NodeSketch(nameof(MissionNode)) { Children = [.. steps] })
        .With(nameof(MissionNode.isParent), true)
        .With(nameof(MissionNode.isAutoComplete), true);

    /// <summary>The level's template: an object that holds the stored node list.</summary>
    public SceneObject Build() => Build($"Level{number}", [.. Script, new NodeSketch(nameof(SuccessNode)).Named("Success")], Fixtures);

    public static SceneObject Build(string name, List<NodeSketch> script, List<NodeSketch> fixtures)
    {
        NodeSketch[] groups = [new(LevelNodes.Group) { Children = script }, new(LevelNodes.Group) { Children = fixtures }];
        var level = new SceneObject(name);
        List<EasyPrefabNodeData> nodes = EasyPrefabNodeDataTree.Flatten([.. groups.Select(group => group.ToTree())]);
        level.Add(new EasyPrefabNode { AutoCreat = true, nodeList = nodes });
        return level;
    }

    public override string ToString() => $"{(isSchoolBus ? "school" : "level")} {number}";
}
