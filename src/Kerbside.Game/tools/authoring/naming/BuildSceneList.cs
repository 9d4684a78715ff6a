namespace Kerbside.Game.Tools;

/// <summary>The names of the scenes in the build, as the author lists them.</summary>
public sealed class BuildSceneList : Behaviour
{
    public List<string> nameList = [];
}
