namespace Kerbside.Content.Audio;

/// <summary>Every sound and playlist of the game. All are synthesised, when first heard.</summary>
public static class SoundContent
{
    public static void Register(ContentLibrary library)
    {
        foreach (AudioClip clip in (AudioClip[])[.. MenuSounds.All(), .. VehicleSounds.All(), .. TownSounds.All()])
            library.Add(Sounds.Folder + clip.Name, () => clip);

        foreach (Song song in Songs.All)
        {
            AudioClip tune = Band.Record(song);
            library.Add(Sounds.Folder + song.Name, () => tune);
            library.Add(Music.Folder + song.Name, () => new Playlist(song.Name, [tune]));
        }
    }

    internal static AudioClip Once(string name, float seconds, float peak, Action<Track> mix) => Track.Clip(name, seconds, peak, loops: false, mix);

    internal static AudioClip Loop(string name, float seconds, float peak, Action<Track> mix) => Track.Clip(name, seconds, peak, loops: true, mix);
}
