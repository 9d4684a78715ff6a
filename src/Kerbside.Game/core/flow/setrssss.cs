namespace Kerbside.Game.Core.Flow;

/// <summary>Loads the scene named "1", with no fade.</summary>
public sealed class @setrssss : Behaviour
{
    public void Init() => SceneLoader.Load("1");
}
