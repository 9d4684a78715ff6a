namespace Kerbside.Dev.Checks;

/// <summary>Every playlist that is asked for is registered.</summary>
public sealed class PlaylistsExist() : NameRule(Methods(typeof(Music), nameof(Music.StartPlaylist)))
{
    public override string Name => "playlist";

    protected override bool Exists(string name, ContentLibrary library) => library.FindEntry<Playlist>(Music.Folder + name) is not null;
}
