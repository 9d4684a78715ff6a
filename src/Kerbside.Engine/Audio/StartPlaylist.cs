namespace Kerbside.Engine.Audio;

/// <summary>The scene's music: starts with the scene, or plays on if the scene before had the same.</summary>
public sealed class StartPlaylist : Behaviour
{
    public required string playlist;

    protected override void Started() => Music.EnsurePlaylist(playlist);
}
