namespace Kerbside.Game.Play;

/// <summary>A step that only passes on.</summary>
public sealed class NoUseNode : MissionNode
{
    public override void MissionStart()
    {
        base.MissionStart();
        MissionComplete();
    }
}
