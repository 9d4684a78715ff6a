namespace Kerbside.Game.Core.Flow;

/// <summary>Lets its object outlive scene loads.</summary>
public sealed class Dontde : Behaviour
{
    /// <summary>Authoring: deletes every stray object named "Tree".</summary>
    public void sas()
    {
        while (SceneGraph.Find("Tree") is { } tree)
            tree.DestroyNow();
    }

    protected override void Started() => Owner.KeepAcrossScenes();
}
