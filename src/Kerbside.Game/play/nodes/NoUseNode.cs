using Kerbside.Game.Play.Script;

namespace Kerbside.Game.Play.Nodes;

/// <summary>A step that only passes on.</summary>
public sealed class NoUseNode : MissionNode
{
    public override void MissionStart()
    {
        base.MissionStart();
        MissionComplete();
    }
}
