namespace Kerbside.Game.Play.Cameras;

/// <summary>An author's list of preset names.</summary>
public sealed class CameraSpcData : Behaviour
{
    public string[] list = [];
}
