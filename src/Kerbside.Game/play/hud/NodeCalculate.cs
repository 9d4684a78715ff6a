namespace Kerbside.Game.Play.Hud;

/// <summary>A text that shows how many steps are done out of how many, as scene events tell it.</summary>
public sealed class NodeCalculate : Behaviour
{
    private static NodeCalculate? _instance;

    public int sum;
    public int currnum;
    public required Text showtext;

    public static NodeCalculate? GetInstance => _instance = _instance.OrNull() ?? SceneGraph.Find<NodeCalculate>();

    public void UpdateShowNode() => showtext.Value = $"{currnum}/{sum}";

    public void SumNode()
    {
        sum++;
        UpdateShowNode();
    }

    public void NodeChange()
    {
        currnum++;
        UpdateShowNode();
    }

    protected override void Started() => UpdateShowNode();
}
