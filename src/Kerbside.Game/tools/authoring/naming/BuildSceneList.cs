namespace Kerbside.Game.Tools.Authoring;

/// <summary>The names of the scenes in the build, as the author lists them.</summary>
public sealed class BuildSceneList : Behaviour
{
    public List<string> nameList = [];
}
